/*
 * Handles the panel's play button, energy display, screen buttons and badges. Play spends energy
 * through PlayEnergyRule and loads the game scene, or offers the refill popup when the spend is
 * refused. Most screen buttons look up their template in Screens and go through OnClickScreen,
 * while the league list and the prizes are controllers handed to Open. Both routes push onto
 * panelNavigationController when there is one and otherwise show the screen over the panel.
 */
using System.Collections;
using System.Globalization;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Achievements;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.Online.Leagues.Information;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Online.Leagues.Home;

// Play and the energy, the screens the panel opens and the badges on their buttons.
public sealed partial class LeaderboardController
{
    public Button? buttonMission, buttonShip, buttonAchievement, buttonPlay;
    public RectTransform? missionButtonRect;
    public Text? txtEnergy, txtEnergyGainCountdown;

    private readonly EnergyCountdown _energyCountDown = new();
    /// <summary>
    /// Kept so that ticking reuses one delegate instead of creating a new one each time.
    /// </summary>
    private EnergyCountdown.Show? _showEnergy;
    /// <summary>
    /// The numbers last written to the texts. They start at -1, so a first value of 0 still counts
    /// as a change and is written.
    /// </summary>
    private int _shownEnergy = -1, _shownMax = -1, _shownRegainSecond = -1;
    private EndlessPrizesController? _endlessPrizeController;
    private RefillEnergyController? _refillEnergyController;

    /// <summary>
    /// These names are also the keys that OnClickButton looks up in Screens, so a button without a
    /// row there opens nothing.
    /// </summary>
    public const string MissionButton = "ButtonMission", AchievementButton = "ButtonAchievement", SettingsButton = "ButtonSettings";
    public const string ShipButton = "ButtonShip", HomePanelButton = "ButtonHomePanel", DronesButton = "ButtonDrones";

    /// <summary>The screens the panel pushes, by button, and the names they are registered under.</summary>
    public static readonly IReadOnlyList<(string Button, string Template, string Title)> Screens =
    [
        (MissionButton, MissionsView.PanelTemplate, "Missions"),
        (AchievementButton, AchievementsView.PanelTemplate, "Achievements"),
        (SettingsButton, OldHomeScreens.SettingsPanel, "Settings"),
        (ShipButton, OldHomeScreens.ShipPanel, "Ships"),
        (HomePanelButton, HomePanelView.TemplateName, "Home panel"),
        (DronesButton, OldHomeScreens.DroneHangarPanel, "Drones"),
    ];

    public void OnButtonStartClicked()
    {
        var data = DataManager.Instance;
        // A scene on its way in would leave the energy spent twice or for nothing.
        if (data is null || SceneLoader.isLoading) return;
        var energy = data.energyData;
        if (!PlayEnergyRule.TrySpend())
        {
            // The pattern matches both a popup not made yet and one already destroyed. The diamond
            // shop callback is attached just once per popup, when it is made.
            if (_refillEnergyController is not { IsAlive: true })
            {
                _refillEnergyController = MakePopup<RefillEnergyController>(EnergyShopView.PopupTemplate);
                if (_refillEnergyController is not null) _refillEnergyController.onOpenDiamondPage = LeagueShell.OpenDiamondShop;
            }
            // Without a registered template there is no popup, and the click ends here with no
            // scene loaded.
            _refillEnergyController?.DoShow();
            return;
        }
        // Shows the count left after the spend at once. The zero is a placeholder for the time
        // left until the next tick supplies it.
        ShowEnergy(energy.currentEnergy, energy.myInfo?.maxEnergy ?? 0, TimeSpan.Zero);
        LoadGameScene();
    }

    public void LoadGameScene() => PlayEnergyRule.LoadGameScene(animated: true);

    public void StartCountDownEnergyGainTime()
    {
        _energyCountDown.Start();
        // Ticks once straight away instead of leaving the first update to a later tick.
        TickEnergyCountDown();
    }

    public void StopCountDownEnergyGainTime() => _energyCountDown.Stop();

