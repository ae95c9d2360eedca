/*
 * Drives the restore dialog while a slow sign-in or download is pending, and checks that one
 * choice wins. Prepare puts a backup in the local cloud and boots to the dialog; the tests then
 * press buttons and let simulated time pass. The outcome is read from the mineral count, the
 * stored login key and the number of cloud requests. Latencies given in the services JSON keep the
 * request open long enough for a second press.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Core.App;

/// <summary>The restore dialog while its sign-in or download is still on the way: one choice at a time.</summary>
public sealed class RestoreChoiceTests : IDisposable
{
    /// <summary>
    /// A new save holds 0 minerals, so this number can have come from the backup alone.
    /// </summary>
    private const int BackupMineral = 1234;
    private readonly StartupDriver _f = new();
    private readonly List<string> _lines = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void While_the_download_runs_the_buttons_are_greyed_out_and_take_no_press_so_the_backup_lands_alone()
    {
        Prepare("""{"cloud": {"latency": 2}}""");
        _f.Alert.onButtonOkClick();
        // A few frames take the flow past the sign-in, which has no latency here, and into the 2 s
        // download.
        _f.Run(3);

        Assert.True(LoadingCanvas.IsShowing());
        Assert.False(_f.Alert.ButtonsEnabled);
        Assert.False(_f.Alert._buttonCancel!.Interactable);
        // The handlers are called directly, so they must refuse the press themselves; greying out
        // the buttons would not stop these calls.
        _f.Alert.onButtonCancelClick();
        _f.Alert.onButtonOkClick();
        _f.Alert.OnButtonBackPressed();
        Assert.False(_f.App.isInited);

        _f.RunSeconds(2.5f);

        Assert.True(_f.App.isInited);
        Assert.False(AlertPanel.isShowing());
        Assert.Equal(BackupMineral, DataManager.Instance!.mineral);
        Assert.True(_f.Host.Preferences.HasKey(Constant.kLoginType));
        Assert.Equal(1, CloudGets());
    }

    [Fact]
    public void Restore_tapped_twice_during_the_sign_in_downloads_once()
    {
        Prepare("""{"social": {"latency": 1}}""");
        _f.Alert.onButtonOkClick();
        // The buttons still work during the sign-in, so both presses start a restore. The one that
        // comes too late is dropped with a log line.
        _f.Alert.onButtonOkClick();

        _f.RunSeconds(3f);

        Assert.Equal(1, CloudGets());
        Assert.True(_f.App.isInited);
        Assert.Equal(BackupMineral, DataManager.Instance!.mineral);
        Assert.Contains(ApplicationManager.kRestoreDropped, _lines);
    }

    [Theory]
    [InlineData("""{"social": {"latency": 1}}""", LoginType.Facebook)]
    [InlineData("""{"gamesPlatform": {"latency": 1}}""", LoginType.GooglePlay)]
    public void A_reset_while_the_sign_in_is_pending_stands_and_the_late_sign_in_downloads_nothing(string services, LoginType login)
    {
        Prepare(services, login);
        _f.Alert.onButtonOkClick();
        _f.Run(2);
        // Unlike a running download, a pending sign-in does not block the reset, which completes
        // start-up at once.
        _f.Alert.onButtonCancelClick();
        Assert.True(_f.App.isInited);

        _f.RunSeconds(3f);

        // The sign-in succeeds after about 1 s, but must notice that start-up is over and request
        // nothing; otherwise the backup would overwrite the reset data.
        Assert.Equal(0, CloudGets());
        Assert.Equal(0, DataManager.Instance!.mineral);
        Assert.False(_f.Host.Preferences.HasKey(Constant.kLoginType));
        Assert.False(AlertPanel.isShowing());
        Assert.Contains(ApplicationManager.kRestoreDropped, _lines);
    }

    [Fact]
    public void After_a_failed_download_the_next_dialog_takes_presses_again()
    {
        Prepare("""{"cloud": {"latency": 1, "failGet": true, "errorMessage": "Quota exceeded"}}""");
        _f.Alert.onButtonOkClick();
        _f.RunSeconds(3f);

        // The failure has to enable the buttons again, or the player would be stuck in a dialog
        // that takes no press.
        Assert.True(_f.Alert.ButtonsEnabled);
        _f.Alert.onButtonCancelClick();

        Assert.True(_f.App.isInited);
        Assert.False(AlertPanel.isShowing());
    }

    /// <summary>A damaged save, a stored login and a backup in the cloud, booted up to the restore dialog.</summary>
    private void Prepare(string services, LoginType login = LoginType.Facebook)
    {
        _f.Services(services);
        _f.Host.Log.Sink = (_, line) => _lines.Add(line);
        // The backup is stored under this id, so it has to equal the one the simulated sign-in
        // returns, or the restore would find no backup.
        var id = login == LoginType.Facebook ? "1000000000000001" : "g-local-player";
        DataManager.Instance = new DataManager { mineral = BackupMineral };
        DataManager.Instance.userData.socialId = id;
        var backup = DataManager.GenerateDataJsonString();
        // The instance served only to produce the backup text; clearing it makes Boot start from
        // the files on disk.
        DataManager.Instance = null;
        var cloud = (LocalCloudStorage)_f.Host.Services.Cloud;
        Directory.CreateDirectory(cloud.Folder);
        File.WriteAllText(cloud.ObjectFile(ApplicationManager.CloudPath(id)), backup);
        _f.WriteDamagedSave();
        _f.Host.Preferences.SetInt(Constant.kLoginType, (int)login);
        _f.Host.Preferences.Save();
        _f.Boot();
        // Stops here if start-up did not reach the restore question, since the presses in the
        // tests would then mean something else.
        Assert.Equal(ApplicationManager.kAskRestore, _f.Alert.Message);
    }

    /// <summary>
    /// Counts download requests in the tab-separated request log, whether they succeeded or not.
    /// </summary>
    private int CloudGets() => _f.Host.Services.Requests.Lines.Count(l => l.Contains("\tcloud\tGet\t", StringComparison.Ordinal));
}
