/*
 * Checks the records a particle trigger keeps for its live particles: their box sizes, the hits
 * they report, their removal outside the field and their return to a pool. Trigger builds an
 * installed burst gun with one emitter, Put overwrites that emitter's particles, and Target adds a
 * character that counts reports. Tests then advance the host by fixed steps, since records and
 * hits are updated while it runs, and read the counters or the trigger's collections.
 */
using System.Numerics;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Pets;

public sealed class ParticleTriggerTests : IDisposable
{
    private const float Step = 0.02f;
    private readonly TestHost _kit = new TestHost().FillCatalogue();
    /// <summary>
    /// Put reuses this array on each call and fills it from the start, so a single call can place
    /// at most eight particles.
    /// </summary>
    private readonly Particle[] _buffer = new Particle[8];

    public void Dispose() => _kit.Dispose();

    /// <summary>A burst gun's emitter with its trigger, installed at a bullet size; particles are put in by hand.</summary>
    private Zarv_PlayerParticleSystemTrigger Trigger(float bulletSize = 1f)
    {
        var o = _kit.Host.Scenes.CreateObject("gun");
        var e = o.CreateChild("emitter");
        var ps = e.AddComponent<ParticleSystem>();
        // The emitter must not start by itself, or its own particles would mix with those placed
        // by hand and spoil the counts.
        ps.Main.PlayOnAwake = false;
        // World space makes the positions given to Put directly comparable with a target's
        // position.
        ps.Main.SimulationSpace = ParticleSimulationSpace.World;
        var trigger = e.AddComponent(new Zarv_PlayerParticleSystemTrigger { particleSystem = ps });
        var gun = o.AddComponent(new Zarv_GunParticleController { guns = [new Zarv_GunParticleInfo { gunDetail = ps, myParticleSystemTrigger = trigger }] });
        // Gun and trigger refer to each other, so this link can only be closed once both exist;
        // Install follows when the pair is complete.
        trigger.myGun = gun;
        gun.Install(null, new Zarv_DefaultParameterInfo { basicDamage = 5f, basicSizeOfBullet = bulletSize }, 1);
        return trigger;
    }

    private void Put(Zarv_ParticleSystemTrigger trigger, params Vector2[] at)
    {
        // Seeds restart at 1 on each call, so a later Put gives the same slots the same seeds and
        // the tests can treat them as the same particles moved. The long lifetime keeps them from
        // expiring during a test.
        for (int i = 0; i < at.Length; i++)
            _buffer[i] = new Particle { Position = new Vector3(at[i], 0f), RemainingLifetime = 100f, StartLifetime = 100f, Size = 1f, RandomSeed = (uint)(i + 1) };
        // Passing the count hides entries left in the buffer by an earlier, longer call.
        trigger.particleSystem!.SetParticles(_buffer, at.Length);
    }

    private Counter Target(Vector2 at)
    {
        var o = _kit.Host.Scenes.CreateObject("target");
        o.Transform.Position = new Vector3(at, 0f);
        var counter = o.AddComponent<Counter>();
        // The collider sits on a child while the counter is on the parent, so a report has to find
        // the character above the collider it touched.
        o.CreateChild("box").AddComponent(new BoxCollider2D { Size = Vector2.One, IsTrigger = true });
        return counter;
    }

    [Theory]
    [InlineData(6.2f, 0f, true)]
    [InlineData(6.0f, 0f, false)]
    [InlineData(0f, 8.6f, false)]
    [InlineData(0f, 8.7f, true)]
    public void A_particle_whose_box_leaves_the_field_is_removed(float x, float y, bool removed)
    {
        // With bullet size 1 the outcome flips between 6.0 and 6.2 sideways and between 8.6 and
        // 8.7 upwards.
        var trigger = Trigger(bulletSize: 1f);
        Put(trigger, new Vector2(x, y));
        _kit.Run(3, Step);
        Assert.Equal(removed ? 0 : 1, trigger.particleSystem!.ParticleCount);
    }

    [Fact]
    public void A_burst_gun_s_particles_get_boxes_of_four_fifths_of_its_bullet()
    {
        var trigger = Trigger(bulletSize: 0.5f);
        Put(trigger, Vector2.Zero);
        _kit.Run(2, Step);
        var record = Assert.Single(trigger.hashParticleCollider!.Values);
        // For a bullet of 0.5 the hit box is 0.8 × 0.5 = 0.4, and the box for the field check is
        // larger, 0.6.
        Assert.Equal(new Vector2(0.4f), record.size);
        Assert.Equal(new Vector2(0.6f), record.sizeCheckOutOfCamera);
    }

    [Fact]
    public void A_particle_reports_a_collider_once_while_it_stays_and_again_when_it_comes_back()
    {
        var trigger = Trigger();
        var target = Target(new Vector2(0f, 3f));
        Put(trigger, new Vector2(0f, 3f));
        _kit.Run(10, Step);
        Assert.Equal(1, target.hits);

        // Two steps away from the target end the contact, so coming back counts as a new entry and
        // brings the total to two.
        Put(trigger, new Vector2(0f, -3f));
        _kit.Run(2, Step);
        Put(trigger, new Vector2(0f, 3f));
        _kit.Run(2, Step);
        Assert.Equal(2, target.hits);
    }

    [Fact]
    public void Two_particles_in_one_collider_report_it_once_each()
    {
        var trigger = Trigger();
        var target = Target(Vector2.Zero);
        // Both points lie inside the unit box around zero, so five steps give two hits: one per
        // particle, not one per step or per collider.
        Put(trigger, new Vector2(-0.2f, 0f), new Vector2(0.2f, 0f));
        _kit.Run(5, Step);
        Assert.Equal(2, target.hits);
    }

    [Fact]
    public void Records_of_particles_gone_go_back_to_the_pool_in_that_step()
    {
        var trigger = Trigger();
        Put(trigger, new Vector2(0, 0), new Vector2(1, 0), new Vector2(2, 0), new Vector2(3, 0), new Vector2(4, 0));
        _kit.Run(2, Step);
        // Read while five records are in use, so the later difference of three is just what the
        // vanished particles gave back.
        int pooled = trigger.poolParticleCollider!.Count;

        Put(trigger, new Vector2(0, 0), new Vector2(1, 0));
        _kit.Run(2, Step);

        Assert.Equal(pooled + 3, trigger.poolParticleCollider.Count);
        Assert.Equal(2, trigger.hashParticleCollider!.Count);
    }

    [Fact]
    public void A_disabled_trigger_returns_every_record_and_an_uninstalled_one_tracks_nothing()
    {
        var trigger = Trigger();
        Put(trigger, Vector2.Zero, Vector2.One);
        _kit.Run(2, Step);
        trigger.Enabled = false;
        // The records are returned as part of disabling; no further step is run before this check.
        Assert.Empty(trigger.hashParticleCollider!);
        Assert.Equal(trigger.numParticle, trigger.poolParticleCollider!.Count);

        // This trigger never goes through a gun's Install, so its record table is not even created
        // and stays null.
        var bare = _kit.Host.Scenes.CreateObject("bare").AddComponent<Zarv_ParticleSystemTrigger>();
        Assert.Null(bare.hashParticleCollider);
    }

    private sealed class Counter : ICharacterController
    {
        public int hits;

        public override void OnParticleTriggerEnter2D(Zarv_ParticleSystemCollider other) => hits++;
    }
}
