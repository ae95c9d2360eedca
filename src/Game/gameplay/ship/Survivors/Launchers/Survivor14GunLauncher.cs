namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>A gun with no firing rule of its own: this kind may still fight with a special attack.</summary>
public sealed class Survivor14GunLauncher : SurvivorGun;
