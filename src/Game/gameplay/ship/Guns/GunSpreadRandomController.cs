/*
 * Fires a burst in one step, drawing the bullet count once and then a speed and a heading for each
 * bullet. The draws are also written to the inherited bulletQuantityPerShot and bulletFlyingSpeed,
 * so values set there beforehand are lost with each burst.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Fires a random number of bullets per shot, each at a random speed and heading about z.</summary>
public class GunSpreadRandomController : GunControler
{
    public RandomValue randomSpeed = new();
    public RandomValue randomDegree = new();
    public RandomValue randomBullet = new();

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        // Adding 1 before rounding down gives the maximum a full share: with 3 to 5 the draw runs
        // from 3 towards 6, and 5.4 becomes 5.
        int n = (int)MathF.Floor(GameRandomSource.Range(randomBullet.min, randomBullet.max + 1f));
        bulletQuantityPerShot = n;
        if (n > 0) Muzzle();
        var gun = Transform.Position;
        for (int i = 0; i < n; i++)
        {
            // The bonus stretches just the upper bound: speeds 10 to 20 with a bonus of 0.5 are
            // drawn from 10 to 30.
            bulletFlyingSpeed = GameRandomSource.Range(randomSpeed.min, randomSpeed.max * (1f + additionalSpeed));
            var bullet = SpawnBullet(gun, Quaternion.Identity);
            if (bullet is null) continue;
            // Heading 0 points along +y. It shapes the end point, not the rotation the bullet is
            // spawned with.
            float heading = GameRandomSource.Range(randomDegree.min, randomDegree.max);
            var r = Vector3.Transform(new Vector3(0f, bulletFlyingRange, 0f), MathUtil.FromEulerDegrees(0f, 0f, heading));
            InstallBullet(bullet, new Vector3(gun.X + r.X, gun.Y + r.Y, 0f), bulletFlyingSpeed);
            bullet.SetUpMove(type);
        }
        return false;
    }
}
