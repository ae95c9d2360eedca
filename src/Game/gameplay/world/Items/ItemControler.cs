using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World.Items;

/// <summary>
/// A pick-up on the lane: it bounces on the hand-made mover, stays between the lane edges, flies into the ship's
/// magnet when it is gold, and is applied when its box meets the ship's body box; below the lane it is removed.
/// </summary>
public sealed partial class ItemControler : Behaviour, IWaveController
{
    public enum ItemID
    {
        gold00 = 0, gold01 = 1, gold02 = 2, gold03 = 3,
        itemSpeedUp = 4, itemDoubleBullet = 5, itemMagnet = 6, itemDoubleScore = 7, itemTreasure = 8, itemLevelUp = 9,
        itemFireRateUp = 10, itemLaserGun = 11, itemSpreadGun = 12, itemTripleGun = 13, itemPistolGun = 14, itemSpeedUpHelicopter = 15,
        itemLaserGunRare = 50, itemSpreadGunRare = 51, itemTripleGunRare = 52, itemPistolGunRare = 53,
        itemLaserGunEpic = 100, itemSpreadGunEpic = 101, itemTripleGunEpic = 102, itemPistolGunEpic = 103,
        itemLaserGunLegend = 150, itemSpreadGunLegend = 151, itemTripleGunLegend = 152, itemPistolGunLegend = 153,
    }

    public enum State { none = 0, absorbed = 1 }

    public const string TagPlayer = "Player";
    public const string TagMagnetAura = "MagnetAura";
    /// <summary>Gold ids sit below this; only gold flies to the magnet.</summary>
    private const int FirstNonGoldId = 4;
    private const float AbsorbSpeed = 8f;

    public Action<IWaveController>? OnFinished { get; set; }
    public Transform? myTransform;
    public string itemName = "";
    public GunRarity itemRarity;
    public ItemID id;
    public ObjectTemplate? effectCollected;
    public int goldBonus;
    public State state;
    public MyPhysic2DController? myPhysic2DController;
    public float xLimLeft = -6.5f;
    public float xLimRight = 6.5f;
    public ObjectTemplate? templateEffectAura;
    public SceneObject? effectAura;

    private bool _running;
    private int _firstCheckFrame;
    private Transform? _absorbTarget;

    public bool canBeCollected { get; private set; }

    private MyPhysic2DController Mover => myPhysic2DController ??= GetComponent<MyPhysic2DController>()!;

    // Room for the ship's boxes and a survivor's magnet, made with the item so a drop allocates nothing.
    private const int ColliderRoom = 8;

    protected override void Awake()
    {
        myTransform ??= Transform;
        myPhysic2DController ??= GetComponent<MyPhysic2DController>();
        if (myPhysic2DController is { } mover && mover.colliderNeedToCheck.Capacity < ColliderRoom) mover.colliderNeedToCheck.Capacity = ColliderRoom;
    }

    public void Install(int hpLevel, int atkLevel) => Install(Vector3.Zero, 0f, ItemManager.ins?.colliderNeedToCheck);

    public void Install(Vector3 _velocity, float _timeDelayToCanBeCollected, List<MyCollider2D>? _colliderNeedToCheck)
    {
        canBeCollected = false;
        var mover = Mover;
        mover.Install();
        mover.AddForce(_velocity);
        // The item keeps its own copy: a collider registered later reaches only later drops.
        mover.colliderNeedToCheck.Clear();
        if (_colliderNeedToCheck is not null) mover.colliderNeedToCheck.AddRange(_colliderNeedToCheck);
    }

    public void Run()
    {
        if (templateEffectAura is not null) ShowAura(templateEffectAura);
        ItemNamePanelManager.singleton?.CreateItenNamePanel(Transform, itemName, itemRarity);
        Mover.Run();
        if (!_running) ItemManager.ins?.itemsOnLane.Add(this);
        _running = true;
        _firstCheckFrame = Host.Time.FrameCount + 1;
    }

