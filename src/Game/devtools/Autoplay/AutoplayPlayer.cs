using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Online.CloudBackup;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// The scripted player of <c>--autoplay</c>: it taps the sign-in scene's tap-to-play, then Play, and then steers
/// with one finger held down, toward the nearest enemy's column when there are enemies, else in a gentle sweep;
/// it steps aside from an enemy about to reach the ship and from enemy bullets about to hit it, as a steady player
/// would, so a run lasts until the boss and through its fight.
/// Its finger goes in after the window's mouse and before the frame reads input, so it plays even with a real
/// mouse over the window. It lives for the whole process and starts again at every scene load. Ads on screen are
/// left to <see cref="AutoplayAds"/>, the revive offer, leaving a run and the results to <see cref="AutoplayEndOfRun"/>,
/// the consumable buttons to <see cref="AutoplayConsumables"/>.
/// </summary>
public sealed class AutoplayPlayer : Behaviour
{
    public const string ObjectName = "Autoplay";
    /// <summary>Frames between two looks for the sign-in scene's button.</summary>
    private const int LoginLookInterval = 30;

    public enum Phase { waitForPlay = 0, pressPlay = 1, releasePlay = 2, steer = 3 }

    /// <summary>Frames to wait before tapping Play, so the scene has settled.</summary>
    public int framesBeforePlay = 30;
    /// <summary>How far the finger moves per second at most, in screen widths.</summary>
    public float fingerSpeed = 0.9f;
    public float sweepPeriod = 4f;
    private const float EdgeMargin = 0.08f;
    // With nothing to aim at, the sweep keeps to the middle of the lane.
    private const float SweepFraction = 0.2f;
    // An enemy nearer than this along the lane, and closer across it than its half width and the ship's, is dodged.
    private const float ThreatDepth = 8f;
    private const float ItemChaseDepth = 30f;
    private const float BehindDepth = 3f;
    // Where to go is chosen looking farther ahead, so a dodge does not lead into a column still on its way.
    private const float LookAhead = 14f;
    private const float ShipHalfWidth = 1.3f;
    private const float Margin = 0.6f;
    private const float DodgeLimit = 4.9f;
    private const int DodgeSteps = 28;

    public Phase phase;
    /// <summary>A new player's way of playing, for the balance report: it sweeps the lane edge to edge, never aims or dodges.</summary>
    public bool sweeping;
    /// <summary>False keeps it in every run until the ship's end, for the balance report; else it leaves a run past its play time.</summary>
    public bool leavesRuns = true;
    // The sweeping player's reach across the lane, as a share of its width each side of the middle.
    private const float WideSweepFraction = 0.38f;
    private bool _dodging;
    private bool _wasDodging;
    private float _dodgeX;
    private int _frames;
    private int _framesSinceTap;
    private float _time;
    private Vector2 _finger;
    private bool _down;
    private bool _backedUp;
    private readonly Action _feed;
    private readonly List<AutoplayThreat> _threats = new(128);
    private readonly AutoplayHazards _hazards = new();

    private readonly Action<string> _onSceneLoaded;
    private AutoplayOldHome? _oldHome;
    private AutoplayAds? _ads;
    private AutoplayShop? _shop;
    private AutoplayEndOfRun? _endOfRun;
    private AutoplayBulletDodge? _bullets;
    private AutoplayConsumables? _consumables;
    private AutoplayShipUpgrade? _levelUpPopups;
    private AutoplayForcedClick? _forcedClick;

    public AutoplayPlayer()
    {
        _feed = Feed;
        _onSceneLoaded = OnSceneLoaded;
    }

    /// <summary>Adds the scripted player to the host when the game was started with <c>--autoplay</c>; once per host.</summary>
    public static void InstallIfAsked(EngineHost host)
    {
        if (!LaunchOptions.Current.Autoplay || host.Scenes.FindComponent<AutoplayPlayer>(includeInactive: true) is not null) return;
        var o = host.Scenes.CreateObject(ObjectName);
        o.KeepOnSceneLoad();
        o.AddComponent<AutoplayPlayer>();
    }

    protected override void Awake() => Host.Scenes.SceneLoaded += _onSceneLoaded;

