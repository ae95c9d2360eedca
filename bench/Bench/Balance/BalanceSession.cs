/*
 * Drives a headless game frame by frame and turns what it sees into a SessionResult. The static
 * Play builds the session, runs the instance Play and disposes it even on an exception. After each
 * tick Watch compares the game manager with the one of the frame before, which opens and closes
 * runs through BeginRun and EndRun, and Measure adds the frame to the load of the run's stage. The
 * fields for the previous frame carry this comparison, so Watch must be called once per tick.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Bench.Balance;

/// <summary>
/// One seed's first runs played headless by one kind of player, from a fresh start (sign-in, the tutorial run and on):
/// how long each run lasted, how far it got, what killed the ship, and what each stage threw at it.
/// </summary>
public sealed class BalanceSession
{
    private const float FrameTime = 1f / 60f;
    // A session out of play this long has stopped; it is reported, not waited on.
    private const double StallSeconds = 180;

    private readonly EngineHost _host;
    private readonly SessionResult _result;
    private readonly int _runs;
    private readonly string _folder;
    private readonly List<SceneObject> _scratch = new(256);
    /// <summary>
    /// Each pair holds what was on the lane in this measured frame and in the one before; the sets
    /// swap roles after use, so no new ones are allocated.
    /// </summary>
    private HashSet<object> _enemies = new(), _enemiesBefore = new();
    private HashSet<SceneObject> _shots = new(), _shotsBefore = new();
    /// <summary>
    /// The manager of the frame before, kept so a run's totals can still be read once another
    /// manager has taken its place.
    /// </summary>
    private GamePlayManager? _manager;
    private bool _playing;
    private double _runSeconds;
    /// <summary>
    /// Taken when the run begins, so its load and record stay with that stage even if the manager's
    /// index moves on.
    /// </summary>
    private int _runStage;

    private BalanceSession(int seed, BalancePlayer player, int runs)
    {
        _runs = runs;
        _result = new SessionResult(seed, player);
        // The GUID gives each session its own folder, so sessions running in parallel do not share
        // saves or analytics logs.
        _folder = Path.Combine(Path.GetTempPath(), "laneshooter-balance-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new EngineOptions { DataDirectory = _folder, Seed = seed, Headless = true });
        _host.Log.Sink = static (_, _) => { };
        _host.Input.FeedScreenSize(new Vector2(LaunchOptions.DefaultScreenWidth, LaunchOptions.DefaultScreenHeight));
        LaunchOptions.Current = new LaunchOptions { Headless = true, Autoplay = true, DataDirectory = _folder, Seed = seed };
    }

    /// <summary>Plays the seed's first runs with the player and gives what they came to.</summary>
    public static SessionResult Play(int seed, BalancePlayer player, int runs, long maxFrames)
    {
        var session = new BalanceSession(seed, player, runs);
        try { return session.Play(maxFrames); }
        finally { session.Dispose(); }
    }

    private SessionResult Play(long maxFrames)
    {
        GameBoot.Start(_host);
        // Made before the first tick so that no death is missed, and unsubscribed when this method
        // returns, before the host is disposed.
        using var deaths = new DeathTally();
        AutoplayPlayer? player = null;
        double sinceRun = 0;
        for (long frame = 0; frame < maxFrames && _result.Runs.Count < _runs; frame++)
        {
            _host.Tick(FrameTime);
            // The autoplay component may not exist in the first frames, so the search repeats
            // after each tick until it is found.
            player ??= Configure();
            // A run played to its end may be long; only time outside play counts toward a stall.
            if (Watch(deaths) || _playing) sinceRun = 0;
            else sinceRun += FrameTime;
            if (sinceRun > StallSeconds)
            {
                _result.Stopped = $"no run started for {StallSeconds} s after {_result.Runs.Count} runs";
                break;
            }
        }
        // Reached without a stall, this means the frame cap ended the loop. The run under way is
        // not recorded, though its load is already in Stages.
        if (_result.Runs.Count < _runs && _result.Stopped is null) _result.Stopped = $"{maxFrames} frames were played out after {_result.Runs.Count} runs";
        _result.Upgrades = CountUpgrades();
        foreach (var (cause, n) in deaths.Counts) _result.Deaths[cause] = n;
        return _result;
    }

    private AutoplayPlayer? Configure()
    {
        var player = _host.Scenes.FindComponent<AutoplayPlayer>(includeInactive: true);
        if (player is null) return null;
        player.sweeping = _result.Player == BalancePlayer.Sweeping;
        player.leavesRuns = false;
        return player;
    }

    // True in the frame a run starts.
    private bool Watch(DeathTally deaths)
    {
        var manager = GamePlayManager.ins;
        // A paused run still counts as playing, so a pause neither ends it nor adds to the stall
        // time.
        bool playing = manager is { state: GamePlayManager.State.play or GamePlayManager.State.pause, isEndGame: false };
        bool started = playing && (!_playing || !ReferenceEquals(manager, _manager));
        // The old run must close before BeginRun resets the time and stage and NewRun forgets the
        // cause of death. If manager A was playing last frame and B is now, A's run ends and B's
        // begins in this same call.
        if (_playing && (!playing || !ReferenceEquals(manager, _manager)) && _manager is not null) EndRun(_manager, deaths.Last);
        if (started)
        {
            BeginRun(manager!);
            deaths.NewRun();
        }
        _playing = playing;
        _manager = manager;
        if (playing && manager!.state == GamePlayManager.State.play) Measure(manager);
        return started;
    }

    private void BeginRun(GamePlayManager manager)
    {
        _runSeconds = 0;
        _runStage = manager.stageIndex;
        // With the previous sets empty, everything on the lane in the first frame counts as new,
        // including pooled objects seen in the last run.
        _enemiesBefore.Clear();
        _shotsBefore.Clear();
    }

    private void EndRun(GamePlayManager manager, string? cause)
    {
        var c = manager.collectionInfo;
        // The boss counts as met once the score reaches the stage's requirement; a boss kill also
        // counts, which covers a manager without stage info.
        bool reached = manager.stageInfo is { } stage && c.killingScore >= stage.scoreRequiredToMeetBoss;
        bool beat = c.missionStatistic.killBoss > 0;
        // The count before adding serves as the index, so the first run is 0. A recorded death
        // takes precedence over "won".
        _result.Runs.Add(new RunRecord(_result.Runs.Count, _runStage, _runSeconds, reached || beat, beat, cause ?? (beat ? "won" : "left"), c.mineral));
    }

    // What the stage puts on the lane this frame that was not there the frame before.
    private void Measure(GamePlayManager manager)
    {
        float dt = _host.Time.DeltaTime;
        _runSeconds += dt;
        if (!_result.Stages.TryGetValue(_runStage, out var load)) _result.Stages[_runStage] = load = new StageLoad();
        load.Seconds += dt;
        // Wave time stops at the boss while Seconds runs on. For example, 30 enemies in 45 wave
        // seconds make 40 a minute, however long the boss fight lasts.
        bool waves = manager.stageInfo is not { } stage || manager.collectionInfo.killingScore < stage.scoreRequiredToMeetBoss;
        if (waves) load.WaveSeconds += dt;
        _enemies.Clear();
        if (manager.enemyContainer?.listEnemies is { } enemies)
            foreach (var target in enemies)
            {
                if (target is not EnemyControler enemy || !SceneObject.Exists(enemy.SceneObject) || !enemy.SceneObject.ActiveInHierarchy) continue;
                _enemies.Add(enemy);
                if (_enemiesBefore.Contains(enemy) || !waves) continue;
                load.Enemies++;
                // Health is read in the frame the enemy is first seen, so damage already taken by
                // then is missing from the mean.
                load.Health += enemy.currentHp;
            }
        (_enemies, _enemiesBefore) = (_enemiesBefore, _enemies);
        _shots.Clear();
        _scratch.Clear();
        _host.Pools.GetSpawned(Constant.poolNameBullets, _scratch);
        foreach (var o in _scratch)
        {
            if (!o.ActiveInHierarchy || !o.CompareTag(BulletControler.TagOfEnemyBullet)) continue;
            _shots.Add(o);
            // Unlike enemies, shots are counted during the boss fight too. A pooled bullet counts
            // again if it was absent in the measured frame before.
            if (!_shotsBefore.Contains(o)) load.Shots++;
        }
        (_shots, _shotsBefore) = (_shotsBefore, _shots);
    }

    // Level-ups, star-ups and unlocks the player bought, as the analytics log has them.
    private int CountUpgrades()
    {
        var log = Path.Combine(_folder, $"analytics-{ApplicationManager.EngineAnalytics}.jsonl");
        if (!File.Exists(log)) return 0;
        int count = 0;
        // The quotes in each pattern keep longer event names from matching.
        foreach (var line in File.ReadLines(log))
            if (line.Contains("\"qf_pc_level_up\"") || line.Contains("\"qf_pc_star_up\"") || line.Contains("\"qf_pc_unlock\"")) count++;
        return count;
    }

    private void Dispose()
    {
        // The host closes before its folder is deleted. A failed delete leaves the folder behind,
        // since an exception here would lose the session's result.
        _host.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
