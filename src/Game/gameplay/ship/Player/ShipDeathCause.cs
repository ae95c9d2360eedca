using LaneShooter.Engine.Physics;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Meteors;
using LaneShooter.Game.Gameplay.World.MiniBosses;
using LaneShooter.Game.Gameplay.World.Obstacles;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>What a killing contact was, so each death can be told apart in the log and counted by the balance report.</summary>
public readonly record struct ShipDeathCause(ShipDeathCause.Kind Killer, string Name)
{
    public enum Kind { Monster, MiniBoss, Boss, EnemyBullet, Obstacle, Meteor, Other }

    /// <summary>The log line's start, followed by the kind and the killer's object name.</summary>
    public const string LogPrefix = "Ship killed by ";

    public static ShipDeathCause Of(Collider other)
    {
        var o = other.SceneObject;
        // A meteor's contact is its body; the meteor is named by its root.
        if (o.CompareTag(PcPlayerCheckCollider.TagMeteor)) return new(Kind.Meteor, o.GetComponentInParent<MeteorControler>()?.SceneObject.Name ?? o.Name);
        if (o.CompareTag(PcPlayerCheckCollider.TagBulletOfEnemy)) return new(Kind.EnemyBullet, o.Name);
        var enemy = o.GetComponentInParent<EnemyControler>();
        string name = enemy?.SceneObject.Name ?? o.Name;
        return enemy switch
        {
            BossControler => new(Kind.Boss, name),
            IMiniBossController => new(Kind.MiniBoss, name),
            ObstacleController => new(Kind.Obstacle, name),
            MonsterControler => new(Kind.Monster, name),
            _ when o.CompareTag(PcPlayerCheckCollider.TagObstacle) => new(Kind.Obstacle, name),
            _ => new(Kind.Other, name),
        };
    }

    public string LogLine => $"{LogPrefix}{Killer}: {Name}";
}
