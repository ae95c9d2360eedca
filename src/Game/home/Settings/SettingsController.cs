/*
 * Drives the settings panel: Refresh copies stored state into the widgets, and the click and
 * change handlers write the player's choices back. The widget and template fields are set from
 * outside and are null-checked before use. RefreshSaveGame runs the backup count-down through one
 * routine handle, and the finished count-down calls Refresh, which decides again whether a backup
 * is allowed. Child panels are made on first use and kept; the login and name popups share one
 * dimmed background, shown before they open and hidden by their close callback.
 */
using System.Collections;
using System.Globalization;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Home.ChangeName;
using LaneShooter.Game.Home.Credits;
using LaneShooter.Game.Home.GiftCode;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Home.Settings;

/// <summary>
/// The settings: music and sound, the drag sensitivity, the account line, the once-a-day cloud backup with its
/// count-down, and the doors to the name change, the gift code, the credits and the makers' other games.
/// </summary>
public sealed class SettingsController : PanelController
{
    public static readonly TimeSpan BackupInterval = TimeSpan.FromDays(1);

    public ObjectTemplate? giftCodeTemplate;
    public ObjectTemplate? creditPanelTemplate;
    public ObjectTemplate? popupLoginTemplate;
    public ObjectTemplate? changeNameTemplate;
    public Animator? animController;
    public Slider? sliderSensitivity;
    public Text? textSensitivity;
    public Toggle? toggleMusic;
    public Toggle? toggleSound;
    public Image? background;
    public Button? btnReset;
    public Button? buttonLogin;
    public Text? txtLogin;
    public SceneObject? iconFB;
    public SceneObject? iconGooglePlay;
    public SceneObject? iconGameCenter;
    public Button? btnSave;
    public SceneObject? canSaveContainer;
    public SceneObject? notSaveContainer;
    public Text? txtSaveCountdown;

    public GiftCodeController? giftCodeController;
    public CreditsController? creditPanelController;
    public PopupLoginController? popupLogin;
    public ChangeNameController? changeNameController;
    /// <summary>
    /// The latest count-down. Hiding the panel stops the routine but leaves this handle set, until
    /// RefreshSaveGame stops and clears it before starting another.
    /// </summary>
    public Routine? routineCountdown;

    private Action? _closePanelSetting;
    private Action? _refresh;
    private Action? _hideBackground;

    /// <summary>
    /// Built on first use and kept, so the upload and the login popup are handed the same delegate
    /// on each click.
    /// </summary>
    private Action Refreshing => _refresh ??= Refresh;

