using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Audio;
using LaneShooter.Game;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Util;
using LaneShooter.Game.Devtools.Tour;
using Raylib_cs;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Desktop;

/// <summary>Runs the game in a resizable window: input in, one engine frame, the game area letterboxed out.</summary>
internal static class WindowRunner
{
    public const int StartWidth = 540;
    public const int StartHeight = 960;
    public const int DefaultFrameRate = 60;
    /// <summary>Benchmark tooling: set, the window runs as fast as it can, whatever frame rate the game asks for.</summary>
    public const string UncappedVariable = "LANESHOOTER_UNCAPPED";
    private static readonly bool Uncapped = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(UncappedVariable));

    /// <summary>Opens the window, makes the host, gives it the window's drawing, text and sound, then starts the game.</summary>
    public static int Run(Func<EngineHost> makeHost, Action<EngineHost> start, LaunchOptions options, StopSignals signals)
    {
        if (!DisplayCheck.HasDisplay() || !OpenWindow(options))
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return 1;
        }

        int code;
        // Everything on the GPU and the audio device goes before the window closes.
        using (var font = new RaylibFont())
        using (var renderer = new RaylibRenderer(font))
        using (var host = makeHost())
        {
            var audio = (IAudioBackend?)RaylibAudioBackend.TryOpen() ?? new SilentAudioBackend();
            if (audio is IDisposable device) host.Own(device);
            host.AudioBackend = audio;
            var probe = AllocationProbe.FromEnvironment();
            host.Renderer = probe is null ? renderer : Probed(host, renderer, probe);
            host.ScreenCapture = renderer;
            host.TextMeasurer = new RaylibTextMeasurer(font);
            start(host);
            code = Loop(host, renderer, audio, options, signals, probe);
            host.Renderer = null;
            host.ScreenCapture = null;
        }
        Raylib.CloseWindow();
        return code;
    }

    private static ProbedRenderer Probed(EngineHost host, RaylibRenderer renderer, AllocationProbe probe)
    {
        var probed = new ProbedRenderer(renderer, probe);
        host.AddDrawSource(probed);
        return probed;
    }

    private static bool OpenWindow(LaunchOptions options)
    {
        var (width, height) = Letterbox.StartSize(options.ScreenWidth, options.ScreenHeight, 2 * StartWidth, StartHeight);
        // Raylib's own start-up lines would bury the one line that matters when there is no display.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, GameInfo.Title);
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetWindowMinSize(90, 160);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(Uncapped ? 0 : DefaultFrameRate);
        DesktopInput.Open();
        return true;
    }

    private static int Loop(EngineHost host, RaylibRenderer renderer, IAudioBackend audio, LaunchOptions options, StopSignals signals,
        AllocationProbe? probe)
    {
        bool quitRequested = false;
        host.Quitting += () => quitRequested = true;
        var pause = new PauseTracker(host);
        int targetFps = DefaultFrameRate;
        var stats = new FrameStats();
        host.Scenes.SceneLoaded += scene =>
        {
            if (scene != Constant.kSceneGamePlay) return;
            stats.PlaySceneUp();
            probe?.Warm();
        };
        long frames = 0;
        var tour = options.TourDirectory is { } folder ? new WindowTour(host, folder) : null;
        if (tour is not null) Raylib.SetTargetFPS(0);

        while (!quitRequested && (options.Frames is not { } limit || frames < limit))
        {
            if (Raylib.WindowShouldClose() || signals.Requested)
            {
                host.Quit();
                break;
            }
            probe?.FrameStart();
            pause.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            if (tour is null) targetFps = ApplyFrameRate(host, targetFps);

            var area = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), options.ScreenWidth, options.ScreenHeight);
            renderer.EnsureSize(area.Width, area.Height);
            // The tour is the one finger and the back key; it goes after the window's own input, which would undo it.
            DesktopInput.Feed(host.Input, area, mouse: !options.Autoplay && tour is null);
            if (tour is not null && !tour.BeforeFrame(renderer)) break;
            probe?.Lap(ProbeSection.Input);
            // The tour counts its waits in frames of 1/60 s, so it steps that whatever the window's pace.
            host.Tick(tour is null ? Raylib.GetFrameTime() : TourSteps.FrameSeconds);
            probe?.Lap(ProbeSection.Update);
            audio.Update();
            probe?.Lap(ProbeSection.Audio);
            Present(renderer, area);
            probe?.Lap(ProbeSection.Present);
            frames++;
            stats.FrameDone();
            probe?.FrameDone();
        }

        tour?.PrintReport();
        if (options.Frames is not null && stats.Summary() is { } summary) Console.WriteLine(summary);
        if (probe is not null) Console.WriteLine(probe.Report());
        RunReport.Print(frames);

        if (options.ScreenshotPath is { } path && !SaveScreenshot(renderer, path)) return 1;
        if (!quitRequested) host.Quit();
        return 0;
    }

    private static int ApplyFrameRate(EngineHost host, int current)
    {
        if (Uncapped) return current;
        int wanted = host.Time.TargetFrameRate > 0 ? host.Time.TargetFrameRate : DefaultFrameRate;
        if (wanted != current) Raylib.SetTargetFPS(wanted);
        return wanted;
    }

    private static void Present(RaylibRenderer renderer, Letterbox area)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Render textures are stored bottom-up: a negative source height turns them the right way.
        var source = new Rectangle(0, 0, renderer.Width, -renderer.Height);
        var dest = new Rectangle(area.X, area.Y, area.Width, area.Height);
        Raylib.DrawTexturePro(renderer.Texture, source, dest, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    private static bool SaveScreenshot(RaylibRenderer renderer, string path)
    {
        if (renderer.SaveScreenshot(path) && File.Exists(path)) return true;
        Console.Error.WriteLine($"LaneShooter: could not write the screenshot \"{path}\".");
        return false;
    }
}
