using LaneShooter.Engine;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Desktop;

/// <summary>Runs the game without a window: fixed 1/60 s frames, as fast as the machine goes.</summary>
internal static class HeadlessRunner
{
    public const float FrameTime = 1f / 60f;

    public static int Run(EngineHost host, LaunchOptions options)
    {
        bool stop = false;
        host.Quitting += () => stop = true;
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop = true;
        };
        long frames = 0;
        while (!stop && (options.Frames is not { } limit || frames < limit))
        {
            host.Tick(FrameTime);
            frames++;
        }
        ReportRun(frames);
        if (!stop) host.Quit();
        return 0;
    }

    // What the run came to, so two builds can be compared on the same seed.
    private static void ReportRun(long frames)
    {
        if (GamePlayManager.ins is not { } run) return;
        var c = run.collectionInfo;
        Console.WriteLine($"run after {frames} frames: state {run.state}, kills {c.totalEnemiesKilled}, score {c.score}, exp {c.exp}");
    }
}
