/*
 * Turns the argument list into one LaunchOptions record, or into a one-line error. TryParse walks
 * the arguments once, splits "--name=value" forms, and copies the record with one property changed
 * for each option it accepts. Options with a value go through TakeValue, which may move the shared
 * index past a second argument, and the three ship-import options collect into one nested request.
 * Rules that involve two options are checked only after the loop, so the order of the arguments
 * doesn't matter. Failures return through Fail, which sets the message and gives false.
 */
using System.Globalization;

namespace LaneShooter.Game.Core.CommandLine;

/// <summary>Reads the desktop executable's command line into <see cref="LaunchOptions"/>.</summary>
public static class LaunchOptionsParser
{
    /// <summary>
    /// This text is separate from the switch in TryParse, so a new or renamed option has to be
    /// changed in both places.
    /// </summary>
    public const string Usage =
        """
        Usage: LaneShooter.Desktop [options]
          --headless          run without a window, fixed 1/60 s frames as fast as possible
          --frames N          stop after N frames (N >= 1)
          --screenshot FILE   save the last frame as a PNG (needs a window)
          --data-dir DIR      keep saves, preferences and logs in DIR
          --seed N            seed of the game's random numbers
          --autoplay          a scripted player presses Play, steers and answers popups
          --scene NAME        open the scene NAME instead of "Login" (TestMenu lists the developer scenes)
          --screen WxH        the game area's shape in pixels, for example 1080x2160 (default 540x960)
          --tour DIR          developers: open every screen in turn, save a PNG of each into DIR, list faults
          --verbose           show the whole trace when the game stops on an error
          --help              show this text
          --import-ships SOURCE  fill a ship's tables in ships.json from the design sheet's answers
                              (a folder of saved answers or the service's address), then exit
          --ship TYPE         the ship to fill: 0 to 9 or Ship00 to Ship09
          --content FILE      the ships.json to fill (default: src/Game/content/ships.json)
        """;

    /// <summary>Said after a one-line error, for whoever wants the trace.</summary>
    public const string VerboseHint = "--verbose shows the details";

    /// <summary>Parses the arguments; on failure <paramref name="error"/> says what is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        // On failure the caller still receives the options read so far, so only a true result
        // means the record is complete and checked.
        options = new LaunchOptions();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string? inline = null;
            int eq = name.IndexOf('=');
            // Only the first "=" splits, so a value may itself contain one: "--frames=10" has it
            // at index 8 and gives "--frames" and "10". Requiring an index above 2 leaves "--=x"
            // whole, to be rejected as unknown.
            if (name.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = name[(eq + 1)..];
                name = name[..eq];
            }

