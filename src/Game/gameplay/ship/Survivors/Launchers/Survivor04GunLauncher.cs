/*
 * Fires one bullet along +z on each call, without looking for a target.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>Shoots straight up the lane, as far as its range.</summary>
public sealed class Survivor04GunLauncher : SurvivorGun
{
    public Animator? animator;

    public override void FireBullet(Ease ease)
    {
        SetTrigger(animator, "Fire");
        PlaySoundAndEffectBeforeFireBullet();
        var p = Transform.Position;
        // The end point lies on y = 0: from z 3 with a range of 20, it is z 23.
        Fire(new Vector3(p.X, 0f, p.Z + bulletFlyingRange), CalculatorBaseAttackDamage(), BulletSpeed, Quaternion.Identity, ease);
    }
}
