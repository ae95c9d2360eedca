using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>The run's door to the board: every gameplay scene forgets the last state and forces a fresh load.</summary>
public sealed class OnlineLeaderboard : ILeaderboard
{
    public void Load(Action<WSLeaderBoardResponse?> onLoaded)
    {
        TempDataManager.Instance.BoardState = TempDataManager.LeaderBoardState.None;
        LeaderboardLoader.Instance.LoadLeaderboard(true, onLoaded);
    }

    public void StopListening(Action<WSLeaderBoardResponse?> onLoaded) => LeaderboardLoader.ClearLoadLeaderboardCallback(onLoaded);
}
