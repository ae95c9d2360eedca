using System.Numerics;
using LaneShooter.Game.Devtools.Tour;
using Xunit.Abstractions;
using Tour = LaneShooter.Game.Devtools.Tour.ScreenTour;

namespace LaneShooter.Game.Tests.UI.ScreenTour;

/// <summary>
/// Every screen of the game, opened as a player opens it at 540 x 960 with a banner ad up, held to the screen rules.
/// A fault not on the known list fails; the known ones are printed so they stay in sight, and a known one the tour no
/// longer meets fails too, so the list does not keep lines for faults already mended.
/// </summary>
[LongSessions]
public sealed class ScreenTourTests(ITestOutputHelper output)
{
    public static TheoryData<string> Parts => ["live home", "run", "older home", "developer scenes"];

    private static IReadOnlyList<TourStop> Stops(string part) => part switch
    {
        "live home" => TourStops.LiveHome,
        "run" => TourStops.Run,
        "older home" => TourStops.OlderHome,
        _ => TourStops.DeveloperScenes(),
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void Every_screen_shows_nothing_covered_overlapping_cut_or_unfinished_and_closes_on_the_back_key(string part)
    {
        using var host = new TestHost();
        host.Host.Input.FeedScreenSize(new Vector2(540, 960));
        Tour.Boot(host.Host);
        host.Run(5);

        var tour = Tour.RunHeadless(host.Host, Stops(part));

        var fresh = new List<TourFinding>();
        foreach (var finding in tour.Findings)
        {
            bool known = KnownFaults.Covers(finding);
            output.WriteLine((known ? "known: " : "NEW:   ") + finding);
            if (!known) fresh.Add(finding);
        }
        Assert.True(fresh.Count == 0, "New faults on the screens:\n" + string.Join("\n", fresh));
        var stale = KnownFaults.Stale(tour.Visited, tour.Findings);
        Assert.True(stale.Count == 0, "Known faults the tour no longer meets (remove their lines):\n" + string.Join("\n", stale));
    }

    [Fact]
    public void A_known_fault_is_stale_once_the_screens_it_holds_for_no_longer_show_it()
    {
        (string, string, string)[] known =
        [
            ("Settings", "texts overlap", "A + B"),
            ("Settings: credits", "button covered", "C under D"),
            ("Shop", "texts overlap", "E + F"),
        ];
        TourFinding[] findings = [new("Settings: gift code", "texts overlap", "A + B", "")];

        Assert.True(KnownFaults.Covers(findings[0], known));
        Assert.False(KnownFaults.Covers(findings[0] with { Objects = "A + C" }, known));
        // The shop was not visited, so its line says nothing either way.
        Assert.Equal(["Settings: credits: button covered: C under D"],
            KnownFaults.Stale(["Settings", "Settings: gift code", "Settings: credits"], findings, known));
    }
}
