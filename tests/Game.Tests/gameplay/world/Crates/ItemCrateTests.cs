using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.World.Crates;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Hazards;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Crates;

public sealed class ItemCrateTests : IDisposable
{
    private readonly RunDriver _lane = new();

    public ItemCrateTests()
    {
        _lane.Load();
        _lane.FlyAlone();
        // What the crate asks of the item drops is what these tests read.
        GamePlaySeams.Current = GamePlaySeams.Current with { ItemDrops = new ItemDropsStandIn() };
        // The items the crate names, wherever the item templates are not part of this build.
        foreach (var (item, _) in CrateTemplates.Contents)
            if (!_lane.Host.Templates.Contains(item)) _lane.Host.Templates.Register(item, _ => { });
    }

    public void Dispose() => _lane.Dispose();

    /// <summary>
    /// Both indices on the director are set before Install and Run, so that the holder's choice
    /// falls on an item. IsType fails the test at once if the holder made something else.
    /// </summary>
    private ItemCrateController BringCrate()
    {
        var director = WaveManager.Instance!;
        director.waveIndexToSpawnNextSurvivor = 0;
        director.survivorIndexToSpawnNextItem = director.currentSurvivorIndex;
        var holder = _lane.Host.Pools.Spawn(Constant.poolNameItem, TemplateCatalogue.Get(_lane.Host, WaveMemberTemplates.Holder), new Vector3(2f, 0f, 40f), Quaternion.Identity)
            .GetComponent<ItemOrSurvivorHolder>()!;
        holder.Install(1, 1);
        holder.Run();
        return Assert.IsType<ItemCrateController>(holder.createdObject);
    }

    [Fact]
    public void The_holder_s_crate_drops_only_the_drawn_item_and_gets_its_weights_back_in_its_pool()
    {
        var crate = BringCrate();
        var rows = crate.itemTypeDrop!;

        Assert.Equal(CrateTemplates.Contents.Length, rows.Length);
        // Only one row still has a weight above zero, so the draw is settled before the crate is
        // hit.
        Assert.Single(rows, r => r.tyLeXuatHien > 0f);
        Assert.Equal("MiniBoss", _lane.Host.Pools.PoolOf(crate.SceneObject));
        Assert.Contains<IEnemyTarget>(crate, _lane.Manager.enemyContainer!.listEnemies);
        Assert.Equal(new Vector3(2f, 0f, 40f), crate.Transform.Position);

        _lane.Hit(crate, _lane.Bullet(crate.Transform.Position, 100000f));

        Assert.False(_lane.Host.Pools.IsSpawned(crate.SceneObject));
        Assert.Equal(1, _lane.Items.record.Count(ItemDropsStandIn.Call.CreateItem));
        // The rows were fetched before the hit, so this reads the same array after the crate went
        // back. Without the restored weights, a reused crate could only give the item drawn last
        // time.
        for (int i = 0; i < rows.Length; i++) Assert.Equal(CrateTemplates.Contents[i].Weight, rows[i].tyLeXuatHien);
    }

    [Fact]
    public void A_crate_left_alone_scrolls_with_the_ground_and_goes_back_past_the_near_end()
    {
        var crate = BringCrate();
        // Ten frames are enough to show movement from Z 40; the 30 seconds after them carry the
        // crate past the near end, where it must go back without a CreateItem call.
        _lane.Run(10);
        Assert.True(crate.Transform.Position.Z < 40f, "the crate did not scroll");

        _lane.RunSeconds(30f);

        Assert.False(_lane.Host.Pools.IsSpawned(crate.SceneObject));
        Assert.Equal(0, _lane.Items.record.Count(ItemDropsStandIn.Call.CreateItem));
    }
}
