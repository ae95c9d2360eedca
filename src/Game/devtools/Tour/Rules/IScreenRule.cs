namespace LaneShooter.Game.Devtools.Tour.Rules;

/// <summary>One thing a screen must never show, checked on what the interface draws at a moment.</summary>
public interface IScreenRule
{
    string Name { get; }

    void Check(string screen, UiSnapshot snapshot, List<TourFinding> findings);
}
