using System.Numerics;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World.Crates;

/// <summary>
/// The item crate a bonus wave may bring: it sits on the scrolling ground until shot open, when it drops the one item
/// its holder drew for it, or until it passes the near end. Guns aim at it like at any enemy.
/// </summary>
public sealed class ItemCrateController : EnemyControler
{
    public const float EndBeforeNearEdge = 5f;

    private bool _moving;

    public bool isMoving => _moving;

    public override void Run()
    {
        base.Run();
        state = State.move;
        _moving = true;
        WatchForCanBeDamaged();
    }

    protected override void Update()
    {
        base.Update();
        if (!_moving) return;
        var p = Transform.Position;
        if (!(p.Z > StaticObj.gamePlayRect.Y - EndBeforeNearEdge))
        {
            _moving = false;
            DestroyEnemy();
            return;
        }
        float step = (BackgroundManager.ins?.speed ?? 0f) * Host.Time.DeltaTime;
        if (float.IsFinite(step)) Transform.Position = new Vector3(p.X, p.Y, p.Z - step);
    }

    /// <summary>Reports the crate finished and sends it back to "MiniBoss", which restores its drop weights.</summary>
    public override void DestroyEnemy()
    {
        if (!Host.Pools.IsSpawned(SceneObject)) return;
        _moving = false;
        base.DestroyEnemy();
        Host.Pools.Despawn(Constant.poolNameMiniBoss, SceneObject);
    }

    public override void ResetData()
    {
        base.ResetData();
        _moving = false;
    }
}
