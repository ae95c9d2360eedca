using LaneShooter.Engine.Physics;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.Ship.Variants;

/// <summary>
/// Ship 02's collider: enemies, obstacles and enemy bullets spend its second life first (a shield, when one
/// protects, is spent instead); meteors pass; survivor capsules are picked up; nothing counts while its body is gone.
/// </summary>
public sealed class PcPlayer02CheckCollider : PcPlayerCheckCollider
{
    protected override void XuLyVaCham(Collider other)
    {
        var ship = pcPlayerController;
        if (ship?.body is not { ActiveInHierarchy: true }) return;
        string tag = other.SceneObject.Tag;
        if (tag == TagItem)
        {
            ship.OnCollectDrone(other);
            return;
        }
        if (!IsKilling(tag, meteorKills: false)) return;
        if (ship is PcPlayer02Controller { canRevive: true } secondLife && !ship.CanProtectedByShield(false)) secondLife.SetUpRevive();
        else ship.SetUpHit(other);
    }
}
