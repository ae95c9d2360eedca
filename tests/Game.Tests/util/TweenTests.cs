/*
 * Checks the tween routines by the values they hand to a callback, which the tests gather in
 * _reports. The constructor runs one frame of a quarter second, so a tween started afterwards
 * takes its first step at once with that frame time. A tween of one second therefore reports at
 * 0.25 on starting and needs three more frames to reach its end, then one more to finish.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Util.TweeningExtension2;

namespace LaneShooter.Game.Tests.Util;

public sealed class TweenTests : IDisposable
{
    private const float Quarter = 0.25f;
    private readonly TestHost _kit = new();
    private readonly Owner _owner;
    private readonly List<float> _reports = new();

    public TweenTests()
    {
        _owner = _kit.Add<Owner>();
        // Starting between frames, the first step sees the frame time of the frame before.
        _kit.Run(1, Quarter);
    }

    public void Dispose() => _kit.Dispose();

    private sealed class Owner : Behaviour { }

    [Fact]
    public void A_linear_float_tween_reports_each_quarter_and_finishes_one_step_after_the_end()
    {
        var tween = _owner.StartRoutine(0f.Tween(0f, 10f, 1f, _reports.Add, Interpolation.linear));
        _kit.Run(3, Quarter);
        Assert.Equal(new[] { 2.5f, 5f, 7.5f, 10f }, _reports);
        Assert.True(tween.IsRunning);
        _kit.Run(1, Quarter);
        Assert.False(tween.IsRunning);
        Assert.Equal(4, _reports.Count);
    }

    [Fact]
    public void With_time_standing_still_a_tween_reports_its_start_and_goes_on_when_time_runs()
    {
        _kit.Host.Time.TimeScale = 0f;
        // This frame makes the last frame time zero, so the tween's first step in the starting
        // call does not move on from 5.
        _kit.Run(1, Quarter);
        var tween = _owner.StartRoutine(5f.TweenTo(9f, 1f, _reports.Add));
        _kit.Run(10, Quarter);
        Assert.True(tween.IsRunning);
        Assert.All(_reports, r => Assert.Equal(5f, r));
        // One report comes with the start and ten with the frames.
        Assert.Equal(11, _reports.Count);

        _kit.Host.Time.TimeScale = 1f;
        _kit.Run(5, Quarter);
        Assert.False(tween.IsRunning);
        Assert.Equal(9f, _reports[^1]);
    }

    [Fact]
    public void Alpha_tweens_report_floats_along_the_smooth_curve_by_default()
    {
        _owner.StartRoutine(new Color(0.2f, 0.4f, 0.6f, 1f).TweenAlphaTo(0f, 1f, _reports.Add));
        _kit.Run(4, Quarter);
        // The smooth curve is 3t² - 2t³: at t = 0.25 it gives 0.15625, so an alpha falling from 1
        // to 0 stands at 0.84375.
        Assert.Equal(new[] { 0.84375f, 0.5f, 0.15625f, 0f }, _reports);

        _reports.Clear();
        _owner.StartRoutine(Color.White.TweenAlpha(0f, 0.3f, 0.5f, _reports.Add, Interpolation.linear));
        _kit.Run(2, Quarter);
        Assert.Equal(new[] { 0.15f, 0.3f }, _reports);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_tween_of_no_time_reports_its_end_at_once_even_while_paused(float duration)
    {
        _kit.Host.Time.TimeScale = 0f;
        _kit.Run(1, Quarter);
        var tween = _owner.StartRoutine(0f.Tween(2f, 4f, duration, _reports.Add));
        // No frame has run since the start, so the end value came from the starting call itself.
        Assert.Equal(new[] { 4f }, _reports);
        _kit.Run(1, Quarter);
        Assert.False(tween.IsRunning);
        Assert.Single(_reports);
    }

    [Fact]
    public void A_canvas_group_fades_in_through_its_alpha_setter()
    {
        var group = _owner.SceneObject.AddComponent<CanvasGroup>();
        group.ChangeAlpha(0f);
        _owner.StartRoutine(0f.Tween(0f, 1f, 1f, group.ChangeAlpha));
        _kit.Run(1, Quarter);
        // The start covered the first quarter and this frame the second; the smooth curve passes
        // through 0.5 at half time.
        Assert.Equal(0.5f, group.Alpha);
        _kit.Run(3, Quarter);
        Assert.Equal(1f, group.Alpha);
    }
}
