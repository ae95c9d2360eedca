using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World.Bosses;

/// <summary>
/// Ends a boss bullet once it has flown well past the lane: the aimed stream flies toward a point far beyond the
/// ship, and would otherwise stay out of sight for minutes.
/// </summary>
public sealed class OffLaneBulletSweeper : Behaviour
{
    private static readonly Vector3 Margin = new(8f, 0f, 8f);

    private BulletControler? _bullet;

    protected override void Awake() => _bullet = GetComponent<BulletControler>();

    protected override void Update()
    {
        // Coming in from above the lane is no leaving: only the far sides and the near end count.
        var p = Transform.Position;
        var r = StaticObj.gamePlayRect;
        if (p.Z > r.YMax) return;
        if (StaticObj.IsOutOfCamera(p, Margin)) _bullet?.DestroyBullet();
    }
}
