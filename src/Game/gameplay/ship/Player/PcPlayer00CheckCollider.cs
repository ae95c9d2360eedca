using LaneShooter.Engine.Physics;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>The contact collider that reacts to every killing tag, meteors included, and picks up survivor capsules.</summary>
public class PcPlayer00CheckCollider : PcPlayerCheckCollider
{
    protected override void XuLyVaCham(Collider other)
    {
        var ship = pcPlayerController;
        if (ship is null) return;
        string tag = other.SceneObject.Tag;
        if (IsKilling(tag, meteorKills: true)) ship.SetUpHit(other);
        else if (tag == TagItem) ship.OnCollectDrone(other);
    }
}