            switch (name)
            {
                // A switch takes no value, so "--headless=1" fails this guard and ends in the
                // default case as an unknown option.
                case "--headless" when inline is null:
                    options = options with { Headless = true };
                    break;
                case "--autoplay" when inline is null:
                    options = options with { Autoplay = true };
                    break;
                case "--verbose" when inline is null:
                    options = options with { Verbose = true };
                    break;
                // The guard covers both spellings. Parsing goes on after help is asked for, so a
                // bad argument later in the line still fails.
                case "--help" or "-h" when inline is null:
                    options = options with { ShowHelp = true };
                    break;
                case "--frames":
                    if (!TakeValue(args, ref i, inline, name, out var frames, out error)) return false;
                    // NumberStyles.None admits digits only, so "+5", "-1" and " 5" fail, as does a
                    // number too large for an int; zero is stopped by the range test.
                    if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
                        return Fail($"--frames wants a whole number of at least 1, not \"{frames}\".", out error);
                    options = options with { Frames = n };
                    break;
                case "--seed":
                    if (!TakeValue(args, ref i, inline, name, out var seedText, out error)) return false;
                    // A leading sign is allowed here, and "--seed -5" works because TakeValue
                    // refuses only a following argument that starts with two dashes.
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
                case "--screen":
                    if (!TakeValue(args, ref i, inline, name, out var screen, out error)) return false;
                    if (!TryScreen(screen, out int width, out int height))
                        return Fail($"--screen wants a size like 1080x1920, each side from 1 to {MaxScreenSide}, not \"{screen}\".", out error);
                    options = options with { ScreenWidth = width, ScreenHeight = height };
                    break;
                case "--tour":
                    if (!TakeValue(args, ref i, inline, name, out var tour, out error)) return false;
                    options = options with { TourDirectory = tour };
                    break;
                case "--data-dir":
                    if (!TakeValue(args, ref i, inline, name, out var dir, out error)) return false;
                    options = options with { DataDirectory = dir };
                    break;
                case "--import-ships" or "--ship" or "--content":
                    if (!TakeImportValue(args, ref i, inline, name, ref options, out error)) return false;
                    break;
                default:
                    // Quotes the argument as typed, not the split name, so the message for
                    // "--headless=1" shows the "=1" that caused it.
                    return Fail($"Unknown option \"{args[i]}\".", out error);
            }
        }

        // These checks wait until the loop has ended because either option of a pair may come
        // first.
        if (options.Headless && options.ScreenshotPath is not null)
            return Fail("--screenshot needs a window, so it cannot be used with --headless.", out error);
        if (options.Headless && options.TourDirectory is not null)
            return Fail("--tour saves pictures of the window, so it cannot be used with --headless.", out error);
        // Any one of the three import options creates the request, so "--content" alone also fails
        // here, as does a source without a ship.
        if (options.ShipImport is { } import && (import.Source is null || import.Ship is null))
            return Fail("--import-ships SOURCE and --ship TYPE go together (--content FILE is optional).", out error);
        return true;
    }

    /// <summary>
    /// Adds one value to the import request inside the options; the record is passed by ref because
    /// it is replaced, not changed in place.
    /// </summary>
    private static bool TakeImportValue(IReadOnlyList<string> args, ref int i, string? inline, string name, ref LaunchOptions options, out string error)
    {
        if (!TakeValue(args, ref i, inline, name, out var value, out error)) return false;
        // Continues the request an earlier import option began, so the three may come in any order
        // and a repeated one overwrites its earlier value.
        var import = options.ShipImport ?? new ShipImportRequest();
        switch (name)
        {
            case "--import-ships":
                import = import with { Source = value };
                break;
            case "--ship":
                if (!ShipImportRequest.TryParseShip(value, out var ship))
                    return Fail($"--ship wants a ship type, 0 to 9 or Ship00 to Ship09, not \"{value}\".", out error);
                import = import with { Ship = ship };
                break;
            // Only "--content" gets here, since the caller passes just the three import names; a
            // fourth name added there would need its own case.
            default:
                import = import with { ContentFile = value };
                break;
        }
        options = options with { ShipImport = import };
        return true;
    }

    /// <summary>
    /// Inclusive limit for both sides, also quoted in the error message for "--screen".
    /// </summary>
    public const int MaxScreenSide = 16384;

    private static bool TryScreen(string text, out int width, out int height)
    {
        // Both outputs need a value up front because the chain below can stop before either parse
        // has run.
        width = height = 0;
        int x = text.IndexOfAny(['x', 'X']);
        // For "1080x1920" the separator is at index 4, giving 1080 and 1920. A missing separator
        // (-1) or an empty width (0) fails at once, and "10x20x30" fails because "20x30" is no
        // number.
        return x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 1 and <= MaxScreenSide && height is >= 1 and <= MaxScreenSide;
    }

    /// <summary>
    /// Finds an option's value, either the text after "=" or the next argument. A next argument
    /// starting with "--" counts as another option, so such a value must be written with "=".
    /// </summary>
    private static bool TakeValue(IReadOnlyList<string> args, ref int i, string? inline, string name, out string value, out string error)
    {
        error = "";
        // Moving the caller's index onto the value makes the loop's own increment step past it;
        // otherwise the value would be read as an option.
        if (inline is not null) value = inline;
        else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
        else return Fail($"{name} needs a value.", out error, out value);
        // Catches "--frames=" with nothing after the sign, and an empty argument given as the
        // value.
        if (value.Length == 0) return Fail($"{name} needs a value.", out error, out value);
        return true;
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }

    /// <summary>
    /// Also fills the value, because TakeValue must assign both its outputs before it can return
    /// false.
    /// </summary>
    private static bool Fail(string message, out string error, out string value)
    {
        value = "";
        return Fail(message, out error);
    }
}
