namespace LaneShooter.Game.Devtools.Tour;

/// <summary>One fault the tour saw: on which screen, by which rule, between which objects, and what it measured.</summary>
public sealed record TourFinding(string Screen, string Rule, string Objects, string Detail)
{
    public override string ToString() => $"{Screen}: {Rule}: {Objects} ({Detail})";
}
