using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>Turns to the nearest enemy within its range and shoots at it.</summary>
public sealed class Survivor16GunLauncher : SurvivorGun
{
    public override void FireBullet(Ease ease)
    {
        if (!orientate || findTargetController is null) return;
        var target = FindNearestTargetInRange(bulletFlyingRange);
        if (target is null) return;
        RotateFollowTarget(target);
        PlaySoundAndEffectBeforeFireBullet();
        Fire(target.Transform.Position, CalculatorBaseAttackDamage(), BulletSpeed, Transform.Rotation, ease);
    }
}
