/*
 * Builds a ServerOptions from the argument list in one pass, left to right. An option with a value
 * takes the next argument through Value, which moves the loop's index, and Int, Seconds or Version
 * then checks the text where it has a form to keep. The other options only set a flag. A repeated
 * option overwrites its earlier value, and parsing stops at the first wrong one.
 */
using System.Globalization;

namespace LaneShooter.LeaderboardServer;

/// <summary>Reads the server's options; a wrong one is a <see cref="FormatException"/> naming it.</summary>
public static class ServerCommandLine
{
    public static ServerOptions Parse(IReadOnlyList<string> args)
    {
        var o = new ServerOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--port": o.Port = Int(a, Value(args, ref i), 1, 65535); break;
                case "--data-dir": o.DataDirectory = Value(args, ref i); break;
                case "--empty": o.Empty = true; break;
                case "--end-week": o.EndWeek = true; break;
                case "--latest-version": o.LatestVersion = Version(a, Value(args, ref i)); break;
                case "--delay": o.Switches.DelaySeconds = Seconds(a, Value(args, ref i)); break;
                case "--drop": o.Switches.Drop = true; break;
                case "--non-json": o.Switches.NonJson = true; break;
                case "--fail": o.Switches.FailCode = Int(a, Value(args, ref i), int.MinValue, int.MaxValue); break;
                case "--data-array": o.Switches.DataArray = true; break;
                case "--oversize": o.Switches.Oversize = true; break;
                case "--hostile-teams": o.Switches.HostileTeams = true; break;
                case "--help" or "-h": o.ShowHelp = true; break;
                default: throw new FormatException($"unknown option {a}");
            }
        }
        return o;
    }

    /// <summary>
    /// Moves the caller's index onto the value, so the loop does not read it as an option: for
    /// "--port 80" i goes from 0 to 1, and the loop goes on at 2.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count) throw new FormatException($"{args[i]} needs a value");
        return args[++i];
    }

    private static int Int(string option, string text, int min, int max)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max) return n;
        throw new FormatException($"{option} must be a whole number from {min} to {max}, not '{text}'");
    }

    private static double Seconds(string option, string text)
    {
        // NaN fails both comparisons and infinity the upper one, so neither gets through although
        // the parse accepts them.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s >= 0 && s <= 3600) return s;
        throw new FormatException($"{option} must be seconds from 0 to 3600, not '{text}'");
    }

    private static string Version(string option, string text)
    {
        // Parsed only as a check; the text is kept as typed. "1.2" passes, a lone "1" does not.
        if (System.Version.TryParse(text, out _)) return text;
        throw new FormatException($"{option} must be a version such as 1.2.0, not '{text}'");
    }
}
