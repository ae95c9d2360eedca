using LaneShooter.Engine;

namespace LaneShooter.Game.Core.CommandLine;

/// <summary>How the game was started: the command-line options of the desktop executable.</summary>
public sealed record LaunchOptions
{
    /// <summary>No window: fixed 1/60 s frames as fast as possible.</summary>
    public bool Headless { get; init; }

    /// <summary>Stop after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG file that receives the last frame; needs a window.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Data folder given on the command line; null means the default folder.</summary>
    public string? DataDirectory { get; init; }

    public int? Seed { get; init; }

    /// <summary>A scripted player drives the game (smoke runs and benchmarks).</summary>
    public bool Autoplay { get; init; }

    /// <summary>A stop on an error prints the whole trace, not one line.</summary>
    public bool Verbose { get; init; }

    /// <summary>The scene opened after the usual start-up instead of "Login" (developer scenes); null opens "Login".</summary>
    public string? Scene { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Developers: walk the screen tour in the window and save a PNG of each screen into this folder; null plays as usual.</summary>
    public string? TourDirectory { get; init; }

    /// <summary>Import a ship's tables from the design sheet instead of starting the game; null starts the game.</summary>
    public ShipImportRequest? ShipImport { get; init; }

    /// <summary>Width of the game area in pixels; with <see cref="ScreenHeight"/> it gives the shape the screen fitting sees.</summary>
    public int ScreenWidth { get; init; } = DefaultScreenWidth;

    public int ScreenHeight { get; init; } = DefaultScreenHeight;

    public const int DefaultScreenWidth = 540;
    public const int DefaultScreenHeight = 960;

    public static readonly LaunchOptions Default = new();

    private static readonly HostLocal<LaunchOptions> Running = new(static () => Default);

    /// <summary>The options of the running host; every host starts with the defaults.</summary>
    public static LaunchOptions Current
    {
        get => Running.Value;
        set => Running.Value = value ?? Default;
    }
}
