using LaneShooter.Engine.Physics;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>Ship 01's collider: it knows the killing tags but has no contact handler of its own, so it never reacts.</summary>
public class PcPlayer01CheckCollider : PcPlayerCheckCollider
{
    protected override void OnTriggerEnter(Collider other) { }

    protected override void XuLyVaCham(Collider other)
    {
        if (IsKilling(other.SceneObject.Tag, meteorKills: false)) pcPlayerController?.SetUpHit(other);
    }
}