    public void SetUpAbsorbed(SceneObject obj)
    {
        if (!canBeCollected || state == State.absorbed) return;
        state = State.absorbed;
        var mover = Mover;
        mover.physicScale = new Vector3(0f, mover.physicScale.Y, 0f);
        HideAuraAndLabel();
        _absorbTarget = obj.Transform;
    }

    /// <summary>Takes the item off the lane once: its aura and label go, its pattern hears it is finished, and it returns to its pool.</summary>
    public void DestroyItem()
    {
        if (!SceneObject.ActiveSelf) return;
        HideAuraAndLabel();
        OnFinished?.Invoke(this);
        Host.Pools.Despawn(Constant.poolNameItem, SceneObject);
    }

    public void Reset()
    {
        if (_running) ItemManager.ins?.itemsOnLane.Remove(this);
        state = State.none;
        _running = false;
        _absorbTarget = null;
        Mover.Stop();
        StopAllRoutines();
    }

    // A pooled member must not report to the pattern that released it last time.
    protected override void OnDespawned()
    {
        Reset();
        OnFinished = null;
    }

    protected override void Update()
    {
        if (!_running || Host.Time.FrameCount < _firstCheckFrame) return;
        canBeCollected = true;
        CheckMyCollider();
    }

    // The flight into the magnet belongs to the physics step, like the rest of the world's motion.
    protected override void FixedUpdate()
    {
        if (state != State.absorbed || _absorbTarget is null || !_absorbTarget.IsAlive) return;
        float t = Math.Clamp(Host.Time.FixedDeltaTime * AbsorbSpeed, 0f, 1f);
        Transform.Position = Vector3.Lerp(Transform.Position, _absorbTarget.Position, t);
    }

    private void CheckMyCollider()
    {
        var mover = Mover;
        var box = mover.myCollider!.info;
        var p = Transform.Position;
        if (p.Z + box.Y < StaticObj.gamePlayRect.Y - 2f)
        {
            DestroyItem();
            return;
        }
        KeepInsideLane(mover, p, box);
        var colliders = mover.colliderNeedToCheck;
        for (int i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (!Component.Exists(other) || !other.SceneObject.ActiveInHierarchy || !mover.myCollider.IsOverLap(other)) continue;
            string tag = other.SceneObject.Tag;
            if (tag == TagPlayer)
            {
                if (PcPlayerManager.ins?.GetCurrentControlerOfShip() is not { state: not PcPlayerControler.State.die } ship) continue;
                XuLyAnItem(ship);
                return;
            }
            if (tag == TagMagnetAura && state != State.absorbed && (int)id < FirstNonGoldId)
            {
                SetUpAbsorbed(other.Transform.Parent?.SceneObject ?? other.SceneObject);
                return;
            }
        }
    }

    private void KeepInsideLane(MyPhysic2DController mover, Vector3 p, Engine.UI.Rect2D box)
    {
        var v = mover.veclocity;
        if (v.X < 0f && p.X + box.X - box.Width / 2f < xLimLeft) mover.veclocity = v with { X = 0f };
        else if (v.X > 0f && p.X + box.X + box.Width / 2f > xLimRight) mover.veclocity = v with { X = 0f };
    }

    private void ShowAura(ObjectTemplate template)
    {
        effectAura = Host.Pools.Spawn(Constant.poolNameEffects, template, Transform.Position, Quaternion.Identity);
        var follower = effectAura.GetComponent<TransformFollower>() ?? effectAura.AddComponent(new TransformFollower());
        follower.transformToFollow = Transform;
        follower.offset = Vector3.Zero;
    }

    // Auras are pooled effects: they go back to "Effects", never destroyed.
    private void HideAuraAndLabel()
    {
        if (SceneObject.Exists(effectAura))
        {
            // The aura goes back to a pool that capsules draw from too: it follows nothing until an item takes it.
            if (effectAura!.GetComponent<TransformFollower>() is { } follower) follower.transformToFollow = null;
            Host.Pools.Despawn(Constant.poolNameEffects, effectAura);
        }
        effectAura = null;
        ItemNamePanelManager.singleton?.RemoveItemNamePanelIfExist(Transform);
    }
}
