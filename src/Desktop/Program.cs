/*
 * Turns the command line into one run of the game and an exit code. Main first settles the cases
 * that need no engine (bad options, help, ship import), then prepares the data folder and picks
 * the headless or the window runner. Both paths use MakeHost and then Start, and the two share
 * state through LaunchOptions.Current, so MakeHost has to run first. Exceptions from either path
 * end in Main's catch blocks as a message on standard error and a non-zero code.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Storage;
using LaneShooter.Game;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Devtools.Scenes;

namespace LaneShooter.Desktop;

/// <summary>The desktop executable: reads the options, builds the host and runs it in a window or headless.</summary>
public static class Program
{
    /// <summary>
    /// Returned for options that do not parse and for an unknown scene name; the other failures
    /// handled in Main return 1.
    /// </summary>
    public const int UsageError = 2;

    public static int Main(string[] args)
    {
        if (!LaunchOptionsParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptionsParser.Usage);
            return UsageError;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptionsParser.Usage);
            Console.WriteLine($"Developer scenes for --scene: {DeveloperScenes.TestMenu}, {string.Join(", ", DeveloperScenes.Menu.Select(m => m.Scene))}");
            return 0;
        }
        if (options.ShipImport is { } import) return Game.Devtools.ShipImport.ShipImportCommand.Run(import, Console.Out);

        // Resolved before the check, so the folder prepared here is the one the host later opens.
        // Help and ship import have already returned and never reach it.
        options = options with { DataDirectory = options.DataDirectory ?? DataFolder.DefaultPath(GameInfo.Title) };
        if (DataDirectoryCheck.Prepare(options.DataDirectory) is { } problem)
        {
            Console.Error.WriteLine($"LaneShooter: {problem}");
            return 1;
        }

        // Registered before anything starts, so a stop signal at any point ends through the quit, which saves.
        using var signals = new StopSignals();
        try
        {
            // The window runner receives host creation and start as delegates and decides when to
            // call them; exceptions they let out there still reach the catches below.
            return options.Headless
                ? RunHeadless(options, signals)
                : WindowRunner.Run(() => MakeHost(options), Start, options, signals);
        }
        catch (UnknownSceneException e)
        {
            Console.Error.WriteLine($"LaneShooter: {e.Message}");
            return UsageError;
        }
        catch (GameContentException e)
        {
            // Broken content is the author's to fix: the file and field say where, a stack trace would bury them.
            Console.Error.WriteLine($"LaneShooter cannot start: {e.Message}");
            return 1;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(StopMessage(e, options));
            return 1;
        }
    }

    // One line for a player; the whole trace for a developer who asked for it.
    private static string StopMessage(Exception e, LaunchOptions options)
    {
        if (options.Verbose) return $"LaneShooter stopped: {e}";
        string hint = LaunchOptionsParser.VerboseHint;
        // A message with line breaks would spread over several lines, so they become spaces.
        string message = e.Message.ReplaceLineEndings(" ");
        return e is IOException or UnauthorizedAccessException
            ? $"LaneShooter stopped: could not read or write a file: {message} ({hint})"
            : $"LaneShooter stopped: {e.GetType().Name}: {message} ({hint})";
    }

    private static int RunHeadless(LaunchOptions options, StopSignals signals)
    {
        using var host = MakeHost(options);
        Start(host);
        return HeadlessRunner.Run(host, options, signals);
    }

    private static EngineHost MakeHost(LaunchOptions options)
    {
        var host = new EngineHost(new EngineOptions
        {
            DataDirectory = options.DataDirectory ?? DataFolder.DefaultPath(GameInfo.Title),
            Seed = options.Seed,
            Headless = options.Headless,
        });
        host.Log.Sink = PrintLog;
        host.Log.Verbose = options.Verbose;
        // The headless loop only ticks and feeds no input, so this size stays; in a window,
        // DesktopInput.Feed replaces it with the game area's size.
        host.Input.FeedScreenSize(new System.Numerics.Vector2(options.ScreenWidth, options.ScreenHeight));
        LaunchOptions.Current = options;
        return host;
    }

    private static void Start(EngineHost host)
    {
        // A tour wins over a scene: with both given, the scene is ignored.
        if (LaunchOptions.Current.TourDirectory is not null) Game.Devtools.Tour.ScreenTour.Boot(host);
        else if (LaunchOptions.Current.Scene is { } scene) GameBoot.StartInScene(host, scene);
        else GameBoot.Start(host);
    }

    private static void PrintLog(LogLevel level, string message)
    {
        // Only Info goes to standard output, without its level.
        if (level == LogLevel.Info) Console.WriteLine(message);
        else Console.Error.WriteLine($"{level}: {message}");
    }
}