    private void TickEnergyCountDown() => _energyCountDown.Tick(_showEnergy ??= UpdateGainEnergyTime);

    public void UpdateGainEnergyTime(int currentEnergy, int maxEnergy, TimeSpan timeLeft) => ShowEnergy(currentEnergy, maxEnergy, timeLeft);

    // Texts change only when their numbers do.
    private void ShowEnergy(int current, int max, TimeSpan left)
    {
        // The shown numbers are stored only when there is a text to write to, so a text assigned
        // later still receives its first value.
        if (txtEnergy is not null && (current != _shownEnergy || max != _shownMax))
        {
            _shownEnergy = current;
            _shownMax = max;
            txtEnergy.Value = current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        }
        if (txtEnergyGainCountdown is null) return;
        // The countdown is visible only below the maximum; at 5/5 it is hidden and its text is
        // left alone.
        txtEnergyGainCountdown.SceneObject.SetActive(current < max);
        // Whole seconds are compared, so several calls within one second write once. Minutes are
        // the total, not the clock part: 90.7 seconds reads "01:30" and 75 minutes reads "75:00".
        int second = (int)left.TotalSeconds;
        if (current >= max || second == _shownRegainSecond) return;
        _shownRegainSecond = second;
        txtEnergyGainCountdown.Value = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)left.TotalMinutes, left.Seconds);
    }

    // Its manager makes the list, and makes it again once a pop has destroyed it; the push takes it among the
    // stack's screens.
    public void OnClickButtonLeague() => Open(LeagueInformationManager.Controller);

    public void OnClickButtonEndlessPrizes()
    {
        // These values stand when the board has no entry of the player's: score 0 with a rank and
        // share so large that a tier limiting either one below them is out of reach.
        int score = 0, rank = PrizeTiers.UnrankedRank;
        float ratio = PrizeTiers.UnrankedRatio;
        // Own returns an entry only from an existing list, which is why the null-forgiving marks
        // hold.
        if (LeagueBoard.Own(leaderboard) is { } me && leaderboard!.leaderboards!.Count > 0)
        {
            score = me.score;
            rank = me.rank;
            // The cast keeps the fraction: rank 3 of 20 gives 0.15, where integer division would
            // give 0. PrizeTiers.Reached compares it with percentageRank, also a fraction.
            ratio = rank / (float)leaderboard.leaderboards.Count;
        }
        if (_endlessPrizeController is not { IsAlive: true })
            _endlessPrizeController = MakeScreen<EndlessPrizesController>(EndlessPrizesController.TemplateName);
        var screen = _endlessPrizeController;
        if (screen is null) return;
        // Set before Open, because off the stack Open calls the appearance methods at once. It is
        // worked out again on each click, so a reused screen gets the current tier.
        screen.currentPrize = PrizeTiers.Reached(LeagueList.PrizeTiers, score, rank, ratio);
        Open(screen);
    }

    public void OnClickButtonShop() => LeagueShell.OpenDiamondShop();

    public void OnClickButtonMission() => OnClickButton(MissionButton);

    public void OnClickButtonAchievement() => OnClickButton(AchievementButton);

    public void OnClickButtonSettings() => OnClickButton(SettingsButton);

    public void OnClickButtonShip() => OnClickButton(ShipButton);

    public void OnClickButtonHomePanel() => OnClickButton(HomePanelButton);

    public void OnClickButtonDrones() => OnClickButton(DronesButton);

    private void OnClickButton(string button)
    {
        foreach (var (name, template, title) in Screens)
            if (name == button) OnClickScreen(template, title);
    }

    /// <summary>
    /// Pushes a screen of another part (a titled panel with Back while that part is not here); off the stack, as in
    /// the developer scene, the screen is shown over the panel until its close.
    /// </summary>
    public void OnClickScreen(string template, string title)
    {
        if (panelNavigationController is { } nav)
        {
            // A click during a transition is dropped, and the check comes first so that no screen
            // is requested for it.
            if (!nav.isTransitioning) nav.pushPanelController(OldHomeScreens.Screen(nav, template, title), true, null);
            return;
        }
        // The host is made beside the panel, or inside it when the panel has no parent. Each call
        // makes a new one, and its Destroy is passed on as the close action.
        var holder = SceneObject.Transform.Parent?.SceneObject.CreateUiChild(template + "Host") ?? SceneObject.CreateUiChild(template + "Host");
        holder.Rect().Fill();
        holder.AddComponent(new Image { Color = UiPalette.Backdrop });
        HostedScreen.Fill(holder, template, title, holder.Destroy);
    }

    /// <summary>
    /// Returns null when the template is not registered. The screen is made beside the panel and
    /// stays inactive until it is opened.
    /// </summary>
    private T? MakeScreen<T>(string template) where T : PanelController
    {
        if (!Host.Templates.Contains(template)) return null;
        var o = Host.Templates.Instantiate(template, Transform.Parent ?? Transform);
        o.Rect().Fill();
        o.SetActive(false);
        return o.GetComponent<T>();
    }

    private void Open(PanelController? screen)
    {
        // A screen that could not be made arrives as null, and the click then does nothing.
        if (screen is null) return;
        if (panelNavigationController is { } nav)
        {
            nav.pushPanelController(screen, true, null);
            return;
        }
        // Off the stack (the developer scene): shown over the panel, hidden again by its exit.
        screen.SceneObject.SetActive(true);
        screen.Transform.SetAsLastSibling();
        Action close = () => screen.SceneObject.SetActive(false);
        // Only these two types receive the close action here; another type opened off the stack
        // would need its own line to be hidden again.
        if (screen is LeagueInformationController info) info.onExit = close;
        if (screen is EndlessPrizesController prizes) prizes.onExit = close;
        // No navigation controller is there to announce the screen, so both appearance calls are
        // made by hand, after it has been activated.
        screen.PanelWillAppear();
        screen.PanelDidAppear();
    }

    private void CheckBadges()
    {
        CheckMissionRewardAvailable();
        CheckShipUpgradeAvaiable();
    }

    /// <summary>
    /// Hides the badge as well as showing it, so calling this again after a claim brings the button
    /// up to date.
    /// </summary>
    public void CheckMissionRewardAvailable()
    {
        if (DataManager.Instance is not { } data || missionButtonRect is null) return;
        if (AnyMissionClaimable(data)) NoticeBadgeController.ShowBadgeOnPanel(missionButtonRect, false);
        else NoticeBadgeController.HideAllBadgeOnPanel(missionButtonRect);
    }

    public void CheckShipUpgradeAvaiable()
    {
        if (buttonShip?.Transform is not RectTransform ship || DataManager.Instance is not { } data) return;
        if (ShipWantsThePlayer(data)) NoticeBadgeController.ShowBadgeOnPanel(ship, false);
        else NoticeBadgeController.HideAllBadgeOnPanel(ship);
    }

    // The league's own rule: the flown ship's next level is within the gold, or a locked ship's price within the
    // diamonds. Ships the designer switched off are never offered, so they never light it.
    private static bool ShipWantsThePlayer(DataManager data)
    {
        var ships = data.shipData;
        // The price of leaving level n is at index n - 1, so level 1 reads prices[0]. The bounds
        // come before the read: level 3 with two prices fails the test instead of throwing.
        if (ships.currentShipDetail is { myInfo.upgradePriceInfos: { } prices } current && !current.isMaxBulletLevel
            && current.bulletLevel >= 1 && current.bulletLevel <= prices.Count && prices[current.bulletLevel - 1] <= data.mineral)
            return true;
        if (ships.listShipDetail is null) return false;
        // Reached when no upgrade is affordable. A null entry, or one without myInfo, fails the
        // pattern and is skipped.
        foreach (var detail in ships.listShipDetail)
            if (detail is { isUnLocked: false, myInfo: { canEnable: true } info } && info.unlockPriceInfo <= data.diamond) return true;
        return false;
    }
}
