/*
 * Creates effects through EffectManager in a running lane and checks when each goes back to its
 * pool. One that stands still leaves after a set time, a drifting one on reaching its destination
 * line, and a follower once its object has gone. A drifting effect is also listed in the manager's
 * callbackReceivers, through which broadcasts of a speed change re-time it, so the tests check
 * that list along with the pools.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Tests.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Effects;

/// <summary>An effect's life in a run: how long it stays, how it drifts with the world, what it follows.</summary>
public sealed class EffectLifeTests : IDisposable
{
    private readonly RunDriver _lane = new RunDriver().InFlight();

    public void Dispose() => _lane.Dispose();

    private EffectManager Effects => EffectManager.ins!;

    private WaveManagerInfo World => _lane.Manager.waveManagerInfo!;

    /// <summary>
    /// Registers the template on first use of a name. A later call with that name gets the existing
    /// template and its settings are ignored, so each combination of settings needs its own name.
    /// </summary>
    private ObjectTemplate Template(string name, bool autoDestroy = false, float selfDestructionTime = 0.5f)
    {
        var templates = _lane.Host.Templates;
        if (!templates.TryGet(name, out var template))
        {
            template = new ObjectTemplate(name, o => o.AddComponent(new EffectControler { autoDestroy = autoDestroy, selfDestructionTime = selfDestructionTime }));
            templates.Register(template);
        }
        return template;
    }

    /// <summary>
    /// Finds the new effect through the pool, as the last spawned object whose name starts with the
    /// template's. It only works for an effect that is still out: one that ends inside CreateEffect
    /// leaves nothing to find.
    /// </summary>
    private EffectControler Create(ObjectTemplate template, Vector3 at, SceneObject? follow, float speed, Vector3 destination)
    {
        Effects.CreateEffect(template, at, follow, speed, destination);
        var spawned = new List<SceneObject>();
        _lane.Host.Pools.GetSpawned(Constant.poolNameEffects, spawned);
        return spawned.FindLast(o => o.Name.StartsWith(template.Name, StringComparison.Ordinal))!.GetComponent<EffectControler>()!;
    }

    private bool Out(EffectControler effect) => _lane.Host.Pools.IsSpawned(effect.SceneObject);

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 0.5f)]
    public void An_effect_that_does_not_drift_goes_back_after_two_seconds_or_its_own_time(bool autoDestroy, float life)
    {
        // With autoDestroy the template's selfDestructionTime of 0.5 seconds counts; without it
        // the life is 2 seconds. The checks fall 0.1 seconds before the end and 0.05 after it, so
        // at 1.9 and 2.05 or at 0.4 and 0.55.
        var effect = Create(Template("Test_Still_" + autoDestroy, autoDestroy), new Vector3(0f, 1f, 10f), null, 0f, Vector3.Zero);

        _lane.RunSeconds(life - 0.1f);
        Assert.True(Out(effect));
        _lane.RunSeconds(0.15f);
        Assert.False(Out(effect));
        Assert.DoesNotContain(effect, _lane.Manager.callbackReceivers);
    }

    [Fact]
    public void A_drift_takes_the_distance_over_the_speed_and_a_speed_up_shortens_what_is_left()
    {
        World.speedScaleOfWave = 0f;
        var effect = Create(Template("Test_Drift"), new Vector3(0f, 1f, 30f), null, 5f, Vector3.Zero);
        // 30 units at speed 5 take 6 seconds. Only Z counts: the straight line from height 1 would
        // give about 6.003 and fail at three decimals.
        Assert.Equal(6f, effect.timeToMove, 3);
        Assert.Contains(effect, _lane.Manager.callbackReceivers);

        _lane.RunSeconds(2f);
        Assert.Equal(20f, effect.Transform.Position.Z, 0);
        // The flag is set before the broadcast because the drift is re-timed within that call.
        // About 20 units are left at this point, to be covered at speedWhenUseSpeedUp.
        World.isUsingSpeedUp = true;
        _lane.Manager.BroadcastShipStartUseSpeedUp();
        float left = effect.Transform.Position.Z / WaveManagerInfo.speedWhenUseSpeedUp;
        Assert.Equal(left, effect.timeToMove, 3);

        _lane.RunSeconds(left - 0.05f);
        Assert.True(Out(effect));
        _lane.RunSeconds(0.1f);
        Assert.False(Out(effect));
        // The effect must have left the list by now, or later broadcasts would reach an object
        // lying in its pool.
        Assert.DoesNotContain(effect, _lane.Manager.callbackReceivers);
    }

    [Fact]
    public void A_drift_re_timed_at_a_standstill_waits_where_it_is_and_goes_on_with_the_next_speed()
    {
        World.speedScaleOfWave = 0f;
        var effect = Create(Template("Test_Frozen"), new Vector3(0f, 1f, 30f), null, 5f, Vector3.Zero);
        _lane.RunSeconds(1f);

        // With the wave's speed scale at zero, this broadcast re-times the drift to a standstill.
        _lane.Manager.BroadcastSlowSpeedWave();
        float z = effect.Transform.Position.Z;
        _lane.RunSeconds(3f);
        Assert.Equal(z, effect.Transform.Position.Z);
        // Dividing the remaining distance by a speed of zero gives infinity, so the position is
        // checked to be a finite number as well as unchanged.
        Assert.True(float.IsFinite(effect.Transform.Position.Z) && Out(effect));

        _lane.Manager.BroadcastShipStopUseSpeedUp();
        // The drift resumes at its first speed of 5, so the roughly 25 units left take about 5
        // seconds.
        Assert.Equal(z / 5f, effect.timeToMove, 3);
        _lane.RunSeconds(z / 5f + 0.1f);
        Assert.False(Out(effect));
    }

    [Fact]
    public void A_drift_that_starts_on_its_line_ends_at_once_even_at_a_standstill()
    {
        World.speedScaleOfWave = 0f;
        var template = Template("Test_OnLine");
        int receivers = _lane.Manager.callbackReceivers.Count;

        // Start and destination share Z 0, so there is no distance to cover. CreateEffect is
        // called directly because the effect is back in its pool when the call returns, with no
        // frame run; the despawned count of 1 shows that it did exist.
        Effects.CreateEffect(template, new Vector3(0f, 1f, 0f), null, 5f, Vector3.Zero);

        Assert.Equal(0, _lane.Host.Pools.SpawnedCount(Constant.poolNameEffects, template));
        Assert.Equal(1, _lane.Host.Pools.DespawnedCount(Constant.poolNameEffects, template));
        Assert.Equal(receivers, _lane.Manager.callbackReceivers.Count);
    }

    [Fact]
    public void An_effect_following_an_object_keeps_to_it_and_goes_back_the_frame_after_the_object_goes()
    {
        var item = _lane.Host.Pools.Spawn("Items", Template("Test_Item"), new Vector3(2f, 0f, 20f), Quaternion.Identity);
        var effect = Create(Template("Test_Follower"), new Vector3(0f, 0f, 0f), item, 0f, Vector3.Zero);
        _lane.Run(1);
        item.Transform.Position = new Vector3(3f, 0f, 15f);
        _lane.Run(1);
        Assert.Equal(item.Transform.Position, effect.Transform.Position);

        // A follower must ignore an order to drift: it keeps its state and does not join the
        // receivers.
        effect.SetUpMove(5f, Vector3.Zero);
        Assert.Equal(EffectControler.State.follow, effect.state);
        Assert.DoesNotContain(effect, _lane.Manager.callbackReceivers);

        // Three seconds is longer than the 2 seconds an unattached effect would live, so only the
        // followed object can be keeping this one out.
        _lane.RunSeconds(3f);
        Assert.True(Out(effect), "a follower outlived by its object went back on its own");
        _lane.Host.Pools.Despawn("Items", item);
        _lane.Run(1);
        Assert.False(Out(effect));
    }

    [Fact]
    public void A_template_without_the_effect_behaviour_goes_straight_back_to_its_pool()
    {
        var bare = new ObjectTemplate("Test_Bare", _ => { });
        _lane.Host.Templates.Register(bare);

        Effects.CreateEffect(bare, Vector3.Zero, null, 0f, Vector3.Zero);
        // A null template must do nothing; the single despawned object below comes from the call
        // before.
        Effects.CreateEffect(null, Vector3.Zero, null, 0f, Vector3.Zero);

        Assert.Equal(0, _lane.Host.Pools.SpawnedCount(Constant.poolNameEffects, bare));
        Assert.Equal(1, _lane.Host.Pools.DespawnedCount(Constant.poolNameEffects, bare));
    }

    [Fact]
    public void An_effect_back_from_its_pool_starts_with_no_behaviour()
    {
        var template = Template("Test_Reused");
        var first = Create(template, new Vector3(0f, 1f, 30f), null, 5f, Vector3.Zero);
        // State and tween must be cleared on the way back, or the next use would carry on the old
        // drift.
        first.SelfDestruction();
        Assert.Equal(EffectControler.State.none, first.state);
        Assert.Null(first.tweenMove);

        var second = Create(template, new Vector3(0f, 1f, 10f), null, 0f, Vector3.Zero);
        Assert.Same(first, second);
        Assert.Equal(EffectControler.State.move, second.state);
        _lane.RunSeconds(1f);
        // The state is move even at speed 0, so the exact Z is what shows that no earlier tween
        // still pulls the object. One second is within its 2-second life.
        Assert.Equal(10f, second.Transform.Position.Z);
    }
}
