/*
 * Works in two phases on the emitter's particles, which are matched to records by RandomSeed. In
 * FixedUpdate, UpdateTrigger flips flag, copies the particles out, finds or takes a record for
 * each and runs its CheckTrigger; CleanUp then recycles records whose flag was not renewed. In
 * LateUpdate, particles whose seeds were queued by DestroyParticle get a lifetime of zero and are
 * written back. Install must run first, since no tracking happens until isInstalled is set. A
 * subclass can override CreateParticleCollider to fill the record it hands out.
 */
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

/// <summary>
/// Gives every live particle of an emitter a pooled 2D trigger box: once per physics step it reads the particles,
/// keeps one record per particle seed, and lets each record report what it starts touching; records of particles
/// gone return to the pool, and particles marked for removal die after the frame's updates.
/// </summary>
public class Zarv_ParticleSystemTrigger : Behaviour
{
    public const int maxParticleAmount = 100;
    public const int MaxColliders = 20;

    public ParticleSystem? particleSystem;
    public Dictionary<uint, Zarv_ParticleSystemCollider>? hashParticleCollider;
    public Stack<Zarv_ParticleSystemCollider>? poolParticleCollider;
    public Particle[]? arrayParticle;
    /// <summary>
    /// One scratch buffer shared by the records, so its content is valid only within a single
    /// CheckTrigger call.
    /// </summary>
    public Collider2D[]? arrayCollider;
    public List<uint> listParticleToDestroy = new(maxParticleAmount);
    public Stack<Zarv_ParticleSystemCollider>? stackColliderToDestroy;
    public bool flag;
    public int particleAmount;
    public int numParticle = 30;
    public bool isInstalled;

    public virtual void Install()
    {
        if (isInstalled) return;
        hashParticleCollider = new Dictionary<uint, Zarv_ParticleSystemCollider>(maxParticleAmount);
        poolParticleCollider = new Stack<Zarv_ParticleSystemCollider>(maxParticleAmount);
        arrayParticle = new Particle[maxParticleAmount];
        arrayCollider = new Collider2D[MaxColliders];
        stackColliderToDestroy = new Stack<Zarv_ParticleSystemCollider>(maxParticleAmount);
        if (particleSystem is not null)
            for (int i = 0; i < numParticle; i++) poolParticleCollider.Push(new Zarv_ParticleSystemCollider(this));
        isInstalled = true;
    }

    /// <summary>A free record, reset; none when the pool is empty.</summary>
    public virtual Zarv_ParticleSystemCollider? CreateParticleCollider()
    {
        if (poolParticleCollider is null || poolParticleCollider.Count == 0) return null;
        var record = poolParticleCollider.Pop();
        record.StartReset();
        return record;
    }

    public virtual void DetroyOneParticleCollider(Zarv_ParticleSystemCollider record)
    {
        poolParticleCollider?.Push(record);
        // The map key is read back from the record's particle, so that seed must stay the one it
        // was stored under.
        hashParticleCollider?.Remove(record.particle.RandomSeed);
    }

    /// <summary>Marks the record's particle for removal at the end of the frame.</summary>
    public void DestroyParticle(Zarv_ParticleSystemCollider record)
    {
        // Only queued here, because the caller may be inside the particle loop of UpdateTrigger. A
        // seed queued twice does no harm, as LateUpdate only tests for membership.
        listParticleToDestroy.Add(record.particle.RandomSeed);
        record.waitForDestroy = true;
    }

    /// <summary>Returns every record to the pool; the particles are left alone.</summary>
    public void DestroyAllParticleColliders()
    {
        if (hashParticleCollider is null) return;
        // A particle still alive gets a freshly reset record if tracking resumes, so colliders it
        // already touched are reported again.
        foreach (var record in hashParticleCollider.Values) poolParticleCollider?.Push(record);
        hashParticleCollider.Clear();
    }

    protected override void FixedUpdate()
    {
        UpdateTrigger();
        CleanUp();
    }

    protected override void LateUpdate()
    {
        if (listParticleToDestroy.Count == 0 || !isInstalled || NothingToTrack()) return;
        var ps = particleSystem!;
        // Particles are read afresh and matched by seed, since their indexes may have shifted
        // since the physics step.
        int n = ps.GetParticles(arrayParticle!);
        for (int i = 0; i < n; i++)
            if (listParticleToDestroy.Contains(arrayParticle![i].RandomSeed)) arrayParticle[i].RemainingLifetime = 0f;
        ps.SetParticles(arrayParticle!, n);
        listParticleToDestroy.Clear();
    }

    protected override void OnDisable() => DestroyAllParticleColliders();

    protected override void OnDestroy()
    {
        poolParticleCollider?.Clear();
        hashParticleCollider?.Clear();
        listParticleToDestroy.Clear();
        stackColliderToDestroy?.Clear();
        poolParticleCollider = null;
        hashParticleCollider = null;
        arrayParticle = null;
        arrayCollider = null;
        stackColliderToDestroy = null;
    }

    private bool NothingToTrack() =>
        particleSystem is null || (particleSystem.ParticleCount == 0 && (hashParticleCollider?.Count ?? 0) == 0);

    private void UpdateTrigger()
    {
        if (!isInstalled || NothingToTrack()) return;
        flag = !flag;
        particleAmount = particleSystem!.GetParticles(arrayParticle!);
        var map = hashParticleCollider!;
        for (int i = 0; i < particleAmount; i++)
        {
            uint key = arrayParticle![i].RandomSeed;
            if (!map.TryGetValue(key, out var record))
            {
                record = CreateParticleCollider();
                // With no map entry made, the particle goes without a box for this step and is
                // tried again at the next.
                if (record is null) continue;
                record.particle = arrayParticle[i];
                map[key] = record;
            }
            record.CheckTrigger(in arrayParticle[i], flag, arrayCollider!);
        }
    }

    private void CleanUp()
    {
        var map = hashParticleCollider;
        // When each live particle has its record, equal counts mean nothing expired. If one of 4
        // particles died, 4 records stand against 3 particles and the walk runs.
        if (map is null || map.Count == particleAmount) return;
        // Expired records are gathered first so the map is not changed while it is being
        // enumerated.
        var expired = stackColliderToDestroy!;
        foreach (var record in map.Values)
            if (record.flag != flag) expired.Push(record);
        while (expired.Count > 0) DetroyOneParticleCollider(expired.Pop());
    }
}
