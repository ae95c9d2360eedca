using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes.ShipPanelCheck;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.ShipPanel;

namespace LaneShooter.Game.Tests.Home.ShipPanel;

public sealed class ShipPanelTests : IDisposable
{
    /// <summary>
    /// Creating the driver also brings up the player data and game information, which the
    /// constructor and the cases use before any scene is loaded.
    /// </summary>
    private readonly RunDriver _game = new();

    public ShipPanelTests()
    {
        _game.Host.Input.FeedScreenSize(new Vector2(540, 960));
        // Caps of 10 a star keep the cases short; the prices are the shipped ones (40 gold at level 1, 70 at 10, 80 at 12).
        foreach (var info in Zarv_GameInfomation.Current.listShipInfo!) info.arrayLevelCapPerStarLevel = [10, 20, 30, 40, 50];
    }

    public void Dispose() => _game.Dispose();

    private static DataManager Data => DataManager.Instance!;

    private static List<Zarv_ShipDetail> Ships => Data.shipData.listShipDetail!;

    /// <summary>
    /// Call this after the ship data has been prepared, so the panel opens on that state. It starts
    /// at the selected ship, and two frames let it settle.
    /// </summary>
    private ShipPanelController Open()
    {
        _game.Host.Scenes.Load(ShipPanelCheckScene.Name);
        _game.Run(2);
        return _game.Host.Scenes.FindComponent<ShipPanelController>()!;
    }

    /// <summary>
    /// Taps the middle of the button on screen, so the input path is tested along with the handler.
    /// The extra frame lets the click take effect.
    /// </summary>
    private void Press(Button? button)
    {
        _game.Tap(button!.Rect().ScreenRect.Center);
        _game.Run(1);
    }

    private static NoticeBadgesStandIn Badges => (NoticeBadgesStandIn)GamePlaySeams.Current.NoticeBadges;

    private static HomeOverlayStandIn Overlay => (HomeOverlayStandIn)GamePlaySeams.Current.HomeOverlay!;

    private static bool Badged(Button? button) => Badges.IsShowingBadgeForPanel(button!.Rect());

    /// <summary>
    /// Asks for the whole hierarchy, so a button whose own flag is on still counts as hidden when a
    /// parent is switched off.
    /// </summary>
    private static bool Shown(Component? c) => c!.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Public because it is a parameter type of a public theory method, which C# does not allow to
    /// be less accessible than the method.
    /// </summary>
    public enum Case { Locked, AtCap, AtMaximumLevel, AtFiveStars }

    /// <summary>
    /// Level 10 at one star has reached its cap of 10, so the next step is a star-up and the cards
    /// read "3/20". At five stars there is no next star, so the count stands without a target.
    /// Level 12 of 50 can still rise for 80 gold, while level 50 shows the maxed text and no price.
    /// </summary>
    [Theory]
    [InlineData(Case.Locked, "", "", "", "7/10", false)]
    [InlineData(Case.AtCap, "10", "10", "70", "3/20", true)]
    [InlineData(Case.AtMaximumLevel, ShipPanelController.Maxed, "", "", "3", true)]
    [InlineData(Case.AtFiveStars, "12", "50", "80", "3", true)]
    public void The_panel_shows_each_state_of_a_ship(Case state, string level, string cap, string price, string cards, bool upgradeArea)
    {
        // Enough gold for the prices of 70 and 80, so a level-up that is unavailable at the cap is
        // held back by the cap and not by money.
        Data.mineral = 1000;
        var ship = Ships[1];
        ship.quantityOfCard = state == Case.Locked ? 7 : 3;
        ship.isUnLocked = state != Case.Locked;
        (ship.starLevel, ship.bulletLevel) = state switch
        {
            Case.AtCap => (1, 10), Case.AtMaximumLevel => (5, 50), Case.AtFiveStars => (5, 12), _ => (1, 1),
        };
        var panel = Open();
        panel.ScrollToNextShip();

        Assert.Equal(upgradeArea, panel.upgradeContainer!.ActiveSelf);
        Assert.Equal(state == Case.Locked, Shown(panel.buttonUnlock));
        Assert.Equal(cards, panel.textCardQuantity!.Value);
        if (state == Case.Locked)
        {
            Assert.Equal("100", panel.textUnlockPrice!.Value);
            Assert.False(Badged(panel.buttonUnlock));
            Assert.False(Shown(panel.buttonStarUp));
            // The upgrade area is hidden for a locked ship, so the level, cap and price texts are
            // not compared and their case values stay empty.
            return;
        }
        Assert.Equal((level, cap, price), (panel.textLevel!.Value, panel.textLevelCap!.Value, panel.textUgradePrice!.Value));
        Assert.Equal(state == Case.AtMaximumLevel, panel.upgradeMaxed!.ActiveSelf);
        Assert.Equal(state != Case.AtMaximumLevel, Shown(panel.textLevelDivider));
        Assert.Equal(state == Case.AtFiveStars || state == Case.AtMaximumLevel, panel.starMaxed!.ActiveSelf);
        // 12 of 50 levels fills 0.24 of the bar; 10 of 10 and 50 of 50 both fill it completely.
        Assert.Equal(state == Case.AtFiveStars ? 12f / 50f : 1f, panel.imgLevelProgress!.FillAmount, 3);
        Assert.Equal(state == Case.AtFiveStars, panel.buttonLevelUp!.Interactable && Shown(panel.buttonLevelUp));
        Assert.Equal(state == Case.AtFiveStars, Badged(panel.buttonLevelUp));
    }

