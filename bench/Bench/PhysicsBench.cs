/*
 * Fills one lane with enemy and bullet colliders and times three costs: a bare physics step, a
 * host tick with box queries inside it, and the same queries with no step running. Setup places
 * the objects from a fixed seed and runs 200 moving steps, so contacts are already starting and
 * ending when measurement begins. Step and FrameWithParticleQueries both advance the bullets,
 * while OverlapBox2D moves nothing. ParticleProbe stays in the scene throughout but queries only
 * while Active is set, which keeps its cost out of the other two.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using LaneShooter.Engine;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Bench;

/// <summary>One physics step of a busy lane: 500 moving bullet triggers against 200 enemy triggers.</summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    private const int Bullets = 500;
    private const int Enemies = 200;
    private const int BulletLayer = 8;
    private const int EnemyLayer = 9;
    private EngineHost _host = null!;
    private readonly Transform[] _bullets = new Transform[Bullets];
    private readonly Collider2D[] _hits = new Collider2D[20];
    private int _frame;

    /// <summary>Counts contacts so the work is not optimised away, as an enemy's hit handler would.</summary>
    private sealed class HitCounter : Behaviour
    {
        /// <summary>
        /// Static, so the enemies' counters share one running total. It is not reset between steps,
        /// so Step returns the contacts so far and not those of its own step.
        /// </summary>
        public static int Hits;
        protected override void OnTriggerEnter(Collider other) => Hits++;
        /// <summary>
        /// Counted as well as the enter, so a pair adds to the total again while it stays in
        /// contact.
        /// </summary>
        protected override void OnTriggerStay(Collider other) => Hits++;
    }

    /// <summary>Asks what 100 particle boxes touch, as particle hit checks do in every physics step.</summary>
    private sealed class ParticleProbe : Behaviour
    {
        public bool Active;
        public int Found;
        /// <summary>
        /// Reused by all 100 queries, so the probe allocates no result array in a step.
        /// </summary>
        private readonly Collider2D[] _hits = new Collider2D[20];

        protected override void FixedUpdate()
        {
            if (!Active) return;
            for (int i = 0; i < 100; i++)
                Found += Host.Physics.OverlapBox2D(new Vector2(i % 14 - 7, i * 0.9f - 20), new Vector2(0.4f, 0.4f), 0, PhysicsWorld.AllLayers, _hits);
        }
    }

    private ParticleProbe _probe = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost();
        var physics = _host.Physics;
        // With bullets ignoring bullets and enemies ignoring enemies, the pairs left are bullet
        // against enemy, at most 500 × 200 = 100,000.
        physics.IgnoreLayerCollision(BulletLayer, BulletLayer);
        physics.IgnoreLayerCollision(EnemyLayer, EnemyLayer);
        // The fixed seed repeats the layout on each setup. Enemies draw first, two numbers each,
        // so an extra draw there would move the bullets too.
        var rng = new Random(1);
        for (int i = 0; i < Enemies; i++)
        {
            var o = _host.Scenes.CreateObject("enemy");
            o.Tag = "Enemy";
            o.Layer = EnemyLayer;
            o.Transform.Position = new Vector3(rng.NextSingle() * 14 - 7, 0, rng.NextSingle() * 90 - 20);
            var body = o.CreateChild("body");
            // Centre 1 and height 2 make the box span Y 0 to 2, so bullets flying at Y 1 pass
            // through its middle.
            body.AddComponent(new BoxCollider { Size = new Vector3(1.2f, 2, 1.2f), Center = new Vector3(0, 1, 0), IsTrigger = true });
            body.AddComponent<HitCounter>();
            // The 2D overlap queries look for this collider; the 3D trigger above is the one the
            // bullets meet.
            body.AddComponent(new BoxCollider2D { Size = new Vector2(1.2f, 1.2f) });
        }
        for (int i = 0; i < Bullets; i++)
        {
            var o = _host.Scenes.CreateObject("bullet");
            o.Tag = "BulletOfPlayer";
            o.Layer = BulletLayer;
            o.Transform.Position = new Vector3(rng.NextSingle() * 14 - 7, 1, rng.NextSingle() * 90 - 20);
            o.AddComponent(new SphereCollider { Radius = 0.2f, IsTrigger = true });
            _bullets[i] = o.Transform;
        }
        _probe = _host.Scenes.CreateObject("emitter").AddComponent<ParticleProbe>();
        _host.Tick(0.02f);
        // 200 steps of 0.6 carry a bullet 120 units, more than the 90-unit lane, so each has
        // wrapped at least once.
        for (int i = 0; i < 200; i++) MoveAndStep();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Description = "physics step, 500 moving triggers vs 200")]
    public int Step()
    {
        MoveAndStep();
        return HitCounter.Hits;
    }

    [Benchmark(Description = "frame: physics step + 100 2D overlap boxes in the step")]
    public int FrameWithParticleQueries()
    {
        _probe.Active = true;
        for (int i = 0; i < Bullets; i++)
        {
            var p = _bullets[i].LocalPosition;
            // The limit is tested before the move: a bullet at 69.8 goes to 70.4 and returns to
            // -19.6 a frame later, where MoveAndStep wraps it in the same step.
            p.Z = p.Z > 70 ? p.Z - 90 : p.Z + 0.6f;
            _bullets[i].LocalPosition = p;
        }
        _host.Tick(0.02f);
        _probe.Active = false;
        return _probe.Found;
    }

    [Benchmark(Description = "2D overlap box, 100 queries outside a step (fresh reads)")]
    public int OverlapBox2D()
    {
        int n = 0;
        for (int i = 0; i < 100; i++)
            n += _host.Physics.OverlapBox2D(new Vector2(i % 14 - 7, i * 0.9f - 20), new Vector2(0.4f, 0.4f), 0, PhysicsWorld.AllLayers, _hits);
        return n;
    }

    private void MoveAndStep()
    {
        _frame++;
        // Bullets fly up the lane and wrap around, so pairs keep starting and ending.
        for (int i = 0; i < Bullets; i++)
        {
            var p = _bullets[i].LocalPosition;
            p.Z += 0.6f;
            if (p.Z > 70) p.Z -= 90;
            _bullets[i].LocalPosition = p;
        }
        _host.Physics.Step(0.02f);
    }
}
