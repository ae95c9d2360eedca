/*
 * Splits one shot's damage evenly over its bullets and aims each at a point bulletFlyingRange away
 * along its own random yaw.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>A fan of bullets at random headings within <see cref="dDegree"/>, sharing the damage of one shot.</summary>
public sealed class Survivor07GunLauncher : SurvivorGun
{
    public float dDegree = 10f;
    public Animator? animator;

    public override void FireBullet(Ease ease)
    {
        int n = bulletQuantityPerShot;
        // FireShot calls this only with a quantity above zero; damage 30 over 3 bullets gives 10
        // each.
        float damage = CalculatorBaseAttackDamage() / n;
        float speed = BulletSpeed;
        PlaySoundAndEffectBeforeFireBullet();
        SetTrigger(animator, "Fire");
        var p = Transform.Position;
        for (int i = 0; i < n; i++)
        {
            // At 10 degrees the yaw runs from -5 to 5 around world +Z, whichever way the gun
            // faces.
            var yaw = MathUtil.FromEulerDegrees(0f, GameRandomSource.Range(-dDegree / 2f, dDegree / 2f), 0f);
            Fire(p + Vector3.Transform(new Vector3(0f, 0f, bulletFlyingRange), yaw), damage, speed, yaw, ease);
        }
    }
}