    private Action HidingBackground => _hideBackground ??= HideBackground;

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        Refresh();
    }

    // A hidden panel's routines are stopped and cannot start, so the count-down starts whenever the panel shows.
    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshSaveGame();
    }

    public void Refresh()
    {
        btnReset?.SceneObject.SetActive(false);
        RefreshSensitivity();
        RefreshAudio();
        RefreshLogin();
        RefreshSaveGame();
    }

    public void SetClosePanelSettingEvent(Action callback) => _closePanelSetting = callback;

    /// <summary>
    /// A close callback replaces the pop entirely, so whoever sets one must also take the panel off
    /// the screen.
    /// </summary>
    public void OnClickButtonBack()
    {
        if (_closePanelSetting is not null) _closePanelSetting();
        else panelNavigationController?.PopPanelController(true, null);
    }

    public void OnChangeToggleMusic(bool value)
    {
        GameLog.Info("Music " + value);
        AudioManager.IsEnableMusic = value;
    }

    public void OnChangeToggleSound(bool value)
    {
        GameLog.Info("Sound " + value);
        AudioManager.IsEnableSound = value;
    }

    /// <summary>
    /// The raw slider value is stepped before it is stored, then RefreshSensitivity moves the
    /// handle to the stored value. That write is silent, so it does not call this method again.
    /// </summary>
    public void OnValueChanged()
    {
        if (sliderSensitivity is null || DataManager.Instance is not { } data) return;
        data.sensitive = PlayerSettingsRules.SensitivityStep(sliderSensitivity.Value);
        RefreshSensitivity();
    }

    /// <summary>
    /// A missing key reads as 0, and the cast does not check that the number is a named LoginType.
    /// </summary>
    public static LoginType StoredLogin(Engine.EngineHost host) => (LoginType)host.Preferences.GetInt(Constant.kLoginType, 0);

    public void OnLoginClick()
    {
        if (StoredLogin(Host) is LoginType.Facebook or LoginType.GooglePlay)
        {
            LogOut();
            return;
        }
        ShowLoginPopup();
    }

    /// <summary>
    /// A guest is offered the login popup instead of an upload, and only the alert's first button
    /// opens it.
    /// </summary>
    public void OnClickButtonBackupData()
    {
        if (StoredLogin(Host) != LoginType.Guest)
        {
            StartRoutine(ApplicationManager.instance.UploadToFirebaseStorage(Refreshing));
            return;
        }
        AlertPanel.EnsureCreated(Host).show("Please login!", "Please login to Backup Data on the cloud", "Login", "Cancel",
            (_, index) => { if (index == AlertPanel.FirstButton) ShowLoginPopup(); }, false);
    }

    public void OnClickChangeName()
    {
        changeNameController ??= MakeHidden<ChangeNameController>(changeNameTemplate);
        if (changeNameController is null) return;
        // The close action is set before DoShow, so the dim raised on the next line has a way to
        // be lowered again.
        changeNameController.SetActionOnCloseForm(HidingBackground);
        ShowBackground();
        changeNameController.DoShow();
    }

    /// <summary>On a stack the gift-code panel is pushed; over the live overlay's settings, which have none, it is presented.</summary>
    public void OnClickButtonGiftCode()
    {
        // The pattern fails both for null and for a panel that is no longer alive, so either case
        // builds a new one.
        if (giftCodeController is not { IsAlive: true })
            giftCodeController = giftCodeTemplate is null ? null : Host.Templates.Instantiate(giftCodeTemplate).GetComponent<GiftCodeController>();
        if (giftCodeController is null) return;
        if (panelNavigationController is { } stack) stack.pushPanelController(giftCodeController, true, null);
        else PresentPanel(giftCodeController, true, null);
    }

    public void ViewCredit()
    {
        if (creditPanelController is not { IsAlive: true })
        {
            creditPanelController = DataPanelList.Instantiate<CreditsController>(Transform);
            creditPanelController?.SetActionOnCloseForm(HideCredits);
        }
        if (creditPanelController is null) return;
        // Credits bypass the panel stack, so the appear calls that follow are made by hand, once
        // the object is active.
        creditPanelController.SceneObject.SetActive(true);
        creditPanelController.PanelWillAppear();
        creditPanelController.PanelDidAppear();
    }

    public void ViewMoreGames() => Host.Services.Shell.OpenUrl(SaveSettings.Current.moreGamesUrl ?? "");

    public void OnResetClick() => LogOut();

    /// <summary>Shows the panel, and hides it again once its animator has played "Hide".</summary>
    public void DoShow()
    {
        // Activation comes first because a hidden panel cannot start the routine on the next line.
        SceneObject.SetActive(true);
        StartRoutine(HideAfterHideState());
    }

    /// <summary>"m:ss" under an hour, else "h:m:ss".</summary>
    public static string CountdownText(TimeSpan timeLeft) => timeLeft.Hours == 0
        ? string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", Math.Floor(timeLeft.TotalMinutes), timeLeft.Seconds)
        : string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:0}:{2:00}", Math.Floor(timeLeft.TotalHours), timeLeft.Minutes, timeLeft.Seconds);

    /// <summary>
    /// For example, 65 seconds left shows "1:05", and 1 hour, 2 minutes and 5 seconds shows
    /// "1:2:05", as minutes are not padded once hours appear.
    /// </summary>
    public void UpdateCountdownTime(TimeSpan timeLeft)
    {
        if (txtSaveCountdown is not null) txtSaveCountdown.Value = CountdownText(timeLeft);
    }

    private void RefreshSensitivity()
    {
        if (sliderSensitivity is null) return;
        // Setting without notifying keeps a refresh from coming back through OnValueChanged and
        // writing to the player data. Without player data the default is shown.
        sliderSensitivity.SetValueWithoutNotify(DataManager.Instance?.sensitive ?? PlayerSettingsRules.DefaultSensitivity);
        if (textSensitivity is not null) textSensitivity.Value = sliderSensitivity.Value.ToString("0.0", CultureInfo.InvariantCulture);
    }

    private void RefreshAudio()
    {
        // Set silently, or each refresh would run the toggle handlers, which log and write the
        // audio settings.
        toggleMusic?.SetIsOnWithoutNotify(AudioManager.IsEnableMusic);
        toggleSound?.SetIsOnWithoutNotify(AudioManager.IsEnableSound);
    }

    private void RefreshLogin()
    {
        var login = StoredLogin(Host);
        bool guest = login == LoginType.Guest;
        if (txtLogin is not null) txtLogin.Value = guest ? "Login" : "Logged in";
        if (!guest && buttonLogin is not null) buttonLogin.Interactable = false;
        // A guest sees both the Facebook and Google Play marks as choices; otherwise at most the
        // mark of the stored account is shown.
        iconFB?.SetActive(login is LoginType.Guest or LoginType.Facebook);
        iconGooglePlay?.SetActive(login is LoginType.Guest or LoginType.GooglePlay);
        iconGameCenter?.SetActive(login == LoginType.GameCenter);
    }

    private void RefreshSaveGame()
    {
        var last = DataManager.Instance?.lastSaveTime ?? DateTime.MinValue;
        // With no player data the last save is DateTime.MinValue, so a backup is allowed. The
        // comparison is strict: saved at 10:00, the button is still off at exactly 10:00 the next
        // day.
        bool canSave = PlayerDataClock.SteadyNow() - last > BackupInterval;
        canSaveContainer?.SetActive(canSave);
        notSaveContainer?.SetActive(!canSave);
        if (btnSave is not null) btnSave.Interactable = canSave;
        // The old routine is stopped even when saving is allowed, so two count-downs never write
        // to the same text.
        if (routineCountdown is not null) StopRoutine(routineCountdown);
        routineCountdown = null;
        if (canSave) return;
        var target = last + BackupInterval;
        // Written at once, so the label is right even when the panel is inactive and no routine
        // starts; OnEnable starts it later.
        UpdateCountdownTime(target - PlayerDataClock.SteadyNow());
        if (SceneObject.ActiveInHierarchy) routineCountdown = StartRoutine(Countdown(target));
    }

    private IEnumerator Countdown(DateTime target)
    {
        var left = target - PlayerDataClock.SteadyNow();
        while (left > TimeSpan.Zero)
        {
            UpdateCountdownTime(left);
            yield return Yielders.Get(1f);
            // Time left is read from the clock again rather than reduced by one second, so late or
            // long waits do not add up to an error.
            left = target - PlayerDataClock.SteadyNow();
        }
        // At exactly one day the time left is zero while canSave is still false, so Refresh may
        // start another count-down. Waiting a frame keeps those passes from chaining within a
        // single one.
        yield return null;
        // Cleared before Refresh, otherwise RefreshSaveGame would stop the very routine that is
        // calling it.
        routineCountdown = null;
        Refresh();
    }

    private void ShowLoginPopup()
    {
        // The template is tried first and DataPanelList is the fallback when it yields nothing.
        if (popupLogin is not { IsAlive: true })
            popupLogin = MakeHidden<PopupLoginController>(popupLoginTemplate) ?? DataPanelList.Instantiate<PopupLoginController>(Transform);
        if (popupLogin is null)
        {
            GameLog.Error("Settings: no login popup to show.");
            return;
        }
        popupLogin.SetActionOnCloseForm(HidingBackground);
        popupLogin.onLoginSuccess = Refreshing;
        ShowBackground();
        popupLogin.DoShow();
    }

    /// <summary>
    /// The copy is deactivated straight away, so it stays unseen until its DoShow. Null comes back
    /// when there is no template.
    /// </summary>
    private T? MakeHidden<T>(ObjectTemplate? template) where T : class
    {
        if (template is null) return null;
        var made = Host.Templates.Instantiate(template, Transform);
        made.SetActive(false);
        return made.GetComponent<T>();
    }

    private static void LogOut()
    {
        // Data and login are both cleared before the level is loaded, so the new scene starts
        // after both.
        DataManager.ResetToDefault();
        ApplicationManager.instance.ClearLoginInfo();
        SceneLoader.LoadLevel(Constant.kSceneGamePlay, true);
    }

    private void ShowBackground()
    {
        if (background is not null) background.Enabled = true;
    }

    private void HideBackground()
    {
        if (background is not null) background.Enabled = false;
    }

    private void HideCredits() => creditPanelController?.SceneObject.SetActive(false);

    /// <summary>
    /// Two waits are needed: the first until the animator enters the hide state, the second until
    /// it leaves. With the second alone, the panel would vanish before the hide animation began.
    /// Without an animator both loops are skipped and the panel is hidden as soon as the routine
    /// gets there.
    /// </summary>
    private IEnumerator HideAfterHideState()
    {
        while (animController is not null && !animController.GetCurrentAnimatorStateInfo().IsName(UI.Framework.Popups.ShowHideAnimation.HideTrigger))
            yield return null;
        while (animController is not null && animController.GetCurrentAnimatorStateInfo().IsName(UI.Framework.Popups.ShowHideAnimation.HideTrigger))
            yield return null;
        SceneObject.SetActive(false);
    }
}
