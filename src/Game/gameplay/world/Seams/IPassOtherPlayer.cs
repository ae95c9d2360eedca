namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The passed-player overlay: during a run it shows each leaderboard player whose score the run passes.</summary>
public interface IPassOtherPlayer
{
    /// <summary>Makes the overlay ready with the wave director, before the run starts.</summary>
    void Prepare();

    /// <summary>Starts watching the run's score against the leaderboard.</summary>
    void StartLoop();
}
