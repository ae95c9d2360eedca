namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>A pet's callbacks: what runs once its guns are installed.</summary>
public sealed class Zarv_PetCallbackManager
{
    public Action? onInstallGunMore;
}
