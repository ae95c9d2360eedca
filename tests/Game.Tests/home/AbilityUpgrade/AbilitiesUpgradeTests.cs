/*
 * Tests the ability upgrade screen and its two popups, one for buying ability levels and one for
 * changing the ship's bullet element. The constructor prepares a host and a ship with abilities; a
 * test then sets the player's data, calls Open to load the scene, and presses buttons by calling
 * their handlers. Results are read from the purse, the ship, the statistics, the analytics events
 * and the texts on screen. Data is mostly set before Open, so that the screen is built from it; a
 * later change needs an explicit refresh.
 */
using System.Numerics;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes.Abilities;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.AbilityUpgrade;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Home.AbilityUpgrade;

public sealed class AbilitiesUpgradeTests : IDisposable
{
    private readonly RunDriver _game = new();

    public AbilitiesUpgradeTests()
    {
        _game.Host.Input.FeedScreenSize(new Vector2(540, 960));
        // Login gives the ship its abilities.
        Ship.CheckWhenLogin();
    }

    public void Dispose() => _game.Dispose();

    private static DataManager Data => DataManager.Instance!;

    private static Zarv_ShipDetail Ship => Data.shipData.currentShipDetail!;

    /// <summary>
    /// Runs two frames after the load so that the scene's components have started before the tests
    /// use them.
    /// </summary>
    private AbilitiesUpgradeController Open()
    {
        _game.Host.Scenes.Load(AbilitiesScene.Name);
        _game.Run(2);
        return _game.Host.Scenes.FindComponent<AbilitiesUpgradeController>()!;
    }

    // Every ability of the ship one level from its maximum, the first one's last level priced in diamonds.
    private static Zarv_ShipAbilityDetail NearlyFull(int price)
    {
        foreach (var ability in Ship.listAbilitiesDetail!) ability.level = ability.myInfo!.maxLevel;
        var first = Ship.listAbilitiesDetail[0];
        first.level -= 1;
        // A price is looked up by the current level: with a maximum of 10 the ability stands at 9,
        // and entry 9 is the cost of the step to 10. A price of 0 marks a level that cannot be
        // bought.
        first.myInfo!.upgradePrices![first.level] = new PriceInfo(PriceInfo.Currency.Diamond, price);
        return first;
    }

    [Fact]
    public void The_last_upgrade_pays_in_its_currency_names_its_level_and_counts_both_statistics_once()
    {
        var ability = NearlyFull(30);
        (Data.mineral, Data.diamond) = (500, 100);
        // Both currencies are filled, so paying from the wrong one would show up as 470 gold
        // instead of 70 diamonds.
        var panel = Open();
        panel.OnUpgradeAbilityClicked(0, false);
        var popup = panel.abilityUpgradeDetailPanel!;
        Assert.Equal("30", popup.txtUpgradeCost!.Value);

        popup.OnButtonUpgradeClicked();
        Assert.Equal((500, 70), (Data.mineral, Data.diamond));
        var sent = _game.Events(ApplicationManager.EngineAnalytics).FindLast(e => e.Name == AbilitiesUpgradeController.UpgradeEvent);
        // The ability's level is read after the purchase, so the event must carry the level
        // reached, not the one left behind.
        Assert.Equal($"Ship00_{ability.abilityType}_level{ability.level}", sent.Params["ability_id"]);
        // One purchase completes both this ability and the whole ship, since NearlyFull left the
        // others at their maximum. Each statistic must rise by exactly one.
        Assert.Equal((1, 1), (Data.gameStatisticData.totalTimeFullyUpgradedOneAbility, Data.gameStatisticData.totalTimeFullyUpgradedAllAbility));
        Assert.False(popup.btnUpgrade!.Interactable);
        Assert.True(popup.txtMaxed!.SceneObject.ActiveSelf);

        // Maxed now: the button cannot pay again, and a second press finds nothing to buy.
        popup.OnButtonUpgradeClicked();
        Assert.Equal(70, Data.diamond);
        Assert.Equal(1, _game.CountEvent(AbilitiesUpgradeController.UpgradeEvent));
    }

