using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.World.MiniBosses;

/// <summary>Sits on a mini-boss's body collider (tagged "Enemy", which kills the ship) and passes its hits on.</summary>
public sealed class MiniBossCheckCollider : Behaviour
{
    public IMiniBossController? miniBossController;

    protected override void Awake() => miniBossController ??= SceneObject.GetComponentInParent<IMiniBossController>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Component.Exists(miniBossController)) return;
        var o = other.SceneObject;
        switch (o.Tag)
        {
            case "BulletOfPlayer":
            case "BulletOfPet":
            case "Missile":
            case "Explosion":
                if (o.ActiveInHierarchy) miniBossController!.SetUpHit(other);
                break;
            case "SpeedUpAura":
                if (PcPlayerManager.ins?.GetCurrentShip() is not null && o.Transform.Parent is { } parent && parent.SceneObject.ActiveInHierarchy)
                    miniBossController!.SetUpHit(other);
                break;
        }
    }
}
