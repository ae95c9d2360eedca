using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>What counts as the player's hit on an enemy's collider, shared by every enemy kind's contact check.</summary>
public static class PlayerHits
{
    /// <summary>A live bullet of the ship or a pet, a missile or an explosion.</summary>
    public static bool IsShot(SceneObject o) =>
        o.ActiveInHierarchy && o.Tag is "BulletOfPlayer" or "BulletOfPet" or "Missile" or "Explosion";

    /// <summary>The speed-up ram of a ship that still flies, while its aura shows.</summary>
    public static bool IsRam(SceneObject o) =>
        o.Tag == EnemyControler.TagSpeedUpAura && PcPlayerManager.ins?.GetCurrentShip() is not null
        && o.Transform.Parent is { } parent && parent.SceneObject.ActiveInHierarchy;
}
