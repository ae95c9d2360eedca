using LaneShooter.Engine;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>One thing the tour does to reach a screen; each item it yields is a frame to run before it goes on.</summary>
public delegate IEnumerable<TourFrame> TourStep(EngineHost host, TourLog log);

/// <summary>A frame the tour asks its runner to step.</summary>
public readonly record struct TourFrame;

/// <summary>What the tour could not do on its way, reported with the findings.</summary>
public sealed class TourLog
{
    public string Screen { get; set; } = "";
    public List<TourFinding> Findings { get; } = new();

    public void CouldNot(string what) => Findings.Add(new TourFinding(Screen, "tour step failed", what, "the screen could not be opened this way"));
}
