using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Guns;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.Ship.Pets;

/// <summary>
/// A pet (a drone in the interface) in one of the ship's two pet slots: installed from the saved pet for its ship,
/// it follows its slot, gives its ability, installs its guns at the pet's level with its kind's extra, can sleep
/// and wake, and removes itself once its slot is gone.
/// </summary>
public class PetController : ICharacterController
{
    public const float WakeUpSeconds = 0.5f;
    public const float FanDamageBonus = 20f;

    public List<IGunController> gunControllers = new();
    public AuraOfPet aura = new();
    public ObjectTemplate? itemLauncherTemplate;
    public List<SceneObject> itemLaunCher = new();
    public int level;
    public bool isInstalled;
    public bool hasFollowed;
    public bool canSleep;
    public SceneObject? objFollow;
    public float speedFollow;
    public float damageBonusFormPcPlayer;
    public ShieldController? shieldController;

    private Routine? _wakeUp;
    private int _wakeUps;
    private bool _abilityGiven;
    private bool _extrasGiven;

    public bool IsSleepping { get; set; }
    public Zarv_PetDetail? petDetail { get; private set; }
    public Zarv_PetAbilityDetail? abilityDetail { get; private set; }
    public PcPlayerControler? myHost { get; private set; }
    public Zarv_PetCallbackManager? callbackManager { get; private set; }
    public CharactorParameterBonus? parameterBonus { get; private set; }

    protected override void Awake() => SetUpWhenAwake();

    /// <summary>Builds the hidden sleep aura.</summary>
    public virtual void SetUpWhenAwake()
    {
        var info = aura.sleepAuraInfo;
        if (info.auraTemplate is null) return;
        var o = Host.Templates.Instantiate(info.auraTemplate, Transform.Position, Quaternion.Identity, Transform);
        o.Transform.LocalPosition = info.positionLocal;
        o.SetActive(false);
        aura.sleepAura = o;
    }

    /// <summary>Installs the pet for its ship once; later calls do nothing.</summary>
    public virtual void Install(Zarv_PetDetail petDetail, PcPlayerControler myHost)
    {
        if (isInstalled) return;
        this.petDetail = petDetail;
        this.myHost = myHost;
        if (petDetail.abilityDetail is not null) abilityDetail = petDetail.abilityDetail;
        callbackManager = new Zarv_PetCallbackManager();
        parameterBonus = new CharactorParameterBonus();
        canSleep = true;
        level = petDetail.bulletLevel;
        speedFollow = 40f;
        itemLaunCher = new List<SceneObject>();
        InstallAllCallback();
        InstallBasicParameter();
        isInstalled = true;
    }

    public virtual void InstallAllCallback()
    {
        callbackManager ??= new Zarv_PetCallbackManager();
        callbackManager.onInstallGunMore += OnInstallGunMore;
    }

    public virtual void InstallBasicParameter() { }

    /// <summary>The kind's extra, run once its guns are installed.</summary>
    public virtual void InstallMore() { }

    /// <summary>Follows the slot from the next frame on; the pet goes when the slot does.</summary>
    public void SetFollow(SceneObject? obj)
    {
        if (!isInstalled) return;
        objFollow = obj;
        hasFollowed = true;
        StartRoutine(Follow());
    }

    public List<IGunController> GetControllersOfGun() => gunControllers;

    /// <summary>Gives the pet's ability once per pet object; the run's gold and final-dash bonuses once per run and saved pet.</summary>
    public virtual void InstallAbility()
    {
        if (abilityDetail is null || !Component.Exists(myHost) || _abilityGiven) return;
        _abilityGiven = true;
        ApplyAbility(abilityDetail.myType, abilityDetail.value);
    }

    /// <summary>Installs every gun at the pet's level with the range to the far end of the lane, then the kind's extra.</summary>
    public virtual void InstallGun()
    {
        if (!isInstalled) return;
        var parent = Transform.Parent;
        float y = parent is null ? Transform.Position.Y : parent.Position.Y;
        float range = MathF.Abs(y - StaticObj.gamePlayRect.Height * 0.5f);
        foreach (var gun in gunControllers)
        {
            if (!Component.Exists(gun)) continue;
            gun.Install(level);
            gun.CurrentRangeShot = range;
        }
        callbackManager?.onInstallGunMore?.Invoke();
    }

    public void SetUpSleep()
    {
        if (!isInstalled || !canSleep || IsSleepping) return;
        IsSleepping = true;
        if (SceneObject.Exists(aura.sleepAura)) aura.sleepAura!.SetActive(true);
        foreach (var gun in gunControllers)
            if (Component.Exists(gun)) gun.PauseShot();
        SetThrowing(false);
        if (Component.Exists(shieldController)) shieldController!.PauseCreateShieldAgain();
        if (_wakeUp is not null) StopRoutine(_wakeUp);
        _wakeUp = null;
    }

    public void SetUpWakeUp()
    {
        if (!isInstalled || !IsSleepping) return;
        _wakeUp = StartRoutine(WakeUp(++_wakeUps));
    }

