using System.Numerics;
using LaneShooter.Game.Devtools.Tour;
using Xunit.Abstractions;
using Tour = LaneShooter.Game.Devtools.Tour.ScreenTour;

namespace LaneShooter.Game.Tests.UI.ScreenTour;

/// <summary>
/// Every screen of the game, opened as a player opens it at 540 x 960 with a banner ad up, held to the screen rules.
/// A fault not on the known list fails; the known ones are printed so they stay in sight until they are mended.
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
    }
}
