using System.Globalization;

namespace LaneShooter.Game.Core.CommandLine;

/// <summary>Reads the desktop executable's command line into <see cref="LaunchOptions"/>.</summary>
public static class LaunchOptionsParser
{
    public const string Usage =
        """
        Usage: LaneShooter.Desktop [options]
          --headless          run without a window, fixed 1/60 s frames as fast as possible
          --frames N          stop after N frames (N >= 1)
          --screenshot FILE   save the last frame as a PNG (needs a window)
          --data-dir DIR      keep saves, preferences and logs in DIR
          --seed N            seed of the game's random numbers
          --autoplay          a scripted player presses Play, steers and answers popups
          --scene NAME        open the scene NAME instead of "Login" (developer scenes "AdsCheck", "ResultsCheck")
          --verbose           show the whole trace when the game stops on an error
          --help              show this text
        """;

    /// <summary>Said after a one-line error, for whoever wants the trace.</summary>
    public const string VerboseHint = "--verbose shows the details";

    /// <summary>Parses the arguments; on failure <paramref name="error"/> says what is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        options = new LaunchOptions();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string? inline = null;
            int eq = name.IndexOf('=');
            if (name.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = name[(eq + 1)..];
                name = name[..eq];
            }

            switch (name)
            {
                case "--headless" when inline is null:
                    options = options with { Headless = true };
                    break;
                case "--autoplay" when inline is null:
                    options = options with { Autoplay = true };
                    break;
                case "--verbose" when inline is null:
                    options = options with { Verbose = true };
                    break;
                case "--help" or "-h" when inline is null:
                    options = options with { ShowHelp = true };
                    break;
                case "--frames":
                    if (!TakeValue(args, ref i, inline, name, out var frames, out error)) return false;
                    if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
                        return Fail($"--frames wants a whole number of at least 1, not \"{frames}\".", out error);
                    options = options with { Frames = n };
                    break;
                case "--seed":
                    if (!TakeValue(args, ref i, inline, name, out var seedText, out error)) return false;
                    if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                        return Fail($"--seed wants a whole number, not \"{seedText}\".", out error);
                    options = options with { Seed = seed };
                    break;
                case "--screenshot":
                    if (!TakeValue(args, ref i, inline, name, out var file, out error)) return false;
                    options = options with { ScreenshotPath = file };
                    break;
                case "--scene":
                    if (!TakeValue(args, ref i, inline, name, out var scene, out error)) return false;
                    options = options with { Scene = scene };
                    break;
                case "--data-dir":
                    if (!TakeValue(args, ref i, inline, name, out var dir, out error)) return false;
                    options = options with { DataDirectory = dir };
                    break;
                default:
                    return Fail($"Unknown option \"{args[i]}\".", out error);
            }
        }

        if (options.Headless && options.ScreenshotPath is not null)
            return Fail("--screenshot needs a window, so it cannot be used with --headless.", out error);
        return true;
    }

    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string? inline, string name, out string value, out string error)
    {
        error = "";
        if (inline is not null) value = inline;
        else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
        else return Fail($"{name} needs a value.", out error, out value);
        if (value.Length == 0) return Fail($"{name} needs a value.", out error, out value);
        return true;
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }

    private static bool Fail(string message, out string error, out string value)
    {
        value = "";
        return Fail(message, out error);
    }
}
