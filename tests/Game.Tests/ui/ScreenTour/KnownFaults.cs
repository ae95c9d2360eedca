using LaneShooter.Game.Devtools.Tour;

namespace LaneShooter.Game.Tests.UI.ScreenTour;

/// <summary>
/// Faults the tour may meet and that are kept for a reason, each with its reason: screen (or the start of the
/// screens' names it holds for), rule and objects. A fault not listed fails the tour, and so does a line the tour no
/// longer meets on the screens it holds for: the fault was mended, and the line must go with it.
/// </summary>
internal static class KnownFaults
{
    public static readonly IReadOnlyList<(string Screen, string Rule, string Objects)> Known = [];

    public static bool Covers(TourFinding finding, IReadOnlyList<(string Screen, string Rule, string Objects)>? known = null)
    {
        foreach (var entry in known ?? Known)
            if (Matches(entry, finding)) return true;
        return false;
    }

    /// <summary>The lines that hold for one of the screens visited but that no finding matched.</summary>
    public static List<string> Stale(IEnumerable<string> visited, IReadOnlyList<TourFinding> findings,
        IReadOnlyList<(string Screen, string Rule, string Objects)>? known = null)
    {
        var screens = visited.ToList();
        var stale = new List<string>();
        foreach (var entry in known ?? Known)
        {
            if (!screens.Exists(s => s.StartsWith(entry.Screen, StringComparison.Ordinal))) continue;
            bool met = false;
            foreach (var finding in findings) met |= Matches(entry, finding);
            if (!met) stale.Add($"{entry.Screen}: {entry.Rule}: {entry.Objects}");
        }
        return stale;
    }

    private static bool Matches((string Screen, string Rule, string Objects) entry, TourFinding finding) =>
        finding.Rule == entry.Rule && finding.Objects == entry.Objects && finding.Screen.StartsWith(entry.Screen, StringComparison.Ordinal);
}
