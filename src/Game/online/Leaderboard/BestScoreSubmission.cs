using LaneShooter.Engine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>
/// The game over's score submission: the better of the run's score and an earlier unsent best waits in
/// <see cref="DataManager.cachedBestTeam"/> and goes out when the network is there; an accepted answer clears it,
/// also one that reports a newer version of the game (the score was taken all the same).
/// </summary>
public static class BestScoreSubmission
{
    public static void Submit(DataManager data, long score, IScoreSubmission service)
    {
        if (data.cachedBestTeam is null || data.cachedBestTeam.score < score)
        {
            var entry = data.GenerateLeaderboardItem();
            entry.score = (int)Math.Clamp(score, int.MinValue, int.MaxValue);
            data.cachedBestTeam = entry;
        }
        SendCached(data, service);
    }

    /// <summary>Sends the unsent best, when there is one and the network is there.</summary>
    public static void SendCached(DataManager data, IScoreSubmission service)
    {
        if (data.cachedBestTeam is not { } team || EngineHost.Current is not { Net.IsReachable: true }) return;
        service.Submit(team, team.score, (ok, response) =>
        {
            // A newer run may have cached a better team meanwhile; only the one sent is cleared.
            if (ok && response is not null && ReferenceEquals(DataManager.Instance?.cachedBestTeam, team))
                DataManager.Instance!.cachedBestTeam = null;
        });
    }
}
