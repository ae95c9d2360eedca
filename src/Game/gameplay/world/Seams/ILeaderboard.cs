using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The online leaderboard, asked for at the start of a run; its answer may come late or never.</summary>
public interface ILeaderboard
{
    /// <summary>Asks for the leaderboard; <paramref name="onLoaded"/> gets the answer (null when it failed).</summary>
    void Load(Action<WSLeaderBoardResponse?> onLoaded);

    /// <summary>An answer that comes after this must not reach <paramref name="onLoaded"/> (its run is gone).</summary>
    void StopListening(Action<WSLeaderBoardResponse?> onLoaded);
}
