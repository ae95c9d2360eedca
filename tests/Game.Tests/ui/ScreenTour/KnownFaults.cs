using LaneShooter.Game.Devtools.Tour;

namespace LaneShooter.Game.Tests.UI.ScreenTour;

/// <summary>
/// Faults the tour may meet and that are kept for a reason, each with its reason: screen (or the start of the
/// screens' names it holds for), rule and objects. A fault not listed fails the tour, and so does a line the tour no
/// longer meets on the screens it holds for: the fault was mended, and the line must go with it.
/// </summary>
internal static class KnownFaults
{
    private const string Bay = "Canvas/SafeArea/Navigation/DroneHangarPanel/Card/Bay/";
    private const string LeftWing = Bay + "Ship/ImageShip/Ragdoll/WingL/Look under " + Bay;
    private const string RightWing = Bay + "Ship/ImageShip/Ragdoll/WingR/Look under " + Bay;

    public static readonly IReadOnlyList<(string Screen, string Rule, string Objects)> Known =
    [
        // The hangar's ship reaches its wing tips under the two drone slots it joins them to.
        ("Older home: drones", "under a button", LeftWing + "LeftPetSlot"),
        ("Older home: drones", "under a button", RightWing + "ButtonUnlockRightSlot"),
        ("Developer scene: DroneHangarCheck", "under a button", LeftWing + "LeftPetSlot"),
        ("Developer scene: DroneHangarCheck", "under a button", RightWing + "RightPetSlot"),
        // A league not reached yet is veiled over its whole row, its name with it.
        ("Older home: league list", "text under a see-through panel",
            "Canvas/SafeArea/Navigation/LeagueInformationPanel/List/Content/LeagueInformationRow/TextLeague under "
            + "Canvas/SafeArea/Navigation/LeagueInformationPanel/List/Content/LeagueInformationRow/NotUnlocked"),
        // The lesson dims everything around the one button it lets the player press.
        ("Older home: step tutorial", "text under a see-through panel",
            "Canvas/SafeArea/Navigation/LeagueHomePanel/Footer/Energy/TxtEnergy under Canvas/SafeArea/StepByStepTutorial/ForceClick/FocusedRect/DimLeft"),
    ];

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
