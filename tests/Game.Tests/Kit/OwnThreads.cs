namespace LaneShooter.Game.Tests.Kit;

/// <summary>
/// Plays long cases (scripted sessions) at the same time, each on a thread of its own with its own host, so a test of
/// several sessions takes as long as its longest; dedicated threads leave the pool free for the network tests.
/// </summary>
internal static class OwnThreads
{
    /// <summary>Runs the body for every case at once; fails naming each case that failed, with its message.</summary>
    public static void Run<T>(IReadOnlyList<T> cases, Action<T> body)
    {
        var failures = new Exception?[cases.Count];
        var threads = new Thread[cases.Count];
        for (int i = 0; i < cases.Count; i++)
        {
            int at = i;
            threads[i] = new Thread(() =>
            {
                try { body(cases[at]); }
                catch (Exception e) { failures[at] = e; }
            }) { IsBackground = true, Name = $"case {cases[at]}" };
            threads[i].Start();
        }
        foreach (var thread in threads) thread.Join();
        var failed = new List<string>();
        for (int i = 0; i < cases.Count; i++)
            if (failures[i] is { } e) failed.Add($"{cases[i]}: {e.GetType().Name}: {e.Message}");
        if (failed.Count > 0) Assert.Fail(string.Join(Environment.NewLine, failed));
    }

    /// <summary>What the body gives for every case, played at once.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> cases, Func<T, TResult> body)
    {
        var results = new TResult[cases.Count];
        var index = new int[cases.Count];
        for (int i = 0; i < index.Length; i++) index[i] = i;
        Run(index, i => results[i] = body(cases[i]));
        return results;
    }
}
