/*
 * Drives one pooled meteor through a fixed sequence: Install picks its column rule and speed, Run
 * starts a hidden intro, Update counts that down and then the warning, and a linear tween carries
 * the fall. Install must come before Run, because the intro already divides by the speed Install
 * sets. Contacts and particle hits can end the meteor in any state but none, and speed callbacks
 * re-time a fall under way. Ending goes through DestroyMeteor, which reports to the wave pattern
 * and despawns; the despawn hook then resets the state for the next use.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Meteors;

/// <summary>
/// A meteor a wave slot drops on the lane: it takes its column from the stage's meteor kinds, waits above the lane while
/// its warning marker shows on the ship's line, then falls the whole lane far faster than the world scrolls. The right
/// bullets, explosions and the speed-up ram smash it; the ship it touches dies (the ship's side decides that).
/// </summary>
public sealed class MeteorControler : Behaviour, IWaveController, IGamePlayCallbackReceiver
{
    /// <summary>
    /// The running order is none, intro, wait, move, which is not the numeric order, so compare
    /// states by name and not with less-than or greater-than.
    /// </summary>
    public enum State { none = 0, intro = 1, move = 2, wait = 3 }

    public enum TypeSpawn { posFixed = 0, posRandom = 1, posOfPlayer = 2 }

    public const string TagMeteor = "Meteor";
    public const float FollowSpeed = 2.5f;
    /// <summary>How far above the play rectangle's far edge the meteor waits, and below its near edge the fall ends.</summary>
    public const float WaitBeyondFarEdge = 2f;
    public const float FallEndBeforeNearEdge = 6f;

    public Action<IWaveController>? OnFinished { get; set; }

    public State state;
    public TypeSpawn typeSpawn;
    public bool isFolowPC;
    public ObjectTemplate? effDie;
    public Transform? placeEffDestroy;
    public SceneObject? body;
    public string? shootSfx;
    public ObjectTemplate? noticeTemplate;
    public SceneObject? alertNotice;
    public float timeToActivate = 2f;
    public float xMin = -5.3f;
    public float xMax = 5.3f;
    public float speedBasedOnBackground = 36f;
    public float speedCurrent;
    /// <summary>
    /// The speed worked out at Install, kept so that the end of a speed-up can restore it after
    /// speedCurrent was raised.
    /// </summary>
    public float save_speed;
    public float timeToMove;
    public float xActive;
    public Tween tweenMove;

    public float destination { get; set; }

    private readonly List<MeteorType> _kinds = new(3);
    private float _introLeft;
    private float _waited;
    /// <summary>
    /// Held in a field so that each re-timed fall reuses one delegate instead of allocating
    /// another.
    /// </summary>
    private Action? _destroyMeteor;

    protected override void Awake()
    {
        _destroyMeteor = DestroyMeteor;
        ResetData();
    }

    // A pooled member must not report to the pattern that released it last time.
    protected override void OnDespawned()
    {
        ResetData();
        OnFinished = null;
    }

    /// <summary>
    /// Each kind flagged by the stage gets one entry in the list, so the flagged kinds are equally
    /// likely; with two flags set, each has one chance in two. No stage, or no known flag, falls
    /// back to the fixed column.
    /// </summary>
    public void Install(int hpLevel, int atkLevel)
    {
        var stage = GamePlayManager.ins?.stageInfo;
        var flags = stage?.meteorType ?? MeteorType.FixedPosition;
        _kinds.Clear();
        if ((flags & MeteorType.FixedPosition) != 0) _kinds.Add(MeteorType.FixedPosition);
        if ((flags & MeteorType.PlayerPosition) != 0) _kinds.Add(MeteorType.PlayerPosition);
        if ((flags & MeteorType.FollowPlayer) != 0) _kinds.Add(MeteorType.FollowPlayer);
        var kind = _kinds.Count == 0 ? MeteorType.FixedPosition : _kinds[GameRandomSource.Range(0, _kinds.Count)];
        // PlayerPosition and FollowPlayer both aim at the ship's column; they differ only in
        // isFolowPC, which lets the meteor keep drifting during the warning.
        typeSpawn = kind == MeteorType.FixedPosition ? TypeSpawn.posFixed : TypeSpawn.posOfPlayer;
        isFolowPC = kind == MeteorType.FollowPlayer;
        var world = GamePlayManager.ins?.waveManagerInfo;
        destination = world?.posYEndOfWave ?? StaticObj.gamePlayRect.Y - 5f;
        speedCurrent = save_speed = (world?.scrollingSpeed ?? 0f) + speedBasedOnBackground;
        // The Contains check keeps a repeated Install from registering the meteor twice, which
        // would re-time it twice per speed change.
        if (GamePlayManager.ins is { } manager && !manager.callbackReceivers.Contains(this)) manager.callbackReceivers.Add(this);
    }

    public void Run()
    {
        if (!string.IsNullOrEmpty(shootSfx)) AudioManager.PlaySound(shootSfx);
        SetUpIntro();
    }

    private void SetUpIntro()
    {
        if (state != State.none) return;
        state = State.intro;
        var p = Transform.Position;
        float x = p.X;
        if (typeSpawn == TypeSpawn.posOfPlayer)
        {
            if (ShipTransform() is not { } ship)
            {
                // With no ship to aim at, the meteor ends through the normal path, so the wave
                // pattern still hears that it finished.
                DestroyMeteor();
                return;
            }
            x = ship.Position.X;
        }
        else if (typeSpawn == TypeSpawn.posRandom)
        {
            x = GameRandomSource.Range(xMin, xMax);
        }
        xActive = x;
        float z = StaticObj.gamePlayRect.YMax + WaitBeyondFarEdge;
        Transform.Position = new Vector3(x, p.Y, z);
        // The meteor is already at its waiting line, so the distance from its old slot becomes a
        // delay instead of a flight: a slot 40 units away at speed 40 waits 1 second. Slots
        // farther out therefore start their warning later. A speed of zero or less gives no delay
        // and avoids the division.
        _introLeft = speedCurrent > 0f ? MathF.Abs(p.Z - z) / speedCurrent : 0f;
    }

    protected override void Update()
    {
        float dt = Host.Time.DeltaTime;
        if (state == State.intro)
        {
            _introLeft -= dt;
            if (_introLeft < 0f || _introLeft == 0f) SetUpWait();
        }
        else if (state == State.wait)
        {
            Warn(dt);
        }
    }

    private void SetUpWait()
    {
        if (state == State.wait) return;
        state = State.wait;
        // The ship may have moved during the intro, so its column is read again; if the ship is
        // gone, the column chosen in the intro stays.
        if (typeSpawn == TypeSpawn.posOfPlayer && ShipTransform() is { } ship)
        {
            var p = Transform.Position;
            xActive = ship.Position.X;
            Transform.Position = new Vector3(xActive, p.Y, p.Z);
        }
        if (noticeTemplate is not null)
            alertNotice = Host.Pools.Spawn(Constant.poolNameMeteor, noticeTemplate, new Vector3(xActive, 0f, 0f), Quaternion.Identity);
        _waited = 0f;
        // With no warning time the fall starts in this same frame, without waiting for another
        // Update.
        if (timeToActivate <= 0f) SetUpMove();
    }

    // The warning's frame: a following meteor and its marker drift toward the ship until the fall is due.
    private void Warn(float dt)
    {
        if (isFolowPC && ShipTransform() is { } ship)
        {
            var p = Transform.Position;
            float x = p.X;
            float shipX = ship.Position.X;
            // The drift has a constant speed, not an easing: over the default 2 second warning it
            // covers at most about 5 units, so a ship that moves farther escapes the column.
            if (x < shipX) x += FollowSpeed * dt;
            else if (x > shipX) x -= FollowSpeed * dt;
            Transform.Position = new Vector3(x, p.Y, p.Z);
            xActive = x;
            if (SceneObject.Exists(alertNotice)) alertNotice!.Transform.Position = new Vector3(x, 0f, 0f);
        }
        _waited += dt;
        if (_waited >= timeToActivate) SetUpMove();
    }

    private void SetUpMove()
    {
        if (state == State.move) return;
        state = State.move;
        // The body has been inactive since ResetData and appears only now; until this point the
        // marker is what the player sees.
        if (SceneObject.Exists(body)) body!.SetActive(true);
        AudioManager.PlaySound("meteorAppear");
        AudioManager.PlaySound("meteorFall");
        // Replaces the end line that Install took from the wave, so the fall runs to 6 units below
        // the near edge.
        destination = StaticObj.gamePlayRect.Y - FallEndBeforeNearEdge;
        Fall();
    }

    /// <summary>
    /// Measures from the current Z, so it serves both the first fall and a speed change midway:
    /// with 24 units left, speed 40 gives 0.6 seconds and speed 60 gives 0.4.
    /// </summary>
    private void Fall()
    {
        timeToMove = speedCurrent > 0f ? MathF.Abs(Transform.Position.Z - destination) / speedCurrent : 0f;
        if (!float.IsFinite(timeToMove)) timeToMove = 0f;
        // The earlier tween has to go first, or two would drive the same Z and the old one would
        // still end the meteor on its own schedule.
        tweenMove.Kill();
        tweenMove = Transform.MoveZTo(destination, timeToMove).SetEase(Ease.Linear).OnComplete(_destroyMeteor);
    }

    /// <summary>Ends the meteor by any path: its marker goes, its pattern is told, and it goes back to "Meteors".</summary>
    public void DestroyMeteor()
    {
        // A second call after the despawn does nothing, so the pattern is not told twice.
        if (!SceneObject.ActiveInHierarchy || !Host.Pools.IsSpawned(SceneObject)) return;
        ReturnNotice();
        GamePlayManager.ins?.callbackReceivers.Remove(this);
        var finished = OnFinished;
        finished?.Invoke(this);
        Host.Pools.Despawn(Constant.poolNameMeteor, SceneObject);
    }

    /// <summary>Ends the meteor unless it is already falling.</summary>
    public void StopActiveAndDestroy()
    {
        if (state != State.move) DestroyMeteor();
    }

    /// <summary>
    /// Runs at Awake and at every despawn, so it also cleans up a meteor sent back without
    /// DestroyMeteor. Killing the tweens matters most: a leftover completion could end the meteor
    /// during its next use.
    /// </summary>
    public void ResetData()
    {
        state = State.none;
        if (SceneObject.Exists(body)) body!.SetActive(false);
        SceneObject.KillTweens();
        Transform.KillTweens();
        tweenMove = default;
        StopAllRoutines();
        ReturnNotice();
        GamePlayManager.ins?.callbackReceivers.Remove(this);
    }

    private void ReturnNotice()
    {
        if (alertNotice is { } notice && SceneObject.Exists(notice) && Host.Pools.IsSpawned(notice)) Host.Pools.Despawn(Constant.poolNameMeteor, notice);
        // The reference is dropped because the pooled marker may next be handed to another meteor.
        alertNotice = null;
    }

    public void OnChangeWhenShipStartUseSpeedUp() => ReTime(CurrentFallSpeed());

    public void OnChangeWhenShipStopUseSpeedUp() => ReTime(save_speed);

    public void OnChangeWhenSlowSpeedWave() => ReTime(CurrentFallSpeed());

    private float CurrentFallSpeed() => (GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? 0f) + speedBasedOnBackground;

    /// <summary>
    /// Outside the fall only the speed is stored, and Fall reads it later; an intro countdown
    /// already running keeps its length.
    /// </summary>
    private void ReTime(float speed)
    {
        speedCurrent = speed;
        if (state == State.move) Fall();
    }

    /// <summary>A contact the body's collider began, sorted by the other collider's tag.</summary>
    public void OnContact(Collider other)
    {
        if (!IsOnTheLane) return;
        var o = other.SceneObject;
        switch (o.Tag)
        {
            case EnemyControler.TagSpeedUpAura:
                if (effDie is not null) GamePlaySeams.Current.Explosions.CreateExplosion(effDie, EffectPlace(), 0f, null, null, null);
                Destruction();
                break;
            case "BulletOfPlayer":
            case "BulletOfPet":
            case EnemyControler.TagExplosion:
                // A shot or explosion whose BulletInfo is missing or lacks canDestroyMeteor leaves
                // the meteor untouched.
                if (o.GetComponentInParent<BulletInfo>() is not { canDestroyMeteor: true }) return;
                DestructionEffect();
                Destruction();
                break;
            case "Player":
                ShipWorld.Current.TryDestroySurvivor(o);
                break;
        }
    }

    /// <summary>A particle bullet always smashes the meteor.</summary>
    public void OnParticle(SceneObject other)
    {
        Host.Log.Info(other.Tag);
        if (!IsOnTheLane) return;
        // Unlike OnContact, this path asks only for the tag and does not look at canDestroyMeteor.
        if (!other.CompareTag("BulletOfPlayer") && !other.CompareTag("BulletOfPet")) return;
        DestructionEffect();
        Destruction();
    }

    private void DestructionEffect()
    {
        if (effDie is null) return;
        float speed = 0.75f * (GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? 0f);
        GamePlaySeams.Current.Effects.CreateEffect(effDie, EffectPlace(), null, speed, Vector3.Zero);
    }

    /// <summary>
    /// Holds during the intro and the warning too, not just the fall. After a despawn it is false,
    /// which stops a second hit in the same frame from counting the meteor again.
    /// </summary>
    private bool IsOnTheLane => state != State.none && Host.Pools.IsSpawned(SceneObject);

    /// <summary>
    /// Credits the kill to the mission, the saved statistics and the achievements before
    /// despawning. A meteor that reaches the end of its fall goes straight to DestroyMeteor and
    /// earns nothing.
    /// </summary>
    private void Destruction()
    {
        var manager = GamePlayManager.ins;
        if (manager is not null) manager.collectionInfo.missionStatistic.destroyMeteor += 1;
        if (DataManager.Instance is { } data)
        {
            data.gameStatisticData.totalTimeMeteorDestroyed += 1;
            data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.DestroyMeteor, 1f);
        }
        if (manager is not null) manager.GetValueCheckAchievementStatisticInGame().countMeteorDestroyed += 1;
        AudioManager.PlaySound("meteorExplode");
        DestroyMeteor();
    }

    private Vector3 EffectPlace() => placeEffDestroy?.Position ?? Transform.Position;

    private static Transform? ShipTransform() =>
        PcPlayerManager.ins is { } lineUp && lineUp.GetCurrentShip() is not null ? lineUp.GetCurrentControlerOfShip()?.Transform : null;
}
