namespace LaneShooter.LeaderboardServer.Store;

/// <summary>What became of a submitted score.</summary>
public enum Submitted
{
    Kept,
    /// <summary>Not above the player's best, or the lowest of a full league.</summary>
    NotKept,
    /// <summary>The player belongs to another device; nothing changed.</summary>
    ToAnotherDevice,
}
