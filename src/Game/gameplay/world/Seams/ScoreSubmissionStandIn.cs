using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the web service until it exists: no answer comes, so the entry waits for a later game over.</summary>
public sealed class ScoreSubmissionStandIn : IScoreSubmission
{
    public enum Call { Submit }

    public StandInRecord<Call> record { get; } = new("Score submission");
    public RecentCalls<long> scores { get; } = new();

    public void Submit(WSLeaderboardItem team, long score, Action<bool, WSBaseDataResponse?> onFinished)
    {
        record.Add(Call.Submit);
        scores.Add(score);
    }
}
