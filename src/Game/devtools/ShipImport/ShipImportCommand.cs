/*
 * Runs an import as a straight pipeline: Run wraps Import, which settles the content file, has
 * Load collect one result per range, splices the filled values into the file's text and checks the
 * candidate before writing it. Load reads either a folder or an http(s) address, and both paths
 * fill the same results array through callbacks. Those callbacks also set fields on a scratch ship
 * record, but only the name and value pairs in the results reach the file.
 */
using System.Diagnostics;
using LaneShooter.Engine;
using LaneShooter.Engine.Net;
using LaneShooter.Engine.Storage;
using LaneShooter.Engine.Threading;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Devtools.SheetImport;

namespace LaneShooter.Game.Devtools.ShipImport;

/// <summary>
/// The windowless design-time import: loads the three ranges, fills one ship, and writes ships.json atomically when the
/// game information still validates. Prints a line per range; any failure makes the exit code 1.
/// The API key is never printed: every line passes through a filter that blanks it.
/// </summary>
public static class ShipImportCommand
{
    public const string DefaultContentFile = "src/Game/content/ships.json";
    /// <summary>
    /// Twice the reader's own timeout, which leaves room for a timed-out request to report its own
    /// reason before the wait in Load gives up.
    /// </summary>
    public static readonly TimeSpan AnswerDeadline = TimeSpan.FromSeconds(GoogleSheetReader.TimeoutSeconds * 2);

    public static int Run(ShipImportRequest request, TextWriter output) => Run(request, SheetKey.FromEnvironment(), output);

    public static int Run(ShipImportRequest request, string? apiKey, TextWriter output)
    {
        // Replace throws on an empty search string, so without a key the line is printed as it is.
        void Say(string line) => output.WriteLine(string.IsNullOrEmpty(apiKey) ? line : line.Replace(apiKey, "***", StringComparison.Ordinal));
        try
        {
            return Import(request, apiKey, Say);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Say($"failed: {e.Message}");
            return 1;
        }
    }

    private static int Import(ShipImportRequest request, string? apiKey, Action<string> say)
    {
        var ship = request.Ship ?? throw new ArgumentException("no ship to import", nameof(request));
        var contentFile = request.ContentFile ?? FindRepositoryShips();
        if (contentFile is null || !File.Exists(contentFile))
        {
            say(contentFile is null
                ? $"failed: no {DefaultContentFile} in this folder or above it; give --content FILE"
                : $"failed: {contentFile} does not exist");
            return 1;
        }
        // Only shipType is set, because Fill casts it to the row from which single cells are read.
        var record = new Zarv_IShipInfo { shipType = ship };
        var results = Load(request.Source!, apiKey, record, say);
        if (results is null) return 1;

        // A failed range adds no pairs but does not stop the rest: if Levels fails, the Stars and
        // PlayerCharacters values can still be written, and the exit code is 1.
        bool failed = false;
        var filled = new List<KeyValuePair<string, object>>();
        foreach (var r in results)
        {
            say(r.Line);
            failed |= r.Failed;
            filled.AddRange(r.Filled);
        }
        string before = File.ReadAllText(contentFile);
        string after = ShipsJsonLayout.ReplaceFields(before, ship, filled);
        if (after == before)
        {
            say($"{contentFile}: unchanged");
            return failed ? 1 : 0;
        }
        // The check covers the whole candidate text, so one bad value keeps the good ranges out as
        // well and leaves the file on disk untouched.
        if (ShipsJsonCheck.Problem(contentFile, after) is { } problem)
        {
            say($"{contentFile}: not written, the game information would not load: {problem}");
            return 1;
        }
        DataFolder.WriteAtomic(contentFile, DataFolder.Utf8NoBom.GetBytes(after));
        say($"{contentFile}: written ({ship})");
        return failed ? 1 : 0;
    }

    // The ranges' results in table order, or null when the source cannot be used at all.
    private static ShipRangeResult[]? Load(string source, string? apiKey, Zarv_IShipInfo record, Action<string> say)
    {
        // One slot per range, so answers may arrive in any order; null marks a range that has not
        // answered yet.
        var results = new ShipRangeResult?[ShipSheetImport.Ranges.Count];
        void Keep(ShipRangeResult r) => results[IndexOf(r.Range)] = r;

        if (Directory.Exists(source))
        {
            // Nothing waits on this path: a range whose callback has not run when this call
            // returns is reported as unanswered.
            record.GetDataFromGoogle(new SheetFolderSource(source), Keep);
            return Complete(results);
        }
        if (!Uri.TryCreate(source, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            say($"failed: \"{source}\" is neither a folder of saved answers nor an http(s) address of the sheet service");
            return null;
        }
        if (string.IsNullOrEmpty(apiKey))
        {
            say($"failed: the sheet service needs its API key in the environment variable {SheetKey.EnvironmentVariable}");
            return null;
        }

        // Engine log lines go out through say too, so the key is blanked in them as well.
        var log = new EngineLog { Sink = (_, line) => say(line) };
        var mainThread = new MainThreadDispatcher(log);
        using var web = new WebClient(mainThread, log);
        var reader = new GoogleSheetReader(apiKey, ShipSheetImport.SpreadsheetId, source, web, log);
        record.GetDataFromGoogle(new SheetServiceSource(reader), Keep);
        var clock = Stopwatch.StartNew();
        // Queued answers run on this thread, inside RunPending, so without this loop no slot would
        // be filled. A pass that ran nothing sleeps 5 ms to spare the processor.
        while (Array.IndexOf(results, null) >= 0 && clock.Elapsed < AnswerDeadline)
        {
            if (mainThread.RunPending() == 0) Thread.Sleep(5);
        }
        return Complete(results);
    }

    /// <summary>
    /// Turns a silent range into an ordinary failure, so one timeout does not discard the answers
    /// that did arrive.
    /// </summary>
    private static ShipRangeResult[] Complete(ShipRangeResult?[] results)
    {
        var done = new ShipRangeResult[results.Length];
        for (int i = 0; i < results.Length; i++)
            done[i] = results[i] ?? ShipRangeResult.Fail(ShipSheetImport.Ranges[i], "no answer came in time");
        return done;
    }

    private static int IndexOf(string range)
    {
        for (int i = 0; i < ShipSheetImport.Ranges.Count; i++)
            if (ShipSheetImport.Ranges[i] == range) return i;
        throw new ArgumentException(range, nameof(range));
    }

    private static string? FindRepositoryShips()
    {
        // The relative path is tried at each level up to the root: started in repo/src, it first
        // looks for repo/src/src/Game/content/ships.json, then finds
        // repo/src/Game/content/ships.json.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, DefaultContentFile);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
