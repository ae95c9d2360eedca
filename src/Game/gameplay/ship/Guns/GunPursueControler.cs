/*
 * Releases a whole shot from the gun's position in one step of the inherited ShotLoop, choosing
 * homing or straight flight once for all its bullets. A live target from TakeTarget turns the gun
 * and goes to each bullet through FollowTarget; without one, each gets a destination and
 * SetUpMove.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Fires homing bullets at its target, or straight along its heading when there is none.</summary>
public class GunPursueControler : GunControler
{
    public Routine? findTargetAction;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        int n = bulletQuantityPerShot;
        if (n > 0) Muzzle();
        var target = TakeTarget();
        bool homing = IsLive(target);
        if (homing) Aim3D(target);
        var position = Transform.Position;
        for (int i = 0; i < n; i++)
        {
            var bullet = SpawnBullet(position, homing ? Transform.Rotation : Quaternion.Identity);
            if (bullet is null) continue;
            if (homing)
            {
                InstallBullet(bullet, Vector3.Zero);
                bullet.FollowTarget(target);
            }
            else
            {
                // The gun isn't turned when there is no live target, so this heading is whatever
                // rotation it already had, including one left by an earlier aimed shot.
                InstallBullet(bullet, position + Vector3.Transform(new Vector3(0f, 0f, bulletFlyingRange), Transform.Rotation));
                bullet.SetUpMove(type);
            }
        }
        return false;
    }
}
