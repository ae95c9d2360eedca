using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>Aims at the nearest enemy at least half a unit ahead and shoots toward a point far beyond it.</summary>
public sealed class Survivor03GunLauncher : SurvivorGun
{
    public const float MinAhead = 0.5f;
    public const float FarFactor = 100f;

    public Animator? animator;

    public override void FireBullet(Ease ease)
    {
        if (!orientate || findTargetController is null) return;
        SetTrigger(animator, "Fire");
        var p = Transform.Position;
        var target = findTargetController.FindNearestEnemyForSurvivor03(p.Z + MinAhead, float.MaxValue);
        if (target is null) return;
        RotateFollowTarget(target);
        PlaySoundAndEffectBeforeFireBullet();
        // As the kind was tuned: a hundred times the offset, taken as a point of the world.
        var destination = FarFactor * (target.Transform.Position - p);
        var bullet = Fire(destination, CalculatorBaseAttackDamage(), BulletSpeed, Transform.Rotation, ease);
        if (bullet is not null) bullet.endsOutOfCamera = true;
    }
}
