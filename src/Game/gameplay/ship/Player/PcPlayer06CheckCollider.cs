using LaneShooter.Engine.Physics;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>Ship 06's collider: enemies, obstacles and enemy bullets kill; meteors pass.</summary>
public class PcPlayer06CheckCollider : PcPlayerCheckCollider
{
    protected override void XuLyVaCham(Collider other)
    {
        if (IsKilling(other.SceneObject.Tag, meteorKills: false)) pcPlayerController?.SetUpHit(other);
    }
}
