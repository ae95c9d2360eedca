using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Pets;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Capsules;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Shake;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>
/// The player's ship during a run: installed from the saved ship, it follows the one-finger drag across the lane,
/// fires its four main guns and any sub guns, carries its power-ups (<see cref="ShipPowerUps"/>), and dies with a
/// ragdoll (<see cref="ShipWreck"/>) at the first contact that no shield absorbs.
/// </summary>
public partial class PcPlayerControler : ICharacterController
{
    public enum State { intro = 0, fly = 1, die = 2, none = 3 }

    /// <summary>Height of the play rectangle along the lane, in world units.</summary>
    public const float PlayRectHeight = 90f;

    /// <summary>The drag is a quarter as fast as the line-up mover's.</summary>
    public const float DragScale = 0.25f;

    public const int PlayerSortingLayer = 3;

    public State state = State.intro;
    public Animator? anim;
    public SceneObject? body;
    public Rigidbody? rigidbody;
    public ShapeRenderer? renderer;
    public EffectOfPcPlayer effect = new();
    public List<ShieldController> shields = new();
    public Transform? transformShadow;
    public Vector3 originalShadowScale = Vector3.One;
    public ObjectTemplate? finalDashBarTemplate;
    public SceneObject? finalDashBar;
    public FinalDashBarController? finalDashBarController;
    public AutoZRotationBaseOnMovement? autoZRotation;
    public Transform? survivorAnchor;
    public SurvivorGroup? droneGroup;
    public bool forceDie;
    public bool canTouch;
    public float minPositionX = -5.23f;
    public float maxPositionX = 5.23f;
    public float screenToGameMultiplier;
    public bool isFirstTouch = true;
    public Ragdoll? dragdoll;
    public Collider? bodyCollider;

    // How the body falls at death is the wreck's; these read and write it there.
    public Vector3 dieForceMin { get => wreck.dieForceMin; set => wreck.dieForceMin = value; }
    public Vector3 dieForceMax { get => wreck.dieForceMax; set => wreck.dieForceMax = value; }
    public Vector3 explosionOffset { get => wreck.explosionOffset; set => wreck.explosionOffset = value; }
    public float explosionForce { get => wreck.explosionForce; set => wreck.explosionForce = value; }
    public float flyToCameraForce { get => wreck.flyToCameraForce; set => wreck.flyToCameraForce = value; }

    // The power-up state lives on the ship's power-ups; these read and write it there.
    public bool isUsingSpeedUpItem { get => powerUps.isUsingSpeedUpItem; set => powerUps.isUsingSpeedUpItem = value; }
    public bool isUsingFinalDash { get => powerUps.isUsingFinalDash; set => powerUps.isUsingFinalDash = value; }
    public bool isDeviated { get => powerUps.isDeviated; set => powerUps.isDeviated = value; }
    public bool canUseFinalDash { get => powerUps.canUseFinalDash; set => powerUps.canUseFinalDash = value; }
    public bool canUseSlowWaveAgain { get => powerUps.canUseSlowWaveAgain; set => powerUps.canUseSlowWaveAgain = value; }
    public float baiscTimeUseDualGun { get => powerUps.baiscTimeUseDualGun; set => powerUps.baiscTimeUseDualGun = value; }
    public float baiscTimeUseHyperDash { get => powerUps.baiscTimeUseHyperDash; set => powerUps.baiscTimeUseHyperDash = value; }
    public float baisctimeUseMagnet { get => powerUps.baisctimeUseMagnet; set => powerUps.baisctimeUseMagnet = value; }
    public float baiscTimeUseDoubleScore { get => powerUps.baiscTimeUseDoubleScore; set => powerUps.baiscTimeUseDoubleScore = value; }
    public float baiscTimeUseFinalDash { get => powerUps.baiscTimeUseFinalDash; set => powerUps.baiscTimeUseFinalDash = value; }
    public float baiscPercentSpeedSlowWave { get => powerUps.baiscPercentSpeedSlowWave; set => powerUps.baiscPercentSpeedSlowWave = value; }
    public float basicJewelDropRateBonus { get => powerUps.basicJewelDropRateBonus; set => powerUps.basicJewelDropRateBonus = value; }
    public float basicPowerUpDropRateBonus { get => powerUps.basicPowerUpDropRateBonus; set => powerUps.basicPowerUpDropRateBonus = value; }

