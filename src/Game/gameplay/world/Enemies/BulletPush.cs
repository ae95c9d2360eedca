using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>
/// The push a hit gives the enemy it lands on, each by its own chance: a knock-back away from the bullet, or a
/// black hole's pull toward it while the hole lasts.
/// </summary>
public static class BulletPush
{
    /// <summary>The knock-back along the lane plane: away from an explosion, else along the bullet's flight.</summary>
    public static bool TryKnockBack(Transform enemy, Collider touching, BulletInfo info, out Vector3 push, out float time)
    {
        var k = info.knockBackInfo;
        push = Vector3.Zero;
        time = 0f;
        if (!(k.triggerChance > 0f) || !(GameRandomSource.Range(0f, 100f) < k.triggerChance)) return false;
        var direction = touching.SceneObject.CompareTag(EnemyControler.TagExplosion)
            ? enemy.Position - touching.Transform.Position
            : Vector3.Transform(enemy.Forward, touching.Transform.Rotation);
        direction.Y = 0f;
        direction = direction.Length() <= 1e-5f || !float.IsFinite(direction.Length()) ? Vector3.Zero : Vector3.Normalize(direction);
        push = direction * k.knockBackRange;
        time = k.timeKnockBack;
        return true;
    }

    /// <summary>
    /// The pull to the hole before its <see cref="BulletInfo.blackHoleInfo"/> disable time; the pull time is the
    /// distance over the dragging speed taken twice, as the designers tuned it.
    /// </summary>
    public static bool TryBlackHolePull(Transform enemy, Collider touching, BulletInfo info, double gameTime, out Vector3 pull, out float time)
    {
        var b = info.blackHoleInfo;
        pull = Vector3.Zero;
        time = 0f;
        if (!(b.triggerChance > 0f) || !(gameTime < b.disableTime)) return false;
        if (!(GameRandomSource.Range(0f, 100f) < b.triggerChance)) return false;
        pull = touching.Transform.Position - enemy.Position;
        float t = b.draggingSpeed > 0f ? pull.Length() / b.draggingSpeed / b.draggingSpeed : 0f;
        time = float.IsFinite(t) ? t : 0f;
        return true;
    }
}
