using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Core.App;

/// <summary>
/// Starts the player data, and when the save cannot be read, asks the player to restore the cloud backup, try
/// again or reset, leaving the file untouched until they choose.
/// </summary>
public sealed class SaveRecoveryDialogs(ApplicationManager app)
{
    public const string kSavedDataCorrupted = "error_saved_data_corrupted";
    public const string kRestoreData = "Restore Data";
    public const string kResetData = "Reset Data";
    public const string kAskRestore = "Ops! Can't read the saved file. Would you like to try restore it?";
    public const string kAskAgain = "Ops! Can't read the saved file. Would you like to try again?";
    public const string kNoBackup = "Can't find backed up Data";
    public const string kCloudNotReady = "Ops! The cloud backup can't be reached right now. Would you like to try again?";
    public const string kRestoreDropped = "A restore sign-in or download came back after another choice; it is dropped.";

    // Every choice in a recovery dialog takes the next number; a sign-in or download started by an older one is stale.
    private int _recoveryChoice;
    private bool _restoreDownloading;

    /// <summary>
    /// Loads the player data and runs <paramref name="onFinished"/>; when the save cannot be read it logs the
    /// event and asks the player to restore, try again or reset, leaving the file untouched until they choose.
    /// </summary>
    public void InitDataManager(Action onFinished)
    {
        try
        {
            // An unreadable save has logged its own line.
            if (!DataManager.Init(app.Host.Data.Path).IsUnreadable)
            {
                onFinished();
                return;
            }
        }
        catch (Exception e)
        {
            GameLog.Failure("The player data could not be started: ", e);
        }
        app.LogEvent(kSavedDataCorrupted);
        var loginType = (LoginType)app.Host.Preferences.GetInt(Constant.kLoginType, 0);
        if (loginType != LoginType.Guest) AskRestore(onFinished);
        else AskAgain(onFinished);
    }

    private void AskRestore(Action onFinished) =>
        Alert.show(Constant.kError, kAskRestore, kRestoreData, kResetData, (_, index) =>
        {
            if (index == AlertPanel.FirstButton) RestoreFromCloud(onFinished);
            else ResetAfterFailure(onFinished);
        }, willNotCloseOnclick: true);

    private void AskAgain(Action onFinished) =>
        Alert.show(Constant.kError, kAskAgain, Constant.kTryAgain, kResetData, (_, index) =>
        {
            _recoveryChoice++;
            if (index == AlertPanel.FirstButton) InitDataManager(onFinished);
            else ResetAfterFailure(onFinished);
        }, willNotCloseOnclick: false);

    /// <summary>The cloud could not answer (not ready, or a failed download): the player may try again rather than lose the backup.</summary>
    private void AskRestoreAgain(Action onFinished, string message) =>
        Alert.show(Constant.kError, message, Constant.kTryAgain, kResetData, (_, index) =>
        {
            if (index == AlertPanel.FirstButton) RestoreFromCloud(onFinished);
            else ResetAfterFailure(onFinished);
        }, willNotCloseOnclick: true);

    private void RestoreFromCloud(Action onFinished)
    {
        var services = app.Host.Services;
        int choice = ++_recoveryChoice;
        void Download(string id)
        {
            // A second tap, or a reset while the sign-in was pending, makes this sign-in's download one too many.
            if (choice != _recoveryChoice || app.isInited || _restoreDownloading)
            {
                GameLog.Info(kRestoreDropped);
                return;
            }
            _restoreDownloading = true;
            // The alert draws above the busy overlay, so its buttons must not offer a second choice meanwhile.
            Alert.SetButtonsEnabled(false);
            app.StartRoutine(app.cloudBackup.Download(id, (code, data) => OnRestoreDownloaded(choice, code, data, onFinished)));
        }

        switch ((LoginType)app.Host.Preferences.GetInt(Constant.kLoginType, 0))
        {
            case LoginType.Facebook:
                app.signIn.LoginFB(() => Download(services.Social.AccessToken?.UserId ?? ""));
                break;
            case LoginType.GooglePlay:
                app.signIn.LoginGooglePlay(() => Download(services.GamesPlatform.UserId), silentLogin: false);
                break;
            default:
                app.signIn.LoginGameCenter(() => Download(services.GamesPlatform.UserId), silentLogin: false);
                break;
        }
    }

    private void OnRestoreDownloaded(int choice, int code, DataManager? data, Action onFinished)
    {
        _restoreDownloading = false;
        if (choice != _recoveryChoice || app.isInited)
        {
            GameLog.Info(kRestoreDropped);
            return;
        }
        Alert.SetButtonsEnabled(true);
        if (code == 0 && data is not null)
        {
            DataManager.Instance = data;
            Alert.Hide();
            onFinished();
            return;
        }
        if (code == CloudResult.ObjectNotFound)
        {
            Alert.show(Constant.kError, kNoBackup, Constant.kOk, (_, _) => ResetAfterFailure(onFinished), willNotCloseOnclick: false);
            return;
        }
        // (0, none) means the cloud platform was not ready, not that no backup exists. Any other code comes after the
        // download's own alert with its reason; that reason stays in front of the player together with the choice.
        AskRestoreAgain(onFinished, code == 0 ? kCloudNotReady : Alert.Message);
    }

    private void ResetAfterFailure(Action onFinished)
    {
        _recoveryChoice++;
        Alert.Hide();
        DataManager.ResetToDefault();
        app.DeleteAllPreferences();
        onFinished();
    }

    private AlertPanel Alert => AlertPanel.EnsureCreated(app.Host);
}
