using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>Sits on a monster's body collider (tagged "Enemy", which kills the ship) and sorts its contacts by tag.</summary>
public sealed class MonsterCheckCollider : Behaviour
{
    public const string TagEnemy = "Enemy";

    public MonsterControler? monsterController;

    protected override void Awake() => monsterController ??= SceneObject.GetComponentInParent<MonsterControler>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Component.Exists(monsterController)) return;
        var monster = monsterController!;
        var o = other.SceneObject;
        switch (o.Tag)
        {
            case "BulletOfPlayer":
            case "BulletOfPet":
            case "Missile":
            case "Explosion":
                if (o.ActiveInHierarchy) monster.SetUpHit(other);
                break;
            case "SpeedUpAura":
                monster.SetUpHit(other);
                break;
            case "Obstacle":
                monster.OnContactEnterWithObstacle();
                break;
            case "WallBottom":
                monster.DestroyEnemy();
                break;
            case "Player":
                // The ship itself reacts to the "Enemy" tag; a survivor in the chain is lost here.
                ShipWorld.Current.TryDestroySurvivor(o);
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Component.Exists(monsterController) && other.SceneObject.CompareTag("Obstacle"))
            monsterController!.OnContactExitWithObstacle();
    }
}
