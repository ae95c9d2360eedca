using BenchmarkDotNet.Attributes;
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Devtools.Scenes.NavigationDemo;
using LaneShooter.Game.Devtools.Scenes.UiKit;
using LaneShooter.Game.UI.Framework.Lists;

namespace LaneShooter.Bench;

/// <summary>
/// The UI kit's 10,000-row recycling list scrolled every frame (about ten row objects, rebound as the view moves), the
/// same list nudged within one row (nothing to rebind), and an idle frame of the navigation demo.
/// </summary>
[MemoryDiagnoser]
public class ListBench
{
    private const float Frame = 1 / 60f;
    private EngineHost _kit = null!;
    private EngineHost _demo = null!;
    private ScrollRect _scroll = null!;
    private float _position = 1f;
    private float _step;

    [GlobalSetup]
    public void Setup()
    {
        _kit = new EngineHost();
        UiKitScene.Register(_kit);
        _kit.Scenes.Load(UiKitScene.Name);
        _kit.Tick(Frame);
        _scroll = _kit.Scenes.FindComponent<ScrollViewOptimizer>()!.ScrollRect!;
        // One sweep over the whole list first, so every row's text exists and the lists have their working sizes.
        for (float p = 1f; p >= 0f; p -= 0.0005f)
        {
            _scroll.VerticalNormalizedPosition = p;
            _kit.Tick(Frame);
        }
        // A row about every three frames: 10,000 rows in half a minute of frames.
        _step = 1f / 30_000f;

        _demo = new EngineHost();
        NavigationDemoScene.Register(_demo);
        _demo.Scenes.Load(NavigationDemoScene.Name);
        for (int i = 0; i < 120; i++) _demo.Tick(Frame);
    }

    [Benchmark]
    public void ScrollEveryFrame()
    {
        _position -= _step;
        if (_position < 0f) _position = 1f;
        _scroll.VerticalNormalizedPosition = _position;
        _kit.Tick(Frame);
    }

    [Benchmark]
    public void ScrollWithinOneRow()
    {
        // Back and forth by a thousandth of a row: the view moves, the centre entry stays.
        _scroll.VerticalNormalizedPosition = _kit.Time.FrameCount % 2 == 0 ? 0.5f : 0.5f + 1e-7f;
        _kit.Tick(Frame);
    }

    [Benchmark]
    public void IdleNavigationFrame() => _demo.Tick(Frame);

    [GlobalCleanup]
    public void Cleanup()
    {
        _kit.Dispose();
        _demo.Dispose();
    }
}
