/*
 * Compares a tick over 300 running tweens with one where ten of them are killed and started again
 * just before. Setup gives each mover an endless tween, then plays 120 Churn frames, which restart
 * each mover four times.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Bench;

/// <summary>One frame of 300 live tweens (bullets and effects), with and without tweens ending and starting in it.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private const int Live = 300;
    private EngineHost _host = null!;
    private Transform[] _movers = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost();
        _movers = new Transform[Live];
        for (int i = 0; i < Live; i++)
        {
            var t = _host.Scenes.CreateObject("bullet" + i).Transform;
            _movers[i] = t;
            Start(t, i);
        }
        for (int i = 0; i < 120; i++) Churn();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void Frame_of_300_live_tweens() => _host.Tick(1 / 60f);

    [Benchmark]
    public void Frame_with_ten_tweens_restarted() => Churn();

    private void Churn()
    {
        for (int i = 0; i < 10; i++)
        {
            // Walks the movers in blocks of ten: frame 0 takes 0 to 9, frame 29 takes 290 to 299
            // and frame 30 starts over.
            var t = _movers[(_frame * 10 + i) % Live];
            // Without the kill, the mover would gain a second tween and the live count would pass
            // 300.
            t.KillTweens();
            Start(t, i);
        }
        _frame++;
        _host.Tick(1 / 60f);
    }

    /// <summary>
    /// Speed-based, so 8 is units per second and not a duration; the endless yoyo keeps the tween
    /// alive until it is killed.
    /// </summary>
    private static void Start(Transform t, int i) =>
        t.MoveTo(new Vector3(i % 15 - 7, 0, 70 - i % 90), 8f).SetSpeedBased().SetEase((Ease)(1 + i % 31))
            .SetLoops(-1, LoopType.Yoyo);
}
