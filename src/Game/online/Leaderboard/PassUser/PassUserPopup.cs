namespace LaneShooter.Game.Online.Leaderboard.PassUser;

/// <summary>The passed-player loop's door to the overlay.</summary>
public sealed class PassUserPopup : IPassUserOverlay
{
    public void Prepare() => _ = PassUserManager.Controller;

    public void DoShow(string name, string score, string? avatarUrl, bool isHigherScore) =>
        PassUserManager.DoShow(name, score, avatarUrl, isHigherScore);

    public void DoHide() => PassUserManager.DoHide();
}
