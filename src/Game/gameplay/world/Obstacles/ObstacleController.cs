using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World.Obstacles;

/// <summary>
/// A destructible thing lying on the lane (barricade, barrel, wall): it keeps still on the scrolling ground from beyond
/// the far end to past the near end, takes hits like an enemy, is smashed aside by the speed-up ram and blows up when
/// it dies. Target finders never see it: it stays out of the live-enemy list.
/// </summary>
public sealed class ObstacleController : EnemyControler
{
    /// <summary>How far beyond the play rectangle's far edge an obstacle comes in, whatever its slot.</summary>
    public const float StartBeyondFarEdge = 18f;
    public const float EndBeforeNearEdge = 5f;

    public ObjectTemplate? explosionTemplate;
    public bool isImmueToBurn;

    private bool _moving;
    private float _endLine;
    private Action? _endRam;

    public bool isMoving => _moving;

    // Not in the live-enemy list, so guns and survivors never aim at it.
    protected override void OnSpawned() { }

    // A pooled member must not report to the pattern that released it last time.
    protected override void OnDespawned()
    {
        ResetData();
        OnFinished = null;
    }

    public override void Run()
    {
        base.Run();
        var rect = StaticObj.gamePlayRect;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, rect.YMax + StartBeyondFarEdge);
        _endLine = rect.Y - EndBeforeNearEdge;
        if (SceneObject.Exists(body)) body!.SetActive(true);
        state = State.move;
        _moving = true;
        WatchForCanBeDamaged();
    }

    protected override void Update()
    {
        base.Update();
        if (!_moving) return;
        var p = Transform.Position;
        if (!(p.Z > _endLine))
        {
            _moving = false;
            DestroyEnemy();
            return;
        }
        float step = (BackgroundManager.ins?.speed ?? 0f) * Host.Time.DeltaTime;
        if (float.IsFinite(step)) Transform.Position = new Vector3(p.X, p.Y, p.Z - step);
    }

    public override void SetUpHit(Collider _bodyOfBullet)
    {
        if (!_bodyOfBullet.SceneObject.CompareTag(TagSpeedUpAura))
        {
            base.SetUpHit(_bodyOfBullet);
            return;
        }
        if (state == State.die || !_moving) return;
        if (Component.Exists(collider)) collider!.Enabled = false;
        if (SceneObject.Exists(hpBar)) hpBar!.SetActive(false);
        _moving = false;
        StopAllRoutines();
        RamFlyOff.Start(Transform, _bodyOfBullet).OnComplete(_endRam ??= EndRam);
    }

    private void EndRam()
    {
        if (Component.Exists(collider)) collider!.Enabled = true;
        if (state != State.die) SetUpDie(false);
    }

    public override void SetUpDie(bool moveEffectDie)
    {
        // The blast stays with the ground, so it drifts at the world's speed.
        if (explosionTemplate is not null) Seams.Explosions.CreateExplosion(explosionTemplate, Transform.Position + new Vector3(0f, 2f, 0f), ScrollingSpeed(), null, null, null);
        base.SetUpDie(moveEffectDie);
    }

    /// <summary>Reports the obstacle finished and sends it back to "MiniBoss"; once back there, nothing.</summary>
    public override void DestroyEnemy()
    {
        if (!Host.Pools.IsSpawned(SceneObject)) return;
        _moving = false;
        base.DestroyEnemy();
        Host.Pools.Despawn(Constant.poolNameMiniBoss, SceneObject);
    }

    public override void AddBurnEffect(float totalDamage, float duration)
    {
        if (!isImmueToBurn) base.AddBurnEffect(totalDamage, duration);
    }

    public override void ResetData()
    {
        base.ResetData();
        _moving = false;
        SceneObject.KillTweens();
    }
}
