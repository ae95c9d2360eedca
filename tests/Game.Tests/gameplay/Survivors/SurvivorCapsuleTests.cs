/*
 * Follows a survivor capsule from spawn to its end: the speed it walks at, the line where it
 * leaves, the rescue by the ship, and the ways capsules enter a wave. Capsule takes one from the
 * item pool and installs it, and usually starts it walking. A capsule ends either at the end line
 * or at the ship, and in both cases it must return to its pool and call OnFinished once. The wave
 * information and the ship's chain are shared through the lane, so tests alter the wave's settings
 * directly.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.World.Capsules;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

public sealed class SurvivorCapsuleTests : IDisposable
{
    private readonly SurvivorLane _lane = new();

    public void Dispose() => _lane.Dispose();

    /// <summary>
    /// With run false the capsule is installed but not yet walking, which leaves a test room to
    /// change the wave or the capsule first.
    /// </summary>
    private CollectableDrone Capsule(int kind, Vector3 at, int atkLevel = 1, bool run = true)
    {
        var template = TemplateCatalogue.Get(_lane.Run.Host, CapsuleTemplates.NameOf(kind));
        var capsule = _lane.Run.Host.Pools.Spawn(Constant.poolNameItem, template, at, Quaternion.Identity).GetComponent<CollectableDrone>()!;
        capsule.Install(1, atkLevel);
        if (run) capsule.Run();
        return capsule;
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(5, 10f)]
    public void A_capsule_walks_at_the_worlds_speed_plus_its_own_pace_for_its_level(int level, float percent)
    {
        var wave = _lane.Run.Manager.waveManagerInfo!;
        var capsule = Capsule(4, new Vector3(0f, 0f, 30f), run: false);
        capsule.percentIncreaseMoveSpeedPerLevel = percent;
        // The speed is worked out during Install, so it is installed again once the percentage is
        // set.
        capsule.Install(1, level);

        // At level 5 and 10 percent the base grows by 4 * 10 = 40 percent; at level 1 the factor
        // is 0 and the base stands.
        float own = capsule.baseMoveSpeed + capsule.baseMoveSpeed * (level - 1) * percent / 100f;
        Assert.Equal(wave.scrollingSpeedNormal + own * wave.speedScaleOfWave, capsule.speed, 3);
        Assert.Contains(capsule, _lane.Run.Manager.callbackReceivers);
    }

    [Fact]
    public void During_a_speed_up_it_walks_at_the_scrolling_speed_and_after_it_at_its_own_again()
    {
        var wave = _lane.Run.Manager.waveManagerInfo!;
        var capsule = Capsule(4, new Vector3(0f, 0f, 60f), run: false);
        // Taken before the speed-up starts, as this is the pace the capsule has to come back to.
        float own = capsule.save_speed;
        wave.isUsingSpeedUp = true;
        capsule.Run();
        Assert.Equal(wave.scrollingSpeed, capsule.speed, 3);
        Assert.Equal(wave.scrollingSpeed, capsule.navMeshAgent!.Speed, 3);

        wave.isUsingSpeedUp = false;
        // The flag alone is not relied on here: the capsule is told that the speed-up ended, and
        // the agent's speed is what must change.
        capsule.OnChangeWhenShipStopUseSpeedUp();
        Assert.Equal(own, capsule.navMeshAgent.Speed, 3);
    }

    [Fact]
    public void It_leaves_three_units_before_the_end_line_and_tells_its_wave()
    {
        // With the end at -25 the capsule leaves at -25 + 3 = -22, so the two positions below lie
        // a tenth before and a tenth past that line.
        _lane.Run.Manager.waveManagerInfo!.posYEndOfWave = -25f;
        var capsule = Capsule(4, new Vector3(3f, 0f, -21.5f));
        int finished = 0;
        capsule.OnFinished = _ => finished++;

        capsule.Transform.Position = new Vector3(3f, 0f, -21.9f);
        _lane.Run.Run(2);
        Assert.True(_lane.Run.Host.Pools.IsSpawned(capsule.SceneObject));

        capsule.Transform.Position = new Vector3(3f, 0f, -22.1f);
        _lane.Run.Run(2);
        Assert.False(_lane.Run.Host.Pools.IsSpawned(capsule.SceneObject));
        Assert.Equal(1, finished);
        // Leaving at the end line is not a rescue, so the chain stays empty.
        Assert.Equal(0, _lane.Chain.Count);
    }

    [Fact]
    public void The_ship_rescues_a_capsule_once_and_its_effect_goes_back()
    {
        var capsule = Capsule(7, _lane.Ship.bodyCollider!.Transform.Position + new Vector3(0f, 0f, 8f));
        // Held on its own so that it can still be checked after the capsule has gone back to the
        // pool.
        var effect = capsule.effect!;
        int finished = 0;
        capsule.OnFinished = _ => finished++;
        _lane.Run.Run(1);
        Assert.True(effect.ActiveSelf);

        // The agent is switched off first, so its walking has no part in where the capsule is put.
        capsule.navMeshAgent!.Enabled = false;
        capsule.Transform.Position = _lane.Ship.bodyCollider.Transform.Position;
        _lane.Run.Run(3);

        Assert.Equal(7, Assert.Single(_lane.Chain.listSurvivor).ID);
        Assert.False(_lane.Run.Host.Pools.IsSpawned(capsule.SceneObject));
        Assert.False(effect.ActiveSelf);
        Assert.Equal(1, finished);

        // Back in its pool, the capsule is not collected or killed again.
        _lane.Ship.OnCollectDrone(capsule.GetComponent<Engine.Physics.BoxCollider>()!);
        // OnFinished is still attached, so a second ending would raise the count to 2 and a second
        // rescue would lengthen the chain.
        capsule.Kill();
        Assert.Single(_lane.Chain.listSurvivor);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Wave_slots_bring_the_capsules_and_a_slot_without_any_asks_the_survivors_for_one()
    {
        var holder = TemplateCatalogue.Get(_lane.Run.Host, LaneShooter.Game.Templates.Waves.WaveMemberTemplates.Holder);
        var slot = _lane.Run.Host.Templates.Instantiate(holder).GetComponent<LaneShooter.Game.Gameplay.World.Waves.ItemOrSurvivorHolder>()!;
        Assert.Equal(SurvivorLook.All.Length, slot.survivorTemplates.Count);

        // The scene may hold capsules already, so the test looks for one more and not for a fixed
        // number.
        int before = _lane.Run.Host.Scenes.FindComponents<CollectableDrone>().Count;
        _lane.Run.Seams.Survivors.SpawnCapsule(new Vector3(0f, 0f, 40f));
        Assert.Equal(before + 1, _lane.Run.Host.Scenes.FindComponents<CollectableDrone>().Count);
    }
}
