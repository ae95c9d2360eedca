using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;

/// <summary>The shot gate of the status-effect guns: a live gun that is shooting and not paused may fire.</summary>
public static class CheckLogicGamePlay
{
    public static bool CanAttack(Zarv_IGunController? gun)
    {
        if (gun is null || !Component.Exists(gun) || gun.SceneObject.IsDestroyed) return false;
        if (gun.currentState != Zarv_IGunController.State.shot) return false;
        return gun.canShot;
    }
}
