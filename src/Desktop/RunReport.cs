using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Desktop;

/// <summary>What the run came to at the end of a host's life, so two builds can be compared on the same seed.</summary>
internal static class RunReport
{
    /// <summary>Prints the run's state, kills and score; nothing outside the play scene.</summary>
    public static void Print(long frames)
    {
        if (GamePlayManager.ins is not { } run) return;
        var c = run.collectionInfo;
        Console.WriteLine($"run after {frames} frames: state {run.state}, kills {c.totalEnemiesKilled}, score {c.score}, exp {c.exp}");
    }
}
