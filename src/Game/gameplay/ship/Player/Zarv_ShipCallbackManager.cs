namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>The ship's install callbacks: what runs after every gun install.</summary>
public sealed class Zarv_ShipCallbackManager
{
    public Action? onInstallGunMore;
}
