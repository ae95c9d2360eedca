/*
 * Plays a range of seeds with each kind of player and prints the outcome as Markdown tables. Run
 * queues one job per seed and player, plays the jobs in parallel through BalanceSession.Play and
 * passes the collected results to Table, which splits them by player again. Table changes none of
 * the results it is given: it sums loads and deaths into collections of its own. Percentile and
 * Share settle the empty cases, so a player or stage without runs still prints.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace LaneShooter.Bench.Balance;

/// <summary>
/// The balance report: every seed's first runs played by the scripted and the sweeping player, headless and side by
/// side, then one table: run lengths, boss reach and wins per stage, deaths by cause, gold and upgrades, and what each
/// stage throws at the ship.
/// </summary>
public static class BalanceReport
{
    /// <summary>The tutorial run and the ten after it.</summary>
    public const int RunsPerSession = 11;
    /// <summary>
    /// At 60 frames a second these 216,000 frames are one simulated hour, the cap that ends a
    /// session which keeps playing but never completes its runs.
    /// </summary>
    private const long MaxFramesPerSession = 60L * 60 * 60;

    public static int Run(int firstSeed, int lastSeed)
    {
        // Sessions finish in any order on several threads, so the bag takes concurrent adds and
        // the results are sorted by seed afterwards.
        var sessions = new ConcurrentBag<SessionResult>();
        var work = new List<(int Seed, BalancePlayer Player)>();
        for (int seed = firstSeed; seed <= lastSeed; seed++)
            foreach (var player in Enum.GetValues<BalancePlayer>()) work.Add((seed, player));
        // One processor is left free; the floor of 1 matters on a single-core machine, since
        // ParallelOptions rejects a limit of 0.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        Parallel.ForEach(work, options, w => sessions.Add(BalanceSession.Play(w.Seed, w.Player, RunsPerSession, MaxFramesPerSession)));
        Console.Write(Table(sessions.OrderBy(s => s.Seed).ToList(), firstSeed, lastSeed));
        return 0;
    }

    public static string Table(IReadOnlyList<SessionResult> sessions, int firstSeed, int lastSeed)
    {
        var text = new StringBuilder();
        text.AppendLine(Invariant($"Balance over seeds {firstSeed}-{lastSeed}, the first {RunsPerSession} runs of each (run 0 is the tutorial run)"));
        foreach (var player in Enum.GetValues<BalancePlayer>())
        {
            var mine = sessions.Where(s => s.Player == player).ToList();
            var runs = mine.SelectMany(s => s.Runs).ToList();
            // Index 0 is the tutorial run, so it is left out here.
            var afterTutorial = mine.SelectMany(s => s.Runs.Where(r => r.Index is >= 1 and <= 5)).ToList();
            text.AppendLine();
            text.AppendLine($"## {player} player ({runs.Count} runs)");
            text.AppendLine("| measure | value |");
            text.AppendLine("|---|---|");
            Row(text, "run length, all runs (median / p10 / p90 s)", Lengths(runs));
            Row(text, "run length, runs 1-5 (median / p10 / p90 s)", Lengths(afterTutorial));
            Row(text, "runs 1-5 reaching the boss", Share(afterTutorial.Count(r => r.ReachedBoss), afterTutorial.Count));
            Row(text, "gold earned a run (median)", Invariant($"{Percentile(runs.Select(r => (double)r.Gold).ToList(), 0.5):0}"));
            Row(text, "upgrades bought a session (mean)", Invariant($"{(mine.Count > 0 ? mine.Average(s => s.Upgrades) : 0):0.0}"));
            // Stages count from 0, so stage 3 has index 2. Each session gives one entry, null when
            // no run got there, which makes the share one of seeds and not of runs.
            var stage3 = mine.Select(s => s.Runs.FirstOrDefault(r => r.Stage >= 2 && r.Index <= 10)).ToList();
            Row(text, "seeds reaching stage 3 within 10 runs", Share(stage3.Count(r => r is not null), mine.Count));
            foreach (var stopped in mine.Where(s => s.Stopped is not null)) Row(text, $"seed {stopped.Seed} stopped", stopped.Stopped!);
            text.AppendLine();
            text.AppendLine("| stage | runs | run length (median s) | reach the boss | beat it (of those reaching) | wave enemies a minute | their mean health | enemy shots a minute |");
            text.AppendLine("|---|---|---|---|---|---|---|---|");
            var loads = new SortedDictionary<int, StageLoad>();
            foreach (var s in mine)
                foreach (var (stage, load) in s.Stages)
                {
                    // Sums go into a new StageLoad, because adding to a session's own load would
                    // change the caller's results.
                    if (!loads.TryGetValue(stage, out var sum)) loads[stage] = sum = new StageLoad();
                    sum.Add(load);
                }
            foreach (var (stage, load) in loads)
            {
                // A run cut off by the frame cap has a load but no RunRecord, so a stage can show
                // 0 runs beside non-zero rates.
                var inStage = runs.Where(r => r.Stage == stage).ToList();
                int reached = inStage.Count(r => r.ReachedBoss);
                text.AppendLine(Invariant($"| {stage + 1} | {inStage.Count} | {Percentile(inStage.Select(r => r.Seconds).ToList(), 0.5):0} | {Share(reached, inStage.Count)} | {Share(inStage.Count(r => r.BeatBoss), reached)} | {load.EnemiesAMinute:0} | {load.MeanHealth:0} | {load.ShotsAMinute:0} |"));
            }
            text.AppendLine();
            text.AppendLine("| death by | count |");
            text.AppendLine("|---|---|");
            var deaths = new Dictionary<string, int>();
            foreach (var s in mine)
                foreach (var (cause, n) in s.Deaths) deaths[cause] = deaths.GetValueOrDefault(cause) + n;
            foreach (var (cause, n) in deaths.OrderByDescending(d => d.Value)) text.AppendLine($"| {cause} | {n} |");
        }
        return text.ToString();
    }

    private static void Row(StringBuilder text, string name, string value) => text.AppendLine($"| {name} | {value} |");

    private static string Lengths(List<RunRecord> runs)
    {
        var s = runs.Select(r => r.Seconds).ToList();
        return Invariant($"{Percentile(s, 0.5):0} / {Percentile(s, 0.1):0} / {Percentile(s, 0.9):0}");
    }

    private static string Share(int part, int whole) => whole == 0 ? "-" : Invariant($"{part}/{whole} ({100.0 * part / whole:0}%)");

    /// <summary>
    /// Interpolates between the two nearest ranks. For 10, 20, 30, 40 and p = 0.9, at is 2.7, so
    /// the result is 30 + 10 * 0.7 = 37. It sorts the list in place, so callers pass a copy they
    /// own.
    /// </summary>
    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0) return 0;
        values.Sort();
        double at = p * (values.Count - 1);
        int low = (int)Math.Floor(at);
        int high = Math.Min(low + 1, values.Count - 1);
        return values[low] + (values[high] - values[low]) * (at - low);
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given, which keeps the
    /// decimal point the same on every machine.
    /// </summary>
    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
