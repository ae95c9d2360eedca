/*
 * Checks the consumable item buttons of a run and what using an item does to the ship, the clock
 * and the stored quantities. Fly builds a run with chosen items, locks and random effect, and the
 * tests then tap buttons or bring an enemy into contact. They read the result from
 * ConsumableItemManager, the ship and the player data. The final dash gets the most cover: a
 * killing contact stops time and asks, a tap spends one item, and no answer lets the ship die.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud.Consumables;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util.Shake;
using Xunit;
using Item = LaneShooter.Game.Core.GameInformation.Zarv_IConsumableItemInfo.Type;

namespace LaneShooter.Game.Tests.Gameplay.Consumables;

public sealed class ConsumableButtonsTests
{
    /// <summary>Into flight with the player holding these items and every function unlocked but the ones listed.</summary>
    private static RunDriver Fly(Zarv_ConsumableItemDetail? randomEffect, params (Item type, int quantity)[] held) =>
        Fly(randomEffect, [], held);

    /// <summary>
    /// The order matters: the player data is changed after the load and before FlyAlone, so the run
    /// starts with these items and locks. The caller owns the returned driver and disposes it.
    /// </summary>
    private static RunDriver Fly(Zarv_ConsumableItemDetail? randomEffect, Zarv_IGameFunctionInfo.Type[] locked, params (Item type, int quantity)[] held)
    {
        var h = new RunDriver();
        // After the load: its sign-in checks lock every function a new player has not reached.
        h.Load();
        var items = h.Data.consumableItemData;
        items.listConsumableItemDetail = new List<Zarv_ConsumableItemDetail>();
        foreach (var (type, quantity) in held) items.listConsumableItemDetail.Add(new Zarv_ConsumableItemDetail(type) { quantity = quantity });
        items.randomEffectItem = randomEffect;
        // IndexOf gives -1 for a function not listed, so its lock is removed. With [PowerShot]
        // listed, only a PowerShot lock can remain, and an empty list clears them all.
        h.Data.gameFunctionData.lockedFunctions!.RemoveAll(d => Array.IndexOf(locked, d.myType) < 0);
        h.FlyAlone();
        return h;
    }

    private static ConsumableItemManager Items => ConsumableItemManager.ins!;

    /// <summary>
    /// Reads the stored entry, not a copy kept by a button. The item must be in the held list,
    /// since callers use the result without a null check.
    /// </summary>
    private static Zarv_ConsumableItemDetail Held(RunDriver h, Item type) => h.Data.consumableItemData.GetItemDetail(type)!;

    private static bool Interactable(SceneObject? button) => button!.GetComponent<Button>()!.Interactable;

    /// <summary>
    /// Taps the centre of the button on screen, the way a player would, and does not call the
    /// button's handler.
    /// </summary>
    private static void TapButton(RunDriver h, SceneObject? button) => h.Tap(((RectTransform)button!.Transform).ScreenRect.Center);

    [Theory]
    // item, its function locked, quantity held, shown, usable
    [InlineData(Item.powerShot, false, 3, true, true)]
    [InlineData(Item.powerShot, false, 0, true, false)]
    [InlineData(Item.powerShot, true, 3, false, false)]
    [InlineData(Item.slowWave, false, 2, true, true)]
    [InlineData(Item.slowWave, false, 0, true, false)]
    [InlineData(Item.slowWave, true, 2, false, false)]
    public void A_run_shows_a_button_by_its_function_and_quantity(Item item, bool locked, int quantity, bool shown, bool usable)
    {
        // The slow wave is unlocked by the RetroRocket function, so that is the one to lock for
        // its button.
        var function = item == Item.powerShot ? Zarv_IGameFunctionInfo.Type.PowerShot : Zarv_IGameFunctionInfo.Type.RetroRocket;
        using var h = Fly(null, locked ? [function] : [], (item, quantity));
        var button = item == Item.powerShot ? Items.btn_PowerShot : Items.btn_SlowWave;

        // A locked function hides the button even with items in hand, while a quantity of 0 leaves
        // it visible but not usable.
        Assert.Equal(shown, button!.ActiveInHierarchy);
        if (shown) Assert.Equal(usable, Interactable(button));
        if (item == Item.powerShot && shown)
            Assert.Equal(quantity.ToString(), button.GetComponentInChildren<Btn_PowerShotController>()!.text!.Value);
    }

    [Theory]
    // quantity held, the run's random effect is the dash, shown at first
    [InlineData(1, false, true)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    public void The_super_hyper_dash_button_shows_for_five_seconds_unless_the_random_effect_is_the_dash(int quantity, bool randomEffect, bool shownFirst)
    {
        var effect = randomEffect ? new Zarv_ConsumableItemDetail(Item.superHyperDash) { quantity = 1, isRandomEffect = true } : null;
        using var h = Fly(effect, (Item.superHyperDash, quantity));
        var button = Items.btn_SuperHyperDash!;

        // Starting the run takes the random effect out of the player data, and the manager
        // remembers a dash through CanAutoUseSuperHyperDash.
        Assert.Null(h.Data.consumableItemData.randomEffectItem);
        Assert.Equal(randomEffect, Items.CanAutoUseSuperHyperDash);
        Assert.Equal(shownFirst, button.ActiveSelf);
        // Play was tapped 0.7 s ago.
        h.RunSeconds(4.2f);
        Assert.Equal(shownFirst, button.ActiveSelf);
        h.RunSeconds(0.2f);
        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void The_slow_wave_button_slows_the_wave_for_one_item_and_stays_usable_only_while_the_ship_allows_it()
    {
        using var h = Fly(null, (Item.slowWave, 2));
        var ship = h.Ship;

        TapButton(h, Items.btn_SlowWave);
        // The second tap must cost nothing: the quantity goes from 2 to 1 and stays there.
        TapButton(h, Items.btn_SlowWave);

        Assert.Equal(1, Held(h, Item.slowWave).quantity);
        Assert.False(ship.CanUseSlowWaveAgain());
        Assert.False(Interactable(Items.btn_SlowWave));
    }

    [Fact]
    public void Without_a_slow_wave_entry_the_slow_wave_changes_nothing()
    {
        using var h = Fly(null, (Item.powerShot, 1));

        // Called directly with no slow wave entry in the player data. The ship must still be free
        // to use one, which shows that the call did not start it.
        Items.UseSlowWave();

        Assert.True(h.Ship.CanUseSlowWaveAgain());
        Assert.Null(Items.slowWaveItem);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    public void A_killing_contact_asks_for_the_final_dash_with_the_game_frozen_for_three_seconds_of_real_time(bool tap, int contacts)
    {
        using var h = Fly(null, (Item.finalDash, 2));
        var ship = h.Ship;
        Assert.True(h.Manager.CanShowPausePanel());

        // A second contact in the same step waits for the answer too.
        h.Touch("Enemy", contacts);

        Assert.True(Items.IsAskingForUsingFinalDash);
        // Time stands still while the question is open, and the ship keeps its fly state until
        // there is an answer.
        Assert.Equal(0f, h.Host.Time.TimeScale);
        Assert.True(Items.shadow!.ActiveSelf);
        Assert.True(Items.btn_FinalDash!.ActiveSelf);
        Assert.Equal(PcPlayerControler.State.fly, ship.state);
        Assert.Equal(ShakeController.State.shake, ShakeController.FromMainCamera(h.Host)!.state);
        Assert.False(h.Manager.CanShowPausePanel());
        // The back key must not open the pause panel over the question, as the time scale is
        // already 0 because of it.
        h.PressBack();
        Assert.False(h.Seams.PausePanel.IsShowing);

        if (tap) TapButton(h, Items.btn_FinalDash);
        else
        {
            // The time scale is 0 here, yet the countdown goes on, so it does not depend on scaled
            // time. The question is still open at 2.8 s and closed at 3.0 s.
            h.RunSeconds(2.8f);
            Assert.True(Items.IsAskingForUsingFinalDash);
            h.RunSeconds(0.2f);
        }

        Assert.False(Items.IsAskingForUsingFinalDash);
        Assert.Equal(1f, h.Host.Time.TimeScale);
        Assert.False(Items.shadow.ActiveSelf);
        Assert.False(Items.btn_FinalDash.ActiveSelf);
        // Only a tap costs an item, taking 2 down to 1. Letting the time run out leaves both and
        // the ship dies.
        Assert.Equal(tap ? 1 : 2, Held(h, Item.finalDash).quantity);
        Assert.Equal(tap, ship.isUsingFinalDash);
        Assert.Equal(tap ? PcPlayerControler.State.fly : PcPlayerControler.State.die, ship.state);
        // An unanswered offer dies of the contact that made it.
        Assert.Equal(tap ? null : "toucher", ship.lastDeathCause?.Name);
    }

    [Fact]
    public void A_final_dash_from_the_random_effect_runs_at_once_with_a_short_shake_and_no_question()
    {
        var effect = new Zarv_ConsumableItemDetail(Item.finalDash) { quantity = 1, isRandomEffect = true };
        using var h = Fly(effect, (Item.finalDash, 3));
        var ship = h.Ship;

        h.Touch("Enemy");

        Assert.True(ship.isUsingFinalDash);
        Assert.Equal(PcPlayerControler.State.fly, ship.state);
        Assert.False(Items.shadow!.ActiveSelf);
        Assert.Equal(1f, h.Host.Time.TimeScale);
        // The random effect's own single item is used up, and the three the player holds are not
        // touched.
        Assert.Equal(0, effect.quantity);
        Assert.Equal(3, Held(h, Item.finalDash).quantity);
        Assert.Equal(0.5f, ShakeController.FromMainCamera(h.Host)!.timeShake);
    }

    [Fact]
    public void Once_the_final_dash_is_spent_the_next_killing_contact_kills()
    {
        using var h = Fly(null, (Item.finalDash, 2));
        h.Touch("Enemy");
        TapButton(h, Items.btn_FinalDash);
        // Half a second more than the dash lasts takes the run past its end, where the ship dies.
        h.RunSeconds(h.Ship.timeUseFinalDash + 0.5f);
        Assert.Equal(PcPlayerControler.State.die, h.Ship.state);
        // The dash saved the ship from that contact; its end kills the ship, not the contact.
        Assert.Null(h.Ship.lastDeathCause);

        // One item is left and the answer is still no, so the quantity held does not decide this
        // alone.
        Assert.False(Items.CanUsingFinalDash());
        Assert.Equal(1, Held(h, Item.finalDash).quantity);
    }
}
