using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>Draws its point and damage as the random-point gun does, and fires nothing: this kind fights with its special attack.</summary>
public sealed class Survivor11GunLauncher : SurvivorGun
{
    public override void FireBullet(Ease ease)
    {
        Survivor12GunLauncher.RandomPoint();
        CalculatorBaseAttackDamage();
    }
}
