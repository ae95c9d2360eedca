using LaneShooter.Engine;
using LaneShooter.Engine.Storage;
using LaneShooter.Game;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Util;

namespace LaneShooter.Desktop;

/// <summary>The desktop executable: reads the options, builds the host and runs it in a window or headless.</summary>
public static class Program
{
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
            return 0;
        }

        try
        {
            return options.Headless
                ? RunHeadless(options)
                : WindowRunner.Run(() => MakeHost(options), Start, options);
        }
        catch (UnknownSceneException e)
        {
            Console.Error.WriteLine(e.Message);
            return UsageError;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"LaneShooter stopped: {e}");
            return 1;
        }
    }

    private static int RunHeadless(LaunchOptions options)
    {
        using var host = MakeHost(options);
        Start(host);
        return HeadlessRunner.Run(host, options);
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
        LaunchOptions.Current = options;
        return host;
    }

    private static void Start(EngineHost host) => GameBoot.Start(host, LaunchOptions.Current.Scene ?? Constant.kSceneLogin);

    private static void PrintLog(LogLevel level, string message)
    {
        if (level == LogLevel.Info) Console.WriteLine(message);
        else Console.Error.WriteLine($"{level}: {message}");
    }
}
