/*
 * Exercises the old home's main panel: starting a run, buying consumables, unlocking features by
 * level, the energy count down and navigation to other screens. A test shapes the save data
 * through OldHomeDriver, opens the panel, calls its button handlers directly and runs frames until
 * the delayed effects show. Results are read from the panel's texts, the save data, the shared
 * notice and the recorded events. Unlock levels have to be set before the panel opens, because
 * opening it starts the unlock sequence.
 */
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.GameFunctions;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.Shop;
using Consumable = LaneShooter.Game.Core.GameInformation.Zarv_IConsumableItemInfo.Type;
using Feature = LaneShooter.Game.Core.GameInformation.Zarv_IGameFunctionInfo.Type;

namespace LaneShooter.Game.Tests.Home.OldHome;

public sealed class HomePanelTests : IDisposable
{
    private readonly OldHomeDriver _home = new();

    public void Dispose() => _home.Dispose();

    /// <summary>
    /// Read from the game information on each use, so the energy tests follow the configured cost
    /// instead of a fixed number.
    /// </summary>
    private static int Cost => Zarv_GameInfomation.Current.energyCostWhenPlayGame;

    [Fact]
    public void Start_short_of_energy_opens_the_refill_and_spends_and_saves_nothing()
    {
        _home.AllOpen();
        var panel = _home.OpenHomePanel();
        // One point below the cost is the highest energy that must still be refused.
        _home.Data.energyData.currentEnergy = Cost - 1;
        // Deleted after the panel has opened, so a file found later can only have been written by
        // the start button.
        File.Delete(_home.Game.SavePath);

        panel.OnButtonStartClicked();
        _home.Game.RunSeconds(0.5f);

        Assert.Equal(Cost - 1, _home.Data.energyData.currentEnergy);
        Assert.False(File.Exists(_home.Game.SavePath));
        Assert.True(_home.Shell.refillEnergyPanel is { SceneObject.ActiveSelf: true });
        Assert.False(SceneLoader.isLoading);
    }

