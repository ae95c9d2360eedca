/*
 * Runs the tween extensions as routines on a bare behaviour and compares the values they report
 * with ones worked out by hand. Frames last a quarter second and most tweens one second, so a
 * straight curve moves a quarter of the way per step. The closing tests cover the transform and
 * image setters and the reading of a PNG's size, which need no frames.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util.TweeningExtension2;

namespace LaneShooter.Game.Tests.UI;

public sealed class TweenLibraryTests : IDisposable
{
    private const float Quarter = 0.25f;
    private readonly TestHost _kit = new();
    private readonly Owner _owner;

    public TweenLibraryTests()
    {
        _owner = _kit.Add<Owner>();
        // Starting between frames, the first step sees the frame time of the frame before.
        _kit.Run(1, Quarter);
    }

    public void Dispose() => _kit.Dispose();

    private sealed class Owner : Behaviour { }

    /// <summary>
    /// The straight curve passes 0.75, 1.5, 2.25 and 3 in its four steps, yet only three reports
    /// are expected: a step whose whole value is not new adds none.
    /// </summary>
    [Fact]
    public void An_int_tween_reports_each_new_whole_value_once()
    {
        var reports = new List<float>();
        var tween = _owner.StartRoutine(0.Tween(0, 3, 1f, reports.Add, Interpolation.linear));
        _kit.Run(4, Quarter);
        Assert.Equal(new[] { 1f, 2f, 3f }, reports);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void While_time_stands_still_frame_tweens_hold_their_start_and_the_unscaled_tween_runs_on()
    {
        _kit.Host.Time.TimeScale = 0f;
        // A first step sees the time of the frame before, so one frame must pass at scale zero
        // before the tweens start. Without it the scaled tween would move a quarter of the way at
        // once.
        _kit.Run(1, Quarter);
        var held = new List<Vector2>();
        var moving = new List<Vector2>();
        _owner.StartRoutine(new Vector2(1, 2).TweenYTo(6f, 1f, held.Add, Interpolation.linear));
        var unscaled = _owner.StartRoutine(new Vector2(1, 2).TweenYUnscaleTimeTo(6f, 1f, moving.Add, Interpolation.linear));
        _kit.Run(4, Quarter);
        Assert.All(held, v => Assert.Equal(new Vector2(1, 2), v));
        Assert.Equal(new Vector2(1, 6), moving[^1]);
        // The end value is checked after four frames, but the routine is required to have finished
        // only after this further one.
        _kit.Run(1, Quarter);
        Assert.False(unscaled.IsRunning);
    }

    [Fact]
    public void The_physics_step_xy_tween_reports_once_a_step_with_z_always_zero()
    {
        // A step of 1/32 s is exact in binary, so 0.125 s is just four steps, and the single
        // quarter-second frame below has room for them all. The first report is 1 + 2 / 4 = 1.5 in
        // X. Z is expected to be 0 although the start has 5.
        _kit.Host.Time.FixedDeltaTime = 1f / 32f;
        var reports = new List<Vector3>();
        var tween = _owner.StartRoutine(new Vector3(1, 2, 5).TweenFixedXYTo(new Vector2(3, 4), 0.125f, reports.Add, Interpolation.linear));
        _kit.Run(1, Quarter);
        Assert.False(tween.IsRunning);
        Assert.Equal(4, reports.Count);
        Assert.All(reports, v => Assert.Equal(0f, v.Z));
        Assert.Equal(new Vector3(3, 4, 0), reports[^1]);
        Assert.Equal(1.5f, reports[0].X, 5);
    }

    /// <summary>
    /// TweenFrom runs backwards, from the target to the start, so its first report is 10 - 9 / 4 =
    /// 7.75. TweenZ takes both of its ends as arguments, so it begins at 2 and not at the start's
    /// 3: 2 + 2 / 4 = 2.5.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> VectorForms => new()
    {
        // Each form from (1, 2, 3), four quarter frames along the straight curve: first and last report.
        { "TweenFrom", new(7.75f, 8.75f, 9.75f), new(1, 2, 3) },
        { "TweenTo", new(3.25f, 4.25f, 5.25f), new(10, 11, 12) },
        { "TweenXTo", new(3.25f, 2, 3), new(10, 2, 3) },
        { "TweenZ", new(1, 2, 2.5f), new(1, 2, 4) },
        { "TweenFixedYTo", new(1, 2, 3), new(1, 11, 3) },
    };

    [Theory]
    [MemberData(nameof(VectorForms))]
    public void Vector_forms_move_only_their_components_in_their_direction(string form, Vector3 first, Vector3 last)
    {
        var start = new Vector3(1, 2, 3);
        var to = new Vector3(10, 11, 12);
        var reports = new List<Vector3>();
        var curve = Interpolation.linear;
        // The last arm takes any name not listed above it, so a new row in the table needs its own
        // arm here.
        _owner.StartRoutine(form switch
        {
            "TweenFrom" => start.TweenFrom(to, 1f, reports.Add, curve),
            "TweenTo" => start.TweenTo(to, 1f, reports.Add, curve),
            "TweenXTo" => start.TweenXTo(10f, 1f, reports.Add, curve),
            "TweenZ" => start.TweenZ(2f, 4f, 1f, reports.Add, curve),
            _ => start.TweenFixedYTo(11f, 1f, reports.Add, curve),
        });
        _kit.Run(4, Quarter);
        // This form advances by physics steps, not frames, so its first report is 2 + 9 * 0.02 =
        // 2.18. The others move by quarters, which floats hold exactly, and can be compared
        // without a tolerance.
        if (form == "TweenFixedYTo") Assert.Equal(2.18f, reports[0].Y, 5);
        else Assert.Equal(first, reports[0]);
        Assert.Equal(last, reports[^1]);
    }

    /// <summary>
    /// Both tweens aim at alpha 1 from 0.4. The first must leave alpha alone; the second moves it,
    /// to 0.4 + 0.6 / 4 = 0.55 on its first report.
    /// </summary>
    [Fact]
    public void The_colour_tween_keeps_its_alpha_and_the_four_channel_tween_moves_it()
    {
        var colours = new List<Color>();
        var all = new List<Color>();
        var from = new Color(0f, 0f, 0f, 0.4f);
        _owner.StartRoutine(from.TweenColorTo(new Color(1, 1, 1, 1), 1f, colours.Add));
        _owner.StartRoutine(from.TweenTo(new Color(1, 1, 1, 1), 1f, all.Add, Interpolation.linear));
        _kit.Run(4, Quarter);
        Assert.All(colours, c => Assert.Equal(0.4f, c.A));
        Assert.Equal(new Color(1, 1, 1, 0.4f), colours[^1]);
        Assert.Equal(0.55f, all[0].A, 5);
        Assert.Equal(new Color(1, 1, 1, 1), all[^1]);
    }

    /// <summary>
    /// NaN is tried beside zero because every ordered comparison with it is false, so a test such
    /// as duration &lt;= 0 does not catch it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void A_vector_tween_of_no_time_reports_the_end_once_and_ends(float duration)
    {
        var reports = new List<Vector3>();
        var tween = _owner.StartRoutine(Vector3.Zero.TweenTo(new Vector3(1, 2, 3), duration, reports.Add));
        _kit.Run(2, Quarter);
        Assert.Equal(new[] { new Vector3(1, 2, 3) }, reports);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void Setters_change_only_what_they_name()
    {
        var o = _kit.Host.Scenes.CreateObject("target");
        o.Transform.Position = new Vector3(1, 2, 3);
        o.Transform.LocalEulerAngles = new Vector3(10, 20, 30);
        // The calls build on each other: this one sets X and Y and keeps Z at 3, then the next
        // replaces only Y, giving (7, 5, 3). The zeros in the later arguments must not reach the
        // transform.
        o.Transform.ChangePosition(new Vector2(7, 8));
        o.Transform.ChangePositionY(new Vector3(0, 5, 0));
        o.Transform.ChangeLocalScale(new Vector2(2, 3));
        o.Transform.ChangeLocalRotationZ(new Vector3(0, 0, 45));
        Assert.Equal(new Vector3(7, 5, 3), o.Transform.Position);
        Assert.Equal(new Vector3(2, 3, 1), o.Transform.LocalScale);
        var angles = o.Transform.LocalEulerAngles;
        Assert.Equal(10f, angles.X, 3);
        Assert.Equal(20f, angles.Y, 3);
        Assert.Equal(45f, angles.Z, 3);

        var raw = new RawImage { UvRect = new Rect2D(0.1f, 0.2f, 2, 3), Color = new Color(0.5f, 0.5f, 0.5f, 1) };
        raw.ChangeUVRectX(0.75f);
        raw.ChangeAlpha(0.25f);
        Assert.Equal(new Rect2D(0.75f, 0.2f, 2, 3), raw.UvRect);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.25f), raw.Color);
    }

    /// <summary>
    /// The header has no image data after it, so the size can come only from the header itself. The
    /// thirty zero bytes are more than its twenty-four, so they are refused for their content and
    /// not for being too short.
    /// </summary>
    [Fact]
    public void A_png_texture_takes_its_size_from_the_header_and_other_bytes_give_none()
    {
        byte[] header = [137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 73, 72, 68, 82, 0, 0, 1, 0, 0, 0, 0, 64];
        var texture = PixelTexture.FromPng("avatar", header);
        Assert.Equal((256, 64), (texture!.Width, texture.Height));
        Assert.Null(PixelTexture.FromPng("broken", new byte[30]));
    }
}
