/*
 * Checks the physics queries: 2D box overlaps, sphere overlaps, raycasts and the shape tests
 * beneath them. Add places a collider of any kind on a new object, and Make does the same for the
 * shape pairs, refreshing the shape itself because no step runs there. Most queries are made
 * without a tick, so they also depend on the world picking up transforms that were just set.
 * StepProbe covers the other case, a query made from FixedUpdate inside a step.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// Layer and placement are set before the collider is added. The collider comes in ready made,
    /// so a caller can set its size in an initializer and keep the typed reference.
    /// </summary>
    private static T Add<T>(EngineHost host, T collider, Vector3 at, int layer = 0, float zDegrees = 0) where T : Component
    {
        var o = host.Scenes.CreateObject(typeof(T).Name);
        o.Layer = layer;
        o.Transform.SetPositionAndRotation(at, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, zDegrees * MathUtil.Deg2Rad));
        return o.AddComponent(collider);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 1 << 8, "enemy")]
    [InlineData(0f, 0f, 1f, 1f, 0f, (1 << 8) | (1 << 9), "enemy,bullet")]
    [InlineData(0f, 0f, 1f, 1f, 0f, 1 << 10, "")]
    // Edges that just touch count: the enemy box reaches x = 1, the probe starts there.
    [InlineData(1.5f, 0f, 1f, 1f, 0f, 1 << 8, "enemy")]
    [InlineData(1.6f, 0f, 1f, 1f, 0f, 1 << 8, "")]
    // A long thin probe beside the wall's end reaches it only when turned 90 degrees.
    [InlineData(3f, 3f, 0.2f, 4f, 90f, -1, "wall")]
    [InlineData(3f, 3f, 0.2f, 4f, 0f, -1, "")]
    public void Overlap_box_2d_finds_the_touched_colliders_of_the_masked_layers(
        float x, float y, float w, float h, float angle, int mask, string expected)
    {
        using var host = new EngineHost();
        var enemy = Add(host, new BoxCollider2D { Size = new Vector2(2, 2) }, Vector3.Zero, layer: 8);
        enemy.SceneObject.Name = "enemy";
        // It lies at z = 5 while the enemy is at 0, yet one probe finds both, since the 2D query
        // ignores depth.
        var bullet = Add(host, new CircleCollider2D { Radius = 0.5f }, new Vector3(0.5f, 0.5f, 5), layer: 9);
        bullet.SceneObject.Name = "bullet";
        // A wall turned 90 degrees about z: 4 wide along y becomes 4 wide along x.
        var wall = Add(host, new BoxCollider2D { Size = new Vector2(0.5f, 4) }, new Vector3(0, 3, 0), layer: 10, zDegrees: 90);
        wall.SceneObject.Name = "wall";
        wall.Offset = Vector2.Zero;
        // The offset moves its centre to (10, 11.2), so it spans y from 10.7 to 11.7. The second
        // query below hits it there and would miss a box left at (10, 10).
        var shifted = Add(host, new BoxCollider2D { Size = Vector2.One, Offset = new Vector2(0, 1.2f) }, new Vector3(10, 10, 0), layer: 10);

        var results = new Collider2D[4];
        int n = host.Physics.OverlapBox2D(new Vector2(x, y), new Vector2(w, h), angle, mask, results);

        // The sequence is lazy and reads the results buffer when the next assertion runs, so that
        // assertion must come before the second query overwrites the buffer. Sorting both sides
        // keeps the order of hits out of the test.
        var names = results.Take(n).Select(c => c.SceneObject.Name).Order();
        Assert.Equal(expected == "" ? Array.Empty<string>() : expected.Split(',').Order(), names);
        // Mask -1 has all bits set and so admits each layer.
        Assert.Equal(1, host.Physics.OverlapBox2D(new Vector2(10, 11.2f), new Vector2(0.1f, 0.1f), 0, -1, results));
        Assert.Same(shifted, results[0]);
    }

    [Fact]
    public void Overlap_box_2d_stops_at_the_buffer_and_skips_disabled_and_inactive_colliders()
    {
        using var host = new EngineHost();
        for (int i = 0; i < 5; i++) Add(host, new CircleCollider2D(), new Vector3(i * 0.1f, 0, 0));
        var disabled = Add(host, new CircleCollider2D(), Vector3.Zero);
        disabled.Enabled = false;
        Add(host, new CircleCollider2D(), Vector3.Zero).SceneObject.SetActive(false);

        // Five enabled circles overlap the probe, but the count returned is capped at the buffer's
        // three slots.
        Assert.Equal(3, host.Physics.OverlapBox2D(Vector2.Zero, Vector2.One, 0, -1, new Collider2D[3]));
        // With room to spare, the answer is 5 and not 7: the disabled collider and the inactive
        // object are left out.
        Assert.Equal(5, host.Physics.OverlapBox2D(Vector2.Zero, Vector2.One, 0, -1, new Collider2D[20]));
        // A NaN centre answers with no hits instead of throwing or matching everything.
        Assert.Equal(0, host.Physics.OverlapBox2D(new Vector2(float.NaN, 0), Vector2.One, 0, -1, new Collider2D[20]));
    }

    [Fact]
    public void Queries_see_a_move_made_just_before_them()
    {
        using var host = new EngineHost();
        var c = Add(host, new CircleCollider2D(), Vector3.Zero);
        var s = Add(host, new SphereCollider(), Vector3.Zero);
        c.Transform.Position = new Vector3(9, 0, 0);
        s.Transform.Position = new Vector3(9, 0, 0);
        // No tick has run since the moves, so stale placements would report nothing here and a hit
        // at the origin below.
        Assert.Equal(1, host.Physics.OverlapBox2D(new Vector2(9, 0), Vector2.One, 0, -1, new Collider2D[1]));
        Assert.Equal(1, host.Physics.OverlapSphere(new Vector3(9, 0, 0), 0.1f, -1, new Collider[1]));
        Assert.Equal(0, host.Physics.OverlapSphere(Vector3.Zero, 0.1f, -1, new Collider[1]));
    }

    private sealed class StepProbe : Behaviour
    {
        public readonly List<int> Counts = new();
        public Action? BeforeQuery;
        private readonly Collider2D[] _buffer = new Collider2D[4];
        protected internal override void FixedUpdate()
        {
            // The first query fills the step's placements; the second must still see a copy that came back.
            Host.Physics.OverlapBox2D(new Vector2(5, 0), Vector2.One, 0, -1, _buffer);
            // Runs between the two queries, so a change made here arrives after the step's
            // placements have been read once.
            BeforeQuery?.Invoke();
            Counts.Add(Host.Physics.OverlapBox2D(new Vector2(5, 0), Vector2.One, 0, -1, _buffer));
        }
    }

    [Fact]
    public void Query_inside_a_physics_step_sees_moves_of_earlier_frames_and_copies_reactivated_in_the_step()
    {
        using var host = new EngineHost();
        var moved = Add(host, new CircleCollider2D(), Vector3.Zero);
        var pooled = Add(host, new CircleCollider2D(), new Vector3(-5, 0, 0));
        var probe = host.Scenes.CreateObject("probe").AddComponent<StepProbe>();
        host.Tick(0.02f);
        host.Tick(0.02f);
        // Moved between ticks, so the next step has to refresh a placement it read in an earlier
        // one.
        moved.Transform.Position = new Vector3(5, 0, 0);
        host.Tick(0.02f);
        probe.BeforeQuery = () =>
        {
            // Mimics a pooled copy: switched off, moved into the probed area and switched on
            // again, all within one step.
            pooled.SceneObject.SetActive(false);
            pooled.Transform.Position = new Vector3(5, 0, 0);
            pooled.SceneObject.SetActive(true);
        };
        host.Tick(0.02f);

        // The two ticks before the move leave a single 0 between them. The next finds the moved
        // circle, and the last finds the pooled one as well.
        Assert.Equal(new[] { 0, 1, 2 }, probe.Counts);
    }

    [Fact]
    public void Raycast_returns_the_nearest_hit_of_the_masked_layers_with_point_and_normal()
    {
        using var host = new EngineHost();
        Add(host, new SphereCollider { Radius = 1 }, new Vector3(0, 0, 10), layer: 1);
        Add(host, new BoxCollider { Size = new Vector3(2, 2, 2) }, new Vector3(0, 0, 5), layer: 2);
        // The capsule lies across the ray, so its near side is at 3 - 0.5 = 2.5, ahead of the box
        // at 4 and the sphere at 9.
        Add(host, new CapsuleCollider { Radius = 0.5f, Height = 3, Direction = CapsuleAxis.X }, new Vector3(0, 0, 3), layer: 3).IsTrigger = true;

        // The direction has length 2, yet the distance comes back as 2.5 and not 1.25, so it is
        // measured in world units.
        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitZ * 2, out var hit));
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, includeTriggers: false));
        Assert.Equal(new Vector3(0, 0, 4), hit.Point);

        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100, layerMask: 1 << 1));
        Assert.Equal(9f, hit.Distance, 4);

        // The sphere's surface is at 9, just past the limit of 8.5.
        Assert.False(host.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 8.5f, layerMask: 1 << 1));
        // A zero direction has nowhere to point and reports no hit.
        Assert.False(host.Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
    }

    [Fact]
    public void Overlap_sphere_lists_what_it_touches_and_scale_grows_colliders()
    {
        using var host = new EngineHost();
        var big = Add(host, new SphereCollider { Radius = 0.5f }, new Vector3(3, 0, 0));
        // Stretching y alone must widen the sphere along x too: the radius becomes 0.5 * 4 = 2, so
        // it reaches from x = 3 back to 1, inside the 1.2 probe.
        big.Transform.LocalScale = new Vector3(1, 4, 1);
        Add(host, new BoxCollider(), new Vector3(0, 0, 3));

        var list = new List<Collider>();
        Assert.Equal(1, host.Physics.OverlapSphere(Vector3.Zero, 1.2f, PhysicsWorld.AllLayers, list));
        Assert.Same(big, list[0]);
        // The unit box's near face is at z = 2.5, so a radius of 2.6 adds it while 1.2 did not.
        Assert.Equal(2, host.Physics.OverlapSphere(Vector3.Zero, 2.6f, PhysicsWorld.AllLayers, new Collider[4]));
    }

    /// <summary>
    /// The limits are sums of reaches along x: 0.5 + 0.707 for the turned box, 1 + 0.5 for sphere
    /// and capsule, and 0.5 + 0.5 for the others. Each pair is tried just inside and outside its
    /// limit, and two plain boxes exactly at it.
    /// </summary>
    [Theory]
    // Boxes: a box turned 45 degrees reaches farther along x than its half size.
    [InlineData("box", 0f, "box45", 1.15f, true)]
    [InlineData("box", 0f, "box45", 1.3f, false)]
    [InlineData("box", 0f, "box", 1f, true)]
    [InlineData("sphere", 0f, "capsule", 1.4f, true)]
    [InlineData("sphere", 0f, "capsule", 1.6f, false)]
    [InlineData("box", 0f, "capsule", 0.9f, true)]
    [InlineData("box", 0f, "capsule", 1.1f, false)]
    [InlineData("capsule", 0f, "capsule", 0.9f, true)]
    [InlineData("capsule", 0f, "capsule", 1.1f, false)]
    public void Narrow_phase_agrees_with_the_geometry(string first, float x1, string second, float x2, bool overlap)
    {
        using var host = new EngineHost();
        var a = Make(host, first, x1);
        var b = Make(host, second, x2);
        Assert.Equal(overlap, ShapeQueries.Overlap(in a.Shape, in b.Shape));
        // Swapped arguments must agree, since the answer may not depend on which shape comes
        // first.
        Assert.Equal(overlap, ShapeQueries.Overlap(in b.Shape, in a.Shape));
    }

    private static Collider Make(EngineHost host, string kind, float x)
    {
        var o = host.Scenes.CreateObject(kind);
        o.Transform.Position = new Vector3(x, 0, 0);
        Collider c;
        switch (kind)
        {
            case "box45":
                o.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
                c = o.AddComponent(new BoxCollider());
                break;
            case "box": c = o.AddComponent(new BoxCollider()); break;
            case "sphere": c = o.AddComponent(new SphereCollider { Radius = 1 }); break;
            // Lying along z: its side faces x at radius 0.5 and its caps reach z = ±1.5.
            default: c = o.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 3, Direction = CapsuleAxis.Z }); break;
        }
        // The shape is computed from the transform, and with no tick or query to do it, the test
        // would read a shape that was never placed.
        c.RefreshShape();
        return c;
    }
}
