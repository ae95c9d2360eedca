/*
 * Measures EngineHost.Tick on a synthetic scene. Setup registers and loads a scene of Mover
 * objects, gives the first of them a routine and a tween each, and ticks 120 frames, so the
 * benchmark does not time start-up work. The same host then serves all measured ticks until
 * Cleanup.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Bench;

/// <summary>One engine frame with 1,000 active objects that move every frame, 300 routines waiting on seconds and 300 looping tweens.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private EngineHost _host = null!;

    [Params(1000)]
    public int Objects { get; set; }

    [Params(300)]
    public int Routines { get; set; }

    [Params(300)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost();
        _host.Scenes.Register("Bench", scene =>
        {
            for (int i = 0; i < Objects; i++)
            {
                var o = scene.Object("Mover " + i);
                // Rows of nine across x from -4 to 4: object 13 lands at x 0, z 1.
                o.Transform.Position = new Vector3(i % 9 - 4, 0, i / 9);
                var mover = o.AddComponent<Mover>();
                if (i < Routines) mover.StartRoutine(mover.Pulse());
                // Durations run from 0.5 to 1.1 s in seven steps, so the loops do not all turn in
                // the same frame.
                if (i < Tweens) o.Transform.ScaleTo(1.5f, 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
            }
        });
        _host.Scenes.Load("Bench");
        // Warm: starts run, lists reach their working sizes.
        for (int i = 0; i < 120; i++) _host.Tick(1 / 60f);
    }

    [Benchmark]
    public void Tick() => _host.Tick(1 / 60f);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A small behaviour: drifts along the lane each frame and counts its pulses.</summary>
    public sealed class Mover : Behaviour
    {
        /// <summary>
        /// Shared by all movers, so a pulse creates no new wait object.
        /// </summary>
        private static readonly WaitForSeconds Interval = new(0.25f);
        private float _phase;

        public int Pulses { get; private set; }

        protected override void Update()
        {
            _phase += Host.Time.DeltaTime;
            var p = Transform.Position;
            p.X = MathF.Sin(_phase) * 4;
            Transform.Position = p;
        }

        public IEnumerator Pulse()
        {
            while (true)
            {
                yield return Interval;
                Pulses++;
            }
        }
    }
}
