/*
 * Plays the sound and creates the effect for a particle's hit or critical. Both methods first ask
 * TryPosition for a point and do nothing without a template or a usable position. Effects are
 * placed at z 0, whatever the target's depth.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;
using LaneShooter.Game.Gameplay.World.Effects;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;

/// <summary>The hit, critical and explosion effects both player triggers give their particles' records.</summary>
public static class ParticleHitEffects
{
    public const float HitJitter = 0.1f;

    public static void Hit(ObjectTemplate? effectHit, Transform? target, Vector2 hit)
    {
        if (effectHit is null || !TryPosition(target, hit, out var p)) return;
        // Each axis is shifted by up to 0.1 so that repeated hits on one target do not stack
        // exactly; a critical stays on the point itself.
        float u1 = GameRandomSource.Range(-HitJitter, HitJitter);
        float u2 = GameRandomSource.Range(-HitJitter, HitJitter);
        // The sound does not need an effect manager, so it plays even when no effect can be
        // created.
        AudioManager.PlaySound("hit", 1f);
        EffectManager.ins?.CreateEffect(effectHit, new Vector3(p.X + u2, p.Y + u1, 0f), null, 0f, Vector3.Zero);
    }

    public static void Critical(ObjectTemplate? effectCritical, Transform? target, Vector2 hit)
    {
        if (effectCritical is null || !TryPosition(target, hit, out var p)) return;
        AudioManager.PlaySound("critical", 1f);
        EffectManager.ins?.CreateEffect(effectCritical, new Vector3(p, 0f), null, 0f, Vector3.Zero);
    }

    /// <summary>Draws the record's roll; the blasts take only object bullets' data, so a particle record makes none.</summary>
    public static void Explode(Zarv_IBulletInfo? bulletInfo) => bulletInfo?.SetCritical();

    private static bool TryPosition(Transform? target, Vector2 hit, out Vector2 p)
    {
        // A live target's own position wins over the collision point. Without one, the collision
        // point is used unless it equals the posOfHitNull marker.
        if (target is not null && target.IsAlive)
        {
            p = new Vector2(target.Position.X, target.Position.Y);
            return true;
        }
        p = hit;
        return !StaticObj.V2Equal(hit, StaticObj.posOfHitNull);
    }
}