    [Fact]
    public void A_locked_ships_badge_shows_once_its_cards_cover_the_unlock_and_the_unlock_pays_them_and_selects_it()
    {
        // The unlock takes 10 cards, so 12 are enough to raise the badge and 2 are left after
        // paying.
        Ships[1].quantityOfCard = 12;
        var panel = Open();
        // The arrow carries the badge while the first ship is still on display, pointing to the
        // neighbour that can be unlocked.
        Assert.True(Badged(panel.rightButton));
        Press(panel.rightButton);
        Assert.True(Badged(panel.buttonUnlock));
        // Looking at a locked ship must not select it; the selection moves to 1 with the unlock
        // below.
        Assert.Equal(0, Data.shipData.selectedShip);

        Press(panel.buttonUnlock);
        Assert.True(Ships[1].isUnLocked);
        Assert.Equal((2, 1), (Ships[1].quantityOfCard, Data.shipData.selectedShip));
        Assert.Equal(1, _game.CountEvent(ShipPanelController.UnlockEvent));
        _game.RunSeconds(0.5f);
        Assert.Equal("Character Unlocked", Badges.lastNotice);
        Assert.Equal(1f, panel.canvasGroupLevelUp!.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Too_few_cards_for_an_unlock_or_a_star_up_asks_for_cards_and_changes_nothing(bool unlocked)
    {
        // 9 cards are one short of the 10 for an unlock and well short of the 20 for the second
        // star, so one amount serves both cases.
        var ship = Ships[1];
        (ship.isUnLocked, ship.quantityOfCard) = (unlocked, 9);
        var panel = Open();
        panel.ScrollToNextShip();

        if (unlocked) panel.OnButtonStarUpClicked();
        else panel.OnButtonUnlockClicked();
        Assert.Equal(1, Overlay.record.Count(HomeOverlayStandIn.Call.PromtForMoreCard));
        Assert.Equal((unlocked, 1, 9), (ship.isUnLocked, ship.starLevel, ship.quantityOfCard));
        Assert.Equal(0, _game.CountEvent(unlocked ? ShipPanelController.StarUpEvent : ShipPanelController.UnlockEvent));
    }

    [Fact]
    public void Browsing_wraps_within_the_enabled_ships_and_selects_only_unlocked_ones()
    {
        // A ship that left the designer data stays last in the list and is never shown.
        Ships.Add(new Zarv_ShipDetail(Zarv_IShipInfo.Type.Ship05, 99));
        // Leaves out the ship added above. The panel's index wraps at this count and not at the
        // length of the saved list.
        int enabled = Ships.Count - 1;
        Ships[2].isUnLocked = true;
        var panel = Open();
        Assert.Equal(enabled, panel.EnabledShipCount);

        // Going back from index 0 wraps to the last enabled ship. That one is locked, as is index
        // 1 later on, so the saved selection stays 0 until the unlocked ship at index 2 is
        // reached.
        panel.ScrollToPreviousShip();
        Assert.Equal(enabled - 1, panel.currentSelectedShipIndex);
        Assert.Equal(0, Data.shipData.selectedShip);
        panel.ScrollToNextShip();
        Assert.Equal(0, panel.currentSelectedShipIndex);
        panel.ScrollToNextShip();
        Assert.Equal(0, Data.shipData.selectedShip);
        panel.ScrollToNextShip();
        Assert.Equal(2, Data.shipData.selectedShip);
        Assert.Equal(Ships[2].myInfo!.myName, panel.txtShipName!.Value);
    }

    [Fact]
    public void A_swipe_across_the_display_shows_the_next_ship_and_the_model_follows()
    {
        var panel = Open();
        var first = panel.currentShip;
        Assert.NotNull(first);
        var area = panel.scrolledPanel!.ScreenRect;
        // Starts 100 to the right of the centre and moves 200 left, which keeps the drag centred
        // on the display area. A leftward swipe means the next ship.
        _game.Drag(new Vector2(area.Center.X + 100, area.Center.Y), -200, 5);
        _game.Run(1);
        Assert.Equal(1, panel.currentSelectedShipIndex);
        // The old model is held from before the swipe to prove that it is destroyed and not left
        // behind the new one.
        Assert.True(first!.IsDestroyed);
        Assert.NotNull(panel.currentShip);
        Assert.Equal(ShipModelStage.ModelLayer, panel.currentShip!.Layer);
    }

    [Fact]
    public void The_model_is_drawn_among_the_interface_in_the_display_area_so_veils_under_the_panel_do_not_darken_it()
    {
        var panel = Open();
        var camera = _game.Host.Scenes.FindComponent<ShipModelStage>()!.modelCamera!;
        _game.Run(1);

        var commands = _game.Host.Frame.Commands;
        // The model's view is recognised by its camera position, since the frame's command list
        // holds other cameras as well.
        int view = commands.FindIndex(c => c.Kind == DrawKind.BeginCamera && c.Camera.Position == camera.Transform.Position);
        Assert.True(view > commands.FindIndex(c => c.Kind == DrawKind.BeginUi), "the model's view is drawn before the interface");
        // The command straight after the camera begins must already draw a shape, so an empty view
        // does not pass.
        Assert.Equal(DrawKind.Shape, commands[view + 1].Kind);
        var area = panel.scrolledPanel!.ScreenRect;
        // The viewport is given in fractions of the screen; multiplying by 540 and 960 turns it
        // into pixels that can be compared with the panel's rectangle.
        var shown = commands[view].Camera.Viewport * new Vector4(540, 960, 540, 960);
        Assert.Equal((MathF.Round(area.X), MathF.Round(area.Width)), (MathF.Round(shown.X), MathF.Round(shown.Z)));
        // The interface measures y from the bottom and the viewport from the top, so the area's
        // upper edge is flipped: a YMax of 700 would have to appear at 260.
        Assert.Equal(MathF.Round(960 - area.YMax), MathF.Round(shown.Y));
    }

    [Fact]
    public void A_star_up_shows_the_new_cap_gained_and_sends_its_event_at_the_click()
    {
        // The step from two stars to three costs 40 cards, so 45 leave 5.
        var ship = Ships[1];
        (ship.isUnLocked, ship.starLevel, ship.quantityOfCard) = (true, 2, 45);
        var panel = Open();
        panel.ScrollToNextShip();

        Press(panel.buttonStarUp);
        Assert.Equal((3, 5), (ship.starLevel, ship.quantityOfCard));
        var sent = _game.Events(LaneShooter.Game.Core.App.ApplicationManager.EngineAnalytics).FindLast(e => e.Name == ShipPanelController.StarUpEvent);
        Assert.Equal(("Ship01", "3"), (sent.Params["pc_id"], sent.Params["pc_star"]));
        // The ship already has three stars here, but the text keeps the old cap of 20 until the
        // star-up display has run. The 30 is expected two seconds later.
        Assert.Equal("20", panel.textLevelCap!.Value);
        _game.RunSeconds(2f);
        Assert.Equal("30", panel.textLevelCap.Value);
        Assert.Equal("Level Cap +10", Badges.lastNotice);
    }

    [Fact]
    public void A_level_up_pays_its_cost_adds_a_level_bursts_under_the_button_and_counts_the_power_up()
    {
        Data.mineral = 100;
        var ship = Ships[0];
        // Both values are taken before the press, for levels 1 and 2, so the shown gain can be
        // compared with the ship's own calculation.
        float before = ship.GetAttackPowerPerLevel(1), after = ship.GetAttackPowerPerLevel(2);
        var panel = Open();

        Press(panel.buttonLevelUp);
        // The first level-up costs 40 of the 100 gold. Data changes at the click, while the power
        // text below still shows the old value until the display has run.
        Assert.Equal((2, 60), (ship.bulletLevel, Data.mineral));
        Assert.Equal(1, _game.Host.Pools.SpawnedCount(ShipPanelController.HighlightPool));
        var burst = _game.Host.Scenes.FindComponent<UpgradeHighlight>()!;
        Assert.Same(panel.buttonLevelUp!.Transform, burst.Transform.Parent);
        Assert.Equal(1, _game.CountEvent(ShipPanelController.LevelUpEvent));
        Assert.Equal(before.ToString("0.#"), panel.txtAttackPower!.Value);
        _game.RunSeconds(2f);
        Assert.Equal(after.ToString("0.#"), panel.txtAttackPower.Value);
        Assert.Equal("Attack Power +" + (after - before).ToString("0.#"), Badges.lastNotice);
        var notice = panel.Transform.Find(NoticeBadgesStandIn.NoticeName)!.SceneObject;
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal(1f, notice.GetComponent<CanvasGroup>()!.Alpha);
        // The burst must be back in its pool by now; one left spawned would stay under the button.
        Assert.Equal(0, _game.Host.Pools.SpawnedCount(ShipPanelController.HighlightPool));
    }

    /// <summary>
    /// 39 gold is one short of the price at level 1, so the player is prompted once. At level 50
    /// the 1000 gold is ample, and the click must neither charge nor prompt.
    /// </summary>
    [Theory]
    [InlineData(39, 1, 1)]
    [InlineData(1000, 50, 0)]
    public void A_level_up_without_gold_asks_for_gold_and_at_the_maximum_level_does_nothing(int gold, int level, int prompts)
    {
        Data.mineral = gold;
        var ship = Ships[0];
        (ship.starLevel, ship.bulletLevel) = level == 50 ? (5, 50) : (1, 1);
        var panel = Open();

        panel.OnButtonUpgradeClicked();
        Assert.Equal((level, gold), (ship.bulletLevel, Data.mineral));
        Assert.Equal(prompts, Overlay.record.Count(HomeOverlayStandIn.Call.PromtForMoreMoney));
        Assert.Equal(0, _game.CountEvent(ShipPanelController.LevelUpEvent));
    }

    [Fact]
    public void The_skills_tab_lists_the_ships_skills_and_leaves_the_stats_as_they_were()
    {
        var panel = Open();
        Press(panel.buttonTabSkills);
        Assert.False(Shown(panel.panelStats));
        Assert.Equal(Ships[0].listSkillDetails.Count, panel.listSkill.Count);
        Assert.Equal(Ships[0].listSkillDetails[0].skillName, panel.listSkill[0].textSkillName!.Value);
        // The open tab's own button is disabled, so pressing it again does nothing.
        Assert.False(panel.buttonTabSkills!.Interactable);
        Press(panel.buttonTabStats);
        Assert.True(Shown(panel.panelStats));
    }

    private static float Brightness(Button? tab)
    {
        // Multiplies the graphic's colour by its tint, as either can darken the tab, and sums the
        // channels without alpha.
        var shown = tab!.TargetGraphic!.Color * tab.TargetGraphic.Tint;
        return shown.R + shown.G + shown.B;
    }

    [Fact]
    public void The_lit_tab_is_the_selected_one()
    {
        var panel = Open();
        // Once the tint has faded in, away from the pointer.
        _game.RunSeconds(0.5f);
        Assert.True(Brightness(panel.buttonTabStats) > Brightness(panel.buttonTabSkills));
        Press(panel.buttonTabSkills);
        // The tap was made over the tab, so the pointer is moved off the screen to keep a hover
        // tint out of the comparison.
        _game.Host.Input.FeedPointer(new Vector2(-100, -100), false);
        _game.RunSeconds(0.5f);
        Assert.True(Brightness(panel.buttonTabSkills) > Brightness(panel.buttonTabStats));
    }
}
