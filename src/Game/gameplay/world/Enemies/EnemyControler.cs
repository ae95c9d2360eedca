using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>
/// The base of everything on the lane that can be shot: levels, hit points and kill rewards by level, the damage
/// gate at the play rectangle, hits with their flash, knock-back and burn, the floating health bar, and death
/// with drops, score and experience, ending with the finished callback.
/// </summary>
public abstract partial class EnemyControler : ICharacterController, IWaveController, IEnemyTarget
{
    public enum State { none = 0, move = 1, die = 2 }

    public enum SubState { none = 0, hit = 1 }

    public const string HealthBarSortingLayer = "Enemy";
    public const int HealthBarSortingOrder = 100;
    public const float HitFlashSeconds = 0.05f;

    public Action<IWaveController>? OnFinished { get; set; }

    public State state;
    public SubState subState;
    public float percentIncreaseHpPerLevel;
    public int baseScoreBonus;
    public float percentIncreaseScoreBonusPerLevel;
    public int scoreBonus;
    public int expBonus;
    public BodyCharInfo bodyCharInfo = new();
    public SceneObject? body;
    public ItemTypeDrop[]? itemTypeDrop;
    public int minItemDrop;
    public int maxItemDrop;
    public ItemTypeDrop[]? save_itemTypeDrop;
    public ObjectTemplate? hpBarTemplate;
    public Transform? hpBarPlaceHolder;
    public SceneObject? hpBar;
    public HealthBarController? healthBarController;
    public int hpLevel;
    public int atkLevel;
    public Collider? collider;
    public Animator? animator;
    public ObjectTemplate? effDie;

    private readonly List<ShapeRenderer> _flashRenderers = new(8);

    /// <summary>False after every reset; set once the body box first touches the play rectangle (bosses set it themselves).</summary>
    public bool canBeDamaged { get; set; }

    public Vector3 centerPos => bodyCharInfo.centerPos;

    public Vector3 sizeOnCamera => bodyCharInfo.sizeOnCamera;

    protected override void Awake()
    {
        var bodyObject = body ?? SceneObject;
        collider = bodyObject.GetComponent<Collider>();
        // Particle bullets hit only this layer, so they pass the ship's own auras and bullets.
        bodyObject.Layer = ParticleTargetLayer;
        if (bodyObject != SceneObject) bodyObject.AddComponent(new EnemyParticleHitRelay { enemy = this });
        animator ??= bodyObject.GetComponent<Animator>();
        bodyObject.GetComponentsInChildren(_flashRenderers, includeInactive: true);
        CreateHealthBar();
        if (itemTypeDrop is not null) save_itemTypeDrop = CopyDrops(itemTypeDrop);
    }

    private void CreateHealthBar()
    {
        if (hpBarTemplate is null) return;
        hpBar = Host.Templates.Instantiate(hpBarTemplate, Transform.Position, Quaternion.Identity);
        healthBarController = hpBar.GetComponent<HealthBarController>();
        healthBarController?.SetSortingLayer(HealthBarSortingLayer, HealthBarSortingOrder);
        hpBar.Transform.SetParent(Transform, keepWorldPlacement: true);
        var place = hpBarPlaceHolder?.LocalPosition ?? Vector3.Zero;
        float halfWidth = 0.5f * (healthBarController?.GetSize().X ?? 0f);
        hpBar.Transform.LocalPosition = new Vector3(place.X - halfWidth, place.Y, place.Z);
        hpBar.SetActive(false);
    }

    protected override void OnSpawned()
    {
        if (GamePlayManager.ins?.enemyContainer is { } container) container.AddEnemy(this);
    }

    // A pooled member must not report to the pattern that released it last time.
    protected override void OnDespawned()
    {
        ResetData();
        OnFinished = null;
        if (GamePlayManager.ins?.enemyContainer is { } container) container.RemoveEnemy(this);
    }

    /// <summary>Hit points and kill score for the wave's hit-point level; the attack level is kept for the kinds that use it.</summary>
    public virtual void Install(int _hpLv, int _atkLv)
    {
        hpLevel = _hpLv;
        atkLevel = _atkLv;
        currentHp = HpForLevel(baseHp, hpLevel, percentIncreaseHpPerLevel);
        if (hasArmor) currentHp *= ArmorMultiplier();
        healthBarController?.Install(currentHp);
        scoreBonus = ScoreForLevel(baseScoreBonus, hpLevel, percentIncreaseScoreBonusPerLevel);
    }

