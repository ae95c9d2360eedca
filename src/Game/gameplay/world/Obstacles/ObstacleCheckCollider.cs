using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.Ship;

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
        if (PlayerHits.IsShot(o) || PlayerHits.IsRam(o)) obstacleController!.SetUpHit(other);
        else if (o.Tag == "Player") ShipWorld.Current.TryDestroySurvivor(o);
    }
}
