namespace LaneShooter.Game.Online.Login;

/// <summary>The login popup as the screens that open it see it: shown on demand, reporting a login and its own close.</summary>
public interface ILoginPopup
{
    /// <summary>Runs after the player has logged in through the popup.</summary>
    Action? onLoginSuccess { get; set; }

    /// <summary>Runs when the popup closes, logged in or not.</summary>
    Action? onClose { get; set; }

    void DoShow();
}
