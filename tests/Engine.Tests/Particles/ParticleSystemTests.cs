/*
 * Steps particle systems in a seeded engine host and checks emission, lifetime, stopping,
 * collisions, drawing and memory use. Boot sets a system up through a template and returns it with
 * its host, which the calling test must dispose. Run advances the host in fixed frames, and Burst
 * makes a system emit a known number of particles at time zero, so counts can be compared exactly.
 * The collision test puts Wall in as the collision world and uses Enemy to record who was told of
 * a hit.
 */
using System.Numerics;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// Twenty frames make a second, so a rate of 20 emits one particle a frame.
    /// </summary>
    private const float Frame = 0.05f;

    private static (EngineHost host, ParticleSystem ps) Boot(Action<ParticleSystem> setUp)
    {
        var host = new EngineHost(new EngineOptions { Seed = 7 });
        // The settings go in through the template's callback, so the instance has them by the time
        // Instantiate returns.
        var template = host.Templates.Register("effect", o => setUp(o.AddComponent<ParticleSystem>()));
        var ps = host.Templates.Instantiate(template).GetComponent<ParticleSystem>()!;
        return (host, ps);
    }

    private static void Run(EngineHost host, float seconds)
    {
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) host.Tick(Frame);
    }

    private static void Burst(ParticleSystem ps, int count, float lifetime = 10f)
    {
        ps.Main.StartLifetime = lifetime;
        // With the steady rate at zero, the burst alone decides the count.
        ps.Emission.RateOverTime = 0;
        ps.Emission.AddBurst(0, count);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(3, 90)]
    public void Bursts_emit_their_count_each_cycle(int cycles, int expected)
    {
        var (host, ps) = Boot(p =>
        {
            p.Main.StartLifetime = 10;
            p.Main.Loop = false;
            // With three cycles the burst fires at 0, 0.1 and 0.2 seconds, which makes 90. The
            // first 0.05 second tick sees only the first 30, and the 10 second lifetime keeps any
            // from dying before the count.
            p.Emission.RateOverTime = 0;
            p.Emission.AddBurst(new ParticleBurst(0, 30, cycles, 0.1f));
        });
        using var _ = host;
        host.Tick(Frame);
        Assert.Equal(30, ps.ParticleCount);
        Run(host, 0.5f);
        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void Looping_system_bursts_again_every_cycle()
    {
        var (host, ps) = Boot(p =>
        {
            Burst(p, 5);
            // Bursts come at 0, 1 and 2 seconds, so 2.5 seconds give three times 5.
            p.Main.Duration = 1;
        });
        using var _ = host;
        Run(host, 2.5f);
        Assert.Equal(15, ps.ParticleCount);
    }

    [Fact]
    public void Rate_over_time_emits_that_many_per_second()
    {
        var (host, ps) = Boot(p =>
        {
            p.Main.StartLifetime = 10;
            p.Emission.RateOverTime = 20;
        });
        using var _ = host;
        Run(host, 1f);
        // Adding up fractions of a particle frame by frame can round either way, so one more or
        // less is allowed.
        Assert.InRange(ps.ParticleCount, 19, 21);
        ps.Emission.Enabled = false;
        Run(host, 1f);
        // The lifetime of 10 seconds outlasts both runs, so the count must hold once emission is
        // off.
        Assert.InRange(ps.ParticleCount, 19, 21);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_and_a_finished_one_shot_stops()
    {
        var (host, ps) = Boot(p =>
        {
            Burst(p, 10, lifetime: 0.5f);
            p.Main.Duration = 0.2f;
            p.Main.Loop = false;
        });
        using var _ = host;
        // At 0.4 seconds the 0.2 second duration is over but the particles, which live for 0.5,
        // are not. The system therefore still plays without emitting, and it stops once the last
        // one has died.
        Run(host, 0.4f);
        Assert.Equal(10, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
        Assert.False(ps.IsEmitting);
        Run(host, 0.2f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive());
        Assert.False(ps.IsPlaying);
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 0)]
    public void Stop_ends_emission_and_clears_only_when_asked(bool clear, int left)
    {
        var (host, ps) = Boot(p => Burst(p, 25));
        using var _ = host;
        // Added to the live object and given its own burst, to show that Stop reaches children
        // too.
        var child = ps.SceneObject.CreateChild("sparks").AddComponent<ParticleSystem>();
        Burst(child, 4);
        host.Tick(Frame);
        Assert.True(ps.IsAlive());
        ps.Stop(withChildren: true, clear: clear);
        Assert.False(ps.IsPlaying);
        Assert.False(child.IsPlaying);
        Assert.Equal(left, ps.ParticleCount);
        Assert.Equal(clear ? 0 : 4, child.ParticleCount);
        Assert.Equal(!clear, ps.IsAlive());

        ps.Play();
        host.Tick(Frame);
        // Play starts the cycle again, so the burst repeats on top of what Stop left: 50 in all if
        // the particles were kept, 25 if they were cleared.
        Assert.Equal(left + 25, ps.ParticleCount);
    }

    [Fact]
    public void Live_particles_can_be_read_changed_and_written_back()
    {
        var (host, ps) = Boot(p =>
        {
            Burst(p, 6);
            p.Main.StartSpeed = 2;
            p.Main.SimulationSpace = ParticleSimulationSpace.World;
            p.Shape.Kind = ParticleShapeKind.Box;
            // A box without size puts each particle exactly at the emitter, so its position later
            // depends on velocity alone.
            p.Shape.BoxSize = Vector3.Zero;
        });
        using var _ = host;
        ps.Transform.Position = new Vector3(1, 0, 0);
        host.Tick(Frame);
        // The tick that emits does not age the particles. These ten frames alone move them 2 × 0.5
        // = 1 along z and leave 9.5 of the 10 seconds.
        Run(host, 0.5f);
        var buffer = new Particle[16];
        int n = ps.GetParticles(buffer);
        Assert.Equal(6, n);
        Assert.Equal(6, buffer.Take(n).Select(p => p.RandomSeed).Distinct().Count());
        foreach (var p in buffer.Take(n))
        {
            Assert.Equal(new Vector3(0, 0, 2), p.Velocity);
            Assert.Equal(new Vector3(1, 0, 1), p.Position, new Vector3Tolerance(1e-3f));
            Assert.Equal(10f - 0.5f, p.RemainingLifetime, 3);
        }

        // The seed serves as the particle's identity, so the check does not depend on its place in
        // the buffer staying the same.
        uint gone = buffer[2].RandomSeed;
        buffer[2].RemainingLifetime = 0;
        buffer[0].Position = new Vector3(5, 5, 5);
        ps.SetParticles(buffer, n);
        host.Tick(Frame);
        n = ps.GetParticles(buffer);
        Assert.Equal(5, n);
        Assert.DoesNotContain(buffer.Take(n), p => p.RandomSeed == gone);
        // One frame at speed 2 adds 0.1 to the z that was written back, so 5 becomes 5.1.
        Assert.Contains(buffer.Take(n), p => Vector3.Distance(p.Position, new Vector3(5, 5, 5.1f)) < 1e-3f);
    }

    [Fact]
    public void Emission_stops_at_max_particles_and_gravity_pulls_particles_down()
    {
        var (host, ps) = Boot(p =>
        {
            p.Main.MaxParticles = 8;
            p.Main.StartSpeed = 0;
            p.Main.GravityModifier = 1;
            p.Main.PlayOnAwake = false;
        });
        using var _ = host;
        // Asks for 20 at once on a system that is not playing. The cap of 8 applies to direct
        // emission too.
        ps.Emit(20);
        Assert.Equal(8, ps.ParticleCount);
        Run(host, 1f);
        var buffer = new Particle[8];
        ps.GetParticles(buffer);
        // Free fall for one second covers about 4.9 units, and the range leaves room for the error
        // of stepping in frames.
        Assert.All(buffer, p => Assert.True(p.Position.Y < -4 && p.Position.Y > -6));
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void Activation_plays_on_awake_and_deactivation_clears()
    {
        var (host, ps) = Boot(p => Burst(p, 3));
        using var _ = host;
        host.Tick(Frame);
        ps.SceneObject.SetActive(false);
        Assert.Equal(0, ps.ParticleCount);
        Run(host, 0.2f);
        ps.SceneObject.SetActive(true);
        // The system starts again by itself and from the beginning, so the next tick repeats the
        // burst and gives 3 again.
        Assert.True(ps.IsPlaying);
        host.Tick(Frame);
        Assert.Equal(3, ps.ParticleCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20)]
    public void Only_unscaled_systems_run_while_the_game_is_paused(bool unscaled, int expected)
    {
        var (host, ps) = Boot(p =>
        {
            p.Main.StartLifetime = 10;
            p.Emission.RateOverTime = 20;
            p.Main.UseUnscaledTime = unscaled;
        });
        using var _ = host;
        // A scale of zero stops game time only. A system on unscaled time still gets a full second
        // and emits about 20 particles.
        host.Time.TimeScale = 0;
        Run(host, 1f);
        Assert.InRange(ps.ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void Particles_are_drawn_as_billboards_with_colour_and_size_over_lifetime()
    {
        var (host, ps) = Boot(p =>
        {
            Burst(p, 4, lifetime: 1f);
            p.Main.StartColor = Color.Red;
            p.Main.StartSize = 2;
            p.ColorOverLifetime.Enabled = true;
            p.SizeOverLifetime.Enabled = true;
        });
        using var _ = host;
        host.Scenes.CreateObject("camera").AddComponent<Camera>();
        host.Tick(Frame);
        Run(host, 0.5f);
        var quads = host.Frame.Commands.Where(c => c.Kind == DrawKind.Billboard).ToList();
        Assert.Equal(4, quads.Count);
        Assert.All(quads, q =>
        {
            // Halfway through a one second life, the size has gone from 2 to 1 and the alpha from
            // 1 to 0.5, while red is unchanged.
            Assert.Equal(1f, q.Size, 2);
            Assert.Equal(0.5f, q.Color.A, 2);
            Assert.Equal(1f, q.Color.R, 2);
        });
    }

    [Theory]
    [InlineData(ParticleRenderMode.Billboard, 0f)]
    [InlineData(ParticleRenderMode.VerticalBillboard, 1f)]
    public void Upright_particles_carry_the_world_up_axis_to_the_renderer(ParticleRenderMode mode, float upright)
    {
        var (host, ps) = Boot(p => Burst(p, 2, lifetime: 1f));
        using var _ = host;
        ps.RenderMode = mode;
        host.Scenes.CreateObject("camera").AddComponent<Camera>();
        Run(host, 0.1f);

        var quads = host.Frame.Commands.Where(c => c.Kind == DrawKind.Billboard).ToList();
        Assert.NotEmpty(quads);
        // Position2 carries the up axis for upright quads and stays zero for ordinary billboards.
        Assert.All(quads, q => Assert.Equal(new System.Numerics.Vector3(0f, upright, 0f), q.Position2));
    }

    private sealed class Enemy : Behaviour, IParticleCollisionReceiver
    {
        public readonly List<SceneObject> From = new();
        public void OnParticleCollision(SceneObject other) => From.Add(other);
    }

    /// <summary>A wall at z = 3 that reports the enemy object for every particle crossing it.</summary>
    private sealed class Wall(SceneObject enemy) : IParticleCollisionWorld
    {
        public bool Cast(Vector3 from, Vector3 to, float radius, int layerMask, out ParticleCollisionHit hit)
        {
            hit = default;
            // Only a step that goes from z = 3 or below to 3 or above can hit. The radius and
            // layer mask play no part.
            if (from.Z > 3 || to.Z < 3) return false;
            // The fraction of the step at which the wall is met: from z = 2.8 to 3.3 it is 0.2 /
            // 0.5 = 0.4.
            float t = (3 - from.Z) / (to.Z - from.Z);
            hit = new ParticleCollisionHit(enemy, Vector3.Lerp(from, to, t), -Vector3.UnitZ);
            return true;
        }
    }

    [Fact]
    public void Particles_hitting_a_collider_tell_both_sides_once_per_step_with_the_points()
    {
        var (host, ps) = Boot(p =>
        {
            Burst(p, 5);
            p.Main.StartSpeed = 10;
            p.Shape.Enabled = false;
            p.Collision.Enabled = true;
            // A hit takes the whole lifetime, so no particle can strike twice.
            p.Collision.LifetimeLoss = 1;
        });
        using var _ = host;
        var gun = ps.SceneObject.AddComponent<Enemy>();
        var enemyObject = host.Scenes.CreateObject("enemy");
        var enemy = enemyObject.AddComponent<Enemy>();
        host.ParticleCollisionWorld = new Wall(enemyObject);
        var events = new List<ParticleCollisionEvent>();
        int seen = 0;
        // At speed 10 the wall is about six frames away, so ten are enough. The loop stops at the
        // first step with hits, because the events belong to the latest step and another tick
        // would clear them.
        for (int i = 0; i < 10; i++)
        {
            host.Tick(Frame);
            seen = Math.Max(seen, ps.GetCollisionEvents(enemyObject, events));
            if (seen > 0) break;
        }
        Assert.Equal(5, seen);
        Assert.All(events, e => Assert.Equal(3f, e.Intersection.Z, 3));
        // Five particles hit in this step, yet each side is told only once. The single points come
        // from the event list.
        Assert.Equal(new[] { ps.SceneObject }, enemy.From);
        Assert.Equal(new[] { enemyObject }, gun.From);
        host.Tick(Frame);
        Assert.Equal(0, ps.ParticleCount);
        Assert.Equal(0, ps.CollisionEventCount);
    }

    [Fact]
    public void Ground_plane_keeps_falling_particles_above_it()
    {
        var (host, ps) = Boot(p =>
        {
            Burst(p, 10);
            p.Main.StartSpeed = 0;
            p.Main.GravityModifier = 1;
            p.Shape.Enabled = false;
            p.Collision.Enabled = true;
            p.Collision.Bounce = 0;
            // The plane lies at y = -1 and faces up. Two seconds of free fall would carry the
            // particles far below it, so only the collision can hold them there.
            p.Collision.AddPlane(new Vector3(0, -1, 0), Vector3.UnitY);
        });
        using var _ = host;
        Run(host, 2f);
        var buffer = new Particle[10];
        Assert.Equal(10, ps.GetParticles(buffer));
        Assert.All(buffer, p => Assert.InRange(p.Position.Y, -1f, -0.9f));
    }

    [Fact]
    public void Stepping_warm_systems_allocates_nothing()
    {
        var (host, ps) = Boot(p =>
        {
            p.Main.StartLifetime = 0.3f;
            p.Emission.RateOverTime = 200;
            p.Emission.AddBurst(new ParticleBurst(0, 10, 0, 0.1f));
            p.ColorOverLifetime.Enabled = true;
            p.Collision.Enabled = true;
            p.Collision.AddPlane(Vector3.Zero, Vector3.UnitY);
        });
        using var _ = host;
        host.Scenes.CreateObject("camera").AddComponent<Camera>();
        // One list serves both the warm-up and the measured steps, so it has already grown to size
        // when measuring starts.
        var frame = new DrawList();
        // Long enough for the runtime to finish compiling the hot loops, which allocates on this thread.
        for (int i = 0; i < 300; i++) StepAndDraw(host, frame);
        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 50; i++) StepAndDraw(host, frame);
        });
        Assert.Equal(0, allocated);
        // Without live particles the zero above would prove nothing.
        Assert.True(ps.ParticleCount > 0);
    }

    /// <summary>
    /// Calls the particle step and the draw collection directly, so the rest of a host tick stays
    /// out of the measurement. The list is cleared each time, or it would keep growing and
    /// allocate.
    /// </summary>
    private static void StepAndDraw(EngineHost host, DrawList frame)
    {
        host.Particles.Step(Frame, Frame, host.Log);
        frame.Clear();
        host.WorldRendering.Collect(frame);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal, and equal values must have equal hashes. A
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
