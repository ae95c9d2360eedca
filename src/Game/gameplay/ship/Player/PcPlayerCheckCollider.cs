using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>The base of the behaviours on a ship's contact colliders: a contact that begins while the ship is installed is handled by the ship's own class.</summary>
public abstract class PcPlayerCheckCollider : Behaviour
{
    public const string TagEnemy = "Enemy";
    public const string TagObstacle = "Obstacle";
    public const string TagMeteor = "Meteor";
    public const string TagBulletOfEnemy = "BulletOfEnemy";
    public const string TagItem = "Item";

    public PcPlayerControler? pcPlayerController;

    protected bool ShipIsInstalled => pcPlayerController is { IsAlive: true, IsInstalled: true };

    protected override void OnTriggerEnter(Collider other)
    {
        if (ShipIsInstalled) XuLyVaCham(other);
    }

    /// <summary>Handles one contact; the base handles none.</summary>
    protected virtual void XuLyVaCham(Collider other) { }

    protected static bool IsKilling(string tag, bool meteorKills) =>
        tag == TagEnemy || tag == TagObstacle || tag == TagBulletOfEnemy || (meteorKills && tag == TagMeteor);
}
