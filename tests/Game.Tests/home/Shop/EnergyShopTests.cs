/*
 * Checks the energy refill popup and the energy pack page against the player data of a fresh
 * HomeFixture. The popup tests create it hidden through Popup(), call DoShow and run past
 * ShowSeconds so that the show animation is over, then act and run past HideSeconds before they
 * look at the object. The page tests call BuyEnergyController directly and need no such waits.
 * Prices and pack lists come from the game information, which a test changes before it creates the
 * view that reads it.
 */
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Shop;

namespace LaneShooter.Game.Tests.Home.Shop;

public sealed class EnergyShopTests : IDisposable
{
    private readonly HomeFixture _f = new();

    public void Dispose() => _f.Dispose();

    private RefillEnergyController Popup()
    {
        var popup = _f.Instantiate<RefillEnergyController>(EnergyShopView.PopupTemplate);
        // DoShow is what brings the popup up, so it starts inactive and the ActiveSelf checks
        // speak of showing and hiding alone.
        popup.SceneObject.SetActive(false);
        return popup;
    }

    [Fact]
    public void A_refill_adds_the_maximum_to_what_is_left_even_past_the_maximum()
    {
        // With 3 energy left and a maximum of 6 the refill gives 3 + 6 = 9, not a cap at 6; 25
        // diamonds less the price of 20 leave 5.
        HomeFixture.Change(i => (i.energyInfo!.maxEnergy, i.energyInfo.refillPrice) = (6, 20));
        _f.Data.energyData.currentEnergy = 3;
        _f.Data.diamond = 25;
        var popup = Popup();
        popup.DoShow();
        _f.RunSeconds(EnergyShopView.ShowSeconds + 0.1f);
        Assert.Equal("20", popup.txtPrice!.Value);
        popup.OnClickRefill();
        Assert.Equal((9, 5), (_f.Data.energyData.currentEnergy, _f.Data.diamond));
        _f.RunSeconds(EnergyShopView.HideSeconds + 0.1f);
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_back_key_is_ignored_while_the_popup_comes_in_and_hides_it_after()
    {
        var popup = Popup();
        popup.DoShow();
        _f.Run(2);
        // Two frames in, the show animation still runs, so the back press that follows must change
        // nothing and the popup must still reach "Shown".
        Assert.True(popup.isTransitioning);
        // What the back key runs: the top handler.
        ApplicationManager.onKeyBackClicked[^1]();
        _f.RunSeconds(EnergyShopView.ShowSeconds + 0.1f);
        Assert.Equal("Shown", popup.anim!.GetCurrentStateName());
        ApplicationManager.onKeyBackClicked[^1]();
        _f.RunSeconds(EnergyShopView.HideSeconds + 0.1f);
        Assert.False(popup.SceneObject.ActiveSelf);
        // The popup takes its handler off the list as it hides; one left behind would get the next
        // back press.
        Assert.Empty(ApplicationManager.onKeyBackClicked);
    }

    [Fact]
    public void Too_few_diamonds_for_a_refill_pays_nothing()
    {
        // The diamonds stay at the fixture's starting amount, which has to be below the refill
        // price for this test to work.
        _f.Data.energyData.currentEnergy = 2;
        var popup = Popup();
        popup.DoShow();
        _f.RunSeconds(EnergyShopView.ShowSeconds + 0.1f);
        popup.OnClickRefill();
        Assert.Equal(2, _f.Data.energyData.currentEnergy);
        Assert.True(popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_energy_page_fills_its_six_packs_once_and_a_shop_of_other_than_six_is_refused_each_time()
    {
        var page = _f.Instantiate<BuyEnergyController>(EnergyShopView.PageTemplate);
        page.PanelWillAppear();
        Assert.True(page.isInitialized);
        Assert.Equal(("10", "10 Energy"), (page.listTxtPrices[0].Value, page.listTxtQuantity[0].Value));

        HomeFixture.Change(i => i.energyShopInfo!.listItemInShop!.RemoveAt(5));
        var other = _f.Instantiate<BuyEnergyController>(EnergyShopView.PageTemplate);
        other.PanelWillAppear();
        other.PanelWillAppear();
        Assert.False(other.isInitialized);
        // Two appearances give two errors: a refused fill leaves isInitialized false, so the next
        // appearance tries and reports again.
        Assert.Equal(2, _f.Host.Log.Errors.Count(e => e == BuyEnergyController.WrongData));
    }

    [Fact]
    public void An_energy_pack_pays_and_adds_or_prompts_for_its_currency()
    {
        var page = _f.Instantiate<BuyEnergyController>(EnergyShopView.PageTemplate);
        _f.Data.energyData.currentEnergy = 0;
        // The first click cannot be paid and only prompts. With 3000 mineral the same pack costs
        // all of it and takes energy from 0 to 5.
        page.OnClickButton(4);
        Assert.Equal(1, _f.Calls(HomeOverlayStandIn.Call.PromtForMoreMoney));
        _f.Data.mineral = 3000;
        page.OnClickButton(4);
        Assert.Equal((0, 5), (_f.Data.mineral, _f.Data.energyData.currentEnergy));
    }
}
