/*
 * Plays pointer drags over a 600 x 600 area and checks which swipe events fire on release. The
 * constructor records each event as a word in one list, so a diagonal swipe shows up as two words
 * in the order they were raised.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Lists;

namespace LaneShooter.Game.Tests.UI;

public sealed class SwipeDetectionTests : IDisposable
{
    private static readonly Vector2 Centre = new(540, 960);
    private readonly TestHost _kit = new();
    private readonly List<string> _swipes = new();

    public SwipeDetectionTests()
    {
        _kit.Host.Input.FeedScreenSize(new Vector2(1080, 1920));
        var canvas = _kit.Host.CreateCanvas("Canvas").SceneObject;
        var area = canvas.CreateUiChild("Swipe");
        area.Rect().SizeDelta = new Vector2(600, 600);
        var swipe = area.AddComponent<SwipeDetection>();
        swipe.OnSwipeUp += () => _swipes.Add("up");
        swipe.OnSwipeDown += () => _swipes.Add("down");
        swipe.OnSwipeLeft += () => _swipes.Add("left");
        swipe.OnSwipeRight += () => _swipes.Add("right");
        _kit.Run(1);
    }

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Positive dy is down. A drag of (9, 10) is too short while (10, 10) counts, and the same
    /// (100, -200) drag fails over 60 frames but passes over 20. In the last case the press begins
    /// 400 from the centre, outside the area's half width of 300, so ending inside at 200 does not
    /// help.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 10, 10, "")]
    [InlineData(0, 0, 10, 10, 10, "down right")]
    [InlineData(0, 0, 100, -200, 60, "")]
    [InlineData(0, 0, 100, -200, 20, "up right")]
    [InlineData(0, 0, -30, 40, 5, "down left")]
    [InlineData(0, 0, 600, -50, 5, "right")]
    [InlineData(0, 0, 40, -700, 5, "up")]
    [InlineData(400, 0, -200, 0, 5, "")]
    public void A_release_is_judged_by_its_distance_time_and_direction(float startX, float startY, float dx, float dy, int frames,
        string expected)
    {
        var start = Centre + new Vector2(startX, startY);
        _kit.Host.Input.FeedPointer(start, true);
        _kit.Run(1);
        for (int i = 1; i <= frames; i++)
        {
            _kit.Host.Input.FeedPointer(start + new Vector2(dx, dy) * i / frames, true);
            _kit.Run(1);
        }
        // The drag has already covered its full distance here, so this proves that nothing fires
        // before the release.
        Assert.Empty(_swipes);
        _kit.Host.Input.FeedPointer(start + new Vector2(dx, dy), false);
        _kit.Run(1);
        Assert.Equal(expected, string.Join(" ", _swipes));
    }
}
