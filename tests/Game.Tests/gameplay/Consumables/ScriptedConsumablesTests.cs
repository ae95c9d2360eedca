/*
 * Runs three long autoplay sessions side by side, one for each ship and seed, and checks that the
 * scripted player uses slow waves and answers final dash offers. Fly prepares the player data,
 * steps the game for 15000 frames and forces up to two enemy contacts on the way. It counts result
 * screens and firing spirits as it goes, then compares the scripted player's own tallies with the
 * quantities left.
 */
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Spirits;
using Xunit;
using Item = LaneShooter.Game.Core.GameInformation.Zarv_IConsumableItemInfo.Type;

namespace LaneShooter.Game.Tests.Gameplay.Consumables;

[LongSessions]
public sealed class ScriptedConsumablesTests
{

    // Each variant on a seed of its own, all at once, a thread each.
    [Fact]
    public void The_scripted_player_flies_each_variant_through_its_runs_using_slow_waves_and_answering_the_final_dash() =>
        OwnThreads.Run([(Zarv_IShipInfo.Type.Ship01, 3), (Zarv_IShipInfo.Type.Ship02, 5), (Zarv_IShipInfo.Type.Ship06, 8)], Fly);

    private static void Fly((Zarv_IShipInfo.Type Kind, int Seed) variant)
    {
        var (kind, seed) = variant;
        using var h = new RunDriver(new HostSetUp { Seed = seed, Launch = new LaunchOptions { Autoplay = true } });
        var ships = h.Data.shipData;
        // The selection is an index into the ship list and is set before the load. The items and
        // locks below are set after it, so the load cannot change them.
        ships.selectedShip = ships.listShipDetail!.FindIndex(d => d.shipType == kind);
        h.Load();
        var items = h.Data.consumableItemData;
        items.listConsumableItemDetail =
        [
            new Zarv_ConsumableItemDetail(Item.slowWave) { quantity = 5 },
            new Zarv_ConsumableItemDetail(Item.finalDash) { quantity = 5 },
        ];
        h.Data.gameFunctionData.lockedFunctions!.Clear();
        int results = 0, spiritsFiring = 0;
        bool showing = false;
        for (int i = 0; i < 15000; i++)
        {
            // Two enemies reach the ship some seconds apart, as a careless moment would bring them.
            if ((i == 2000 || i == 2300) && h.LineUp.GetCurrentControlerOfShip() is { state: PcPlayerControler.State.fly }) h.Touch("Enemy");
            h.Run(1);
            bool now = ResultsManager.isShowing;
            // Counts only the change from hidden to showing, so a panel that stays up for many
            // frames is one result.
            if (now && !showing) results++;
            showing = now;
            // Looks once in 60 frames, so this counts sightings, not spirits. That is enough,
            // since only zero or more than zero matters below.
            if (i % 60 == 0)
                foreach (var s in h.Host.Scenes.FindComponents<ElementalSpiritController>())
                    if (s.CurrentState == ElementalSpiritController.State.fire) spiritsFiring++;
        }

        var scripted = h.Host.Scenes.FindComponent<AutoplayPlayer>()!.Consumables!;
        Assert.True(results >= 1, $"{results} results shown");
        Assert.True(scripted.SlowWavesTapped >= 1);
        Assert.True(scripted.DashesTaken + scripted.DashesDeclined >= 1);
        // Only accepted dashes cost an item: one taken and one declined leaves 4 of the 5.
        Assert.Equal(5 - scripted.DashesTaken, items.GetItemDetail(Item.finalDash)!.quantity);
        Assert.True(items.GetItemDetail(Item.slowWave)!.quantity < 5);
        // Spirits must be seen firing with Ship06 and must not be seen with the other two ships.
        Assert.Equal(kind == Zarv_IShipInfo.Type.Ship06, spiritsFiring > 0);
    }
}
