/*
 * Fires particles at a box collider in an engine host and checks that the object owning the
 * collider is told of the hits. The host's own collision world is used, so particles and physics
 * are tested together.
 */
using System.Numerics;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Particles;

public class ParticleColliderHitTests
{
    private sealed class Struck : Behaviour, IParticleCollisionReceiver
    {
        public int Count;
        public void OnParticleCollision(SceneObject other) => Count++;
    }

    [Fact]
    public void Particles_fired_at_a_collider_report_the_hit_to_its_object()
    {
        using var host = new EngineHost(new EngineOptions { Seed = 3 });
        var wall = host.Scenes.CreateObject("wall");
        wall.Transform.Position = new Vector3(0, 0, 5);
        wall.AddComponent(new BoxCollider { Size = new Vector3(10, 10, 1) });
        var struck = wall.AddComponent<Struck>();

        var gun = host.Scenes.CreateObject("gun");
        var ps = gun.AddComponent(new ParticleSystem());
        ps.Main.StartSpeed = 20f;
        ps.Main.StartLifetime = 2f;
        ps.Main.PlayOnAwake = false;
        // With the shape off, the particles fly straight along the gun's forward axis towards the
        // wall.
        ps.Shape.Enabled = false;
        ps.Emission.RateOverTime = 0f;
        ps.Collision.Enabled = true;
        ps.Emit(5);
        // The wall's near face is at z = 4.5, which speed 20 reaches in 0.225 seconds, about 14
        // frames, so 30 are enough.
        for (int i = 0; i < 30; i++) host.Tick(1 / 60f);

        Assert.True(struck.Count > 0);
    }
}
