/*
 * Runs the older home's shell: it listens to the navigation stack and the back key, keeps the
 * purse labels and header current, and opens the shared prompts and popups. Start and OnEnable
 * both go through Listen, which hooks each source once, and OnDisable undoes it. A move hides the
 * home ship as it begins, unless home is the target, then refreshes the figures and may show the
 * ship once it ends. Prompts for gold or diamonds lead to PushShop, which puts a shop page on the
 * same stack. The login and refill popups are built on first need and reused while alive.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.Game.Online.Login;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>
/// The older home scene's shell: its navigation stack, header, notices and shared prompts. Screens reach it through
/// <see cref="Instance"/> after they change the player's purse or level.
/// </summary>
public sealed partial class HomeScreenController : SceneSingleton<HomeScreenController>
{
    public const string QuitTitle = "Are you sure?";
    public const string QuitMessage = "Are you sure you want to quit the game?";
    public const string GoldTitle = "Not Enough Gold";
    public const string GoldMessage = "Do you want to get more Gold?";
    public const string DiamondTitle = "Not Enough Diamond";
    public const string DiamondMessage = "Do you want to get more diamond?";
    public const string ReminderTitle = "Login Reminder";
    public const string ReminderMessage = "Please Login to Backup Data on Google Cloud";
    public const string LevelUpEvent = "qf_player_level_up";

    public static HomeScreenController? Instance => LiveInstance;

    public Panel_Header? panelHeader;
    public PanelNavigationController? contentNavigationController;
    public NoticeController? noticeController;
    public string? panelSlideSound;
    public Text? txtGold;
    public Text? txtCrystal;
    /// <summary>The canvas popups are created under.</summary>
    public SceneObject? canvas;
    /// <summary>Where the score goes; the web service unless a test says otherwise.</summary>
    public IScoreSubmission scoreSubmission = new WebScoreSubmission();

    private PopupLoginController? _popupLogin;
    /// <summary>
    /// The handlers are created once and kept, so OnDisable removes the same instances that Listen
    /// added; the alert answers are kept too and reused by later prompts.
    /// </summary>
    private Action? _onBack;
    private Action<PanelNavigationController, PanelController>? _willMove, _didMove;
    private AlertPanel.OnAlertDidClosed? _onQuitAnswer, _onGoldAnswer, _onDiamondAnswer, _onReminderAnswer;

    private AlertPanel Alert => AlertPanel.EnsureCreated(Host);

    protected override void Start()
    {
        Listen();
        UpdatePlayerInfo();
        TrySubmitScore();
        panelHeader?.Refresh();
    }

    // The scene builder adds the shell before it hands it the navigation, so the first listen may wait for the start.
    protected override void OnEnable() => Listen();

    protected override void OnDisable()
    {
        // Detaches from the navigation that was actually hooked, because the public
        // contentNavigationController may have been reassigned since.
        if (_listened is { } nav)
        {
            nav.willMoveToPanelController -= _willMove;
            nav.didMoveToPanelController -= _didMove;
        }
        // Clearing this and the back flag lets the next OnEnable hook everything again.
        _listened = null;
        ApplicationManager.RemoveBackKeyHandler(_onBack);
        _backRegistered = false;
    }

    /// <summary>
    /// May be called repeatedly: the two guards keep the back key and the navigation events from
    /// being registered twice, which would run each handler twice.
    /// </summary>
    private void Listen()
    {
        if (!_backRegistered) ApplicationManager.RegisterBackKeyHandler(_onBack ??= OnKeyBackClicked);
        _backRegistered = true;
        // With no navigation yet, _listened stays null, so a later call tries again; the back key
        // is already registered by then.
        if (_listened is not null || contentNavigationController is not { } nav) return;
        nav.willMoveToPanelController += _willMove ??= ContentWillNavigateToPanel;
        nav.didMoveToPanelController += _didMove ??= ContentDidNavigateToPanel;
        _listened = nav;
    }

    /// <summary>
    /// The navigation whose events are hooked now, or null when none is.
    /// </summary>
    private PanelNavigationController? _listened;
    private bool _backRegistered;

    /// <summary>
    /// Copies gold and diamonds into the labels, then records a new gold peak. Without player data
    /// the old texts stay.
    /// </summary>
    public void UpdatePlayerInfo()
    {
        var data = DataManager.Instance;
        if (data is null) return;
        if (txtGold is not null) txtGold.Value = data.mineral.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (txtCrystal is not null) txtCrystal.Value = data.diamond.ToString(System.Globalization.CultureInfo.InvariantCulture);
        panelHeader?.Refresh();
        var stats = data.gameStatisticData;
        // Only a new peak goes on to the achievement. With a peak of 500, holding 800 stores and
        // reports 800; spending down to 300 afterwards leaves 800 in place.
        if (data.mineral <= stats.maxMineralCollected) return;
        stats.maxMineralCollected = data.mineral;
        data.achievementData.SetValueToAchivement(Zarv_IAchievementInfo.Type.Get100000Mineral, data.mineral);
    }

    /// <summary>
    /// The level-up is logged even when no reward panel is set; the result is null in that case.
    /// </summary>
    public Engine.Routines.Routine? ShowLevelUpRewardPanel(int level)
    {
        HomeAnalytics.Log(LevelUpEvent, "level", level);
        return panelLevelUpRewards?.Show(level);
    }

    public LevelUpRewards.Panel_LevelUpRewards? panelLevelUpRewards;

    public void PromtForMoreMoney() =>
        Alert.show(GoldTitle, GoldMessage, "OK", "Close", _onGoldAnswer ??= (_, b) => { if (b == AlertPanel.FirstButton) OnButtonPurchaseGoldClicked(); }, false);

    public void PromtForMoreDiamond() =>
        Alert.show(DiamondTitle, DiamondMessage, "OK", "Close", _onDiamondAnswer ??= (_, b) => { if (b == AlertPanel.FirstButton) OnButtonPurchaseCrystalClicked(); }, false);

    public void OnButtonPurchaseGoldClicked() => PushShop(ShopPages.Page.Gold);

    public void OnButtonPurchaseCrystalClicked() => PushShop(ShopPages.Page.Diamonds);

    /// <summary>
    /// The shop panel comes back inactive, already parented under the navigation, and the animated
    /// push brings it in. Each call builds a new panel, and without a navigation none is made.
    /// </summary>
    private void PushShop(ShopPages.Page page)
    {
        if (contentNavigationController is not { } nav) return;
        var panel = OldHomeScreens.Shop(nav, page);
        nav.pushPanelController(panel, true, null);
    }

    public void ShowNotice(string notice, Transform panel, Vector3 localPosition, bool isSuccessNotice) =>
        noticeController?.ShowNotice(notice, panel, localPosition, isSuccessNotice);

    /// <summary>
    /// Shows a success notice at the controller's own default position.
    /// </summary>
    public void ShowNotice(string notice, Transform panel)
    {
        if (noticeController is { } toast) toast.ShowNotice(notice, panel, toast.defaultPosition, true);
    }

    /// <summary>Asks a guest to sign in so the save can be backed up; a signed-in player is never asked.</summary>
    public void ShowLoginReminder()
    {
        // A login type of 0, which is also the default when the preference was never stored,
        // counts as a guest.
        if (Host.Preferences.GetInt(Constant.kLoginType, 0) != 0) return;
        Alert.show(ReminderTitle, ReminderMessage, "Login", "Cancel", _onReminderAnswer ??= OnReminderAnswer, false);
    }

    private void OnReminderAnswer(AlertPanel alert, int button)
    {
        if (button != AlertPanel.FirstButton) return;
        // A popup that was destroyed still leaves a non-null reference here, so IsAlive decides
        // whether a new one is needed. Without a canvas it goes under this object.
        if (_popupLogin is not { IsAlive: true })
        {
            var parent = canvas ?? SceneObject;
            _popupLogin = Host.Templates.Instantiate(LoginTemplates.PopupName, parent.Transform).GetComponent<PopupLoginController>();
        }
        _popupLogin?.DoShow();
    }

    /// <summary>Sends the best team that waited for the network; only an accepted, current answer clears it.</summary>
    public void TrySubmitScore()
    {
        // The pattern also fails on missing data or a missing cached team, so a score of 0 or no
        // team sends nothing.
        if (DataManager.Instance is { cachedBestTeam.score: > 0 } data) BestScoreSubmission.SendCached(data, scoreSubmission);
    }

    public void OnKeyBackClicked()
    {
        if (contentNavigationController is not { } nav) return;
        // With one panel or none there is nothing to go back to, so back asks about quitting; from
        // two panels up it pops the top one.
        if (nav.panelControllers.Count < 2)
        {
            Alert.show(QuitTitle, QuitMessage, "Quit", "Cancel", _onQuitAnswer ??= (_, b) => { if (b == AlertPanel.FirstButton) Host.Quit(); }, false);
            return;
        }
        // A press in the middle of a transition is dropped, not queued, so a second pop cannot
        // start over a running move.
        if (!nav.isTransitioning) nav.PopPanelController(true, null);
    }

    public RefillEnergyController? refillEnergyPanel;

    /// <summary>The energy refill popup, made on first use; its "OK" for more diamonds opens the diamond page.</summary>
    public void ShowRefillEnergy()
    {
        if (refillEnergyPanel is not { IsAlive: true })
        {
            var parent = canvas ?? SceneObject;
            refillEnergyPanel = Host.Templates.Instantiate(EnergyShopView.PopupTemplate, parent.Transform).GetComponent<RefillEnergyController>();
            // Set only on a popup created here; one assigned to the field from elsewhere keeps the
            // callback it came with.
            if (refillEnergyPanel is not null) refillEnergyPanel.onOpenDiamondPage = OnButtonPurchaseCrystalClicked;
        }
        refillEnergyPanel?.DoShow();
    }

    public void OnButtonLoadGameSceneClicked() => SceneLoader.LoadLevel(Constant.kSceneGamePlay);

    // Test mode is always off in this game, so the hidden reset and logout do nothing.
    public void OnButtonResetClicked() { }

    public void OnButtonLogoutClicked() { }

    /// <summary>
    /// Runs before the slide, with the panel being moved to. An empty sound name means a silent
    /// move.
    /// </summary>
    private void ContentWillNavigateToPanel(PanelNavigationController nav, PanelController panel)
    {
        if (!string.IsNullOrEmpty(panelSlideSound)) AudioManager.PlaySound(panelSlideSound, 1f);
        HideHomeShipLeaving(panel);
    }

    // The hosted screens change the purse through the run's seams, which have no home here; a move back shows it.
    private void ContentDidNavigateToPanel(PanelNavigationController nav, PanelController panel)
    {
        UpdatePlayerInfo();
        // The ship waits for the end of the move because its height is worked out from the first
        // power-up button's place on screen, which should be at rest by then.
        ShowHomeShipOn(panel);
    }
}
