/*
 * Tracks one particle's 2D box for the trigger that owns it. The trigger takes a record from its
 * pool, then calls CheckTrigger once per physics step with the particle's latest state and a
 * scratch buffer. CheckTrigger moves the box, asks physics for overlaps and passes new ones to
 * Report, which finds the collider's owner and hands it this record, so the owner can read
 * bulletInfo and call DestroyParticle. StartReset must run before a record is reused, because
 * listCollider and waitForDestroy outlive the particle.
 */
using System.Numerics;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

/// <summary>
/// The trigger box of one tracked particle: it follows the particle, remembers the colliders it touches, and tells a
/// collider's owner once when the box starts touching it.
/// </summary>
public sealed class Zarv_ParticleSystemCollider
{
    public const int MaxColliders = 20;
    public static readonly Vector2 DefaultRange = new(11f, 16f);

    public Particle particle;
    public readonly List<Collider2D> listCollider = new(MaxColliders);
    public readonly Zarv_IBulletInfo bulletInfo = new();
    [NonSerialized] public bool flag;
    public Vector2 offset;
    public Vector2 size = Vector2.One;
    public Vector2 sizeCheckOutOfCamera = Vector2.One;
    public int collisionMask;
    public bool waitForDestroy;
    public Vector2 rangeCheckDestroyParticle = DefaultRange;

    public Zarv_ParticleSystemCollider(Zarv_ParticleSystemTrigger? particleSystemTrigger)
    {
        this.particleSystemTrigger = particleSystemTrigger;
        destroyParticle = DestroyParticle;
        if (particleSystemTrigger is not null)
            collisionMask = particleSystemTrigger.Host.Physics.GetLayerCollisionMask(particleSystemTrigger.SceneObject.Layer);
    }

    public Zarv_ParticleSystemTrigger? particleSystemTrigger { get; }

    /// <summary>The record's own removal, made once so binding it to a bullet record allocates nothing.</summary>
    public readonly Action destroyParticle;

    /// <summary>Where the box is: the particle's world x and y plus the offset.</summary>
    public Vector2 Center { get; private set; }

    public void StartReset()
    {
        listCollider.Clear();
        waitForDestroy = false;
        bulletInfo.ResetData();
    }

    public void CheckTrigger(in Particle particle, bool newFlag, Collider2D[] buffer)
    {
        // Stamped before the range check can return, so the trigger's clean-up still counts an
        // out-of-range particle as live.
        flag = newFlag;
        this.particle = particle;
        var world = particleSystemTrigger?.particleSystem is { } ps ? ps.WorldPosition(in particle) : particle.Position;
        var p = new Vector2(world.X, world.Y) + offset;
        Center = p;
        if (StaticObj.IsOutOfRange(new Vector3(p, 0f), rangeCheckDestroyParticle, sizeCheckOutOfCamera))
        {
            DestroyParticle();
            return;
        }
        var physics = particleSystemTrigger!.Host.Physics;
        int c = physics.OverlapBox2D(p, size, 0f, collisionMask, buffer);
        // Only the first c entries belong to this query; the rest may be left from another one.
        // Colliders no longer overlapped are forgotten, so touching them again reports again, and
        // the walk runs backwards because RemoveAt shifts later entries.
        for (int i = listCollider.Count - 1; i >= 0; i--)
            if (Array.IndexOf(buffer, listCollider[i], 0, c) < 0) listCollider.RemoveAt(i);
        for (int i = 0; i < c; i++)
        {
            var other = buffer[i];
            if (listCollider.Contains(other)) continue;
            // An owner may mark the particle during Report: with two new colliders A and B, a mark
            // made by A keeps B from being reported.
            if (waitForDestroy) break;
            listCollider.Add(other);
            Report(other);
        }
    }

    public void DestroyParticle() => particleSystemTrigger?.DestroyParticle(this);

    private void Report(Collider2D other)
    {
        // A character on the collider's parent wins over a link on the collider itself; with
        // neither, the collider stays remembered but nobody is told.
        var parent = other.Transform.Parent;
        if (parent?.SceneObject.GetComponent<ICharacterController>() is { } character)
        {
            character.OnParticleTriggerEnter2D(this);
            return;
        }
        switch (other.SceneObject.GetComponent<IOriginalLink>())
        {
            case EnemyLink { mainController: { } enemy }:
                enemy.OnParticleTriggerEnter2D(this);
                break;
            case BulletLink { mainController: Zarv_IBulletController bullet }:
                bullet.OnParticleTriggerEnter2D(this);
                break;
        }
    }
}