    public virtual void Run() { }

    public virtual void ResetData()
    {
        state = State.none;
        subState = SubState.none;
        canBeDamaged = false;
        _watchDamageableFrom = -1;
        Transform.Rotation = Quaternion.Identity;
        if (Component.Exists(collider)) collider!.Enabled = true;
        burn.Reset();
        if (Component.Exists(healthBarController)) healthBarController!.Reset();
        if (SceneObject.Exists(hpBar)) hpBar!.SetActive(false);
        SetFlash(0f);
        RestoreDropWeights();
    }

    /// <summary>Reports the enemy finished; the kinds then send it back to its pool.</summary>
    public virtual void DestroyEnemy() => OnFinished?.Invoke(this);

    /// <summary>Empty here: only the kinds that walk can be pushed back.</summary>
    public virtual void KnockBack(Vector3 knockBackRange, float knockBackTime) { }

    public static float HpForLevel(float baseHp, int level, float percentPerLevel) =>
        baseHp + baseHp * (level - 1) * percentPerLevel / 100f;

    public static int ScoreForLevel(int baseScore, int level, float percentPerLevel)
    {
        int product = unchecked(baseScore * (level - 1));
        float value = percentPerLevel * product / 100f + baseScore;
        return (int)MathF.Round(value, MidpointRounding.ToEven);
    }

    private static float ArmorMultiplier()
    {
        float m = DataManager.Instance?.bulletSpeedMultiplier ?? 1f;
        return m > 0f && float.IsFinite(m) ? m : 1f;
    }

    private int _watchDamageableFrom = -1;
    private int _hitFlashFrame;
    private double _hitFlashEndsAt;

    /// <summary>
    /// The per-frame form of <see cref="CheckForCanBeDamaged"/>: the same looks, from the next frame on, without a
    /// routine, so monsters coming on mid-run allocate nothing.
    /// </summary>
    protected void WatchForCanBeDamaged() => _watchDamageableFrom = canBeDamaged ? -1 : Host.Time.FrameCount + 1;

    /// <summary>Stops every routine of the enemy, and the per-frame damage gate with them.</summary>
    protected void StopAllRoutinesAndDamageGate()
    {
        StopAllRoutines();
        _watchDamageableFrom = -1;
    }

    protected override void Update()
    {
        EndHitFlashWhenDue();
        if (_watchDamageableFrom < 0 || Host.Time.FrameCount < _watchDamageableFrom) return;
        if (!canBeDamaged && !StaticObj.IsOutOfCamera(Transform.Position + bodyCharInfo.centerPos, bodyCharInfo.sizeOnCamera))
            canBeDamaged = true;
        if (canBeDamaged) _watchDamageableFrom = -1;
    }

    /// <summary>Waits frame by frame until the body box first touches the play rectangle, then lets the laser aim at it.</summary>
    public virtual IEnumerator CheckForCanBeDamaged()
    {
        while (!canBeDamaged)
        {
            yield return null;
            if (canBeDamaged) yield break;
            if (!StaticObj.IsOutOfCamera(Transform.Position + bodyCharInfo.centerPos, bodyCharInfo.sizeOnCamera))
                canBeDamaged = true;
        }
    }

    protected void SetFlash(float amount)
    {
        foreach (var r in _flashRenderers)
            if (Component.Exists(r)) r.SetFloat(Material.FlashAmountProperty, amount);
    }

    private void RestoreDropWeights()
    {
        if (itemTypeDrop is null || save_itemTypeDrop is null) return;
        int n = Math.Min(itemTypeDrop.Length, save_itemTypeDrop.Length);
        for (int i = 0; i < n; i++) itemTypeDrop[i].tyLeXuatHien = save_itemTypeDrop[i].tyLeXuatHien;
    }

    private static ItemTypeDrop[] CopyDrops(ItemTypeDrop[] rows)
    {
        var copy = new ItemTypeDrop[rows.Length];
        for (int i = 0; i < rows.Length; i++) copy[i] = new ItemTypeDrop(rows[i].item, rows[i].tyLeXuatHien);
        return copy;
    }
}
