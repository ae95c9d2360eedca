/*
 * Drives the home overlay before a run: its starting look, its panels, the back key, the quit and
 * shortage prompts, and the hosting of screens. Load puts the game at the overlay; the tests then
 * tap buttons or call handlers and let OverlayDriver.Slide pass so that the half-second slides can
 * finish. An opened panel goes on the controller's stack and adds one back-key handler, and
 * closing it removes both, so many tests compare those two counts. Alerts go through the single
 * shared AlertPanel.
 */
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Home.Overlay;

public sealed class HomeOverlayTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Data given here replaces the shared instance before the scene loads, so the panels first
    /// fill from it; null leaves the instance as it is. Two frames run before the controller is
    /// returned.
    /// </summary>
    private HomeController Load(DataManager? data = null)
    {
        if (data is not null) DataManager.Instance = data;
        _game.Load();
        _game.Run(2);
        return _game.Home();
    }

    [Fact]
    public void The_start_form_shows_the_player_the_footer_and_the_content_and_no_other_panel()
    {
        var data = new DataManager { mineral = 1234, diamond = 56 };
        data.userData.myName = "Ada";
        data.userData.level = 3;
        // The bar shows experience against the need of the current level: at level 3, 65 points
        // read as 65/130.
        data.userData.exp = 65;
        var home = Load(data);

        Assert.Equal(("Ada", "1234", "56"), (home.panelHeader!.textUserName!.Value, home.panelHeader.txtGold!.Value, home.panelHeader.txtCrystal!.Value));
        Assert.Equal(("3", "65/130"), (home.panelHeader.levelBarController!.txtLevel!.Value, home.panelHeader.levelBarController.txtExp!.Value));
        Assert.True(_game.Shows(home.panelHeader));
        Assert.True(_game.Shows(home.panelFooter!));
        Assert.True(_game.Shows(home.panelContent!));
        Assert.False(home.panelShop!.SceneObject.ActiveInHierarchy);
        Assert.False(home.panelUpgrade!.SceneObject.ActiveInHierarchy);
        Assert.False(home.panelSetting!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Play_hides_the_overlay_and_starts_the_run()
    {
        var home = Load();
        _game.TapOn(home.panelFooter!.btnPlay!);
        // Slide is 0.55 seconds, just longer than the half-second slide, so the movement is over
        // when the state is checked.
        _game.RunSeconds(OverlayDriver.Slide);

        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        Assert.False(home.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Four ways in lead to three panels: the shop button and the money counter both open the shop,
    /// the avatar opens the settings.
    /// </summary>
    public enum Opener { shopButton, money, upgradeButton, avatar }

    private static BasePanel Opened(HomeController home, Opener opener) =>
        opener switch { Opener.upgradeButton => home.panelUpgrade!, Opener.avatar => home.panelSetting!, _ => home.panelShop! };

    private void Open(HomeController home, Opener opener)
    {
        switch (opener)
        {
            case Opener.shopButton: _game.TapOn(home.panelFooter!.btnShop!); break;
            case Opener.money: _game.TapOn(home.panelHeader!.buttonMoney!); break;
            case Opener.upgradeButton: _game.TapOn(home.panelFooter!.btnUpgrade!); break;
            default: _game.TapOn(home.panelHeader!.AvatarHandlerClick!); break;
        }
    }

    /// <summary>
    /// Each opener must leave exactly one more back handler while its panel is up and the starting
    /// number after the close. A handler left behind would swallow a later press of the back key.
    /// </summary>
    [Theory]
    [InlineData(Opener.shopButton)]
    [InlineData(Opener.money)]
    [InlineData(Opener.upgradeButton)]
    [InlineData(Opener.avatar)]
    public void A_panel_slides_in_over_the_content_the_back_key_pops_it_and_the_footer_comes_back(Opener opener)
    {
        var home = Load();
        int handlers = OverlayDriver.BackHandlers;
        Open(home, opener);
        var panel = Opened(home, opener);
        // A quarter of a second is half of the slide, when the panel may be active but is not yet
        // opaque and fully on the screen, as Shows demands.
        _game.RunSeconds(0.25f);
        Assert.False(_game.Shows(panel), "the panel arrived before its half-second slide");
        _game.RunSeconds(OverlayDriver.Slide);

        Assert.True(_game.Shows(panel));
        Assert.False(home.panelContent!.SceneObject.ActiveInHierarchy);
        Assert.False(home.panelFooter!.SceneObject.ActiveInHierarchy);
        Assert.Equal(handlers + 1, OverlayDriver.BackHandlers);

        _game.PressBack();
        _game.RunSeconds(OverlayDriver.Slide);

        Assert.False(panel.SceneObject.ActiveInHierarchy);
        Assert.True(_game.Shows(home.panelContent));
        Assert.True(_game.Shows(home.panelFooter));
        Assert.Equal(handlers, OverlayDriver.BackHandlers);
        // The panel's own handler must use up the press; if it also reached the overlay, the quit
        // question would be open now.
        Assert.False(AlertPanel.isShowing());
    }

    /// <summary>
    /// The handlers are called directly, so the refusal has to come from them and not from a tap
    /// that misses a moving button.
    /// </summary>
    [Fact]
    public void A_second_tap_while_the_footer_slides_and_a_money_tap_on_the_open_shop_do_nothing()
    {
        var home = Load();
        int handlers = OverlayDriver.BackHandlers;
        home.panelFooter!.OnShopClicked();
        // Three frames fall well inside the slide, so the footer is still leaving when the next
        // two calls come.
        _game.Run(3);
        home.panelFooter.OnShopClicked();
        home.panelFooter.OnUpgradeClicked();
        _game.RunSeconds(OverlayDriver.Slide);
        home.panelHeader!.OnMoneyClick();
        _game.RunSeconds(OverlayDriver.Slide);

        // One handler and one stack entry show that neither the repeated shop calls nor the
        // upgrade call were queued for later.
        Assert.Equal(handlers + 1, OverlayDriver.BackHandlers);
        Assert.Single(home.stacks);
        Assert.False(home.panelUpgrade!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Two panels are stacked here. The displayed ship belongs to the upgrade panel, so it has to
    /// leave with that panel when the shop covers it and return when the shop closes.
    /// </summary>
    [Fact]
    public void The_shop_over_the_upgrade_panel_hides_its_ship_and_its_close_brings_both_back()
    {
        var home = Load();
        home.panelFooter!.OnUpgradeClicked();
        _game.RunSeconds(OverlayDriver.Slide);
        Assert.True(home.panelUpgrade!.IsPlayerShown);

        home.panelHeader!.OnMoneyClick();
        _game.RunSeconds(OverlayDriver.Slide);
        Assert.True(_game.Shows(home.panelShop!));
        Assert.False(home.panelUpgrade.SceneObject.ActiveInHierarchy);
        Assert.False(home.panelUpgrade.IsPlayerShown);

        _game.PressBack();
        _game.RunSeconds(OverlayDriver.Slide);
        Assert.True(_game.Shows(home.panelUpgrade));
        Assert.True(home.panelUpgrade.IsPlayerShown);
        // The upgrade panel is still on the stack, so the first back press must not bring the
        // footer yet; only the second one empties the stack.
        Assert.False(home.panelFooter.SceneObject.ActiveInHierarchy);

        _game.RunSeconds(0.3f);
        _game.PressBack();
        _game.RunSeconds(OverlayDriver.Slide);
        Assert.True(_game.Shows(home.panelFooter));
        Assert.Empty(home.stacks);
    }

    /// <summary>
    /// Both answers close the alert and leave the stack empty; only the first button raises the
    /// host's Quitting event.
    /// </summary>
    [Theory]
    [InlineData(AlertPanel.CancelButton, false)]
    [InlineData(AlertPanel.FirstButton, true)]
    public void The_back_key_with_no_panel_asks_to_quit(int answer, bool quits)
    {
        var home = Load();
        bool quit = false;
        // The listener only records the event, and it is attached before the key press so that the
        // event can't be missed.
        _game.Host.Quitting += () => quit = true;
        _game.PressBack();

        var alert = AlertPanel.instance!;
        Assert.Equal(("Warning!", "Do you want to quit the game?"), (alert.Title, alert.Message));
        Assert.Equal(new[] { "Yes", "No" }, alert.ButtonTitles);
        if (answer == AlertPanel.FirstButton) alert.onButtonOkClick();
        else alert.onButtonCancelClick();

        Assert.Equal(quits, quit);
        Assert.False(AlertPanel.isShowing());
        Assert.Empty(home.stacks);
    }

    /// <summary>
    /// The plain gold and diamond prompts take only a close action, and their OK opens the shop.
    /// The variants with callbacks bring their own OK action, and the card prompt takes no action
    /// at all.
    /// </summary>
    public enum Prompt { gold, goldWithCallbacks, diamond, diamondWithCallbacks, card }

    [Theory]
    [InlineData(Prompt.gold, "Not Enough Gold", "Do you want to get more Gold?")]
    [InlineData(Prompt.goldWithCallbacks, "Not Enough Gold", "Do you want to get more Gold?")]
    [InlineData(Prompt.diamond, "Not Enough Diamond", "Do you want to get more Diamonds?")]
    [InlineData(Prompt.diamondWithCallbacks, "Not Enough Diamond", "Do you want to get more Diamonds?")]
    [InlineData(Prompt.card, "Not Enough Card", "Do you want to get more Card?")]
    public void A_prompts_ok_opens_the_shop_or_runs_the_callers_action_and_close_runs_its_close(Prompt prompt, string title, string message)
    {
        var home = Load();
        int ok = 0, closed = 0;
        // The prompt is raised twice, once to be closed and once to be accepted, because either
        // answer ends it.
        void Ask()
        {
            switch (prompt)
            {
                case Prompt.gold: home.PromtForMoreMoney(() => closed++); break;
                case Prompt.goldWithCallbacks: home.PromtForMoreMoney(() => ok++, () => closed++); break;
                case Prompt.diamond: home.PromtForMoreDiamond(() => closed++); break;
                case Prompt.diamondWithCallbacks: home.PromtForMoreDiamond(() => ok++, () => closed++); break;
                default: home.PromtForMoreCard(); break;
            }
        }
        bool ownOk = prompt is Prompt.goldWithCallbacks or Prompt.diamondWithCallbacks;

        Ask();
        var alert = AlertPanel.instance!;
        Assert.Equal((title, message), (alert.Title, alert.Message));
        Assert.Equal(new[] { "OK", "Close" }, alert.ButtonTitles);
        alert.onButtonCancelClick();
        // The card prompt has no close action to run, so its count stays at 0.
        Assert.Equal(prompt == Prompt.card ? 0 : 1, closed);

        Ask();
        alert.onButtonOkClick();
        _game.RunSeconds(OverlayDriver.Slide);
        // A caller's own OK action replaces the shop: it runs once and the shop stays away.
        // Without one the count stays 0 and the shop is on the screen.
        Assert.Equal(ownOk ? 1 : 0, ok);
        Assert.Equal(!ownOk, home.panelShop!.IsOnScreen);
    }

    /// <summary>
    /// Turning round in mid-slide is the risk: a target taken from the panel's position at that
    /// moment would leave it off its place. The resting position is noted after a first undisturbed
    /// slide and compared at the end.
    /// </summary>
    [Fact]
    public void A_slide_in_during_the_same_panels_slide_out_lands_the_panel_back_on_its_place()
    {
        var home = Load();
        var shop = home.panelShop!;
        home.ShowShopPanel(true, null);
        _game.RunSeconds(OverlayDriver.Slide);
        var place = shop.rectTransform.AnchoredPosition;

        home.HideShopPanel(true, null);
        // At 0.2 seconds the panel is part of the way out, so the next call interrupts a slide
        // still running.
        _game.RunSeconds(0.2f);
        home.ShowShopPanel(true, null);
        _game.RunSeconds(OverlayDriver.Slide);

        Assert.Equal(place, shop.rectTransform.AnchoredPosition);
        Assert.True(_game.Shows(shop));
        // Showing the panel by this direct call, and not through a button handler, puts nothing on
        // the stack.
        Assert.Empty(home.stacks);
    }

    [Fact]
    public void Without_its_screen_a_panel_is_titled_and_its_close_button_closes_it()
    {
        var home = Load();
        // The stretched holder is made beside the shop panel, so its close button lies on the
        // visible canvas where a tap can reach it.
        var panel = home.panelShop!.SceneObject.Transform.Parent!.SceneObject.CreateStretched("PanelWithoutScreen");
        int closed = 0;

        // An unknown template name gives null instead of a screen, and a card with a close button
        // is built in the holder. The button runs the action passed in.
        Assert.Null(HostedScreen.Fill(panel, "NoSuchScreen", "Nothing here", () => closed++));
        _game.Run(1);
        var close = panel.Transform.Find("Card/" + HostedScreen.CloseButtonName)!.SceneObject.GetComponent<Button>()!;
        _game.TapOn(close);

        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_screen_in_the_catalogue_is_hosted_in_its_panel()
    {
        // The template is registered before loading, because the panel takes its screen while the
        // overlay is being set up. With a screen found, the substitute card must be absent.
        _game.Host.Templates.RegisterUi(PanelShop.TemplateName, static o => o.CreateUiChild("Pages"));
        var home = Load();

        Assert.NotNull(home.panelShop!.hostedScreen);
        Assert.Same(home.panelShop.Transform, home.panelShop.hostedScreen!.Transform.Parent);
        Assert.Null(home.panelShop.Transform.Find("Card"));
    }
}
