/*
 * Handles the platform's pause, resume and quit reports. A pause schedules the daily-reward
 * notification, then either offers the pause panel during a run or saves. A resume cancels the
 * notifications and opens a short window in which one notification click is logged; a flag shared
 * by the resume, the click handler and a timer routine marks that window.
 */
using System.Collections;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Online.Notifications;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Core.App;

public sealed partial class ApplicationManager
{
    public const int DailyRewardNotificationId = 10000;
    public const string DailyRewardNotificationText = "Daily Reward Available!";
    public const string NotificationChannelId = "android_notification_chanel";
    public const float NotificationLaunchWindow = 10f;

    private Routine? _notificationWindow;

    /// <summary>Schedules the daily-reward notification for 09:00 of the next day by the clock that ignores device-clock changes.</summary>
    public void SetUpNotification()
    {
        var now = Host.Services.Clock.Now;
        // Hour 33 of today is 09:00 tomorrow: at 15:00 the delay is 18 hours, or 64800 seconds.
        long delay = (long)(now.Date.AddHours(33) - now).TotalSeconds;
        QFMobileNotification.Instance.ScheduleNotification(DailyRewardNotificationId, DailyRewardNotificationText, DailyRewardNotificationText, delay, 28800, false);
    }

    /// <summary>Logs "notification_click" when called within 10 s of game time after a resume; once per resume.</summary>
    public void OnNotificationReceived(string data)
    {
        if (!isCheckingForAppLaunchFromNotification) return;
        isCheckingForAppLaunchFromNotification = false;
        LogEvent("notification_click");
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        Host.Log.Info("OnApplicationPause: " + pauseStatus);
        if (pauseStatus) GoToBackground();
        else ComeBackFromBackground();
        // Written last, because GoToBackground reads the earlier value to recognise a repeated
        // pause report.
        paused = pauseStatus;
    }

    protected override void OnApplicationQuit()
    {
        // Unlike going to the background, quitting saves regardless of enableSave or a run in
        // play.
        DataManager.Save();
        Host.Preferences.Save();
    }

    private void GoToBackground()
    {
        SetUpNotification();
        // A second pause report in a row only reschedules the notification; it neither saves nor
        // asks for the panel again.
        if (paused) return;
        if (Host.Scenes.ActiveSceneName == Constant.kSceneGamePlay
            && GamePlayManager.ins is { state: GamePlayManager.State.play } run && enableShowPausePanel)
        {
            // Play keeps its state for the pause panel; the run is saved when it ends, not here.
            if (!SceneLoader.isLoading && run.CanShowPausePanel()) run.showPausePanel?.Invoke();
            return;
        }
        if (!enableSave) return;
        DataManager.Save();
        Host.Preferences.Save();
    }

    private void ComeBackFromBackground()
    {
        isCheckingForAppLaunchFromNotification = true;
        // Without this, the timer of an earlier resume could close the new window early.
        StopRoutine(_notificationWindow);
        _notificationWindow = StartRoutine(CloseNotificationWindow());
        QFMobileNotification.Instance.CancelAll();
        if (enableSave && Host.Services.Social.IsInitialized) Host.Services.Social.ActivateApp();
    }

    private IEnumerator CloseNotificationWindow()
    {
        yield return Yielders.Get(NotificationLaunchWindow);
        isCheckingForAppLaunchFromNotification = false;
    }
}
