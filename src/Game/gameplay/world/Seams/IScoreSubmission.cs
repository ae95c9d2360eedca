using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The leaderboard web service's score submission at the game over.</summary>
public interface IScoreSubmission
{
    /// <summary>Sends the best unsent entry; <paramref name="onFinished"/> gets whether it went through and the answer.</summary>
    void Submit(WSLeaderboardItem team, long score, Action<bool, WSBaseDataResponse?> onFinished);
}