    /// <summary>
    /// The league chosen in the save decides the mode: Beginners starts the story and Legends the
    /// endless game.
    /// </summary>
    [Theory]
    [InlineData(League.LeagueType.Beginners, GamePlaySetting.GamePlayMode.StoryMode)]
    [InlineData(League.LeagueType.Legends, GamePlaySetting.GamePlayMode.Endless)]
    public void Start_with_exactly_the_cost_spends_it_all_saves_and_loads_the_run_a_moment_later(League.LeagueType league, GamePlaySetting.GamePlayMode mode)
    {
        _home.AllOpen();
        var panel = _home.OpenHomePanel();
        // Holding exactly the cost is the boundary that must be accepted, and it leaves 0.
        _home.Data.energyData.currentEnergy = Cost;
        _home.Data.currentLeague = league;
        int games = _home.Data.gameCountForIntertitial;
        File.Delete(_home.Game.SavePath);

        panel.OnButtonStartClicked();
        // Checked before any frame runs: the click itself spends the energy, saves and raises the
        // mask, and only the loading is delayed.
        Assert.Equal(0, _home.Data.energyData.currentEnergy);
        Assert.True(File.Exists(_home.Game.SavePath));
        Assert.True(panel.mask!.ActiveSelf);
        // The loading starts between 0.15 and 0.25 seconds after the click, so it is still off
        // here and on after the next tenth of a second.
        _home.Game.RunSeconds(0.15f);
        Assert.False(SceneLoader.isLoading);

        _home.Game.RunSeconds(0.1f);
        Assert.True(SceneLoader.isLoading);
        Assert.Equal(games + 1, _home.Data.gameCountForIntertitial);
        Assert.Equal(mode, GamePlaySetting.gamePlayMode);
        // Leaves time for the scene to finish loading before the active scene is read.
        _home.Game.RunSeconds(5f);
        Assert.Equal("GamePlay", _home.Game.Host.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// With 98 held there is room for one more, while 99 is the limit. The random effect is exempt
    /// and can be bought even at 99.
    /// </summary>
    [Theory]
    [InlineData(3, 99, false)]
    [InlineData(3, 98, true)]
    [InlineData(7, 99, true)]
    public void Buy_is_off_at_99_held_except_for_the_random_effect(int entry, int held, bool on)
    {
        _home.AllOpen();
        var panel = _home.OpenHomePanel();
        var type = HomePanelController.SoldAt(entry);
        // The random effect keeps its held item in a field of its own, with a concrete type
        // inside, while other consumables are reached through GetItemDetail. The quantity is set
        // before the click, which refreshes the buy button.
        if (type == Consumable.randomEffect) _home.Data.consumableItemData.randomEffectItem = new() { myType = Consumable.powerShot, quantity = held };
        else _home.Data.consumableItemData.GetItemDetail(type)!.quantity = held;

        panel.OnButtonPowerUpClickedAtIndex(entry);

        Assert.Equal(on, panel.btnUpgrade!.Interactable);
    }

    [Fact]
    public void Buying_a_consumable_pays_adds_one_tells_the_player_and_reports_it()
    {
        _home.AllOpen();
        var panel = _home.OpenHomePanel();
        // Both currencies are set to the price plus 5, so 5 is left in whichever one the price
        // uses, and the test does not depend on the configured currency.
        var price = Zarv_GameInfomation.Current.GetConsumableItemInfo(Consumable.powerShot)!.priceInfo!;
        (_home.Data.mineral, _home.Data.diamond) = (price.value + 5, price.value + 5);
        // Buying acts on the selected entry, so the selection has to come first; the title
        // confirms that entry 2 is the power shot.
        panel.OnButtonPowerUpClickedAtIndex(2);
        Assert.Equal(Zarv_GameInfomation.Current.GetConsumableItemInfo(Consumable.powerShot)!.myName, panel.txtUpgradeTitle!.Value);

        panel.OnButtonUpgradeClicked();

        Assert.Equal(5, price.currency == PriceInfo.Currency.Diamond ? _home.Data.diamond : _home.Data.mineral);
        Assert.Equal(1, _home.Data.consumableItemData.GetItemDetail(Consumable.powerShot)!.quantity);
        Assert.Equal("1", panel.txtPowerUpQuantities[2]!.Value);
        var notice = NoticeController.Instance!;
        Assert.Equal(HomePanelController.PurchaseNotice, notice.txtNotice!.Value);
        Assert.Equal(HomePanelController.NoticePosition, notice.Transform.LocalPosition);
        // The event name ends in a space, and the comparison is exact, so the space must stay.
        // FindLast picks the most recent matching event.
        var sent = _home.Game.Events(ApplicationManager.EngineAnalytics).FindLast(e => e.Name == "qf_consumable_purchase ");
        Assert.Equal("powerShot", sent.Params["consumable_id"]);
        Assert.NotNull(panel.upgradeHighlight);

        // An empty purse asks for more of the price's currency.
        (_home.Data.mineral, _home.Data.diamond) = (0, 0);
        panel.OnButtonUpgradeClicked();
        Assert.Equal(price.currency == PriceInfo.Currency.Diamond ? HomeScreenController.DiamondTitle : HomeScreenController.GoldTitle,
            LaneShooter.Game.UI.Framework.AlertPanel.instance!.Title);
    }

    [Fact]
    public void The_ability_entry_opens_its_screen_and_keeps_the_selection()
    {
        _home.AllOpen();
        var panel = _home.OpenHomePanel();
        // Makes a selection first, so there is something the ability entry could wrongly
        // overwrite.
        panel.OnButtonPowerUpClickedAtIndex(3);
        string title = panel.txtUpgradeTitle!.Value;

        panel.OnButtonPowerUpClickedAtIndex(HomePanelController.AbilitiesEntry);
        // Waits slightly longer than the navigation takes, so the pushed screen is on top when it
        // is checked.
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.1f);

        Assert.Equal(3, panel.selectedPowerUpIndex);
        Assert.Equal(title, panel.txtUpgradeTitle.Value);
        Assert.IsType<LaneShooter.Game.Home.AbilityUpgrade.AbilitiesUpgradeController>(_home.Nav.topPanel);
    }

    [Fact]
    public void At_level_10_three_features_open_in_order_each_after_its_lock_and_its_panel()
    {
        // Three features open at or below level 10, at 5, 8 and 10, so a player at that level has
        // all of them waiting at once.
        OldHomeDriver.UnlockLevels((Feature.PowerShot, 5), (Feature.Ship, 8), (Feature.FinalDash, 10));
        // Both lists are emptied before CheckWhenLogin rebuilds the state, and the level is raised
        // only after it, so the three features are still waiting when the panel opens.
        _home.Data.gameFunctionData.lockedFunctions!.Clear();
        _home.Data.gameFunctionData.unlockedNameFunctions?.Clear();
        _home.Data.gameFunctionData.CheckWhenLogin();
        _home.Data.userData.level = 10;
        var order = new List<Feature>();
        // The expected order is taken from the data's own answer, and the panel must present the
        // features in that same sequence.
        foreach (var d in _home.Data.gameFunctionData.GetGameFunctionCanUnlockAtLevel(10)) order.Add(d.myType);
        Assert.Equal(3, order.Count);

        var panel = _home.OpenHomePanel();
        var seen = new List<Feature>();
        for (int i = 0; i < 3; i++)
        {
            // The sequence flag and the mask have to hold through all three rounds, and are
            // checked to drop after the last one.
            Assert.True(panel.isUnlockingFeatures);
            Assert.True(panel.mask!.ActiveSelf);
            GameFunctionUnlockDetailPanelController? detail = null;
            // Runs until the detail panel is visible, not merely present, and gives up after 300
            // frames.
            for (int frame = 0; frame < 300 && detail is not { isVisible: true }; frame++)
            {
                _home.Game.Run(1);
                detail = _home.Game.Host.Scenes.FindComponent<GameFunctionUnlockDetailPanelController>();
            }
            Assert.NotNull(detail);
            var feature = FeatureShown(detail!);
            seen.Add(feature);
            // The lock opens before its panel is shown, so the button is already usable while the
            // panel is up.
            Assert.True(panel.GetLockedButtonForFunction(feature)!.Interactable);
            // Still waiting on this panel: the next feature's lock is closed.
            if (i < 2) Assert.False(panel.GetLockedButtonForFunction(order[i + 1])!.Interactable);
            // Closing the panel releases the next feature, and the second of frames lets that
            // round begin or the sequence finish.
            detail!.OnButtonCloseClicked();
            _home.Game.RunSeconds(1f);
        }

        Assert.Equal(order, seen);
        Assert.False(panel.isUnlockingFeatures);
        Assert.False(panel.mask!.ActiveSelf);
        foreach (var f in order) Assert.True(_home.Data.gameFunctionData.IsUnlockFunction(f));
        // The drone is not among the features due at level 10, so it must stay locked.
        Assert.False(_home.Data.gameFunctionData.IsUnlockFunction(Feature.Drone));
        Assert.Equal(3, _home.Game.CountEvent(HomePanelController.UnlockEvent));
        // Nothing is bought in this test, so the one power shot held comes with the unlocking.
        Assert.Equal(1, _home.Data.consumableItemData.GetItemDetail(Consumable.powerShot)!.quantity);
    }

    /// <summary>
    /// Identifies the feature by matching the name on the detail panel against the configured
    /// names. A name that matches none throws, so a wrong text fails the test instead of passing as
    /// some default feature.
    /// </summary>
    private static Feature FeatureShown(GameFunctionUnlockDetailPanelController detail)
    {
        foreach (var info in Zarv_GameInfomation.Current.listGameFunctionInfo!)
            if (info.myName == detail.txtName!.Value) return info.myType;
        throw new InvalidOperationException("No feature named " + detail.txtName!.Value);
    }

    [Fact]
    public void A_tap_on_a_lock_tells_the_level_that_opens_it()
    {
        // Level 12 is set before the panel opens, and the same number must come back in the notice
        // text.
        OldHomeDriver.UnlockLevels((Feature.Drone, 12));
        var panel = _home.OpenHomePanel();
        var locker = panel.GetLockerForFunction(Feature.Drone)!;
        Assert.True(locker.SceneObject.ActiveSelf);
        Assert.False(panel.btnDrone!.Interactable);

        locker.OnClicked();

        Assert.Equal("Unlocks at Level 12", NoticeController.Instance!.txtNotice!.Value);
    }

    /// <summary>
    /// Whole hours are dropped, not turned into minutes: 1:05:30 shows as 05:30 and not 65:30.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 30, "05:30")]
    [InlineData(0, 0, 9, "00:09")]
    public void The_count_down_shows_minutes_and_seconds_only(int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, HomePanelController.CountdownText(new TimeSpan(hours, minutes, seconds)));

    [Fact]
    public void Below_the_maximum_the_energy_counts_down_to_its_next_point()
    {
        _home.AllOpen();
        var panel = _home.OpenHomePanel();
        var energy = _home.Data.energyData;
        int max = energy.myInfo!.maxEnergy;
        // Two points short of the maximum, so there is still a next point to count down to.
        energy.currentEnergy = max - 2;
        // The due time is set relative to the driver's clock, and the hour in it is left out of
        // the text, as in the formatting test above.
        energy.timeToRegainEnergy = _home.Game.Clock.Now + new TimeSpan(1, 5, 30);
        panel.StartCountDownAPGainTime();
        _home.Game.Run(1);

        Assert.Equal($"{max - 2}/{max}", panel.txtAP!.Value);
        Assert.Equal("05:30", panel.txtAPGainCountdown!.Value);
        Assert.True(panel.txtAPGainCountdown.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("ships", typeof(LaneShooter.Game.Home.ShipPanel.ShipPanelController), null)]
    [InlineData("drones", typeof(LaneShooter.Game.Home.Drones.DronePanelController), null)]
    [InlineData("energy", typeof(BuyEnergyController), null)]
    public void The_panel_pushes_its_screens_and_back_comes_home(string button, Type screen, string? title)
    {
        _home.AllOpen();
        var panel = _home.OpenHomePanel();
        // The energy case goes through the default branch, so a new row needs its own case here or
        // it would open the energy screen.
        switch (button)
        {
            case "ships": panel.OnButtonShipsClicked(); break;
            case "drones": panel.OnButtonDronesClicked(); break;
            default: panel.OnButtonAddEnergyClicked(); break;
        }
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);

        Assert.IsType(screen, _home.Nav.topPanel);
        if (title is not null) Assert.Equal(title, ((HostedPanel)_home.Nav.topPanel!).title!.Value);

        // Its back comes home again.
        _home.Shell.OnKeyBackClicked();
        _home.Game.RunSeconds(_home.Nav.navigationTime + 0.2f);
        // Back must reveal the very same panel instance, so the home panel stays alive beneath the
        // screen pushed over it.
        Assert.Same(panel, _home.Nav.topPanel);
    }
}
