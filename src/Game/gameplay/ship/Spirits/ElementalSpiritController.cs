using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Gameplay.Ship.Spirits;

/// <summary>
/// One elemental spirit of the spirit ship: it waits below the lane, flies to a place beside the ship, fires there
/// for its time, vanishes with an effect and is back at its waiting place, ready again.
/// </summary>
public sealed class ElementalSpiritController : Behaviour
{
    public enum State { none = 0, intro = 1, fire = 2, disappear = 3 }

    public const float IntroSeconds = 0.5f;

    public State state;
    public ObjectTemplate? effDissappear;
    /// <summary>The ship's free-slot list while the spirit holds a slot of it.</summary>
    public List<bool>? parternCanPut;
    public List<IGunController> gunController = new();
    public int currentIndexPartern;
    public float timeShot;
    public float damageOfBullet;
    /// <summary>The waiting place on the lane plane: world x and z.</summary>
    public Vector2 posStart;

    private Action? _onIntroDone;
    private float _fired;

    public bool isInstalled { get; private set; }

    public State CurrentState => state;

    protected override void Awake()
    {
        isInstalled = false;
        state = State.none;
    }

    /// <summary>Once: where the spirit waits, what its bullets hurt and how long it fires.</summary>
    public void Install(Vector2 _posStart, float _damageOfBullet, float _timeShot)
    {
        if (isInstalled) return;
        posStart = _posStart;
        damageOfBullet = _damageOfBullet;
        timeShot = _timeShot;
        foreach (var gun in gunController)
        {
            gun.Install(1);
            gun.damageBasicOfBullet = damageOfBullet;
        }
        isInstalled = true;
    }

    /// <summary>Flies to the destination (a point on the lane plane), taking slot <paramref name="_index"/> of the list when there is one.</summary>
    public void SetUpIntro(List<bool>? _parternCanPut, int _index, Vector2 _destination)
    {
        if (!isInstalled || state == State.intro) return;
        parternCanPut = _parternCanPut;
        state = State.intro;
        currentIndexPartern = _index;
        if (parternCanPut is not null && _index >= 0 && _index < parternCanPut.Count) parternCanPut[_index] = false;
        Transform.KillTweens();
        var p = Transform.Position;
        Transform.MoveTo(new Vector3(_destination.X, p.Y, _destination.Y), IntroSeconds).OnComplete(_onIntroDone ??= SetUpFire);
    }

    public void SetUpFire()
    {
        if (!isInstalled || state == State.fire) return;
        state = State.fire;
        Transform.KillTweens();
        foreach (var gun in gunController) gun.SetUpShot();
        _fired = 0f;
    }

    /// <summary>Stops firing, frees its slot, and goes back to its waiting place with the vanishing effect.</summary>
    public void SetUpDisappear()
    {
        if (!isInstalled || state == State.disappear) return;
        state = State.disappear;
        if (parternCanPut is not null && currentIndexPartern >= 0 && currentIndexPartern < parternCanPut.Count)
            parternCanPut[currentIndexPartern] = true;
        StopAllRoutines();
        Transform.KillTweens();
        foreach (var gun in gunController) gun.SetUpStopShot();
        GoBack();
    }

    // The firing time is counted here rather than in a routine, so a summon makes nothing new.
    protected override void Update()
    {
        if (state != State.fire || (_fired += Host.Time.DeltaTime) < timeShot) return;
        SetUpDisappear();
    }

    private void GoBack()
    {
        var world = ShipWorld.Current;
        var p = Transform.Position;
        if (effDissappear is not null && world.HasEffectManager)
            world.CreateEffect(effDissappear, p, null, 0f, new Vector3(p.X, world.posYEndOfWave, 0f));
        Transform.Position = new Vector3(posStart.X, p.Y, posStart.Y);
        parternCanPut = null;
        state = State.none;
    }
}
