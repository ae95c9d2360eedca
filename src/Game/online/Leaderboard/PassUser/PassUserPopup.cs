using LaneShooter.Game.Core.SceneLoading;

namespace LaneShooter.Game.Online.Leaderboard.PassUser;

/// <summary>The passed-player loop's door to the overlay; a panel list without the overlay shows nothing.</summary>
public sealed class PassUserPopup : IPassUserOverlay
{
    private static bool Listed => DataPanelList.Load<PassUserController>() is not null;

    public void Prepare()
    {
        if (Listed) _ = PassUserManager.Controller;
    }

    public void DoShow(string name, string score, string? avatarUrl, bool isHigherScore)
    {
        if (Listed) PassUserManager.DoShow(name, score, avatarUrl, isHigherScore);
    }

    public void DoHide()
    {
        if (Listed) PassUserManager.DoHide();
    }
}
