/*
 * Fires one bullet for each anchor, using the step number as the index into anchorPoints and a
 * wait of dTime between bullets. The target is taken at step 0 and kept in _shotTarget, so the
 * bullets of a shot share one target even if a better one appears meanwhile. FireAt spawns and
 * installs the bullet, then hands it the first point, the delay and that target for its second
 * leg.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Sends one bullet per anchor to a first point, where each pauses, turns to the shot's target and shoots.</summary>
public class GunSpreadAndPursueControler : GunControler
{
    public List<AnchorPointToStartPursue> anchorPoints = new();
    public bool orientate;
    public float timeDelayToPursue;
    public float dTime;

    private Engine.Scenes.SceneObject? _shotTarget;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override bool FireShot(Ease type, int step, out object? wait)
    {
        wait = null;
        if (step == 0)
        {
            // Leaving here keeps an empty list from playing the muzzle or taking a target.
            if (anchorPoints.Count == 0) return false;
            Muzzle();
            _shotTarget = TakeTarget();
        }
        // The list is public and may shrink during the wait between steps, so the index is checked
        // again.
        if (step >= anchorPoints.Count) return false;
        FireAt(anchorPoints[step], type);
        // The last anchor ends the shot without another wait: three anchors 0.2 apart fire at 0,
        // 0.2 and 0.4.
        if (step + 1 >= anchorPoints.Count)
        {
            _shotTarget = null;
            return false;
        }
        wait = Yielders.Get(dTime);
        return true;
    }

    private void FireAt(AnchorPointToStartPursue anchor, Ease type)
    {
        var gun = Transform.Position;
        var rotation = MathUtil.FromEulerDegrees(0f, 0f, anchor.angleZ - 90f);
        var bullet = SpawnBullet(gun, rotation);
        if (bullet is null) return;
        var reach = Vector3.Transform(new Vector3(0f, 0f, anchor.r), rotation);
        var first = new Vector2(gun.X + reach.X, gun.Y + reach.Y);
        InstallBullet(bullet, new Vector3(first.X, first.Y, 0f));
        bullet.SetUpMoveToFirstPointAndShot(first, timeDelayToPursue, bulletFlyingRange, orientate, _shotTarget, Ease.OutCirc, type);
    }
}
