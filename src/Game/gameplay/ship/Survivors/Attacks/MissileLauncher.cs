/*
 * Turns one release of the survivor's attack timer into a volley of pooled missiles. The base
 * class polls the animation flag and then calls the release, which spawns each missile, installs
 * it with this launcher's settings and damage, and only then sets it moving.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;

/// <summary>Launches homing missiles from its muzzle, all of one attack from the same point with the launcher's facing.</summary>
public sealed class MissileLauncher : SurvivorAttack
{
    public ObjectTemplate? missileTemplate;
    public string poolNameOfMissile = "Missiles";
    public string[] listTagOfTarget = ["Enemy"];
    public int numMissilePerFire = 1;
    public float speedOfMissile = 5f;
    public float rotSpeedOfMissile = 50f;
    public MissleLauncherAnimationEvent? animationEvent;
    public Transform? transformSpawnPosition;
    public Action? fireAction;

    public MissileLauncher() => delayBetweenAttacks = 5f;

    protected override bool TakeReleaseEvent()
    {
        if (animationEvent is not { state: MissleLauncherAnimationEvent.State.Shoot } holder) return false;
        // Clearing the flag makes one release frame count for one volley.
        holder.state = MissleLauncherAnimationEvent.State.None;
        return true;
    }

    protected override void Release()
    {
        if (missileTemplate is null) return;
        var at = transformSpawnPosition is { IsAlive: true } muzzle ? muzzle.Position : Transform.Position;
        for (int i = 0; i < numMissilePerFire; i++)
        {
            var o = ShipPools.Spawn(Host, poolNameOfMissile, missileTemplate, at, Transform.Rotation, null);
            if (o.GetComponent<MissileControler>() is not { } missile) continue;
            // Install returns early on a missile still marked installed; the reset on despawn is
            // what lets a reused one take these values.
            missile.Install(poolNameOfMissile, listTagOfTarget, speedOfMissile, rotSpeedOfMissile, attackDamage);
            missile.SetUpMove();
        }
    }
}
