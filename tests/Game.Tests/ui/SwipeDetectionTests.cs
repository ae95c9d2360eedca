using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Lists;

namespace LaneShooter.Game.Tests.UI;

[Collection("GameStatics")]
public sealed class SwipeDetectionTests : IDisposable
{
    private static readonly Vector2 Centre = new(540, 960);
    private readonly EngineHost _host = new();
    private readonly List<string> _swipes = new();

    public SwipeDetectionTests()
    {
        _host.Input.FeedScreenSize(new Vector2(1080, 1920));
        var canvas = _host.CreateCanvas("Canvas").SceneObject;
        var area = canvas.CreateUiChild("Swipe");
        area.Rect().SizeDelta = new Vector2(600, 600);
        var swipe = area.AddComponent<SwipeDetection>();
        swipe.OnSwipeUp += () => _swipes.Add("up");
        swipe.OnSwipeDown += () => _swipes.Add("down");
        swipe.OnSwipeLeft += () => _swipes.Add("left");
        swipe.OnSwipeRight += () => _swipes.Add("right");
        _host.Tick(1 / 60f);
    }

    public void Dispose() => _host.Dispose();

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
        _host.Input.FeedPointer(start, true);
        _host.Tick(1 / 60f);
        for (int i = 1; i <= frames; i++)
        {
            _host.Input.FeedPointer(start + new Vector2(dx, dy) * i / frames, true);
            _host.Tick(1 / 60f);
        }
        Assert.Empty(_swipes);
        _host.Input.FeedPointer(start + new Vector2(dx, dy), false);
        _host.Tick(1 / 60f);
        Assert.Equal(expected, string.Join(" ", _swipes));
    }
}
