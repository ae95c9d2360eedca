/*
 * Puts items on the lane of a run already in flight and follows them to their end: picked up,
 * drawn in by the magnet, lost below the lane or destroyed. Place spawns one known item through
 * the item manager, and running frames lets it act. Results are read from the run's collection
 * info, from the number of items spawned from the pool, and from the item's OnFinished callback,
 * which the tests count. The name labels, the item launcher and the allocations of a pick-up are
 * checked in the same setting.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Templates.Items;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Items;

public sealed class ItemLaneTests : IDisposable
{
    private readonly RunDriver _lane = new RunDriver().InFlight();

    public void Dispose() => _lane.Dispose();

    /// <summary>
    /// Looked up on each use because the manager is a static instance set by the running game; a
    /// missing one fails with a message instead of a null reference.
    /// </summary>
    private ItemManager Items => ItemManager.ins ?? throw new InvalidOperationException("No item manager.");

    /// <summary>
    /// A one-row table turns the random draw into a fixed choice, so the caller knows which item it
    /// gets.
    /// </summary>
    private ItemControler Place(ItemControler.ItemID id, Vector3 at) =>
        Items.CreateRandomItem([new ItemTypeDrop(ItemTemplates.Get(_lane.Host, id), 1f)], at, isItemFromPet: false)!;

    [Fact]
    public void An_item_on_the_ship_at_its_first_frame_is_picked_up_once_when_it_becomes_collectable()
    {
        int before = _lane.Manager.collectionInfo.mineral;
        var item = Place(ItemControler.ItemID.gold02, _lane.Ship.Transform.Position);
        int finished = 0;
        item.OnFinished = _ => finished++;

        // The item already overlaps the ship but may not be taken before a frame has run, so the
        // pick-up has to work for an overlap that began earlier.
        Assert.False(item.canBeCollected);
        _lane.Run(3);

        Assert.Equal(before + ItemKind.Of(ItemControler.ItemID.gold02).Gold, _lane.Manager.collectionInfo.mineral);
        // The overlap could be seen in several of the three frames, yet gold, finish and jewel
        // count must each rise for one pick-up. A spawned count of 0 shows that the item went back
        // to its pool.
        Assert.Equal(1, finished);
        Assert.Equal(1, _lane.Manager.GetValueCheckAchievementStatisticInGame().countJewelCollected);
        Assert.Equal(0, _lane.Host.Pools.SpawnedCount(Constant.poolNameItem));
    }

    [Fact]
    public void Destroying_an_item_twice_finishes_it_once()
    {
        var item = Place(ItemControler.ItemID.gold00, new Vector3(0f, 0f, 40f));
        int finished = 0;
        item.OnFinished = _ => finished++;

        item.DestroyItem();
        item.DestroyItem();

        Assert.Equal(1, finished);
    }

    [Fact]
    public void An_item_below_the_lane_is_removed_without_effect_and_reported_finished()
    {
        int before = _lane.Manager.collectionInfo.mineral;
        // This z is already past the lower end, so two frames are enough for removal; the
        // unchanged gold tells removal from a pick-up.
        var item = Place(ItemControler.ItemID.gold00, new Vector3(0f, 0f, -22.5f));
        int finished = 0;
        item.OnFinished = _ => finished++;

        _lane.Run(2);

        Assert.Equal(1, finished);
        Assert.Equal(before, _lane.Manager.collectionInfo.mineral);
    }

    [Fact]
    public void A_lone_drop_pops_up_toward_the_ship_and_a_handful_spreads()
    {
        var table = new[] { new ItemTypeDrop(ItemTemplates.Get(_lane.Host, ItemControler.ItemID.itemMagnet), 1f) };
        Items.CreateItems(table, 1, new Vector3(0f, 5f, 40f));
        // One item is out at this point, so the search can find no other. Its start velocity
        // points up and toward the ship (negative Z), with no sideways part.
        var lone = _lane.Host.Scenes.FindComponent<ItemControler>()!.myPhysic2DController!.startVelocity;

        Assert.InRange(lone.Y, 10f, 12f);
        Assert.InRange(lone.Z, -10f, -8f);
        Assert.Equal(0f, lone.X);

        Items.CreateItems(table, 3, new Vector3(0f, 5f, 40f));
        // The lone drop is still out, so three more make four.
        Assert.Equal(4, _lane.Host.Pools.SpawnedCount(Constant.poolNameItem));
    }

    [Fact]
    public void Only_gold_flies_to_the_magnet_and_a_flight_whose_target_goes_stops_on_the_lane()
    {
        _lane.Ship.UsingMagnetItem();
        // About 3.96 units from the ship (2.8 on each of two axes). Both items share the spot, so
        // their kind alone decides which one flies.
        var beside = _lane.Ship.Transform.Position + new Vector3(2.8f, 0f, 2.8f);
        var gold = Place(ItemControler.ItemID.gold00, beside);
        var powerUp = Place(ItemControler.ItemID.itemDoubleScore, beside);

        _lane.Run(2);

        Assert.Equal(ItemControler.State.absorbed, gold.state);
        Assert.Equal(ItemControler.State.none, powerUp.state);

        // Placed well up the lane and sent toward a target by hand, so that the target can be
        // destroyed before the flight has run a frame.
        var far = Place(ItemControler.ItemID.gold00, new Vector3(4f, 0f, 50f));
        _lane.Run(2);
        var target = _lane.Host.Scenes.CreateObject("target");
        target.Transform.Position = new Vector3(-4f, 0f, 10f);
        far.SetUpAbsorbed(target);
        target.Destroy();
        // Taken once the target is gone: half a second later X and Z must be unchanged, which
        // means the item neither flies on nor jumps.
        var at = far.Transform.Position;
        _lane.RunSeconds(0.5f);

        Assert.Equal(at.X, far.Transform.Position.X, 3);
        Assert.Equal(at.Z, far.Transform.Position.Z, 3);
    }

    [Fact]
    public void Labels_show_the_rarity_colour_and_go_with_their_items()
    {
        var labels = ItemNamePanelManager.singleton!;
        var item = Place(ItemControler.ItemID.gold03, new Vector3(0f, 0f, 30f));

        int i = labels.listTargetTransform.IndexOf(item.Transform);
        Assert.True(i >= 0);
        // The two lists run in parallel: the text at an index labels the item at the same index,
        // so a removal has to shorten both, as checked after the destroy.
        var text = labels.listTextTransform[i].SceneObject.GetComponent<Engine.UI.Text>()!;
        Assert.Equal(ItemKind.Of(ItemControler.ItemID.gold03).Name, text.Value);
        // The rarity's enum value is the index into the colour table, so the two must keep the
        // same order.
        Assert.Equal(ItemTemplates.RarityColors[(int)item.itemRarity], text.Color);

        item.DestroyItem();
        Assert.DoesNotContain(item.Transform, labels.listTargetTransform);
        Assert.Empty(labels.listTextTransform);
    }

    [Fact]
    public void A_launcher_of_three_throws_still_throws_three_across_a_sleep()
    {
        var launcher = _lane.Host.Scenes.CreateObject("launcher").AddComponent(new ItemLauncherController
        {
            itemTypeDrop = [new ItemTypeDrop(ItemTemplates.Get(_lane.Host, ItemControler.ItemID.gold00), 1f)],
            minItemDrop = 1,
            maxItemDrop = 1,
        });
        // Far up the lane, because the final count needs the first item to be still out after 9.5
        // s in all.
        launcher.Transform.Position = new Vector3(0f, 0f, 300f);
        launcher.Install(1f, 3);
        launcher.SetUpThrowItem();

        _lane.RunSeconds(1.5f);
        Assert.Equal(1, _lane.Host.Pools.SpawnedCount(Constant.poolNameItem));
        // The 3 s asleep must neither throw nor use up a throw: the two that remain come after
        // waking, and the 5 s allowed for them must not bring a fourth.
        launcher.canThrow = false;
        _lane.RunSeconds(3f);
        Assert.Equal(1, _lane.Host.Pools.SpawnedCount(Constant.poolNameItem));
        launcher.canThrow = true;
        _lane.RunSeconds(5f);

        Assert.Equal(3, _lane.Host.Pools.SpawnedCount(Constant.poolNameItem));
        var thrown = _lane.Host.Scenes.FindComponent<ItemControler>()!.myPhysic2DController!.startVelocity;
        Assert.InRange(thrown.Z, 20f, 25f);
    }

    [Fact]
    public void Once_warm_a_drop_and_its_pick_up_allocate_nothing()
    {
        var table = new[] { new ItemTypeDrop(ItemTemplates.Get(_lane.Host, ItemControler.ItemID.gold00), 1f) };
        void DropOnShipAndCollect()
        {
            Items.CreateRandomItem(table, _lane.Ship.Transform.Position, isItemFromPet: false);
            _lane.Run(2);
        }
        // The first rounds fill the pool and pay for first use. Each round must end in a pick-up
        // so that the next can reuse the item; the spawned count of 0 at the end confirms it.
        for (int i = 0; i < 3; i++) DropOnShipAndCollect();

        Assert.Equal(0L, AllocationMeter.Least(DropOnShipAndCollect));
        Assert.Equal(0, _lane.Host.Pools.SpawnedCount(Constant.poolNameItem));
    }

    [Fact]
    public void A_dead_ship_collects_nothing()
    {
        int before = _lane.Manager.collectionInfo.mineral;
        // Set by hand before the item is placed, so the overlap is that of a normal pick-up and
        // only the ship's state differs.
        _lane.Ship.state = PcPlayerControler.State.die;
        Place(ItemControler.ItemID.gold00, _lane.Ship.Transform.Position);

        _lane.Run(3);

        Assert.Equal(before, _lane.Manager.collectionInfo.mineral);
        Assert.Equal(1, _lane.Host.Pools.SpawnedCount(Constant.poolNameItem));
    }
}
