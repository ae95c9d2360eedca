/*
 * Covers start-up from first open to home screen: creating the save, the recovery and restore
 * dialogs for a damaged one, and saving and notifications on pause and quit. A test arranges
 * services, files and preferences first, boots through StartupDriver, then presses dialog buttons
 * and advances frames. Results are read from the save file, the analytics events, the log and the
 * application object. isInited marks the end of start-up and stays false while a dialog waits for
 * the player's choice.
 */
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.Core.App;

public sealed class StartupTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void First_start_creates_the_save_and_the_application_object_outlives_scene_loads()
    {
        _f.Boot();

        Assert.True(File.Exists(_f.SavePath));
        var app = _f.App;
        Assert.True(app.isInited);
        Assert.Equal(ApplicationManager.TargetFrameRate, _f.Host.Time.TargetFrameRate);

        _f.Host.Scenes.Load(Constant.kSceneGamePlay);
        // A second manager must remove itself and leave the first in place; the frames that follow
        // let the removal take effect.
        var copy = _f.Host.Scenes.CreateObject("Another").AddComponent<ApplicationManager>();
        _f.Run(2);

        Assert.Same(app, ApplicationManager.instance);
        Assert.True(app.IsAlive);
        Assert.False(copy.IsAlive);
    }

    [Fact]
    public void Tap_to_play_loads_the_game_behind_the_loading_screen_with_only_the_home_overlays_back_key_handler()
    {
        _f.Boot();
        var app = _f.App;
        // A handler left over from the login scene. It must be gone after the load, or the back
        // key would still reach it.
        ApplicationManager.RegisterBackKeyHandler(static () => { });

        _f.PlayButton().OnClick.Invoke();
        _f.RunSeconds(1f, 0.1f);
        // After 1 s the load is still running behind its screen; by 5 s it must be finished.
        Assert.True(SceneLoader.isLoading);
        _f.RunSeconds(4f, 0.1f);

        Assert.Equal(Constant.kSceneGamePlay, _f.Host.Scenes.ActiveSceneName);
        Assert.False(SceneLoader.isLoading);
        Assert.Same(app, ApplicationManager.instance);
        Assert.True(AlertPanel.instance!.IsAlive);
        Assert.IsType<LaneShooter.Game.Home.Overlay.HomeController>(Assert.Single(ApplicationManager.onKeyBackClicked).Target);
    }

    [Fact]
    public void Damaged_save_is_kept_until_the_player_chooses_again_or_reset()
    {
        _f.WriteDamagedSave();
        // Kept for comparison: until the player decides on a reset, not one byte of the damaged
        // file may change.
        var damaged = File.ReadAllBytes(_f.SavePath);
        _f.Boot();

        Assert.True(AlertPanel.isShowing());
        Assert.Equal(new[] { Constant.kTryAgain, ApplicationManager.kResetData }, _f.Alert.ButtonTitles);
        Assert.False(_f.App.isInited);

        // OK is "try again": the file is read once more, fails again, and the dialog stays up.
        _f.Alert.onButtonOkClick();
        // Pausing and quitting normally save, which here would overwrite the damaged file with
        // data that was not loaded from it.
        _f.Host.SetApplicationPaused(true);
        _f.Host.Quit();
        Assert.True(AlertPanel.isShowing());
        Assert.Equal(damaged, File.ReadAllBytes(_f.SavePath));
        // One event from the read at start-up and one from the retry; the pause and the quit add
        // none.
        Assert.Equal(2, _f.EventNames(ApplicationManager.EngineAnalytics).FindAll(n => n == ApplicationManager.kSavedDataCorrupted).Count);

        _f.Alert.onButtonCancelClick();

        Assert.False(AlertPanel.isShowing());
        Assert.True(_f.App.isInited);
        Assert.Contains("\"tutorialStage\"", _f.SavedText());
    }

    [Fact]
    public void A_save_that_reads_is_never_reported_as_damaged()
    {
        _f.Boot();
        // JSON has no literal for NaN, so writing it carelessly would give a save that the next
        // start cannot read.
        DataManager.Instance!.sensitive = float.NaN;
        _f.Host.Quit();
        _f.Restart();
        _f.Boot();

        Assert.False(AlertPanel.isShowing());
        Assert.True(_f.App.isInited);
        Assert.DoesNotContain(ApplicationManager.kSavedDataCorrupted, _f.EventNames(ApplicationManager.EngineAnalytics));
    }

    [Fact]
    public void Designer_data_missing_its_lists_does_not_turn_a_readable_save_into_a_damaged_one()
    {
        _f.Prepare();
        // Replaced after Prepare and before the login scene loads, so start-up runs against
        // designer data whose lists are absent.
        Zarv_GameInfomation.Current = new Zarv_GameInfomation();
        _f.Host.Scenes.Load(Constant.kSceneLogin);
        _f.Run(2);

        Assert.False(AlertPanel.isShowing());
        Assert.True(_f.App.isInited);
    }

    [Fact]
    public void Reset_after_a_stored_login_forgets_every_preference_so_the_next_start_is_a_first_open()
    {
        StoredLogin(LoginType.Facebook);
        _f.Boot();
        // With a stored login the first button offers a restore, where a plain damaged save offers
        // another try.
        Assert.Equal(new[] { ApplicationManager.kRestoreData, ApplicationManager.kResetData }, _f.Alert.ButtonTitles);

        _f.Alert.onButtonCancelClick();
        Assert.False(AlertPanel.isShowing());
        Assert.True(_f.App.isInited);
        Assert.False(_f.Host.Preferences.HasKey(Constant.kLoginType));
        Assert.Contains("\"tutorialStage\":1", _f.SavedText());

        // The first-open event after this restart shows that the reset left no trace of an earlier
        // start in the preferences.
        _f.Restart();
        _f.Boot();
        Assert.Contains(ApplicationManager.kFirstOpen, _f.EventNames(ApplicationManager.EngineAnalytics));
    }

    [Fact]
    public void Restore_without_a_backup_offers_only_a_reset()
    {
        StoredLogin(LoginType.Facebook);
        _f.Boot();

        _f.Alert.onButtonOkClick();
        _f.Run(5);

        Assert.Equal(ApplicationManager.kNoBackup, _f.Alert.Message);
        Assert.Equal(new[] { Constant.kOk }, _f.Alert.ButtonTitles);
        // The single OK button carries out the reset, so the player cannot leave this dialog
        // without starting afresh.
        _f.Alert.onButtonDoneClick();
        Assert.True(_f.App.isInited);
        Assert.False(AlertPanel.isShowing());
        Assert.Contains("\"tutorialStage\":1", _f.SavedText());
        Assert.False(_f.Host.Preferences.HasKey(Constant.kLoginType));
    }

    [Fact]
    public void Restore_with_a_backup_installs_the_backed_up_data()
    {
        StoredLogin(LoginType.Facebook);
        // Built just to produce the backup text, then cleared, so that 1234 can reach the player
        // data only through the download.
        DataManager.Instance = new DataManager { mineral = 1234 };
        DataManager.Instance.userData.socialId = "1000000000000001";
        var backup = DataManager.GenerateDataJsonString();
        DataManager.Instance = null;
        var cloud = (LocalCloudStorage)_f.Host.Services.Cloud;
        Directory.CreateDirectory(cloud.Folder);
        // The path is derived from the social id, which must match the id of the simulated sign-in
        // for the restore to find the file.
        File.WriteAllText(cloud.ObjectFile(ApplicationManager.CloudPath("1000000000000001")), backup);
        _f.Boot();

        _f.Alert.onButtonOkClick();
        _f.Run(5);

        Assert.False(AlertPanel.isShowing());
        Assert.True(_f.App.isInited);
        Assert.Equal(1234, DataManager.Instance!.mineral);
    }

    [Fact]
    public void A_cloud_that_is_not_ready_offers_another_try_rather_than_a_reset()
    {
        // An unavailable cloud says nothing about whether a backup exists, so the dialog must not
        // claim there is none and lead the player to discard it.
        _f.Services("""{"cloud": {"ready": false}}""");
        StoredLogin(LoginType.GooglePlay);
        _f.Boot();

        _f.Alert.onButtonOkClick();
        _f.Run(5);

        Assert.True(AlertPanel.isShowing());
        Assert.Equal(ApplicationManager.kCloudNotReady, _f.Alert.Message);
        Assert.Equal(new[] { Constant.kTryAgain, ApplicationManager.kResetData }, _f.Alert.ButtonTitles);
        Assert.False(_f.App.isInited);
    }

    /// <summary>
    /// A refused and a cancelled sign-in must end alike: the question stays up, the loading screen
    /// is gone, and a reset is still possible.
    /// </summary>
    [Theory]
    [InlineData(LoginType.Facebook, """{"social": {"login": "fail"}}""")]
    [InlineData(LoginType.Facebook, """{"social": {"login": "cancel"}}""")]
    [InlineData(LoginType.GooglePlay, """{"gamesPlatform": {"signIn": "fail"}}""")]
    public void A_failed_sign_in_for_a_restore_leaves_the_restore_dialog_up(LoginType type, string services)
    {
        _f.Services(services);
        StoredLogin(type);
        _f.Boot();

        _f.Alert.onButtonOkClick();
        _f.Run(5);

        Assert.True(AlertPanel.isShowing());
        Assert.Equal(ApplicationManager.kAskRestore, _f.Alert.Message);
        Assert.False(LoadingCanvas.IsShowing());
        Assert.False(_f.App.isInited);
        _f.Alert.onButtonCancelClick();
        Assert.True(_f.App.isInited);
    }

    [Fact]
    public void A_failed_restore_download_keeps_its_reason_in_view_and_offers_another_try_or_a_reset()
    {
        _f.Services("""{"cloud": {"failGet": true, "errorCode": -13040, "errorMessage": "Quota exceeded"}}""");
        StoredLogin(LoginType.Facebook);
        _f.Boot();

        _f.Alert.onButtonOkClick();
        _f.Run(5);

        Assert.True(AlertPanel.isShowing());
        // The fixed text is followed by the errorMessage of the service; the numeric code is not
        // shown.
        Assert.Equal("Can't load backed up data. Reason: Quota exceeded", _f.Alert.Message);
        Assert.Equal(new[] { Constant.kTryAgain, ApplicationManager.kResetData }, _f.Alert.ButtonTitles);
        Assert.False(_f.App.isInited);

        _f.Alert.onButtonCancelClick();
        Assert.True(_f.App.isInited);
        Assert.False(AlertPanel.isShowing());
    }

    [Fact]
    public void The_back_key_on_the_restore_dialog_resets_the_data()
    {
        StoredLogin(LoginType.Facebook);
        _f.Boot();

        // Back acts like Cancel here, which in this dialog means reset.
        _f.PressBack();

        Assert.False(AlertPanel.isShowing());
        Assert.True(_f.App.isInited);
    }

    [Fact]
    public void Going_to_the_background_on_the_home_screen_saves()
    {
        _f.Boot();
        DataManager.Instance!.mineral = 77;
        _f.Host.SetApplicationPaused(true);
        Assert.Contains("\"mineral\":77", _f.SavedText());
    }

    [Fact]
    public void Saving_switched_off_skips_the_background_save_but_quitting_always_saves()
    {
        _f.Boot();
        // The switch holds back the save on pause but not the one on quit, so 55 reaches the file
        // only at the second step.
        _f.App.enableSave = false;
        DataManager.Instance!.mineral = 55;

        _f.Host.SetApplicationPaused(true);
        Assert.DoesNotContain("\"mineral\":55", _f.SavedText());

        _f.Host.Quit();
        Assert.Contains("\"mineral\":55", _f.SavedText());
    }

    [Fact]
    public void Going_to_the_background_schedules_the_daily_reward_for_nine_the_next_morning()
    {
        _f.Boot();
        _f.Host.SetApplicationPaused(true);
        // A repeated pause must not add a second notification; one is expected below.
        _f.Host.SetApplicationPaused(true);

        var pending = Assert.Single(_f.Host.Services.Notifications.Pending);
        Assert.Equal(ApplicationManager.DailyRewardNotificationId, pending.Id);
        // The next calendar day at 09:00, whatever the hour of the pause: leaving at 23:30 on the
        // 4th gives 09:00 on the 5th, nine and a half hours later.
        Assert.Equal(_f.Clock.Now.Date.AddDays(1).AddHours(9), pending.FireTime);
        Assert.Null(pending.RepeatInterval);

        // Coming back withdraws the reminder, since the player is already in the game.
        _f.Host.SetApplicationPaused(false);
        Assert.Empty(_f.Host.Services.Notifications.Pending);
    }

    /// <summary>
    /// The ten seconds run from the resume: 9 s is inside and gives one event, 11 s is outside and
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData(9f, 1)]
    [InlineData(11f, 0)]
    public void A_notification_counts_as_the_launch_only_within_ten_seconds_of_a_resume(float after, int expected)
    {
        _f.Boot();
        _f.Host.SetApplicationPaused(true);
        _f.Host.SetApplicationPaused(false);
        _f.RunSeconds(after, 0.1f);

        _f.App.OnNotificationReceived("");
        // The second delivery must not count again, so even the case inside the window expects one
        // event and not two.
        _f.App.OnNotificationReceived("");

        Assert.Equal(expected, _f.EventNames(ApplicationManager.EngineAnalytics).FindAll(n => n == "notification_click").Count);
    }

    [Fact]
    public void A_first_scene_without_an_alert_still_asks_before_touching_a_damaged_save()
    {
        _f.Prepare();
        // This scene holds the application object and no alert panel, so start-up has to provide
        // the panel itself before it can ask.
        _f.Host.Scenes.Register("Bare", static scene => scene.Object(ApplicationManager.ObjectName).AddComponent<ApplicationManager>());
        _f.WriteDamagedSave();
        var damaged = File.ReadAllBytes(_f.SavePath);

        _f.Host.Scenes.Load("Bare");
        _f.Run(2);

        Assert.True(AlertPanel.isShowing());
        Assert.Equal(ApplicationManager.kAskAgain, _f.Alert.Message);
        Assert.False(_f.App.isInited);
        Assert.Equal(damaged, File.ReadAllBytes(_f.SavePath));
    }

    [Fact]
    public void A_failing_login_check_is_logged_and_start_up_completes_without_the_recovery_dialog()
    {
        _f.Boot();
        // Empty energy with a refill time long past makes the login check work out a new refill
        // time.
        DataManager.Instance!.energyData.currentEnergy = 0;
        DataManager.Instance.energyData.timeToRegainEnergy = DateTime.MinValue;
        _f.Host.Quit();
        _f.Restart();
        // So close to the end of the calendar that the next regeneration time cannot be computed.
        _f.Host.Services.Clock = new FakeClock(DateTime.MaxValue.AddSeconds(-1));

        // The clock stands one second before DateTime.MaxValue, so adding a longer interval
        // throws. The failure must be logged under the check's name and must not pass for a
        // damaged save.
        _f.Boot();

        Assert.Contains(_f.Host.Log.Errors, e => e.StartsWith("Zarv_EnergyData.CheckWhenLogin failed", StringComparison.Ordinal));
        Assert.False(AlertPanel.isShowing());
        Assert.True(_f.App.isInited);
        Assert.DoesNotContain(ApplicationManager.kSavedDataCorrupted, _f.EventNames(ApplicationManager.EngineAnalytics));
    }

    [Fact]
    public void A_failed_save_shows_the_error_alert_and_keeps_the_old_file()
    {
        _f.Boot();
        var before = File.ReadAllBytes(_f.SavePath);
        DataManager.Instance!.mineral = 66;
        // A folder in the temporary file's place makes the write fail before the save is replaced.
        Directory.CreateDirectory(Path.Combine(_f.Folder, DataManager.TemporaryFileName));

        // The pause triggers the save, which fails at the temporary file and so leaves the real
        // one untouched.
        _f.Host.SetApplicationPaused(true);

        Assert.True(AlertPanel.isShowing());
        Assert.Equal(Constant.kError, _f.Alert.Title);
        Assert.StartsWith(DataManager.SaveErrorMessage, _f.Alert.Message);
        Assert.Equal(new[] { Constant.kOk }, _f.Alert.ButtonTitles);
        Assert.Equal(before, File.ReadAllBytes(_f.SavePath));
        // The value in memory is kept as well, so a later save can still store it.
        Assert.Equal(66, DataManager.Instance.mineral);
    }

    [Fact]
    public void A_second_pause_without_a_resume_saves_nothing_more()
    {
        _f.Boot();
        _f.Host.SetApplicationPaused(true);
        // Changed between the two pauses, so 44 in the file would reveal a second save.
        DataManager.Instance!.mineral = 44;

        _f.Host.SetApplicationPaused(true);

        Assert.DoesNotContain("\"mineral\":44", _f.SavedText());
        Assert.Single(_f.Host.Services.Notifications.Pending);
    }

    private void StoredLogin(LoginType type)
    {
        // A damaged save together with a stored login type is what leads to the restore dialog.
        // Call this before Boot, which reads both.
        _f.WriteDamagedSave();
        _f.Host.Preferences.SetInt(Constant.kLoginType, (int)type);
        _f.Host.Preferences.Save();
    }
}
