/*
 * Checks when an ItemOrSurvivorHolder gives a survivor capsule, an item crate or nothing, and how
 * a crate's drop table is narrowed to one item. Each test installs a director whose ranges have
 * equal ends, which fixes the schedule, then spawns a holder from the pool and runs it. The
 * outcome is read from the call records of the survivor and item seams, or from the object the
 * holder created.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Gameplay.World.Waves;

public sealed class SurvivorScheduleTests : IDisposable
{
    private readonly TestHost _kit = new(new HostSetUp { Seed = 5 });

    public SurvivorScheduleTests() => TestHost.WireStandIns();

    public void Dispose()
    {
        _kit.Dispose();
        // The random source is static and would outlive this test's host, so it is cleared for the
        // next test.
        GameRandomSource.Source = null;
    }

    [Fact]
    public void Survivors_come_every_two_waves_and_every_fourth_eligible_holder_gives_a_crate_instead()
    {
        var director = _kit.Host.Scenes.CreateObject("WaveManager").AddComponent(new WaveManager
        {
            randomWaveToSpawnASurvivor = new MinMax { min = 2f, max = 2f },
            randomNumberOfSurvivorToSpawnItem = new MinMax { min = 3f, max = 3f },
        });
        director.Install(new StageInfo(), new AreaInfo());
        var holderTemplate = _kit.Host.Templates.Register("Test_Holder", o => o.AddComponent(new ItemOrSurvivorHolder()));

        // With no survivor or crate made yet, the holder asks their stand-ins for one.
        var survivors = (SurvivorsStandIn)GamePlaySeams.Current.Survivors;
        var items = (ItemDropsStandIn)GamePlaySeams.Current.ItemDrops;
        var given = new List<string>();
        for (int wave = 0; wave < 10; wave++)
        {
            // The schedule goes by this index, and no waves are run here, so the loop sets it.
            director.waveIndexInStage = wave;
            // The records keep growing over the loop, so the counts taken before Run tell what
            // this one holder asked for.
            int capsules = survivors.record.Count(SurvivorsStandIn.Call.SpawnCapsule);
            int crates = items.record.Count(ItemDropsStandIn.Call.SpawnCrate);
            var holder = _kit.Host.Pools.Spawn(Constant.poolNameItem, holderTemplate, Vector3.Zero, Quaternion.Identity).GetComponent<ItemOrSurvivorHolder>()!;
            int finished = 0;
            holder.OnFinished = _ => finished++;
            holder.Run();
            // Whatever it gives, even nothing, the holder must report exactly once and be back in
            // its pool by the time Run returns.
            Assert.Equal(1, finished);
            Assert.False(_kit.Host.Pools.IsSpawned(holder.SceneObject));
            given.Add(survivors.record.Count(SurvivorsStandIn.Call.SpawnCapsule) > capsules ? "survivor capsule"
                : items.record.Count(ItemDropsStandIn.Call.SpawnCrate) > crates ? "item crate" : "-");
        }

        // Holders are eligible at waves 2, 4, 6 and 8. The first three give capsules and the
        // fourth a crate. A crate does not restart the two-wave wait, so the survivor still due
        // comes at wave 9.
        Assert.Equal(new[]
        {
            "-", "-", "survivor capsule", "-", "survivor capsule", "-", "survivor capsule", "-", "item crate", "survivor capsule",
        }, given);
    }

    [Fact]
    public void A_crate_drops_only_the_item_drawn_for_it_until_it_goes_back_to_its_pool()
    {
        var director = _kit.Host.Scenes.CreateObject("WaveManager").AddComponent(new WaveManager
        {
            randomWaveToSpawnASurvivor = new MinMax { min = 0f, max = 0f },
            randomNumberOfSurvivorToSpawnItem = new MinMax { min = 0f, max = 0f },
        });
        director.Install(new StageInfo(), new AreaInfo());
        var kept = _kit.Host.Templates.Register("Test_ItemKept", _ => { });
        var other = _kit.Host.Templates.Register("Test_ItemOther", _ => { });
        var crateTemplate = _kit.Host.Templates.Register("Test_Crate", o => o.AddComponent(new MonsterControler
        {
            itemTypeDrop = [new ItemTypeDrop(other, 3f), new ItemTypeDrop(kept, 2f)],
        }));
        var holderTemplate = _kit.Host.Templates.Register("Test_CrateHolder", o => o.AddComponent(new ItemOrSurvivorHolder
        {
            crateBoxTemplate = crateTemplate,
            itemTemplates = [new SceneObjectAndWeight { template = kept, weight = 1f }],
        }));
        var holder = _kit.Host.Pools.Spawn(Constant.poolNameItem, holderTemplate, Vector3.Zero, Quaternion.Identity).GetComponent<ItemOrSurvivorHolder>()!;

        holder.Run();

        var crate = (MonsterControler)holder.createdObject!;
        // The other row drops from 3 to 0, while the kept row holds its own weight of 2 and does
        // not take the holder's weight of 1.
        Assert.Equal(new[] { 0f, 2f }, Array.ConvertAll(crate.itemTypeDrop!, row => row.tyLeXuatHien));
        _kit.Host.Pools.Despawn(Constant.poolNameMiniBoss, crate.SceneObject);
        // The crate will be reused, so going back to the pool must restore the full table;
        // otherwise the next drawn item could be left at 0.
        Assert.Equal(new[] { 3f, 2f }, Array.ConvertAll(crate.itemTypeDrop!, row => row.tyLeXuatHien));
    }
}
