using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the online leaderboard until it exists: it never answers.</summary>
public sealed class LeaderboardStandIn : ILeaderboard
{
    public enum Call { Load }

    public StandInRecord<Call> record { get; } = new("Leaderboard");

    public void Load(Action<WSLeaderBoardResponse?> onLoaded) => record.Add(Call.Load);

    // It never answers, so there is nothing to stop (and the run's teardown is not worth a line in the log).
    public void StopListening(Action<WSLeaderBoardResponse?> onLoaded) { }
}