    protected override void OnDestroy() => Host.Scenes.SceneLoaded -= _onSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        _endOfRun?.NewRun();
        phase = Phase.waitForPlay;
        _frames = 0;
        _down = false;
    }

    /// <summary>What it did with the consumable buttons; none before the first run.</summary>
    public AutoplayConsumables? Consumables => _consumables;
    /// <summary>What it does about the end of a run and between runs; none before its first run.</summary>
    public AutoplayEndOfRun? EndOfRun => _endOfRun;

    /// <summary>Where the finger is now, in screen pixels, and whether it touches.</summary>
    public (Vector2 position, bool down) Finger => (_finger, _down);

    protected override void Update()
    {
        _frames++;
        _time += Host.Time.DeltaTime;
        _ads ??= new AutoplayAds(Host);
        _shop ??= new AutoplayShop(Host);
        if (_ads.Handle(ref _finger, ref _down) || _ads.TourAdsCheck(ref _finger, ref _down) || _shop.Handle(ref _finger, ref _down))
        {
            Host.MainThread.Post(_feed);
            return;
        }
        var manager = GamePlayManager.ins;
        if (manager is null)
        {
            if ((_oldHome ??= new AutoplayOldHome(Host)).Handle(ref _finger, ref _down))
            {
                Host.MainThread.Post(_feed);
                return;
            }
            TapToPlay();
            Host.MainThread.Post(_feed);
            return;
        }
        _endOfRun ??= new AutoplayEndOfRun(Host) { LeavesRuns = leavesRuns };
        _levelUpPopups ??= new AutoplayShipUpgrade(Host);
        _forcedClick ??= new AutoplayForcedClick(Host);
        if (!IsPlaying(manager) && (_forcedClick.Handle(ref _finger, ref _down) || _levelUpPopups.ClosePopup(ref _finger, ref _down)))
        {
            Host.MainThread.Post(_feed);
            return;
        }
        if ((phase == Phase.steer || manager.isEndGame) && _endOfRun.Handle(manager, ref _finger, ref _down))
        {
            Host.MainThread.Post(_feed);
            return;
        }
        if (phase == Phase.steer && manager.state == GamePlayManager.State.play
            && (_consumables ??= new AutoplayConsumables(Host)).Handle(Host.Time.DeltaTime, ref _finger, ref _down))
        {
            Host.MainThread.Post(_feed);
            return;
        }
        switch (phase)
        {
            case Phase.waitForPlay: WaitForPlay(manager); break;
            case Phase.pressPlay: phase = Phase.releasePlay; _down = false; break;
            case Phase.releasePlay: AfterPlayTap(manager); break;
            default: Steer(manager); break;
        }
        Host.MainThread.Post(_feed);
    }

    private void Feed() => Host.Input.FeedPointer(_finger, _down);

    // The sign-in scene: a tap on its tap-to-play button, once the button is there.
    private void TapToPlay()
    {
        if (_down)
        {
            _down = false;
            return;
        }
        if (Host.Scenes.ActiveSceneName != Constant.kSceneLogin || _frames < framesBeforePlay || _frames % LoginLookInterval != 0) return;
        if ((AlertPanel.isShowing() ? AlertAnswer() : WayIn()) is not RectTransform button) return;
        AutoplayPets.EquipIfNone(DataManager.Instance);
        _finger = button.ScreenRect.Center;
        _down = true;
    }

    // Tap to play after a login; else a way in picked by the seed, the guest when that one is not offered.
    private Transform? WayIn()
    {
        var tap = Host.Scenes.Find(LoginScene.TapToPlayButtonName);
        if (tap is { ActiveInHierarchy: true }) return tap.Transform;
        var names = WaysIn;
        var picked = Host.Scenes.Find(names[(int)((uint)Host.Random.Seed % (uint)names.Length)]);
        // A way in that keeps failing is given up for the guest's after a few tries.
        if (picked is { ActiveInHierarchy: true } && picked.GetComponent<Button>() is { Interactable: true } && _waysInTried < WayInTries)
        {
            _waysInTried++;
            return picked.Transform;
        }
        return Host.Scenes.Find(LoginScene.GuestButtonName) is { ActiveInHierarchy: true } guest ? guest.Transform : null;
    }

    // The sign-in's alerts: a found backup is restored, a cloud out of reach is given up on, a notice is read.
    private static Transform? AlertAnswer()
    {
        if (AlertPanel.instance is not { } alert) return null;
        var button = alert.ButtonTitles.Count == 1 ? alert._buttonDone
            : alert.Title == AccountBackupCheck.kAccountAvailable ? alert._buttonOk : alert._buttonCancel;
        return button?.Transform;
    }

    private const int WayInTries = 3;
    private int _waysInTried;

    private static readonly string[] WaysIn = { LoginScene.GuestButtonName, LoginScene.FacebookButtonName, LoginScene.GooglePlayButtonName };

    // A tap that something covered (the loading screen fading out) is tried again.
    private void AfterPlayTap(GamePlayManager manager)
    {
        if (IsPlaying(manager)) phase = Phase.steer;
        else if (++_framesSinceTap > framesBeforePlay) phase = Phase.waitForPlay;
    }

    // Play starts a run from the home screen, and after the results the next one.
    private static bool IsPlaying(GamePlayManager manager) => manager.state != GamePlayManager.State.none && !manager.isEndGame;

    private void WaitForPlay(GamePlayManager manager)
    {
        if (IsPlaying(manager))
        {
            phase = Phase.steer;
            return;
        }
        if (_frames < framesBeforePlay || SceneLoader.isLoading) return;
        if (BackUpOnce()) return;
        if (AlertPanel.isShowing())
        {
            // The backup's notice: read it and close it before Play.
            if (_frames % LoginLookInterval == 0 && AlertPanel.instance?._buttonDone is { } done)
            {
                _finger = ((RectTransform)done.Transform).ScreenRect.Center;
                _down = true;
            }
            else _down = false;
            return;
        }
        _framesSinceTap = 0;
        var button = manager.HomeHUDController?.playButton;
        if (button is null || !button.SceneObject.ActiveInHierarchy)
        {
            manager.OnButtonPlayClicked();
            phase = Phase.steer;
            return;
        }
        _finger = AutoplayTapPoint.On(Host, (RectTransform)button.Transform);
        _down = true;
        phase = Phase.pressPlay;
    }

    // A player signed in to an account backs the game up once, on the first visit home.
    private bool BackUpOnce()
    {
        if (_backedUp) return false;
        _backedUp = true;
        if (Host.Preferences.GetInt(Constant.kLoginType, 0) == 0 || DataManager.Instance?.userData.socialId is not { Length: > 0 }) return false;
        var app = ApplicationManager.instance;
        app.StartRoutine(app.UploadToFirebaseStorage(null));
        return true;
    }

    private void Steer(GamePlayManager manager)
    {
        var screen = Host.Input.ScreenSize;
        if (manager.isEndGame)
        {
            phase = Phase.waitForPlay;
            _down = false;
            return;
        }
        if (manager.state != GamePlayManager.State.play)
        {
            _down = false;
            return;
        }
        if (!_down)
        {
            _finger = new Vector2(screen.X / 2f, screen.Y * 0.8f);
            _down = true;
            return;
        }
        float lane = StaticObj.gamePlayRect.Width > 0f ? StaticObj.gamePlayRect.Width : 14.5f;
        float shipX = manager.CurrentShipTransform()?.Position.X ?? (_finger.X / screen.X - 0.5f) * lane;
        if (sweeping)
        {
            MoveFinger(shipX, MathF.Sin(_time * MathF.Tau / sweepPeriod) * lane * WideSweepFraction, lane, screen);
            return;
        }
        bool enemyAhead = NearestEnemyX(manager, out float enemyX, out float enemyZ);
        // Items are picked up when no enemy is close.
        // A capsule on its way comes first: a survivor more fights for the rest of the run.
        float targetX = AutoplayCapsules.NearestCapsuleX(out float capsuleX) ? capsuleX
            : enemyAhead && enemyZ < ItemChaseDepth ? enemyX
            : AutoplayItems.NearestItemX(out float itemX) ? itemX
            : enemyAhead ? enemyX
            : MathF.Sin(_time * MathF.Tau / sweepPeriod) * lane * SweepFraction;
        // While the helicopter flies the drag moves its aim point, not the ship.
        if (AutoplayItems.HelicopterAimX(out float aimX)) shipX = aimX;
        var shipPosition = manager.CurrentShipTransform()?.Position ?? new Vector3(shipX, 0f, 0f);
        _wasDodging = _dodging;
        GatherThreats(manager, shipPosition);
        (_bullets ??= new AutoplayBulletDodge(Host)).Look(shipPosition);
        _dodging = Threatened(shipPosition, targetX) || _bullets.Threatens(shipPosition.X);
        if (_dodging) targetX = _dodgeX = SafeX(shipPosition, _dodgeX);
        MoveFinger(shipX, targetX, lane, screen);
    }

    private void MoveFinger(float shipX, float targetX, float lane, Vector2 screen)
    {
        float step = fingerSpeed * screen.X * Host.Time.DeltaTime;
        float wanted = (targetX - shipX) / lane * screen.X;
        float x = _finger.X + Math.Clamp(wanted, -step, step);
        // A finger at the edge of the screen lifts and starts again from the middle.
        if (x < screen.X * EdgeMargin || x > screen.X * (1f - EdgeMargin))
        {
            _down = false;
            return;
        }
        _finger = new Vector2(x, _finger.Y);
    }

    // Whether an enemy about to reach the ship stands in its way to the column it is heading for.
    private bool Threatened(Vector3 ship, float targetX)
    {
        float low = MathF.Min(ship.X, targetX);
        float high = MathF.Max(ship.X, targetX);
        foreach (var threat in _threats)
        {
            if (!IsThreat(threat, ship, ThreatDepth, out var p, out float clearance)) continue;
            if (p.X > low - clearance && p.X < high + clearance) return true;
        }
        return false;
    }

    // The column nearest the ship with room beside every enemy about to reach it; between equal ones it keeps the
    // side it was already making for, so it never wavers in front of an enemy.
    private float SafeX(Vector3 ship, float previous)
    {
        float best = ship.X;
        float bestCost = float.PositiveInfinity;
        for (int i = 0; i <= DodgeSteps; i++)
        {
            float x = -DodgeLimit + i * (2f * DodgeLimit / DodgeSteps);
            float room = Room(ship, x, LookAhead);
            float cost = (room >= 0f ? 0f : -100f * room) + Crossing(ship, x) + _bullets!.Danger(x) + MathF.Abs(x - ship.X)
                         + (_wasDodging ? MathF.Abs(x - previous) : 0f);
            if (cost < bestCost)
            {
                bestCost = cost;
                best = x;
            }
        }
        // A wall with no gap wide enough: shoot a hole in it, behind the enemy nearest the best gap.
        return Room(ship, best, ThreatDepth) >= 0f ? best : NearestThreatX(ship, best);
    }

    private float NearestThreatX(Vector3 ship, float x)
    {
        float found = x;
        float nearest = float.PositiveInfinity;
        foreach (var threat in _threats)
        {
            if (!IsThreat(threat, ship, ThreatDepth, out var p, out _) || p.Z < ship.Z + 1f) continue;
            float d = MathF.Abs(p.X - x);
            if (d < nearest)
            {
                nearest = d;
                found = p.X;
            }
        }
        return Math.Clamp(found, -DodgeLimit, DodgeLimit);
    }

    // How dangerous the way across to x is: the nearer an enemy whose column lies on it, the worse.
    private float Crossing(Vector3 ship, float x)
    {
        float low = MathF.Min(ship.X, x);
        float high = MathF.Max(ship.X, x);
        float danger = 0f;
        foreach (var threat in _threats)
        {
            if (!IsThreat(threat, ship, LookAhead, out var p, out float clearance)) continue;
            if (p.X + clearance < low || p.X - clearance > high) continue;
            if (MathF.Abs(p.X - ship.X) < clearance) continue; // already in its way: leaving it is the point
            danger += 200f * (1f - Math.Clamp((p.Z - ship.Z) / LookAhead, 0f, 1f));
        }
        return danger;
    }

    // The least room left between the ship at x and the enemies within the depth; below zero they touch.
    private float Room(Vector3 ship, float x, float depth)
    {
        float room = float.PositiveInfinity;
        foreach (var threat in _threats)
            if (IsThreat(threat, ship, depth, out var p, out float clearance)) room = MathF.Min(room, MathF.Abs(p.X - x) - clearance);
        return room;
    }

    private static bool IsThreat(in AutoplayThreat threat, Vector3 ship, float depth, out Vector3 p, out float clearance)
    {
        p = threat.Position;
        clearance = threat.HalfWidth + ShipHalfWidth + Margin;
        return !(p.Z < ship.Z - BehindDepth || p.Z > ship.Z + depth);
    }

    // What stands in the ship's way this frame: the live enemies and the hazards the pools have out.
    private void GatherThreats(GamePlayManager manager, Vector3 ship)
    {
        _threats.Clear();
        if (manager.enemyContainer?.listEnemies is { } enemies)
            foreach (var enemy in enemies)
                if (SceneObject.Exists(enemy.SceneObject) && enemy.SceneObject.ActiveInHierarchy)
                    _threats.Add(new AutoplayThreat(enemy.SceneObject.Transform.Position + enemy.centerPos, enemy.sizeOnCamera.X * 0.5f));
        _hazards.Gather(Host, manager, ship, _threats);
    }

    private static bool NearestEnemyX(GamePlayManager manager, out float x, out float z)
    {
        x = 0f;
        z = float.PositiveInfinity;
        var enemies = manager.enemyContainer?.listEnemies;
        if (enemies is null) return false;
        float best = float.PositiveInfinity;
        foreach (var enemy in enemies)
        {
            var o = enemy.SceneObject;
            if (!SceneObject.Exists(o) || !o.ActiveInHierarchy) continue;
            var p = o.Transform.Position;
            // Those nearer than the threat depth are dodged, not chased.
            if (p.Z < ThreatDepth || p.Z >= best) continue;
            best = p.Z;
            x = p.X;
        }
        z = best;
        return best < float.PositiveInfinity;
    }
}