    protected void ApplyAbility(Zarv_IPetAbilityInfo.Type type, float v)
    {
        var host = myHost!.parameterBonus;
        var own = parameterBonus!;
        switch (type)
        {
            case Zarv_IPetAbilityInfo.Type.applyFireElement: if (TakesElement) own.applyFireElementToGun = true; break;
            case Zarv_IPetAbilityInfo.Type.applyIceElement: if (TakesElement) own.applyIceElementToGun = true; break;
            case Zarv_IPetAbilityInfo.Type.applyLightningElement: if (TakesElement) own.applyLightningElementToGun = true; break;
            case Zarv_IPetAbilityInfo.Type.applyDarkElement: if (TakesElement) own.applyDarkElementToGun = true; break;
            case Zarv_IPetAbilityInfo.Type.increaseAttack: own.percentDamageBonus += v; break;
            case Zarv_IPetAbilityInfo.Type.increaseCritical: own.criticalChanceBonus += v; break;
            case Zarv_IPetAbilityInfo.Type.shieldDestruction: own.armorPierceDamageBonus += v; break;
            case Zarv_IPetAbilityInfo.Type.insomnia: canSleep = false; break;
            case Zarv_IPetAbilityInfo.Type.throwItems: CreateItemThrower(v); break;
            case Zarv_IPetAbilityInfo.Type.percentScoreBonusWhenUsingFinalDash:
            case Zarv_IPetAbilityInfo.Type.percentGoldBonus:
                AddToRun(type, v);
                break;
            default:
                if (host is not null) AddToHost(host, type, v);
                break;
        }
    }

    /// <summary>Creates an item thrower under the pet that throws every <paramref name="delay"/> seconds for the whole run.</summary>
    protected void CreateItemThrower(float delay)
    {
        if (itemLauncherTemplate is null) return;
        var o = Host.Templates.Instantiate(itemLauncherTemplate, Transform.Position, Quaternion.Identity, Transform);
        if (o.GetComponent<ItemLauncherController>() is { } launcher)
        {
            if (!launcher.isInstalled) launcher.Install(delay, Constant.LOOP_FOREVER);
            launcher.SetUpThrowItem();
        }
        itemLaunCher.Add(o);
    }

    // Elements go to the kinds whose bullets are their own; copy and double-bullet kinds keep theirs.
    private bool TakesElement =>
        petDetail?.myInfo?.basicAtkType is not (Zarv_IBasicAttackInfo.Type.copy or Zarv_IBasicAttackInfo.Type.doubleBullet);

    private void AddToHost(CharactorParameterBonus host, Zarv_IPetAbilityInfo.Type type, float v)
    {
        switch (type)
        {
            case Zarv_IPetAbilityInfo.Type.increaseTimeUseMagnet: host.timeBonusUseMagnet += v; break;
            case Zarv_IPetAbilityInfo.Type.increaseTimeUseDoubleScore: host.timeBonusUseDoubleScore += v; break;
            case Zarv_IPetAbilityInfo.Type.increaseTimeUseDualShot: host.timeBonusUseDualGun += v; break;
            case Zarv_IPetAbilityInfo.Type.increaseTimeUsePowerShot: host.timeBonusUsePowerShot += v; break;
            case Zarv_IPetAbilityInfo.Type.increasePercentDamageToPlayer: host.percentDamageBonus += v; break;
            case Zarv_IPetAbilityInfo.Type.increasePercentCriticalToPlayer: host.criticalChanceBonus += v; break;
            case >= Zarv_IPetAbilityInfo.Type.fanOfPc00 and <= Zarv_IPetAbilityInfo.Type.fanOfPc06:
                int fanOf = type - Zarv_IPetAbilityInfo.Type.fanOfPc00;
                if (myHost!.shipDetail?.myInfo is { } ship && (int)ship.shipType == fanOf) host.percentDamageBonus += FanDamageBonus;
                break;
        }
    }

    private void AddToRun(Zarv_IPetAbilityInfo.Type type, float v)
    {
        if (GamePlayManager.ins?.collectionInfo is not { } run || petDetail is null || !PetRunBonuses.TryGive(Host, run, petDetail)) return;
        if (type == Zarv_IPetAbilityInfo.Type.percentGoldBonus) run.percentGoldBonus += v;
        else run.percentScoreBonusWhenUsingFinalDash += v;
    }

    private void OnInstallGunMore()
    {
        // A skill reload installs the guns again; the extra (a thrower, a shield, a bonus) is given once per pet.
        if (_extrasGiven) return;
        _extrasGiven = true;
        InstallMore();
    }

    private void SetThrowing(bool canThrow)
    {
        foreach (var o in itemLaunCher)
            if (SceneObject.Exists(o) && o.GetComponent<ItemLauncherController>() is { } launcher) launcher.canThrow = canThrow;
    }

    private IEnumerator Follow()
    {
        while (hasFollowed)
        {
            yield return null;
            if (!hasFollowed) yield break;
            if (!SceneObject.Exists(objFollow))
            {
                SceneObject.Destroy();
                yield break;
            }
            float k = Math.Clamp(speedFollow * (float)Host.Time.GameTime, 0f, 1f);
            var p = Transform.Position;
            var t = objFollow!.Transform.Position;
            Transform.Position = k >= 1f ? t : p + (t - p) * k;
        }
    }

    private IEnumerator WakeUp(int call)
    {
        yield return Yielders.Get(WakeUpSeconds);
        IsSleepping = false;
        if (SceneObject.Exists(aura.sleepAura)) aura.sleepAura!.SetActive(false);
        foreach (var gun in gunControllers)
            if (Component.Exists(gun)) gun.ResumeShot();
        SetThrowing(true);
        if (Component.Exists(shieldController)) shieldController!.ResumeCreateShieldAgain();
        // An earlier wake-up ending leaves a later one waiting, for a sleep to cancel.
        if (call == _wakeUps) _wakeUp = null;
    }
}
