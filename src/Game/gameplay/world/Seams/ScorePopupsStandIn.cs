namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the score popups until they exist: none shows; the last few popups are kept.</summary>
public sealed class ScorePopupsStandIn : IScorePopups
{
    public enum Call { CreatePopup }

    public StandInRecord<Call> record { get; } = new("Score popups");
    public RecentCalls<ScorePopup> popups { get; } = new();

    public void CreatePopup(in ScorePopup popup)
    {
        record.Add(Call.CreatePopup);
        popups.Add(popup);
    }
}
