using LaneShooter.Engine;
using LaneShooter.Game.Core.CommandLine;

namespace LaneShooter.Desktop;

/// <summary>Runs the game without a window: fixed 1/60 s frames, as fast as the machine goes.</summary>
internal static class HeadlessRunner
{
    public const float FrameTime = 1f / 60f;

    public static int Run(EngineHost host, LaunchOptions options, StopSignals signals)
    {
        bool quitByGame = false;
        host.Quitting += () => quitByGame = true;
        long frames = 0;
        while (!quitByGame && !signals.Requested && (options.Frames is not { } limit || frames < limit))
        {
            host.Tick(FrameTime);
            frames++;
        }
        RunReport.Print(frames);
        if (!quitByGame) host.Quit();
        return 0;
    }
}