    private bool _isInstalledMore;
    private ShipPowerUps? _powerUps;

    public PcPlayerControler()
    {
        baseHp = 1f;
        wreck = new ShipWreck(this);
    }

    /// <summary>The ship's body at its death.</summary>
    public ShipWreck wreck { get; }

    public bool isInstalled { get; private set; }
    public bool IsInstalled => isInstalled;
    public bool isImmortal { get; set; }
    public Zarv_ShipDetail? shipDetail { get; private set; }
    public List<PetController>? listPets { get; private set; }
    public Zarv_ShipCallbackManager? callbackManager { get; private set; }
    public CharactorParameterBonus? parameterBonus { get; private set; }
    public ShakeController? shakeCameraController { get; private set; }

    /// <summary>The ship's power-ups, on the ship's object; made there when the template did not add them.</summary>
    public ShipPowerUps powerUps => _powerUps ??= GetComponent<ShipPowerUps>() ?? SceneObject.AddComponent(new ShipPowerUps());

    public SceneObject? busAura => powerUps.busAura;
    public SceneObject? helicopterAura => powerUps.helicopterAura;
    public SceneObject? magnetAura => powerUps.magnetAura;
    public SceneObject? doubleScoreAura => powerUps.doubleScoreAura;
    public SceneObject? finalDashAura => powerUps.finalDashAura;
    public SceneObject? shieldAura => powerUps.shieldAura;
    public SceneObject? deviationAura => powerUps.deviationAura;
    public SceneObject? dualShotAura => powerUps.dualShotAura;

    /// <summary>The final dash's full length: the ship's base time plus its pets' bonus.</summary>
    public float timeUseFinalDash => baiscTimeUseFinalDash + (parameterBonus?.timeBonusUseFinalDash ?? 0f);

    protected override void Awake()
    {
        float screenHeight = Host.Input.ScreenSize.Y;
        screenToGameMultiplier = screenHeight > 0f ? PlayRectHeight / screenHeight * DragScale : 0f;
        isImmortal = false;
        isInstalled = false;
        forceDie = false;
        canTouch = false;
        shields = new List<ShieldController>();
        if (transformShadow is not null) originalShadowScale = transformShadow.LocalScale;
        CreateFinalDashBar();
        LoadAura();
    }

    protected override void OnDestroy()
    {
        // The bar hangs under the line-up, not the ship.
        if (SceneObject.Exists(finalDashBar)) finalDashBar!.Destroy();
    }

    /// <summary>Installs the ship from its saved record once; later calls do nothing.</summary>
    public virtual void Install(Zarv_ShipDetail? _shipDetail)
    {
        if (isInstalled) return;
        shipDetail = _shipDetail;
        parameterBonus = new CharactorParameterBonus();
        callbackManager = new Zarv_ShipCallbackManager();
        isImmortal = false;
        additionalFireRateLevelIngame = 1;
        additionalGunLevelIngame = 1;
        powerUps.ResetForInstall();
        currentHp = baseHp;
        state = State.none;
        forceDie = false;
        canTouch = false;
        shields = new List<ShieldController>();
        shakeCameraController = ShakeController.FromMainCamera(Host);
        InstallAllCallback();
        InstallBasicParameter();
        isInstalled = true;
    }

    public virtual void InstallAllCallback()
    {
        callbackManager ??= new Zarv_ShipCallbackManager();
        callbackManager.onInstallGunMore += OnInstallGunMore;
    }

    public virtual void InstallBasicParameter()
    {
        if (shipDetail?.myInfo is { } info) powerUps.InstallBasicParameter(info);
    }

    /// <summary>The ship variant's own install step; it runs once per ship, after the pets added their bonuses.</summary>
    public virtual void InstallMore() { }

    /// <summary>Ship abilities bought in the upgrade screen; no ship has one of its own yet.</summary>
    public virtual void InstallAbilityUpgrade() { }

    /// <summary>The knock-up death's body handling.</summary>
    public virtual void SelfDestruction() => KnockUpAndDestroy();

    public void AddPets(PetController pet)
    {
        listPets ??= new List<PetController>();
        if (!listPets.Contains(pet)) listPets.Add(pet);
    }

    public List<ShieldController> GetShields() => shields;

