using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the achievement popup until it exists: nothing shows and it closes at once.</summary>
public sealed class AchievementPopupsStandIn : IAchievementPopups
{
    public enum Call { Show }

    public StandInRecord<Call> record { get; } = new("Achievement popup");

    public void Show(Zarv_AchievementDetail achievement, Action onClosed)
    {
        record.Add(Call.Show);
        onClosed();
    }
}
