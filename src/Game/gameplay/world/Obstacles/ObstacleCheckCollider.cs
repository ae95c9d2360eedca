using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Player;

namespace LaneShooter.Game.Gameplay.World.Obstacles;

/// <summary>Sits on an obstacle's body collider (tagged "Obstacle", which kills the ship and stops monsters' knock-backs) and sorts its contacts by tag.</summary>
public sealed class ObstacleCheckCollider : Behaviour
{
    public const string TagObstacle = "Obstacle";

    public ObstacleController? obstacleController;

    protected override void Awake() => obstacleController ??= SceneObject.GetComponentInParent<ObstacleController>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Component.Exists(obstacleController)) return;
        var o = other.SceneObject;
        switch (o.Tag)
        {
            case "BulletOfPlayer":
            case "BulletOfPet":
            case "Missile":
            case "Explosion":
                if (o.ActiveInHierarchy) obstacleController!.SetUpHit(other);
                break;
            case "SpeedUpAura":
                if (PcPlayerManager.ins?.GetCurrentShip() is not null && o.Transform.Parent is { } parent && parent.SceneObject.ActiveInHierarchy)
                    obstacleController!.SetUpHit(other);
                break;
            case "Player":
                ShipWorld.Current.TryDestroySurvivor(o);
                break;
        }
    }
}
