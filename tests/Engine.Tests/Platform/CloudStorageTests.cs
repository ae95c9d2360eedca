/*
 * Checks the cloud storage that keeps objects as files in a local folder. Run turns the callback
 * style of Put and Get into a plain call by running frames until the answer arrives, so the tests
 * read in sequence. The settings passed to TempDataHost choose latency, failures and the signed-in
 * user, and results are judged by error code, bytes, files on disk and the request log.
 */
using System.Text;
using LaneShooter.Engine.Platform;

namespace LaneShooter.Engine.Tests.Platform;

public class CloudStorageTests
{
    private static CloudResult Run(EngineHost host, Action<Action<CloudResult>> call)
    {
        CloudResult? result = null;
        call(r => result = r);
        // The answer comes on a later frame, so the host has to be pumped. If none comes, the
        // assertion fails here before the null result is returned.
        Assert.True(TempDataHost.PumpUntil(host, () => result is not null));
        return result!;
    }

    [Fact]
    public void Bytes_put_at_a_path_come_back_and_a_missing_object_answers_minus_13010()
    {
        using var data = new TempDataHost("""{"cloud": {"latency": 0.1}}""");
        var host = data.Boot();
        var cloud = host.Services.Cloud;
        var save = Encoding.UTF8.GetBytes("{\"gold\":5}");
        Assert.True(Run(host, done => cloud.Put("Files/1234", save, done)).Succeeded);
        // Changing the caller's array after the put must not alter what was stored.
        save[0] = (byte)'X';

        var got = Run(host, done => cloud.Get("Files/1234", done));
        Assert.Equal("{\"gold\":5}", Encoding.UTF8.GetString(got.Bytes!));

        var missing = Run(host, done => cloud.Get("Files/nobody", done));
        Assert.False(missing.Succeeded);
        Assert.Equal(-13010, missing.ErrorCode);
        Assert.Null(missing.Bytes);
        Assert.Contains(host.Services.Requests.Lines, l => l.EndsWith("\tcloud\tPut\tFiles/1234 (10 bytes)"));
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("Files/../../../escape")]
    [InlineData("/tmp/escape")]
    [InlineData("..")]
    [InlineData("Files\\..\\..\\escape")]
    [InlineData("Files/%2E%2E/escape")]
    public void Names_that_try_to_climb_out_of_the_cloud_folder_stay_inside_it(string path)
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        var cloud = (LocalCloudStorage)host.Services.Cloud;
        Assert.True(Run(host, done => cloud.Put(path, new byte[] { 1, 2, 3 }, done)).Succeeded);

        // Exactly one file besides the log may exist under the data folder. A name that climbed
        // out of it would leave none and fail here.
        var file = Assert.Single(Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories),
            f => !f.EndsWith("services.log"));
        // The file sits directly in the cloud folder, so slashes in a path create no subfolders.
        Assert.Equal(cloud.Folder, Path.GetDirectoryName(file));
        Assert.Equal(new byte[] { 1, 2, 3 }, Run(host, done => cloud.Get(path, done)).Bytes);
    }

    [Fact]
    public void Distinct_paths_never_share_a_file_even_when_they_are_very_long()
    {
        // The two paths differ in the last character alone, far beyond the 160 allowed, so cutting
        // the name short would make them collide.
        var a = LocalCloudStorage.EncodeName("Files/" + new string('a', 300) + "1");
        var b = LocalCloudStorage.EncodeName("Files/" + new string('a', 300) + "2");
        Assert.NotEqual(a, b);
        Assert.True(a.Length <= 160);
        // An encoded slash and a literal "%2F" must differ, which requires the percent sign to be
        // encoded as well.
        Assert.NotEqual(LocalCloudStorage.EncodeName("a/b"), LocalCloudStorage.EncodeName("a%2Fb"));
    }

    /// <summary>
    /// In the first row the put succeeds, giving 0, and the get returns the configured code. In the
    /// second the failed put stores nothing, so the get answers as for a missing object. In the
    /// third the service is not ready and both calls fail alike.
    /// </summary>
    [Theory]
    [InlineData("""{"cloud": {"failGet": true, "errorCode": -13030, "errorMessage": "Retry limit exceeded."}}""", 0, -13030)]
    [InlineData("""{"cloud": {"failPut": true}}""", -13000, -13010)]
    [InlineData("""{"cloud": {"ready": false}}""", -13020, -13020)]
    public void Configured_failures_answer_their_error_codes(string json, int putCode, int getCode)
    {
        using var data = new TempDataHost(json);
        var host = data.Boot();
        var cloud = host.Services.Cloud;
        Assert.Equal(putCode, Run(host, done => cloud.Put("Files/1", new byte[] { 1 }, done)).ErrorCode);
        var got = Run(host, done => cloud.Get("Files/1", done));
        Assert.Equal(getCode, got.ErrorCode);
        Assert.False(string.IsNullOrEmpty(got.ErrorMessage));
    }

    [Fact]
    public void A_players_backup_is_served_only_to_that_signed_in_user_and_the_log_keeps_the_id_out()
    {
        using var data = new TempDataHost("""{"social": {"loggedIn": true, "userId": "fb-1"}}""");
        var host = data.Boot();
        var cloud = host.Services.Cloud;
        var path = "gs://bucket/SaveData/";

        Assert.True(Run(host, done => cloud.Put(path + "fb-1", new byte[] { 1 }, done)).Succeeded);
        // The last part of the path must match the signed-in user id, for writing as well as
        // reading.
        Assert.Equal(CloudResult.NotAuthorized, Run(host, done => cloud.Put(path + "fb-2", new byte[] { 1 }, done)).ErrorCode);
        Assert.Equal(CloudResult.NotAuthorized, Run(host, done => cloud.Get(path + "fb-2", done)).ErrorCode);
        host.Services.Social.Logout();
        // The object exists and was written by this user, but after logout no id matches it.
        Assert.Equal(CloudResult.NotAuthorized, Run(host, done => cloud.Get(path + "fb-1", done)).ErrorCode);

        Assert.DoesNotContain(host.Services.Requests.Lines, l => l.Contains("fb-"));
    }
}
