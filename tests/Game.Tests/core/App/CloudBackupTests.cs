using System.Text;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Core.App;

public sealed class CloudBackupTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_download_without_a_backup_answers_the_missing_code_and_shows_no_alert()
    {
        SignedInAs("nobody");
        _f.Boot();
        var answer = Download("nobody");

        // A missing backup is an ordinary answer, so the code goes to the caller and no alert
        // appears, unlike the failure case below.
        Assert.Equal((CloudResult.ObjectNotFound, false), answer);
        Assert.False(AlertPanel.isShowing());
        Assert.False(LoadingCanvas.IsShowing());
    }

    [Fact]
    public void A_download_before_the_platform_is_ready_answers_zero_and_nothing_at_once()
    {
        _f.Services("""{"cloud": {"ready": false}}""");
        _f.Boot();
        (int, bool)? answer = null;
        // No frames are run: the routine must answer in its first step, inside StartRoutine.
        _f.App.StartRoutine(_f.App.DownloadFromFirebaseStorageWithStream("anyone", (code, data) => answer = (code, data is not null)));

        Assert.Equal((0, false), answer);
        Assert.False(LoadingCanvas.IsShowing());
    }

    [Fact]
    public void A_failed_download_shows_its_reason()
    {
        _f.Services("""{"cloud": {"failGet": true, "errorCode": -13040, "errorMessage": "Quota exceeded"}, "social": {"loggedIn": true, "userId": "someone"}}""");
        _f.Boot();

        // The platform's own error code reaches the caller unchanged, while its message goes into
        // the alert.
        Assert.Equal((-13040, false), Download("someone"));
        Assert.Equal("Can't load backed up data. Reason: Quota exceeded", _f.Alert.Message);
    }

    [Fact]
    public void An_upload_without_a_social_id_uploads_nothing()
    {
        _f.Boot();
        DataManager.Instance!.userData.socialId = "";
        RunToEnd(_f.App.UploadToFirebaseStorage(null));

        Assert.Equal("Can not backup data", _f.Alert.Message);
        Assert.False(Directory.Exists(((LocalCloudStorage)_f.Host.Services.Cloud).Folder));
    }

    [Fact]
    public void An_upload_stamps_the_backup_time_after_taking_the_text_and_a_download_reads_it_back()
    {
        SignedInAs("fb-42");
        _f.Boot();
        var data = DataManager.Instance!;
        data.userData.socialId = "fb-42";
        data.mineral = 321;
        // Kept for comparison, because the upload changes this time on the live data.
        var before = data.lastSaveTime;
        bool succeeded = false;

        RunToEnd(_f.App.UploadToFirebaseStorage(() => succeeded = true));

        Assert.True(succeeded);
        Assert.Equal("Your data was backed up on the cloud", _f.Alert.Message);
        Assert.Equal(_f.Clock.Now, data.lastSaveTime);
        var stored = File.ReadAllText(((LocalCloudStorage)_f.Host.Services.Cloud).ObjectFile(ApplicationManager.CloudPath("fb-42")), Encoding.UTF8);
        // The stored text still has the old time: it was taken before the stamp, so a backup
        // carries the save time from before its own upload.
        Assert.Equal(before, DataManager.Load(stored)!.lastSaveTime);

        DataManager? restored = null;
        RunToEnd(_f.App.DownloadFromFirebaseStorageWithStream("fb-42", (_, d) => restored = d));
        // 321 was set in memory just before the upload, so finding it shows that the live data was
        // sent.
        Assert.Equal(321, restored!.mineral);
    }

    [Fact]
    public void Clearing_the_login_always_leaves_both_preferences_at_zero()
    {
        _f.Boot();
        _f.Host.Preferences.SetInt(Constant.kLoginType, 1);
        _f.Host.Preferences.SetInt(Constant.kLogedIn, 1);

        _f.App.ClearLoginInfo();
        // The second call shows that clearing an already cleared login changes nothing.
        _f.App.ClearLoginInfo();

        // The default of -1 tells a stored zero from a missing key, which would also read as zero
        // otherwise.
        Assert.Equal(0, _f.Host.Preferences.GetInt(Constant.kLoginType, -1));
        Assert.Equal(0, _f.Host.Preferences.GetInt(Constant.kLogedIn, -1));
    }

    [Fact]
    public void Platform_sign_in_of_a_signed_in_player_answers_at_once_without_the_overlay()
    {
        _f.Services("""{"gamesPlatform": {"authenticated": true}}""");
        _f.Boot();
        int finished = 0;

        _f.App.LoginGooglePlay(() => finished++, silentLogin: false);

        // No frame has run, so the callback came from inside the call itself.
        Assert.Equal(1, finished);
        Assert.False(LoadingCanvas.IsShowing());
    }

    [Fact]
    public void A_failed_platform_sign_in_calls_nothing_back()
    {
        _f.Services("""{"gamesPlatform": {"signIn": "fail"}}""");
        _f.Boot();
        int finished = 0;

        _f.App.LoginGooglePlay(() => finished++, silentLogin: false);
        Assert.True(LoadingCanvas.IsShowing());
        _f.Run(3);

        // A failure hides the overlay but skips the callback, so a caller cannot use the callback
        // to learn that sign-in has ended.
        Assert.Equal(0, finished);
        Assert.False(LoadingCanvas.IsShowing());
    }

    private (int Code, bool HasData) Download(string fileName)
    {
        (int, bool)? answer = null;
        RunToEnd(_f.App.DownloadFromFirebaseStorageWithStream(fileName, (code, data) => answer = (code, data is not null)));
        return answer ?? throw new InvalidOperationException("The download never answered.");
    }

    private void RunToEnd(System.Collections.IEnumerator routine)
    {
        var handle = _f.App.StartRoutine(routine);
        // The limit of 30 frames, half a second, keeps a stuck routine from hanging the test.
        // Nothing is thrown when it is reached; the caller's assertions have to notice.
        for (int i = 0; i < 30 && handle.IsRunning; i++) _f.Run(1);
    }

    /// <summary>
    /// Restarts the host through Services, so call it before Boot. The id is placed in the JSON as
    /// it stands and must need no escaping.
    /// </summary>
    private void SignedInAs(string id) => _f.Services("{\"social\": {\"loggedIn\": true, \"userId\": \"" + id + "\"}}");
}
