using System.Numerics;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>Shoots at a random whole-numbered point of the lane ahead.</summary>
public sealed class Survivor12GunLauncher : SurvivorGun
{
    public const int MinX = -6, MaxX = 5, MinZ = 4, MaxZ = 19;

    public override void FireBullet(Ease ease)
    {
        var point = RandomPoint();
        float damage = CalculatorBaseAttackDamage();
        PlaySoundAndEffectBeforeFireBullet();
        Fire(point, damage, BulletSpeed, Quaternion.Identity, ease);
    }

    /// <summary>Both ends of each range can come up.</summary>
    public static Vector3 RandomPoint() =>
        new(GameRandomSource.Range(MinX, MaxX + 1), 0f, GameRandomSource.Range(MinZ, MaxZ + 1));
}