    /// <summary>Adds a shield that pets install; the same shield is never listed twice.</summary>
    public void AddShield(ShieldController shield)
    {
        if (!shields.Contains(shield)) shields.Add(shield);
    }

    /// <summary>The ship's intro: it comes to the lane's near line at once; <paramref name="time"/> is not waited.</summary>
    public void SetUpIntro(float time, Action? onFinished)
    {
        state = State.intro;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, 0f);
        onFinished?.Invoke();
    }

    public void SetUpFly()
    {
        if (!isInstalled || state == State.fly) return;
        state = State.fly;
        canTouch = true;
    }

    protected override void Update()
    {
        var input = Host.Input;
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.Phase == TouchPhase.Moved) OnFingerDrag(touch);
        }
    }

    protected override void LateUpdate()
    {
        if (transformShadow is null || !transformShadow.IsAlive) return;
        var from = dragdoll?.mainBody is { IsAlive: true } main ? main.Transform.Position : Transform.Position;
        transformShadow.Position = new Vector3(from.X, transformShadow.Position.Y, from.Z - 0.4f);
    }

    /// <summary>Moves the ship along x by the finger's sideways movement, within its clamp.</summary>
    public void OnFingerDrag(Touch finger)
    {
        if (!canTouch || Host.Time.TimeScale == 0f || finger.FingerId != 0) return;
        float speed = finger.Delta.X * screenToGameMultiplier * Sensitivity;
        if (!float.IsFinite(speed)) return;
        if (isDeviated) speed = -speed;
        var p = Transform.Position;
        Transform.Position = new Vector3(Math.Clamp(p.X + speed, minPositionX, maxPositionX), p.Y, p.Z);
        PcPlayerRunLinks.RaiseHorizontalDrag(Host, speed);
        if (isFirstTouch)
        {
            isFirstTouch = false;
            PcPlayerRunLinks.RaiseFirstDrag(this);
        }
    }

    /// <summary>The player's drag sensitivity; 1 without player data.</summary>
    internal static float Sensitivity
    {
        get
        {
            float s = DataManager.Instance?.sensitive ?? 1f;
            return float.IsFinite(s) ? s : 1f;
        }
    }

    /// <summary>Items call this for every gold piece; the gold handler is the run's.</summary>
    public virtual void OnCollectedGold() => GoldHigh?.OnCollectedGold();

    /// <summary>A survivor capsule touched the ship: its survivor joins the chain, hidden while a speed-up hides the ship.</summary>
    public virtual void OnCollectDrone(Collider other)
    {
        if (other.SceneObject.GetComponentInParent<CollectableDrone>() is not { CanBeCollected: true } capsule) return;
        var world = ShipWorld.Current;
        if (world.HasGamePlayManager) world.PlayGamePlaySound("collectPowerUp", 1f);
        int before = droneGroup?.Count ?? 0;
        droneGroup?.CreateDrone(capsule.typeIndex);
        if (isUsingSpeedUpItem) droneGroup?.HideAllDrones();
        capsule.Kill();
        if (GamePlayManager.ins is not null && (droneGroup?.Count ?? 0) > before && GamePlaySeams.Current.Tutorial is { IsShowing: true } tutorial)
            tutorial.AddSaveSurvivorProgress();
    }

    public virtual void StopUsingMagnetItem() => powerUps.StopUsingMagnetItem();

    private void OnInstallGunMore()
    {
        if (Component.Exists(finalDashBarController))
        {
            finalDashBarController!.Max = timeUseFinalDash;
            finalDashBar!.Transform.SetParent(Transform.Parent, keepWorldPlacement: false);
            finalDashBar.Transform.LocalPosition = new Vector3(0f, 4f, 0f);
        }
        if (_isInstalledMore) return;
        _isInstalledMore = true;
        InstallMore();
    }

    private void CreateFinalDashBar()
    {
        if (finalDashBarTemplate is null || SceneObject.Exists(finalDashBar)) return;
        finalDashBar = Host.Templates.Instantiate(finalDashBarTemplate);
        finalDashBarController = finalDashBar.GetComponent<FinalDashBarController>();
        finalDashBarController?.SetSortingLayer(PlayerSortingLayer);
        finalDashBar.SetActive(false);
    }

    private void LoadAura()
    {
        var ownPowerUps = powerUps;
        if (PcPlayerManager.ins?.aura is { } aura) ownPowerUps.LoadAura(aura);
    }
}
