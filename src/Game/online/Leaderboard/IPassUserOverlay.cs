namespace LaneShooter.Game.Online.Leaderboard;

/// <summary>The in-run overlay that shows the next leaderboard player to pass, and swaps to the next one.</summary>
public interface IPassUserOverlay
{
    /// <summary>Makes the overlay exist (hidden) in this scene.</summary>
    void Prepare();

    /// <summary>Shows one player: name, score as text, avatar address.</summary>
    void DoShow(string name, string score, string? avatarUrl, bool isHigherScore);

    /// <summary>Animates the overlay out; before any show it only makes the overlay.</summary>
    void DoHide();
}
