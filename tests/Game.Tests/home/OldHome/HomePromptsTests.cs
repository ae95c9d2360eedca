/*
 * Drives eight purchases on the older home's screens, each once with an empty purse and once with
 * a full one. The constructor prepares the ship data and loads the home. For each case the theory
 * sets the purse, lets Act open the right panel and press its button, and reads the shown alert.
 * It then clears the alert and the panel stack and repeats the action rich. The purse in the
 * player data and the text in the shell's header are compared at the end, so a purchase that
 * leaves the header stale fails.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Home.AbilityUpgrade;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.ShipPanel;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Tests.Home.OldHome;

/// <summary>The screens of the older home ask its shell for more gold or diamonds, and its header follows every purchase.</summary>
public sealed class HomePromptsTests : IDisposable
{
    private readonly OldHomeDriver _home = new();

    public HomePromptsTests()
    {
        // A signed-in player's ships, as the start-up leaves them.
        _home.Data.shipData.InitData();
        // Both calls come before Load, so the shell and its panels start on ships that are already
        // set up.
        _home.Data.shipData.CheckWhenLogin();
        _home.Load();
    }

    public void Dispose() => _home.Dispose();

    private RunDriver Game => _home.Game;

    /// <summary>
    /// Pushes a screen built from the template and returns the controller found inside it. Inactive
    /// objects are searched too, and a missing controller throws with its type name instead of
    /// failing later on a null.
    /// </summary>
    private T Push<T>(string template) where T : PanelController
    {
        var nav = _home.Nav;
        var panel = OldHomeScreens.Screen(nav, template, "");
        nav.pushPanelController(panel, false, null);
        // The panel gets a few frames to start before a caller presses its buttons directly.
        Game.RunSeconds(0.1f);
        return panel.SceneObject.GetComponentInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException("No " + typeof(T).Name);
    }

    private T Shop<T>(ShopPages.Page page) where T : Engine.Scenes.Behaviour
    {
        var nav = _home.Nav;
        var panel = OldHomeScreens.Shop(nav, page);
        nav.pushPanelController(panel, false, null);
        Game.RunSeconds(0.1f);
        return panel.SceneObject.GetComponentInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException("No " + typeof(T).Name);
    }

    // The purse the case starts from: all or nothing of each.
    private void Purse(bool rich)
    {
        var data = _home.Data;
        data.mineral = rich ? 1_000_000 : 0;
        data.diamond = rich ? 1_000_000 : 0;
        // Cards are set for each ship as well, because an unlock is held back by cards and not by
        // gold or diamonds alone.
        foreach (var ship in data.shipData.listShipDetail!) ship.quantityOfCard = rich ? 10_000 : 0;
    }

    /// <summary>
    /// Opens the screen for the named action and calls the handler its button would call. It
    /// asserts nothing, so the same steps serve the poor and the rich run. A name without a case
    /// only runs the two closing frames.
    /// </summary>
    private void Act(string action)
    {
        var ships = _home.Data.shipData;
        switch (action)
        {
            case "ship level-up":
                Push<ShipPanelController>(OldHomeScreens.ShipPanel).OnButtonUpgradeClicked();
                break;
            case "ship unlock":
                // Takes the first ship that is still locked and can be enabled. The data must hold
                // at least one, since the result is used without a check.
                var locked = ships.listShipDetail!.Find(s => !s.isUnLocked && s.myInfo?.canEnable == true)!;
                var panel = Push<ShipPanelController>(OldHomeScreens.ShipPanel);
                // The panel unlocks whichever ship it has selected, so the selection has to move
                // to the locked ship before the button is pressed.
                panel.currentSelectedShipIndex = ships.listShipDetail!.IndexOf(locked);
                panel.OnButtonUnlockClicked();
                break;
            case "ability upgrade":
                var abilities = Push<AbilitiesUpgradeController>(OldHomeScreens.AbilitiesPanel);
                abilities.OnUpgradeAbilityClicked(0, false);
                // The click on the ability opens a detail panel, which needs frames before its own
                // upgrade button is pressed.
                Game.RunSeconds(0.1f);
                abilities.abilityUpgradeDetailPanel!.OnButtonUpgradeClicked();
                break;
            case "element purchase":
                var element = Push<AbilitiesUpgradeController>(OldHomeScreens.AbilitiesPanel).elementChangePanel!;
                // Picks an element other than the one in use by stepping to the next and wrapping
                // at five: 1 gives 2, and 4 gives 0.
                int other = ((int)(ships.currentShipDetail!.bulletElement) + 1) % 5;
                element.OnButtonChangeAtIndexClicked(other);
                // The purchase asks before it pays.
                if (AlertPanel.instance is { Title: "" } confirm && AlertPanel.isShowing()) confirm.onButtonOkClick();
                break;
            case "energy pack":
                Push<BuyEnergyController>(EnergyShopView.PageTemplate).OnClickButton(0);
                break;
            case "gold pack":
                Shop<BuyCoinController>(ShopPages.Page.Gold).OnButtonBuyClickedAtIndex(0);
                break;
            case "card pack":
                Shop<BuyCardController>(ShopPages.Page.Cards).Buy(0);
                break;
            case "refill":
                _home.Shell.ShowRefillEnergy();
                Game.RunSeconds(0.5f);
                _home.Shell.refillEnergyPanel!.OnClickRefill();
                break;
        }
        // Two more frames let an alert or a header update that follows the click take effect
        // before the test reads it.
        Game.Run(2);
    }

    private (string Gold, string Diamond) Header()
    {
        var header = _home.Shell.panelHeader!;
        return (header.txtGold!.Value, header.txtCrystal!.Value);
    }

    /// <summary>
    /// Reads the purse as text in the form the header is expected to use, plain digits without
    /// separators: 1000000 and not 1,000,000.
    /// </summary>
    private (string Gold, string Diamond) Purse() =>
        (_home.Data.mineral.ToString(System.Globalization.CultureInfo.InvariantCulture),
         _home.Data.diamond.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("ship level-up", HomeScreenController.GoldTitle, true)]
    [InlineData("ship unlock", null, false)]
    [InlineData("ability upgrade", HomeScreenController.GoldTitle, true)]
    [InlineData("element purchase", HomeScreenController.DiamondTitle, true)]
    [InlineData("energy pack", HomeScreenController.DiamondTitle, true)]
    [InlineData("gold pack", HomeScreenController.DiamondTitle, true)]
    [InlineData("card pack", HomeScreenController.GoldTitle, true)]
    [InlineData("refill", RefillEnergyController.NotEnoughTitle, true)]
    public void Short_of_money_the_screen_asks_for_more_and_with_enough_the_header_shows_the_new_purse(string action, string? prompt, bool pays)
    {
        Purse(rich: false);
        Act(action);
        // Cards have no shop of their own to send the player to: the older home asks nothing.
        Assert.Equal(prompt, AlertPanel.isShowing() ? AlertPanel.instance!.Title : null);
        AlertPanel.instance?.Hide();
        // Pops down to the root panel, so the rich run starts from the same stack as the poor one.
        while (_home.Nav.panelControllers.Count > 1) { _home.Nav.PopPanelController(false, null); Game.Run(1); }

        Purse(rich: true);
        // Taken after the purse is filled, so a later difference can come only from the action and
        // not from the refill.
        var before = Purse();
        Act(action);

        // Only a title that starts with "Not Enough" counts as a failure; another alert, such as a
        // notice about the purchase, may stay up.
        Assert.False(AlertPanel.isShowing() && AlertPanel.instance!.Title.StartsWith("Not Enough", StringComparison.Ordinal),
            "asked for more with a full purse: " + AlertPanel.instance?.Title);
        // The ship unlock is the case with pays false: its purse is not required to change, but
        // the header must still match it.
        if (pays) Assert.NotEqual(before, Purse());
        Assert.Equal(Purse(), Header());
    }
}
