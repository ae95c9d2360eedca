using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Online.CloudBackup;

/// <summary>
/// Looks for an account's backup for a sign-in screen, one choice at a time: every choice takes a new number and an
/// answer that comes back for an older one is dropped. A cloud that cannot be reached asks to try again and
/// changes nothing.
/// </summary>
public sealed class AccountBackupCheck
{
    public const string kAccountAvailable = "Account Available!";
    public const string kAskRestore = "You already have an saved account. Do you want to restore that account on this phone?";
    public const string kRestoreData = "Restore Data";
    public const string kNo = "No";

    private int _choice;

    /// <summary>A new choice: whatever an earlier one still waits for is dropped when it comes.</summary>
    public int Begin() => ++_choice;

    public bool IsCurrent(int choice) => choice == _choice;

    /// <summary>
    /// Downloads <paramref name="accountId"/>'s backup: <paramref name="found"/> hears the data, or null when there
    /// is none; <paramref name="stopped"/> runs when the path ends without an answer (a failure already shown, or
    /// the player gave up on an unreachable cloud).
    /// </summary>
    public void Download(Behaviour owner, string accountId, int choice, Action<DataManager?> found, Action stopped)
    {
        var app = ApplicationManager.instance;
        owner.StartRoutine(app.DownloadFromFirebaseStorageWithStream(accountId, (code, data) =>
        {
            if (!IsCurrent(choice))
            {
                GameLog.Info(SaveRecoveryDialogs.kRestoreDropped);
                return;
            }
            if (code == 0 && data is not null) found(data);
            else if (code == CloudResult.ObjectNotFound) found(null);
            else if (code == 0) AskAgain(owner, accountId, choice, found, stopped);
            else stopped();
        }));
    }

    /// <summary>The offer of a found backup: "Restore Data" or "No".</summary>
    public static void Offer(Action restore, Action decline) =>
        Alert.show(kAccountAvailable, kAskRestore, kRestoreData, kNo, (_, index) =>
        {
            if (index == AlertPanel.FirstButton) restore();
            else decline();
        }, willNotCloseOnclick: false);

    private void AskAgain(Behaviour owner, string accountId, int choice, Action<DataManager?> found, Action stopped) =>
        Alert.show(Constant.kError, SaveRecoveryDialogs.kCloudNotReady, Constant.kTryAgain, Constant.kCancel, (_, index) =>
        {
            if (!IsCurrent(choice)) return;
            if (index == AlertPanel.FirstButton) Download(owner, accountId, choice, found, stopped);
            else stopped();
        }, willNotCloseOnclick: false);

    private static AlertPanel Alert => AlertPanel.EnsureCreated(Engine.EngineHost.Current!);
}
