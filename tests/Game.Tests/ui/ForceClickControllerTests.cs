/*
 * Checks the frame that ForceClickController draws round a target: its place, its size on screen,
 * and how it answers taps while fading and after. The constructor builds a canvas, a target and
 * the frame on a fresh TestHost, then runs one frame. Each test starts the focus routine through
 * Show, advances the host, and reads focusedRect or taps its centre. Nothing moves between those
 * runs, so a change to the target shows only after the next one.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.ForceClick;

namespace LaneShooter.Game.Tests.UI;

public sealed class ForceClickControllerTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly ForceClickController _frame;
    private readonly RectTransform _target;
    private int _clicks;

    public ForceClickControllerTests()
    {
        var root = _game.Host.CreateCanvas("Canvas").SceneObject;
        var button = root.CreateUiChild("Target");
        // The pivot is zero, not the middle, so a frame that copied the anchored position instead
        // of finding the centre would be off by (100, 50).
        _target = button.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100), new Vector2(100, -300));
        _frame = ForceClickView.Create(root);
        _frame.onFocusOnRectClicked = () => _clicks++;
        _game.Run(1);
    }

    public void Dispose() => _game.Dispose();

    private Routine Show() =>
        _frame.StartRoutine(_frame.ShowFocusOnRectTransform(_target, animated: true, hideOnClick: true, isOverlayCanvas: false, continueFollow: false));

    /// <summary>
    /// Needs Show and at least one run first, since focusedRect is read without a null check.
    /// </summary>
    private void TapFrame() => _game.Tap(_frame.focusedRect!.ScreenRect.Center);

    [Fact]
    public void The_frame_sits_on_the_targets_centre_whatever_its_pivot_and_follows_it_when_it_moves()
    {
        Show();
        _game.Run(1);
        // Pivot at the lower left: the centre lies half the size up and right of the anchored point.
        Assert.Equal(new Vector2(200, -250), _frame.focusedRect!.AnchoredPosition);

        // The routine is still running and is not started again here: −150 + 100 and 400 + 50 give
        // the new centre.
        _target.AnchoredPosition = new Vector2(-150, 400);
        _game.Run(1);
        Assert.Equal(new Vector2(-50, 450), _frame.focusedRect.AnchoredPosition);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2160)]
    public void The_frame_takes_its_targets_rectangle_on_the_screen_size_and_place(float width, float height)
    {
        _game.Host.Input.FeedScreenSize(new Vector2(width, height));
        // The scale makes the target's screen size differ from its SizeDelta, so copying SizeDelta
        // alone would fail.
        _target.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        Show();
        _game.Run(2);
        AssertSameRect(_target.ScreenRect, _frame.focusedRect!.ScreenRect);

        _target.SizeDelta = new Vector2(320, 80);
        _game.Run(1);
        AssertSameRect(_target.ScreenRect, _frame.focusedRect.ScreenRect);
    }

    /// <summary>
    /// Allows half a unit on each edge, because the two rectangles come through different
    /// transforms and float rounding.
    /// </summary>
    private static void AssertSameRect(Rect2D expected, Rect2D actual)
    {
        Assert.Equal(expected.X, actual.X, 0.5f);
        Assert.Equal(expected.Y, actual.Y, 0.5f);
        Assert.Equal(expected.Width, actual.Width, 0.5f);
        Assert.Equal(expected.Height, actual.Height, 0.5f);
    }

    [Fact]
    public void A_tap_during_the_fade_in_does_nothing_and_the_first_tap_after_it_hides_the_frame_and_calls_back_once()
    {
        var appear = Show();
        // Lands partway through the fade, where a tap must neither hide the frame nor count.
        _game.RunSeconds(0.2f);
        Assert.True(_frame.isAppearing);
        Assert.InRange(_frame.canvasGroup!.Alpha, 0.3f, 0.6f);
        TapFrame();
        Assert.True(_frame.SceneObject.ActiveSelf);
        Assert.Equal(0, _clicks);

        _game.RunSeconds(0.4f);
        Assert.Equal(1f, _frame.canvasGroup.Alpha);
        TapFrame();
        // The second tap falls where the frame was; it is hidden by now, so the count must stay at
        // one.
        TapFrame();

        Assert.False(_frame.SceneObject.ActiveSelf);
        Assert.Equal(1, _clicks);
        Assert.False(appear.IsRunning);
    }
}
