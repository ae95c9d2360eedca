/*
 * Checks the league panel that sits at the root of the older home's navigation: its buttons, the
 * tutorial lock on missions, the upgrade dot on the ship button and the missions screen that can
 * open ahead of it. Buttons are found by name in the scene tree and tapped at their screen
 * position, so layout and input are tested along with the handler. Player data is mostly prepared
 * before Load, because the league reads it while setting itself up. Every wait is navigationTime
 * plus a margin, so panels are inspected after their slide.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Achievements;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.Settings;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Home.ShipPanel;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.Leagues.Information;
using LaneShooter.Game.Online.Leagues.Prizes;

namespace LaneShooter.Game.Tests.Home.OldHome;

public sealed class LeagueRootTests : IDisposable
{
    private readonly OldHomeDriver _home = new();

    public void Dispose() => _home.Dispose();

    /// <summary>
    /// Sends a real tap to the middle of the button instead of calling its handler, so a button
    /// that is covered or out of place fails the test. It returns once a pushed screen has had time
    /// to slide in.
    /// </summary>
    private void TapButton(string name)
    {
        var button = Find(_home.League.Transform, name) ?? throw new InvalidOperationException("No button " + name);
        _home.Game.Tap(((RectTransform)button).ScreenRect.Center);
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);
    }

    /// <summary>
    /// Searches depth first and returns the first object with the name that is active in the
    /// hierarchy. A hidden object of the same name is passed over, and null means that none is
    /// visible.
    /// </summary>
    private static Transform? Find(Transform root, string name)
    {
        if (root.SceneObject.Name == name && root.SceneObject.ActiveInHierarchy) return root;
        foreach (var child in root.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }

    // What each button's screen carries.
    private static readonly Dictionary<string, Func<SceneObject, object?>> Screen = new()
    {
        [LeaderboardController.ShipButton] = o => o.GetComponentInChildren<ShipPanelController>(true),
        [LeaderboardController.HomePanelButton] = o => o.GetComponentInChildren<HomePanelController>(true),
        [LeaderboardController.SettingsButton] = o => o.GetComponentInChildren<SettingsController>(true),
        [LeaderboardController.MissionButton] = o => o.GetComponentInChildren<MissionListPanelController>(true),
        [LeaderboardController.AchievementButton] = o => o.GetComponentInChildren<AchievementListController>(true),
        [LeaderboardController.DronesButton] = o => o.GetComponentInChildren<DronePanelController>(true),
        [LeagueHomeView.LeagueButton] = o => o.GetComponentInChildren<LeagueInformationController>(true),
        [LeagueHomeView.PrizesButton] = o => o.GetComponentInChildren<EndlessPrizesController>(true),
        [LeagueHomeView.ShopButton] = o => o.GetComponentInChildren<ShopPages>(true) is { shown: ShopPages.Page.Diamonds } pages ? pages : null,
    };

    [Theory]
    [InlineData(LeaderboardController.ShipButton)]
    [InlineData(LeaderboardController.HomePanelButton)]
    [InlineData(LeaderboardController.SettingsButton)]
    [InlineData(LeaderboardController.MissionButton)]
    [InlineData(LeaderboardController.AchievementButton)]
    [InlineData(LeaderboardController.DronesButton)]
    [InlineData(LeagueHomeView.LeagueButton)]
    [InlineData(LeagueHomeView.PrizesButton)]
    [InlineData(LeagueHomeView.ShopButton)]
    public void The_league_panel_at_the_root_pushes_each_screen_by_its_button_and_back_pops_it(string button)
    {
        _home.Load();
        Assert.IsType<LeaderboardController>(_home.Nav.rootPanel);

        TapButton(button);
        Assert.Equal(2, _home.Nav.panelControllers.Count);
        // The lookup returns null when the screen lacks its controller. For the shop button it
        // also returns null when the shop shows a page other than diamonds.
        Assert.NotNull(Screen[button](_home.Nav.topPanel!.SceneObject));

        _home.Shell.OnKeyBackClicked();
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);
        Assert.IsType<LeaderboardController>(_home.Nav.topPanel);

        // A screen the stack destroyed on the way back opens again.
        TapButton(button);
        // The second opening is checked by content again, because a reused or half-destroyed
        // screen could be on the stack without its controller.
        Assert.NotNull(Screen[button](_home.Nav.topPanel!.SceneObject));
    }

    [Theory]
    [InlineData(TutorialStage.None, true)]
    [InlineData(TutorialStage.Play1stGame, false)]
    [InlineData(TutorialStage.Upgrade, false)]
    public void Missions_open_only_once_the_tutorial_is_over(TutorialStage stage, bool open)
    {
        // Set before Load, since the button's state is read straight after the league has been set
        // up.
        _home.Data.tutorialStage = stage;
        _home.Load();
        Assert.Equal(open, _home.League.buttonMission!.Interactable);
    }

    [Fact]
    public void The_ship_button_carries_the_overlays_upgrade_dot_and_drops_it_once_nothing_can_be_paid()
    {
        _home.Data.shipData.CheckWhenLogin();
        _home.Data.mineral = 1_000_000;
        _home.Data.diamond = 1_000_000;
        // Confirms the starting point: if no ship could be upgraded, the missing dot at the end
        // would prove nothing.
        Assert.True(_home.Data.shipData.CanUpgradeAnyShip());
        _home.Load();
        var ship = (RectTransform)_home.League.buttonShip!.Transform;
        Assert.True(NoticeBadgeController.IsShowingBadgeForPanel(ship));

        (_home.Data.mineral, _home.Data.diamond) = (0, 0);
        // Emptying the purse is followed by a trip to the settings and back, which brings the
        // league to the top again before the dot is checked.
        TapButton(LeaderboardController.SettingsButton);
        _home.Shell.OnKeyBackClicked();
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);
        Assert.False(NoticeBadgeController.IsShowingBadgeForPanel(ship));
    }

    [Theory]
    [InlineData(0, 0, false, true)]    // gold just reaches the flown ship's next level
    [InlineData(-1, 0, false, false)]  // one short, and no diamonds
    [InlineData(-1, 1, false, true)]   // a locked ship's diamond price is reached
    [InlineData(0, 0, true, false)]    // the flown ship is at its top level
    public void The_ship_dot_follows_the_flown_ships_next_level_and_the_locked_ships_prices(int goldSpare, int unlockable, bool atTop, bool dot)
    {
        var ships = _home.Data.shipData;
        ships.CheckWhenLogin();
        var current = ships.currentShipDetail!;
        var info = current.myInfo!;
        // At the top level no next level exists, so the dot must stay off even though the purse
        // below is filled from the last price.
        current.bulletLevel = atTop ? info.maxBulletLevel : 1;
        // Prices are stored from level 1 at index 0. Min keeps the index inside the list when the
        // level exceeds the number of prices: with 9 prices, level 1 reads index 0 and level 10
        // reads index 8. The spare then puts the gold exactly on the price or one below it.
        _home.Data.mineral = info.upgradePriceInfos![Math.Min(current.bulletLevel, info.upgradePriceInfos.Count) - 1] + goldSpare;
        // Starts at the largest int so that the first locked ship's price replaces it. Only ships
        // that can be enabled count, as the others are not for sale.
        int cheapestLock = int.MaxValue;
        foreach (var d in ships.listShipDetail!)
            if (d is { isUnLocked: false, myInfo: { canEnable: true } i }) cheapestLock = Math.Min(cheapestLock, i.unlockPriceInfo);
        // Without an unlockable ship the purse is one diamond short of the cheapest, not empty.
        // For a price of 50 it holds 49, which tests the edge of the comparison.
        _home.Data.diamond = unlockable > 0 ? cheapestLock : cheapestLock - 1;
        _home.Load();

        Assert.Equal(dot, NoticeBadgeController.IsShowingBadgeForPanel((RectTransform)_home.League.buttonShip!.Transform));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claimable_main_mission_opens_the_missions_before_the_league_once(bool claimable)
    {
        _home.Data.missionData.CheckAndGenerateMissions();
        var first = _home.Data.missionData.missions![0];
        // Raising the progress to its target makes the mission claimable without claiming it. This
        // has to precede Load, where the league decides whether the missions go first.
        if (claimable) first.currentValue = first.valueTarget;
        _home.Load();
        // The missions are pushed by the league itself, without a tap, so the test only waits for
        // the slide.
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);
        Assert.Equal(claimable, _home.Nav.topPanel is not LeaderboardController);
        // With nothing to claim the league stays on top, and the rest of the test does not apply.
        if (!claimable) return;
        Assert.NotNull(_home.Nav.topPanel!.SceneObject.GetComponentInChildren<MissionListPanelController>(true));
        // The league waited: its energy was never shown.
        Assert.Equal("", _home.League.txtEnergy!.Value);

        // Back on the league, it sets itself up and does not push the missions again.
        _home.Shell.OnKeyBackClicked();
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);
        // The reward is still unclaimed here, so the league staying on top shows that the missions
        // are pushed once and not on each return.
        Assert.IsType<LeaderboardController>(_home.Nav.topPanel);
        Assert.NotEqual("", _home.League.txtEnergy.Value);
        // The unclaimed mission is still announced, now by the badge on the mission button.
        Assert.True(NoticeBadgeController.IsShowingBadgeForPanel(_home.League.missionButtonRect!));
    }
}
