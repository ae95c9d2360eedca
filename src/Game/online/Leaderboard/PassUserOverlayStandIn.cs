using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>Stands in for the passed-player overlay's view until the interface pieces it draws with exist: it keeps what it was asked to show.</summary>
public sealed class PassUserOverlayStandIn : IPassUserOverlay
{
    public enum Call { Prepare, DoShow, DoHide }

    public StandInRecord<Call> record { get; } = new("Passed-player overlay view");

    /// <summary>The players shown, as name and score text, oldest first.</summary>
    public List<(string name, string score)> shown { get; } = new();

    public void Prepare() => record.Add(Call.Prepare);

    public void DoShow(string name, string score, string? avatarUrl, bool isHigherScore)
    {
        record.Add(Call.DoShow);
        shown.Add((name, score));
    }

    public void DoHide() => record.Add(Call.DoHide);
}