    [Fact]
    public void A_level_priced_at_nothing_shows_as_maxed_and_a_short_purse_only_asks_for_gold()
    {
        NearlyFull(0);
        var panel = Open();
        panel.OnUpgradeAbilityClicked(0, false);
        var popup = panel.abilityUpgradeDetailPanel!;
        Assert.True(popup.txtMaxed!.SceneObject.ActiveSelf);
        Assert.Equal("", popup.txtUpgradeCost!.Value);

        // Sets the levels from the maximum again, so the ability is once more one short of it and
        // just the price differs from the first half.
        NearlyFull(30);
        Data.diamond = 10;
        // The popup is still open with the old price; this makes it read the new one before the
        // press.
        panel.UpdateAbilityDetailPanel();
        int level = Ship.listAbilitiesDetail![0].level;
        popup.OnButtonUpgradeClicked();
        Assert.Equal((level, 10), (Ship.listAbilitiesDetail[0].level, Data.diamond));
    }

    [Theory]
    [InlineData(Zarv_IBulletElementInfo.Type.darkfire, -1)]
    [InlineData(Zarv_IBulletElementInfo.Type.ice, 2)]
    [InlineData(Zarv_IBulletElementInfo.Type.neutral, 0)]
    public void The_element_popup_disables_the_button_of_the_ships_own_plain_element(Zarv_IBulletElementInfo.Type element, int disabled)
    {
        Ship.bulletElement = element;
        var panel = Open();
        panel.OnButtonChangeElementClicked();
        _game.RunSeconds(1f);
        var buttons = panel.elementChangePanel!.btnChanges;
        // The expected number is the index of the one disabled button; -1 matches no index, so
        // with darkfire all buttons must stay enabled.
        for (int i = 0; i < buttons.Length; i++) Assert.Equal(i != disabled, buttons[i].Interactable);
    }

    [Theory]
    [InlineData(true, 100, Zarv_IBulletElementInfo.Type.fire, 50)]
    [InlineData(false, 100, Zarv_IBulletElementInfo.Type.neutral, 100)]
    [InlineData(true, 20, Zarv_IBulletElementInfo.Type.neutral, 20)]
    public void Buying_an_element_asks_first_and_only_yes_pays_and_shows_it(bool yes, int diamonds, Zarv_IBulletElementInfo.Type after, int left)
    {
        Data.diamond = diamonds;
        var panel = Open();
        panel.OnButtonChangeElementClicked();
        _game.RunSeconds(1f);
        var popup = panel.elementChangePanel!;
        // Index 1 is the fire button, priced at 50 diamonds: a purse of 100 ends at 50 after a
        // yes.
        popup.OnButtonChangeAtIndexClicked(1);
        var alert = AlertPanel.instance;
        if (diamonds < 50)
        {
            // With 20 diamonds the question is never asked; the request for more diamonds goes to
            // the home overlay instead, exactly once.
            Assert.False(AlertPanel.isShowing());
            Assert.Equal(1, ((HomeOverlayStandIn)GamePlaySeams.Current.HomeOverlay!).record.Count(HomeOverlayStandIn.Call.PromtForMoreDiamond));
        }
        else
        {
            Assert.Equal("You want to get Fire element bullet for 50 Diamond?", alert!.Message);
            if (yes) alert.onButtonOkClick();
            else alert.onButtonCancelClick();
        }
        _game.RunSeconds(1f);
        Assert.Equal((after, left), (Ship.bulletElement, Data.diamond));
        // The popup closes after a completed purchase. A refusal or a short purse leaves it open
        // for another choice.
        Assert.Equal(yes && diamonds >= 50, !popup.SceneObject.ActiveInHierarchy);
        // Compares the label with the name of the element now on the ship, so it must follow a
        // purchase and stay as it was without one.
        Assert.Equal(Zarv_GameInfomation.Current.GetBulletElementInfo(after)!.myName, panel.txtElement!.Value);
    }
}
