/*
 * Checks the life of pooled objects: spawning builds a copy from a template or wakes a waiting
 * one, and despawning puts it back to sleep for reuse. Most tests start from Boot, whose build
 * counter tells a reused copy from a new one, and PoolHooks records which hooks ran and in what
 * state. Others cover copies destroyed behind the pool's back, hooks that call Despawn themselves,
 * and spawning without allocation. Pools are named by string, and one pool may hold copies of
 * several templates.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Engine.Tests.Pools;

public class PoolTests
{
    /// <summary>
    /// Notes each hook with the active state at that moment, so a test can check the order of calls
    /// and also that the object is awake while it is told.
    /// </summary>
    private sealed class PoolHooks : Behaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("awake");
        protected internal override void OnSpawned() => Calls.Add("spawned:" + (SceneObject.ActiveInHierarchy ? "active" : "inactive"));
        protected internal override void OnDespawned() => Calls.Add("despawned:" + (SceneObject.ActiveInHierarchy ? "active" : "inactive"));
    }

    /// <summary>
    /// The count is returned as a function because a plain int would be copied while still 0. The
    /// host is handed over undisposed, so each caller has to dispose it.
    /// </summary>
    private static (EngineHost host, ObjectTemplate bullet, ObjectTemplate effect, Func<int> builds) Boot()
    {
        var host = new EngineHost();
        int builds = 0;
        var bullet = host.Templates.Register("bullet", o =>
        {
            // Counts once per built hierarchy; the child made below does not add to it.
            builds++;
            o.AddComponent<PoolHooks>();
            o.CreateChild("trail").AddComponent<PoolHooks>();
        });
        var effect = host.Templates.Register("effect", o => builds++);
        return (host, bullet, effect, () => builds);
    }

    [Fact]
    public void Despawned_copy_is_reused_placed_and_told_on_every_behaviour_of_its_hierarchy()
    {
        var (host, bullet, _, builds) = Boot();
        using var _ = host;
        var parent = host.Scenes.CreateObject("gun").Transform;
        var first = host.Pools.Spawn("Bullets", bullet, new Vector3(1, 2, 3), Quaternion.Identity);
        host.Pools.Despawn(first);
        Assert.False(first.ActiveSelf);
        Assert.False(host.Pools.IsSpawned(first));

        var rot = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        var second = host.Pools.Spawn("Bullets", bullet, new Vector3(4, 5, 6), rot, parent);

        // The same instance and a build count still at 1 show that the second spawn woke the
        // sleeping copy.
        Assert.Same(first, second);
        Assert.Equal(1, builds());
        Assert.True(second.ActiveInHierarchy);
        Assert.Same(parent, second.Transform.Parent);
        Assert.Equal(new Vector3(4, 5, 6), second.Transform.Position);
        // Rotations are compared by the angle between them, since rounding under a parent may
        // change their last digits.
        Assert.True(MathUtil.Angle(rot, second.Transform.Rotation) < 0.01f);
        var root = second.GetComponent<PoolHooks>()!;
        var child = second.Transform.GetChild(0).SceneObject.GetComponent<PoolHooks>()!;
        // Awake comes once per copy however often it is reused. The despawn hook still sees an
        // active object, so it has to run before the copy goes to sleep.
        var expected = new[] { "awake", "spawned:active", "despawned:active", "spawned:active" };
        Assert.Equal(expected, root.Calls);
        Assert.Equal(expected, child.Calls);
    }

    [Fact]
    public void Counts_follow_spawns_per_pool_and_per_template_and_despawn_all_touches_only_its_pool()
    {
        var (host, bullet, effect, _) = Boot();
        using var _ = host;
        var a = host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity);
        host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity);
        host.Pools.Spawn("Bullets", effect, Vector3.Zero, Quaternion.Identity);
        var other = host.Pools.Spawn("Effects", effect, Vector3.Zero, Quaternion.Identity);
        host.Pools.Despawn(a);

        // Three copies went out from this pool, two bullets and one effect, and one bullet came
        // back, leaving 2 out in all and 1 of them a bullet.
        Assert.Equal(2, host.Pools.SpawnedCount("Bullets"));
        Assert.Equal(1, host.Pools.SpawnedCount("Bullets", bullet));
        Assert.Equal(1, host.Pools.DespawnedCount("Bullets", bullet));
        Assert.Equal(0, host.Pools.DespawnedCount("Bullets", effect));

        host.Pools.DespawnAll("Bullets");

        Assert.Equal(0, host.Pools.SpawnedCount("Bullets"));
        // The bullet returned earlier plus the bullet and the effect returned now make 3.
        Assert.Equal(3, host.Pools.DespawnedCount("Bullets"));
        // This copy shares the effect template but lives in another pool, so clearing by template
        // instead of by pool name would fail here.
        Assert.True(host.Pools.IsSpawned(other));
        // Asking about a pool nobody has used gives zero and does not throw.
        Assert.Equal(0, host.Pools.SpawnedCount("Unknown"));
    }

    [Fact]
    public void Copies_destroyed_by_a_scene_load_are_dropped_and_never_handed_out()
    {
        var (host, bullet, _, builds) = Boot();
        using var _ = host;
        host.Scenes.Register("GamePlay", _ => { });
        var waiting = host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity);
        var flying = host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity);
        // One copy waits and one is out when the scene loads, so both kinds of bookkeeping have to
        // drop their destroyed objects.
        host.Pools.Despawn(waiting);

        host.Scenes.Load("GamePlay");

        Assert.Equal(0, host.Pools.SpawnedCount("Bullets"));
        Assert.Equal(0, host.Pools.DespawnedCount("Bullets"));
        Assert.False(host.Pools.IsSpawned(flying));
        var fresh = host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity);
        Assert.False(fresh.IsDestroyed);
        Assert.NotSame(waiting, fresh);
        // Two copies were built before the load and one after it; a count of 2 would mean a
        // destroyed copy was handed out.
        Assert.Equal(3, builds());
        host.Pools.Despawn(fresh);
        // A waiting copy hangs under a parent object. After the load that parent has to be a
        // living one, or returned copies would hang under a destroyed object.
        Assert.False(fresh.Transform.Parent!.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Copy_destroyed_while_waiting_is_skipped_for_the_next_waiting_one()
    {
        var (host, bullet, _, _) = Boot();
        using var _ = host;
        var a = host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity);
        var b = host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity);
        host.Pools.Despawn(a);
        host.Pools.Despawn(b);
        // Destroyed directly, without telling the pool, which still has both copies down as
        // waiting. Only a is usable now, whichever of the two the pool looks at first.
        b.Destroy();

        Assert.Same(a, host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void Second_despawn_does_nothing_and_a_stranger_is_destroyed_with_a_warning()
    {
        var (host, bullet, _, _) = Boot();
        using var _ = host;
        var a = host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity);
        var hooks = a.GetComponent<PoolHooks>()!;
        host.Pools.Despawn(a);
        // The second return goes through the overload with a pool name, and it too must neither
        // run the hooks again nor list the copy twice.
        host.Pools.Despawn("Bullets", a);
        Assert.Equal(1, hooks.Calls.Count(c => c.StartsWith("despawned")));
        Assert.Equal(1, host.Pools.DespawnedCount("Bullets"));
        // Returning a pooled copy twice is quiet; the warning is kept for objects that came from
        // no pool, as below.
        Assert.Equal(0, host.Log.WarningCount);

        var stranger = host.Scenes.CreateObject("stranger");
        host.Pools.Despawn(stranger);
        Assert.True(stranger.IsDestroyed);
        Assert.Equal(1, host.Log.WarningCount);
    }

    [Fact]
    public void Prewarmed_copies_wait_asleep_until_spawned_without_new_builds()
    {
        var (host, bullet, _, builds) = Boot();
        using var _ = host;
        host.Pools.Prewarm("Bullets", bullet, 3);
        // The number is a target and not an addition: 3 copies already wait, so asking for 2
        // builds none and the count stays 3 rather than 5.
        host.Pools.Prewarm("Bullets", bullet, 2);
        Assert.Equal(3, builds());
        Assert.Equal(3, host.Pools.DespawnedCount("Bullets", bullet));

        var copy = host.Pools.Spawn("Bullets", bullet, Vector3.UnitX, Quaternion.Identity);
        Assert.Equal(3, builds());
        Assert.True(copy.ActiveInHierarchy);
        // There is no despawned entry, so prewarming puts copies to sleep without running their
        // despawn hooks.
        Assert.Equal(new[] { "awake", "spawned:active" }, copy.GetComponent<PoolHooks>()!.Calls);
    }

    [Fact]
    public void Every_prewarmed_copy_out_at_once_under_a_parent_with_room_allocates_nothing()
    {
        const int copies = 40;
        // Null until Fresh has run, so Fresh has to come before the first measured try. The
        // measured code reads these captured variables and so works on the newest host.
        EngineHost? host = null;
        ObjectTemplate? popup = null;
        Transform? parent = null;
        var spawned = new SceneObject[copies];
        // A fresh pool each try: a list grown by the first crowd would be warm for the next.
        void Fresh()
        {
            host?.Dispose();
            host = new EngineHost();
            popup = host.Templates.Register("popup", o => o.CreateChild("label"));
            host.Pools.Prewarm("Popups", popup, copies);
            parent = host.Scenes.CreateObject("popups").Transform;
            // Makes room for all 40 children up front, so the parent's own list need not grow
            // during the measured spawns.
            parent.EnsureChildCapacity(copies);
            // One round trip gets first-use costs out of the way, but it puts only a single copy
            // out, so the pool still meets its first full crowd while being measured.
            host.Pools.Despawn(host.Pools.Spawn("Popups", popup, Vector3.Zero, Quaternion.Identity, parent));
        }
        // A using variable would not do, because Fresh replaces the host; this block disposes the
        // last one even when an assertion fails.
        try
        {
            Assert.Equal(0, AllocationMeter.Least(() =>
            {
                for (int i = 0; i < copies; i++) spawned[i] = host!.Pools.Spawn("Popups", popup!, Vector3.Zero, Quaternion.Identity, parent);
                for (int i = 0; i < copies; i++) host!.Pools.Despawn(spawned[i]);
            }, between: Fresh));
            Assert.Equal(copies, host!.Pools.DespawnedCount("Popups"));
            // Returned copies have to leave the parent they were spawned under, not just fall
            // asleep beneath it.
            Assert.Equal(0, parent!.ChildCount);
        }
        finally { host?.Dispose(); }
    }

    [Fact]
    public void Hook_that_despawns_its_own_object_again_leaves_one_waiting_copy()
    {
        using var host = new EngineHost();
        var t = host.Templates.Register("selfish", o => o.AddComponent<DespawnsAgain>());
        var o = host.Pools.Spawn("Effects", t, Vector3.Zero, Quaternion.Identity);
        host.Pools.Despawn(o);
        // A count of 2 would mean the copy is listed twice, and two later spawns would then share
        // one object.
        Assert.Equal(1, host.Pools.DespawnedCount("Effects"));
        Assert.False(o.ActiveSelf);
    }

    private sealed class DespawnsAgain : Behaviour
    {
        /// <summary>
        /// Asks for the despawn that is already running. The pool has to ignore it without calling
        /// the hooks again, or this would recurse without end.
        /// </summary>
        protected internal override void OnDespawned() => Host.Pools.Despawn(SceneObject);
    }

    /// <summary>
    /// Sends a second pooled object home from within its own despawn, as long as one has been
    /// assigned.
    /// </summary>
    private sealed class TakesCompanionBack : Behaviour
    {
        public SceneObject? companion;
        protected internal override void OnDespawned()
        {
            if (companion is not null) Host.Pools.Despawn(companion);
        }
    }

    [Fact]
    public void A_despawn_hook_may_send_another_pooled_object_home_and_every_behaviour_is_still_told()
    {
        var (host, bullet, _, _) = Boot();
        using var _ = host;
        var leader = host.Templates.Register("leader", o =>
        {
            // Added ahead of PoolHooks, so if behaviours are told in the order they were added,
            // the nested despawn happens while PoolHooks is still waiting for its call.
            o.AddComponent<TakesCompanionBack>();
            o.AddComponent<PoolHooks>();
        });
        var o = host.Pools.Spawn("Meteors", leader, Vector3.Zero, Quaternion.Identity);
        // Comes from the same pool as the leader and has behaviours of its own to tell, so state
        // shared between the outer and the nested despawn would be disturbed.
        var companion = host.Pools.Spawn("Meteors", bullet, Vector3.Zero, Quaternion.Identity);
        o.GetComponent<TakesCompanionBack>()!.companion = companion;

        host.Pools.Despawn(o);

        Assert.False(host.Pools.IsSpawned(companion));
        Assert.Equal("despawned:active", companion.GetComponent<PoolHooks>()!.Calls[^1]);
        Assert.Equal("despawned:active", o.GetComponent<PoolHooks>()!.Calls[^1]);
    }

    [Fact]
    public void Warm_spawn_and_despawn_allocate_nothing()
    {
        using var host = new EngineHost();
        // Uses no PoolHooks, whose growing list of strings would itself allocate and spoil the
        // measurement.
        var bullet = host.Templates.Register("quiet bullet", o => o.CreateChild("trail"));
        // Each round returns its copy before the next spawn, so one copy serves all 50 and the
        // pool's lists are warm before measuring.
        for (int i = 0; i < 50; i++) host.Pools.Despawn(host.Pools.Spawn("Bullets", bullet, Vector3.Zero, Quaternion.Identity));
        Assert.Equal(0, AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 200; i++) host.Pools.Despawn(host.Pools.Spawn("Bullets", bullet, new Vector3(i, 0, 0), Quaternion.Identity));
        }));
    }
}
