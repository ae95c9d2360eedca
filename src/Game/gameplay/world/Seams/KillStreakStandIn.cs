namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the kill-streak panel until it exists: no streak runs, so no kill gets a streak bonus.</summary>
public sealed class KillStreakStandIn : IKillStreak
{
    public enum Call { OnKilledEnemy }

    public StandInRecord<Call> record { get; } = new("Kill streak");

    public bool TryGetScoreMultiplier(out float additionScoreMultiplier)
    {
        additionScoreMultiplier = 0f;
        return false;
    }

    public void OnKilledEnemy() => record.Add(Call.OnKilledEnemy);
}
