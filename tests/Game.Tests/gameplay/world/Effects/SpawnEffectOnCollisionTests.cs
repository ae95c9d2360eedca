/*
 * Places two overlapping trigger spheres in a running lane and checks the effect that
 * SpawnEffectOnCollision leaves on contact. The pad carries the behaviour and the other object
 * only a collider, so the effect can come from one side only.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Tests.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Effects;

public sealed class SpawnEffectOnCollisionTests : IDisposable
{
    private readonly RunDriver _lane = new RunDriver().InFlight();

    public void Dispose() => _lane.Dispose();

    [Fact]
    public void A_touch_leaves_an_effect_on_the_ground_under_the_toucher_drifting_with_the_world()
    {
        var host = _lane.Host;
        var mark = new ObjectTemplate("Test_Mark", o => o.AddComponent<EffectControler>());
        host.Templates.Register(mark);
        var pad = host.Scenes.CreateObject("Pad");
        pad.Transform.Position = new Vector3(2f, 1f, 30f);
        pad.AddComponent(new SphereCollider { IsTrigger = true, Radius = 1f });
        pad.AddComponent(new SpawnEffectOnCollision { effectHit = mark });
        var toucher = host.Scenes.CreateObject("Toucher");
        // The centres are 0.5 apart and the radii add up to 2, so the spheres overlap from the
        // start and neither has to move.
        toucher.Transform.Position = new Vector3(2.5f, 1f, 30f);
        toucher.AddComponent(new SphereCollider { IsTrigger = true, Radius = 1f });

        _lane.Run(2);

        var spawned = new List<SceneObject>();
        host.Pools.GetSpawned(Constant.poolNameEffects, spawned);
        // The pool may hold other effects, so the search asks for the mark's name and also for a
        // saved speed above zero, which shows that it was sent drifting.
        var effect = spawned.Find(o => o.GetComponent<EffectControler>()?.save_speed > 0f && o.Name.StartsWith(mark.Name, StringComparison.Ordinal));
        Assert.NotNull(effect);
        // X is the pad's 2, not the other object's 2.5, and Y comes down from 1 to 0.1.
        Assert.Equal(2f, effect!.Transform.Position.X, 3);
        Assert.Equal(0.1f, effect.Transform.Position.Y, 3);
        Assert.Equal(EffectControler.State.move, effect.GetComponent<EffectControler>()!.state);
    }
}
