/*
 * Covers how the services read services.json, record requests and keep small pieces of state in
 * the data folder. Malformed sections have to give one clear error and fall back to defaults.
 * Requests go to services.log as tab-separated lines with secrets masked, and analytics events go
 * to one JSON-lines file per destination. Tests about persistence boot a second host on the same
 * folder to play a later start.
 */
using LaneShooter.Engine.Platform;

using System.Text.Json;

namespace LaneShooter.Engine.Tests.Platform;

public class ServicesConfigTests
{
    [Theory]
    [InlineData("""{"remoteConfig": {"latency": "slow"}}""", "\"remoteConfig.latency\"")]
    [InlineData("""{"ads": {"rewardedClosesEarly": "yes"}}""", "\"ads.rewardedClosesEarly\"")]
    [InlineData("""{"social": {"login": "maybe"}}""", "\"social.login\"")]
    [InlineData("""{"cloud": [1]}""", "\"cloud\"")]
    [InlineData("""{"remoteConfig": {"latency": 1,}""", "not valid JSON")]
    [InlineData("""[1, 2]""", "top level")]
    public void A_malformed_services_file_names_the_file_and_field_and_the_defaults_serve(string json, string named)
    {
        using var data = new TempDataHost(json);
        var host = data.Boot();
        var services = host.Services;
        // Four services are asked for, yet a file that is broken as a whole may still be reported
        // only once.
        _ = (services.RemoteConfig, services.Ads, services.Social, services.Cloud);
        var error = Assert.Single(host.Log.Errors);
        Assert.Contains("services.json", error);
        Assert.Contains(named, error);

        bool? fetched = null;
        // With the defaults serving, a fetch has no delay to wait out and succeeds within a single
        // frame.
        services.RemoteConfig.Fetch(TimeSpan.Zero, ok => fetched = ok);
        host.Tick(1 / 60f);
        Assert.True(fetched);
        Assert.True(services.Cloud.IsReady);
    }

    [Fact]
    public void The_commented_example_file_reads_without_a_single_error()
    {
        // Five steps up lead from the build output folder to the repository root, so this test has
        // to run from inside the source tree.
        var example = Path.Combine(AppContext.BaseDirectory, "../../../../../src/Engine/Platform/services.example.json");
        using var data = new TempDataHost(File.ReadAllText(example));
        var host = data.Boot();
        var s = host.Services;
        // Each service is touched so that its part of the example file gets read; a section nobody
        // asks for could hide an error.
        _ = (s.RemoteConfig, s.Cloud, s.Social, s.GamesPlatform, s.Ads, s.InstallReferrer.GetReferrer(), s.Device.AppId, host.Net);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Every_request_is_one_line_of_time_service_call_and_arguments_without_secrets()
    {
        using var data = new TempDataHost("""{"social": {"loggedIn": true}}""");
        var host = data.Boot();
        // A fixed clock makes the whole line predictable, down to the milliseconds.
        host.Services.Clock = new FakeClock(new DateTime(2026, 3, 4, 5, 6, 7, 890));
        host.Services.Social.Graph("/me/apprequests?fields==id&access_token=SECRET123", GraphMethod.Get, null);
        var line = File.ReadAllLines(data.File("services.log")).Single();
        Assert.Equal("2026-03-04T05:06:07.890\tsocial\tGraph\tGET /me/apprequests?fields==id&access_token=***", line);
    }

    [Theory]
    [InlineData("/x?access_token=abc&y=1", "/x?access_token=***&y=1")]
    [InlineData("GET /me?token=abc", "GET /me?token=***")]
    [InlineData("password=hunter2 rest", "password=*** rest")]
    [InlineData("monkey=5 turkey=6", "monkey=5 turkey=6")]
    [InlineData("unit=42dec0d174fe85d8", "unit=***")]
    [InlineData("community=3", "community=3")]
    public void Secrets_are_masked_and_lookalike_words_are_left_alone(string arguments, string logged)
    {
        // A mask ends at an ampersand or a space, so y=1 and rest survive. Monkey and turkey
        // contain key, and community contains unit, so masking names that merely contain such a
        // word would fail here.
        Assert.Equal(logged, ServiceLog.Redact(arguments));
    }

    [Fact]
    public void Analytics_destinations_write_one_json_line_per_event_with_parameters_in_order()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        var cloudAnalytics = host.Services.Analytics("Cloud Platform");
        cloudAnalytics.Log("qf_first_open", new[] { KeyValuePair.Create("utm_source", "store"), KeyValuePair.Create("utm_medium", "organic") });
        cloudAnalytics.Log("qf_login");
        host.Services.Analytics("engine").Log("qf_login");

        // The destination name becomes lower case with an underscore for the space in the file
        // name, while the request log below keeps it as given.
        var lines = File.ReadAllLines(data.File("analytics-cloud_platform.jsonl"));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("qf_first_open", first.RootElement.GetProperty("event").GetString());
        Assert.Equal(new[] { "utm_source", "utm_medium" }, first.RootElement.GetProperty("params").EnumerateObject().Select(p => p.Name));
        Assert.Equal("organic", first.RootElement.GetProperty("params").GetProperty("utm_medium").GetString());
        // An event logged without parameters has no params property at all, rather than an empty
        // one.
        Assert.False(JsonDocument.Parse(lines[1]).RootElement.TryGetProperty("params", out _));
        Assert.Single(File.ReadAllLines(data.File("analytics-engine.jsonl")));
        Assert.Contains(host.Services.Requests.Lines, l => l.EndsWith("\tanalytics:Cloud Platform\tLog\tqf_first_open utm_source=store utm_medium=organic"));
    }

    [Fact]
    public void The_install_referrer_comes_from_the_services_file_until_cleared_for_good()
    {
        using var data = new TempDataHost("""{"installReferrer": {"referrer": "utm_source=store&utm_medium=organic"}}""");
        var referrer = data.Boot().Services.InstallReferrer;
        Assert.Equal("utm_source=store&utm_medium=organic", referrer.GetReferrer());
        referrer.Clear();
        Assert.Equal("", referrer.GetReferrer());
        // The services file still holds the referrer, so the empty answer after a new boot shows
        // that the clearing itself was stored in the folder.
        Assert.Equal("", data.Boot().Services.InstallReferrer.GetReferrer());
    }

    [Fact]
    public void The_device_id_stays_the_same_across_starts_and_differs_between_machines()
    {
        using var data = new TempDataHost();
        using var other = new TempDataHost();
        var id = data.Boot().Services.Device.DeviceId;
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, data.Boot().Services.Device.DeviceId);
        // Another data folder plays another machine: the id is kept with the folder, so two of
        // them on one computer still differ.
        Assert.NotEqual(id, other.Boot().Services.Device.DeviceId);
    }

    [Fact]
    public void Opening_links_and_sharing_are_only_recorded()
    {
        using var data = new TempDataHost();
        var host = data.Boot();
        host.Services.Shell.OpenUrl("https://example.org/store");
        host.Services.Shell.Share("Best score!", new byte[10]);
        // The concrete local type is needed to reach its lists of opened links and shares.
        var shell = Assert.IsType<LocalSystemShell>(host.Services.Shell);
        Assert.Equal(new[] { "https://example.org/store" }, shell.OpenedUrls);
        Assert.Equal(new[] { "Best score!" }, shell.Shares);
        // Only the size of the picture is logged, not its bytes.
        Assert.Contains(host.Services.Requests.Lines, l => l.EndsWith("\tshell\tShare\t\"Best score!\" picture=10 bytes"));
    }
}
