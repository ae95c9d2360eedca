/*
 * Covers tweens aimed at transforms, components and plain objects: which ones a kill reaches, what
 * happens when the target dies, and where values stand halfway and at the end. Tweens are created
 * through extension calls on the target or through host.Tweens, and move when Run or Tick advances
 * the host. Most durations are multiples of the 0.25 s test frame, so midpoints fall on a frame.
 * The last test meters allocation under steady turnover.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Engine.Tests.Tweens;

public class TweenTargetTests
{
    /// <summary>
    /// A scene component with plain properties, so a test reads back exactly what the tween wrote.
    /// </summary>
    private sealed class Paint : Component, IColorTarget, IAlphaTarget
    {
        public Color Color { get; set; } = Color.White;
        public float Alpha { get; set; } = 1f;
    }

    /// <summary>
    /// The same kind of target without being a Component, so it has no scene object and no host to
    /// be reached through.
    /// </summary>
    private sealed class LoosePaint : IColorTarget
    {
        public Color Color { get; set; }
    }

    /// <summary>
    /// Ticks whole frames until the time is covered, rounding up: 0.5 s takes two frames of 0.25 s,
    /// and 0.3 s also takes two. The margin keeps a rounded sum just below the target from adding
    /// an extra frame.
    /// </summary>
    private static void Run(EngineHost host, float seconds, float frame = 0.25f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += frame) host.Tick(frame);
    }

    [Fact]
    public void Kill_all_on_an_object_takes_its_transform_and_component_tweens_but_no_others()
    {
        using var host = new EngineHost();
        var ship = host.Scenes.CreateObject("ship");
        var paint = ship.AddComponent<Paint>();
        var other = host.Scenes.CreateObject("other").Transform;
        int killed = 0;
        ship.Transform.MoveTo(Vector3.One, 1f).OnKill(() => killed++);
        paint.FadeTo(0f, 1f).OnKill(() => killed++);
        // A value tween has no target until SetTarget ties it to the ship, which brings it within
        // reach of the kill.
        host.Tweens.Value(0, 1, 1f, _ => { }).SetTarget(ship);
        var survivor = other.ScaleTo(2f, 1f);

        Assert.Equal(3, ship.KillTweens());
        // Three tweens were killed, but two of them carry an OnKill callback.
        Assert.Equal(2, killed);
        Assert.True(survivor.IsActive);
        Assert.False(host.Tweens.HasTweens(ship));
        Run(host, 0.25f);
        // A plain kill leaves the target where it was, and later frames no longer move it.
        Assert.Equal(Vector3.Zero, ship.Transform.Position);
        Assert.Equal(1, host.Tweens.Count);
    }

    [Fact]
    public void Kill_all_on_a_component_takes_only_the_tweens_aimed_at_it()
    {
        using var host = new EngineHost();
        var ship = host.Scenes.CreateObject("ship");
        var paint = ship.AddComponent<Paint>();
        var move = ship.Transform.MoveTo(Vector3.One, 1f);
        paint.ColorTo(Color.Red, 1f);
        Assert.Equal(1, paint.KillTweens());
        // The move belongs to the same object but aims at its transform, so a kill through the
        // component passes it by.
        Assert.True(move.IsActive);
    }

    [Fact]
    public void Kill_all_with_complete_lands_every_tween_on_its_end()
    {
        using var host = new EngineHost();
        var ship = host.Scenes.CreateObject("ship");
        int completed = 0;
        ship.Transform.MoveTo(new Vector3(1, 2, 3), 1f).OnComplete(() => completed++);
        // Still inside its 2 s delay when it is killed, yet completing must carry it to its end
        // and run its callback.
        ship.Transform.ScaleTo(3f, 1f).SetDelay(2f).OnComplete(() => completed++);
        host.Tweens.KillAll(ship, complete: true);
        Assert.Equal(2, completed);
        Assert.Equal(new Vector3(1, 2, 3), ship.Transform.Position);
        Assert.Equal(new Vector3(3), ship.Transform.LocalScale);
    }

    [Fact]
    public void Tweens_on_a_destroyed_target_end_silently()
    {
        using var host = new EngineHost();
        var meteor = host.Scenes.CreateObject("meteor");
        var paint = meteor.AddComponent<Paint>();
        var box = host.Scenes.CreateObject("box");
        var boxPaint = box.AddComponent<Paint>();
        int callbacks = 0;
        var fall = meteor.Transform.MoveZTo(-26, 1f).OnComplete(() => callbacks++).OnUpdate(() => callbacks++);
        var glow = paint.ColorTo(Color.Red, 1f).OnComplete(() => callbacks++);
        var tagged = host.Tweens.Value(0, 1, 1f, _ => callbacks++).SetTarget(meteor);
        var fade = boxPaint.FadeTo(0, 1f).OnComplete(() => callbacks++);
        meteor.Destroy();
        // Removes the component while its object lives on, so a tween must watch its own target
        // and not just the scene object.
        box.DestroyComponent(boxPaint);
        Run(host, 0.5f);
        // The handles outlive their tweens: completing or killing an ended one is a no-op that
        // runs no callback.
        fall.Complete();
        tagged.Kill(complete: true);
        Assert.Equal(0, callbacks);
        Assert.False(fall.IsActive || glow.IsActive || tagged.IsActive || fade.IsActive);
        Assert.Equal(0, host.Tweens.Count);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Axis_move_leaves_the_other_axes_free()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("panel").Transform;
        t.LocalPosition = new Vector3(100, 5, 0);
        t.LocalMoveXTo(0, 1f);
        Run(host, 0.5f);
        // Changed halfway through. A tween that wrote back the whole vector would return Y to 5.
        t.LocalPosition = t.LocalPosition with { Y = 9 };
        Run(host, 0.5f);
        Assert.Equal(new Vector3(0, 9, 0), t.LocalPosition);
    }

    [Fact]
    public void Local_move_follows_the_parent_and_world_move_ignores_it()
    {
        using var host = new EngineHost();
        var parent = host.Scenes.CreateObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var local = parent.CreateChild("local").Transform;
        var world = parent.CreateChild("world").Transform;
        local.LocalMoveTo(new Vector3(0, 1, 0), 1f);
        world.MoveTo(new Vector3(0, 1, 0), 1f);
        Run(host, 1f);
        // The local end (0, 1, 0) lies under a parent at x = 10. The world tween reaches the same
        // numbers in world space, which puts its local x at -10.
        Assert.Equal(new Vector3(10, 1, 0), local.Position);
        Assert.Equal(new Vector3(0, 1, 0), world.Position);
    }

    /// <summary>
    /// Shortest takes the signed turn of at most half a circle: 350 to 10 is +20 and passes 0,
    /// while 0 to 270 is -90 and passes 315. Unwrapped goes through the plain numbers, so 0 to 270
    /// passes 135.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Shortest, 0f)]
    [InlineData(10f, 350f, RotateMode.Shortest, 0f)]
    [InlineData(0f, 270f, RotateMode.Shortest, 315f)]
    [InlineData(0f, 270f, RotateMode.Unwrapped, 135f)]
    [InlineData(0f, 359f, RotateMode.Unwrapped, 179.5f)]
    public void Rotation_turns_the_short_way_unless_told_otherwise(float from, float to, RotateMode mode, float halfway)
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("spinner").Transform;
        t.LocalEulerAngles = new Vector3(0, 0, from);
        t.LocalRotateTo(new Vector3(0, 0, to), 1f, mode);
        Run(host, 0.5f);
        Assert.Equal(0f, AngleBetween(halfway, t.LocalEulerAngles.Z), 2);
        Run(host, 0.5f);
        Assert.Equal(0f, AngleBetween(to, t.LocalEulerAngles.Z), 2);
    }

    [Fact]
    public void Relative_rotation_can_turn_more_than_once()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("spinner").Transform;
        t.RotateTo(new Vector3(0, 0, 720), 1f).SetRelative();
        // An eighth of 720 degrees is 90. A turn reduced to one circle would be 0 and not move at
        // all.
        Run(host, 0.125f, 0.125f);
        Assert.Equal(90f, t.EulerAngles.Z, 2);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void Path_runs_through_its_middle_point_at_an_even_pace(PathType type)
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("coin").Transform;
        // Both stretches are 5 units long, from the origin to (3, 4, 0) and on to (3, 4, 5), so an
        // even pace reaches the middle point at half time.
        t.PathTo(new Vector3(3, 4, 0), new Vector3(3, 4, 5), 1f, type);
        Run(host, 0.5f);
        AssertNear(new Vector3(3, 4, 0), t.Position);
        Run(host, 0.5f);
        Assert.Equal(new Vector3(3, 4, 5), t.Position);
    }

    [Fact]
    public void Linear_path_goes_straight_along_each_segment()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("coin").Transform;
        t.Position = new Vector3(1, 1, 1);
        // Relative points are added to the start, giving corners (4, 5, 1) and (4, 5, 6). With
        // SetSpeedBased the 2 is units per second, so 10 units of path take 5 s.
        var tween = t.PathTo(new Vector3(3, 4, 0), new Vector3(3, 4, 5), 2f).SetRelative().SetSpeedBased();
        host.Tick(0.25f);
        Assert.Equal(5f, tween.Duration, 4);
        // 0.25 s at speed 2 is 0.5 units along the direction (0.6, 0.8, 0).
        AssertNear(new Vector3(1.3f, 1.4f, 1), t.Position);
        Run(host, 3.75f);
        // After 4 s the distance is 8: the first 5 units reach the corner and the other 3 go along
        // Z, from 1 to 4.
        AssertNear(new Vector3(4, 5, 4), t.Position);
    }

    [Fact]
    public void Colour_and_alpha_targets_reach_their_ends()
    {
        using var host = new EngineHost();
        var paint = host.Scenes.CreateObject("sprite").AddComponent<Paint>();
        paint.ColorTo(new Color(0, 0.5f, 1, 0), 1f);
        paint.FadeTo(0.2f, 1f);
        Run(host, 0.5f);
        Assert.Equal(0.5f, paint.Color.R, 4);
        // Alpha starts at 1, so halfway to 0.2 is 0.6.
        Assert.Equal(0.6f, paint.Alpha, 4);
        Run(host, 0.5f);
        Assert.Equal(new Color(0, 0.5f, 1, 0), paint.Color);
        Assert.Equal(0.2f, paint.Alpha);
    }

    /// <summary>
    /// Implements no tween interface, so it has to be driven through a getter and a setter.
    /// </summary>
    private sealed class Panel : Component
    {
        public Vector2 Anchored { get; set; }
    }

    [Fact]
    public void Targeted_value_tween_ends_on_its_value_and_dies_with_its_target()
    {
        using var host = new EngineHost();
        var panel = host.Scenes.CreateObject("panel").AddComponent<Panel>();
        panel.Anchored = new Vector2(-1300, 40);
        host.Tweens.To(panel, static p => p.Anchored, static (p, v) => p.Anchored = v, new Vector2(0, 40), 0.3f);
        // Two frames run past the 0.3 s duration, and the value must still stop exactly on its
        // end.
        Run(host, 0.5f);
        Assert.Equal(new Vector2(0, 40), panel.Anchored);
        var slide = host.Tweens.To(panel, static p => p.Anchored.X, static (p, x) => p.Anchored = p.Anchored with { X = x }, 1300f, 0.3f);
        Assert.Equal(panel, slide.Target);
        // Destroyed before any frame has run, so X keeps the 0 left by the first tween.
        panel.SceneObject.Destroy();
        Run(host, 0.5f);
        Assert.False(slide.IsActive);
        Assert.Equal(0f, panel.Anchored.X);
    }

    [Fact]
    public void Target_off_the_scene_is_tweened_through_the_manager_only()
    {
        using var host = new EngineHost();
        var loose = new LoosePaint();
        // The extension call throws for a target outside the scene, so such a target goes through
        // host.Tweens.
        Assert.Throws<InvalidOperationException>(() => loose.ColorTo(Color.Red, 1f));
        host.Tweens.ColorTo(loose, Color.Red, 1f);
        Run(host, 1f);
        Assert.Equal(Color.Red, loose.Color);
        Assert.Equal(0, loose.KillTweens());
        // The tween has already finished, so there is nothing left to count as killed.
        Assert.Equal(0, host.Tweens.KillAll(loose));
    }

    [Fact]
    public void Tween_may_kill_itself_and_start_others_from_its_callbacks()
    {
        using var host = new EngineHost();
        var t = host.Scenes.CreateObject("boss").Transform;
        float other = -1;
        int completed = 0;
        // Declared first so that the lambda can capture it. The callback runs in a later Tick,
        // when the real handle has been assigned.
        Tween self = default;
        self = host.Tweens.Value(0, 1, 1f, _ => { }).OnUpdate(() => self.Kill()).OnComplete(() => completed++);
        t.MoveXTo(5, 0.5f).OnComplete(() =>
        {
            completed++;
            // Called while this tween is completing. It must not complete a second time, or the
            // count would pass 1.
            t.KillTweens(complete: true);
            t.MoveXTo(0, 0.5f).OnComplete(() => completed++);
        });
        host.Tweens.Value(0, 10, 1f, v => other = v);
        Run(host, 0.5f);
        Assert.Equal(1, completed);
        // The tween started in the callback has not moved the target in the same frame, so X is
        // exactly 5.
        Assert.Equal(5f, t.Position.X);
        Assert.False(self.IsActive);
        Run(host, 0.5f);
        Assert.Equal(2, completed);
        Assert.Equal(0f, t.Position.X);
        Assert.Equal(10f, other);
    }

    [Fact]
    public void Throwing_callback_is_logged_and_the_other_tweens_keep_running()
    {
        using var host = new EngineHost();
        float value = -1;
        var bad = host.Tweens.Value(0, 1, 1f, _ => throw new InvalidOperationException("boom"));
        host.Tweens.Value(0, 10, 1f, v => value = v);
        Run(host, 0.5f);
        Assert.False(bad.IsActive);
        Assert.Equal(5f, value, 4);
        // Two frames ran but one error was logged, because the tween ends at its first throw.
        Assert.Single(host.Log.Errors);
    }

    [Fact]
    public void Stepping_warm_tweens_allocates_nothing()
    {
        using var host = new EngineHost();
        var movers = new Transform[300];
        // One delegate shared by all the value tweens. A lambda that captured something inside
        // Churn would allocate by itself and spoil the reading.
        Action<float> sink = _ => { };
        for (int i = 0; i < movers.Length; i++) movers[i] = host.Scenes.CreateObject("m" + i).Transform;
        void Churn(int frame)
        {
            // A few tweens end and start every frame, as bullets do.
            for (int i = 0; i < 10; i++)
            {
                // Moves on by ten movers a frame, so all 300 have had their turn after 30 frames,
                // which is about the length of a 0.5 s tween.
                var t = movers[(frame * 10 + i) % movers.Length];
                t.KillTweens();
                t.MoveTo(new Vector3(i, 0, frame), 0.5f).SetEase(Ease.OutSine);
            }
            host.Tweens.Value(0, 1, 0.05f, sink);
            host.Tweens.To(movers[frame % movers.Length], static t => t.LocalScale, static (t, v) => t.LocalScale = v, Vector3.One, 0.05f);
            // Steps the tweens directly, which keeps the rest of a host frame out of the
            // measurement.
            host.Tweens.Step(1 / 60f, 1 / 60f);
        }
        for (int i = 0; i < movers.Length; i++) movers[i].MoveTo(Vector3.One, 2f).SetLoops(-1, LoopType.Yoyo);
        // 200 frames are enough to replace all the endless tweens and bring the turnover to a
        // steady level before metering.
        for (int f = 0; f < 200; f++) Churn(f);
        int next = 200;
        Assert.Equal(0, AllocationMeter.Least(() =>
        {
            // next lives outside the lambda, so a repeated pass carries on with new frame numbers.
            for (int end = next + 200; next < end; next++) Churn(next);
        }));
    }

    /// <summary>
    /// The smaller arc between two angles, from 0 to 180. A reading of 359.99 against 0 gives 0.01
    /// and not 359.99. Abs is needed because % keeps the sign of the difference.
    /// </summary>
    private static float AngleBetween(float a, float b)
    {
        float d = MathF.Abs((a - b) % 360f);
        return MathF.Min(d, 360f - d);
    }

    /// <summary>
    /// For points reached by summing lengths along a path, where exact equality would fail on
    /// rounding.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
