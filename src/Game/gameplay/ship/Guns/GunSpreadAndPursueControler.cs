using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>Sends one bullet per anchor to a first point, where each pauses, turns to the shot's target and shoots.</summary>
public class GunSpreadAndPursueControler : GunControler
{
    public List<AnchorPointToStartPursue> anchorPoints = new();
    public bool orientate;
    public float timeDelayToPursue;
    public float dTime;

    public override IEnumerator Shot(Ease type) => ShotLoop(type);

    protected override IEnumerator? FireShot(Ease type)
    {
        if (anchorPoints.Count == 0) return null;
        Muzzle();
        return Spread(TakeTarget(), type);
    }

    private IEnumerator Spread(Engine.Scenes.SceneObject? target, Ease type)
    {
        for (int k = 0; k < anchorPoints.Count; k++)
        {
            if (k > 0) yield return Yielders.Get(dTime);
            var anchor = anchorPoints[k];
            var gun = Transform.Position;
            var rotation = MathUtil.FromEulerDegrees(0f, 0f, anchor.angleZ - 90f);
            var bullet = SpawnBullet(gun, rotation);
            if (bullet is null) continue;
            var reach = Vector3.Transform(new Vector3(0f, 0f, anchor.r), rotation);
            var first = new Vector2(gun.X + reach.X, gun.Y + reach.Y);
            InstallBullet(bullet, new Vector3(first.X, first.Y, 0f));
            bullet.SetUpMoveToFirstPointAndShot(first, timeDelayToPursue, bulletFlyingRange, orientate, target, Ease.OutCirc, type);
        }
    }
}
