using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.Ship.Survivors.Launchers;

/// <summary>
/// The magnet: at each shot its aura shows for the ship's magnet time and pulls gold in. The aura is made once per
/// survivor, its box joins the items' checks once and leaves them when the survivor dies or goes.
/// </summary>
public sealed class Survivor08GunLauncher : SurvivorGun
{
    public Animator? animator;
    public SceneObject? magnetAura;

    private MyCollider2D? _auraBox;
    private readonly Queue<double> _hideAt = new(8);
    private bool _checked;

    // Made as the copy wakes in its pool where it can be, so a rescue builds no aura.
    protected override void Awake()
    {
        base.Awake();
        MakeAura();
        magnetAura?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Install(1);
        MakeAura();
        if (_auraBox is not null && !_checked && ItemManager.ins is { } items && !items.colliderNeedToCheck.Contains(_auraBox))
        {
            items.colliderNeedToCheck.Add(_auraBox);
            _checked = true;
        }
        _hideAt.Clear();
        magnetAura?.SetActive(false);
        SetUpShot(Ease.None);
    }

    protected override void OnDisable() => magnetAura?.SetActive(false);

    private void MakeAura()
    {
        if (magnetAura is not null || PcPlayerManager.ins?.aura?.magnetAuraInfo is not { auraTemplate: { } template } info) return;
        magnetAura = Host.Templates.Instantiate(template, Transform);
        magnetAura.Transform.LocalPosition = info.positionLocal;
        _auraBox = magnetAura.GetComponentInChildren<MyCollider2D>(includeInactive: true);
    }

    protected override void OnDestroy() => LeaveItemChecks();

    public override void StandDown()
    {
        base.StandDown();
        LeaveItemChecks();
    }

    public override void PutAway()
    {
        base.PutAway();
        LeaveItemChecks();
    }

    public override void FireBullet(Ease ease)
    {
        if (GamePlayManagerMissing || magnetAura is null || PcPlayerManager.ins?.GetCurrentControlerOfShip() is not { } ship) return;
        _hideAt.Enqueue(Host.Time.GameTime + ship.timeUseMagnet);
        magnetAura.SetActive(true);
        SetTrigger(animator, "Fire");
    }

    protected override void Update()
    {
        if (isDead) LeaveItemChecks();
        double now = Host.Time.GameTime;
        while (_hideAt.Count > 0 && _hideAt.Peek() <= now)
        {
            _hideAt.Dequeue();
            magnetAura?.SetActive(false);
            SetTrigger(animator, "Idle");
        }
    }

    private void LeaveItemChecks()
    {
        if (!_checked) return;
        _checked = false;
        if (_auraBox is not null) ItemManager.ins?.colliderNeedToCheck.Remove(_auraBox);
        magnetAura?.SetActive(false);
    }

    private bool GamePlayManagerMissing => !World.HasGamePlayManager;
}
