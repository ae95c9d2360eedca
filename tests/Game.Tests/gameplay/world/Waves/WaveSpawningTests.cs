/*
 * Drives whole runs through RunDriver and checks how WaveManager puts wave patterns into the
 * world. StartPlaying brings a loaded run to the moment before its waves begin. From there
 * RunUntilNextPattern steps frame by frame and compares the waves pool, read through Patterns,
 * with the patterns the test already knows. The tests then look at spawn position, spacing,
 * allocation on a restart, and the boss pattern that ends the run. Stage and Director read state
 * that Load sets up, so Load has to come first.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Bosses;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.World.Waves;

public sealed class WaveSpawningTests : IDisposable
{
    private const float SpawnLine = 75f;
    // A pattern may already have taken its first step in the frame it was spawned.
    private const float OneFrameOfTravel = 0.2f;
    private readonly RunDriver _game = new(data: new DataManager());
    /// <summary>
    /// Scratch list for Patterns, which empties it after use so that one call's objects do not stay
    /// for the next.
    /// </summary>
    private readonly List<SceneObject> _spawned = new();

    public void Dispose() => _game.Dispose();

    private WaveManager Director => WaveManager.Instance ?? throw new InvalidOperationException("No wave director.");

    private StageInfo Stage => _game.Manager.stageInfo!;

    // The drag is short enough to end before the waves start, 0.1 s after it.
    private void StartPlaying(bool atBossScore = false)
    {
        _game.Load();
        // Has to follow Load, because the threshold comes from the loaded stage, and precede the
        // tap, so that play begins with the boss already due.
        if (atBossScore) _game.Manager.collectionInfo.killingScore = Stage.scoreRequiredToMeetBoss;
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        _game.Drag(40f, frames: 1);
        // No pattern may exist yet; this lets callers start with an empty known list and take the
        // first pattern found as the run's first.
        Assert.Equal(0, _game.Host.Pools.SpawnedCount(Constant.poolNameWaves));
    }

    private List<WavePatternController> Patterns()
    {
        _game.Host.Pools.GetSpawned(Constant.poolNameWaves, _spawned);
        var patterns = new List<WavePatternController>();
        foreach (var o in _spawned) patterns.Add(o.GetComponent<WavePatternController>()!);
        _spawned.Clear();
        return patterns;
    }

    /// <summary>
    /// Slot 0 stands for the pattern's near edge in the position checks.
    /// </summary>
    private static float NearestSlotZ(WavePatternController pattern) => pattern.monsters![0].Transform.Position.Z;

    /// <summary>
    /// Steps single frames so that a pattern is seen in the frame it appears, before it has
    /// travelled further than OneFrameOfTravel allows. Running out of frames throws, so a director
    /// that spawns nothing fails the test instead of hanging it.
    /// </summary>
    private WavePatternController RunUntilNextPattern(List<WavePatternController> known, int maxFrames = 2400)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            _game.Run(1);
            foreach (var p in Patterns())
                if (!known.Contains(p)) return p;
        }
        throw new InvalidOperationException("no new pattern came");
    }

    [Fact]
    public void The_run_installs_the_director_with_its_stage_and_the_areas_patterns_sorted_by_type()
    {
        _game.Load();

        Assert.Same(Stage, Director.stageInfo);
        Assert.Equal(_game.Manager.areaInfo!.wavePatterns!.Count, Director.wavePatterns.Count);
        Assert.All(Director.waveZombiePatterns, t => Assert.Equal(WaveType.Zombie, Director.PrototypeOf(t)!.type));
        Assert.Single(Director.waveBossPatterns);
        Assert.Equal(0, _game.Host.Pools.SpawnedCount(Constant.poolNameWaves));
    }

    [Fact]
    public void Patterns_come_one_at_a_time_the_first_on_the_spawn_line_and_the_next_a_stage_distance_behind()
    {
        StartPlaying();
        var known = new List<WavePatternController>();
        var first = RunUntilNextPattern(known);
        known.Add(first);
        // Accepts 74.8 to 75: exactly on the line, or one frame's travel past it.
        Assert.InRange(NearestSlotZ(first), SpawnLine - OneFrameOfTravel, SpawnLine);
        Assert.Equal(1, Director.waveIndexInStage);

        for (int wave = 1; wave < 4; wave++)
        {
            var previous = known[^1];
            var next = RunUntilNextPattern(known);
            known.Add(next);
            // The previous one had let all its members out (or finished) before this one came.
            Assert.True(previous.type is WaveType.MiniBoss or WaveType.Boss || previous.runningMonsters.Count + previous.finishedMonsters.Count == previous.spawnedMonsters.Count);
            // Takes both patterns' own margins off the distance to the spawn line, leaving the
            // stage's random distance. With the next slot at 100, an end offset of 5 and a start
            // offset of 3, the gap is 100 - 75 - 5 - 3 = 17. The lower bound is loosened by one
            // frame of travel, since the pattern may have moved already.
            float gap = NearestSlotZ(next) - SpawnLine - previous.offsetAtEnd - next.offsetAtStart;
            Assert.InRange(gap, Stage.rdDistanceBetweenWaves!.min - OneFrameOfTravel, Stage.rdDistanceBetweenWaves.max);
            Assert.Equal(wave + 1, Director.waveIndexInStage);
        }
    }

    // The tutorial's end starts a new player's waves in the middle of the run.
    [Fact]
    public void Starting_the_waves_once_the_run_is_warm_allocates_nothing()
    {
        StartPlaying();
        RunUntilNextPattern(new List<WavePatternController>());
        var pools = _game.Host.Pools;
        void Clear()
        {
            // The director stops before the pools are emptied, so it is not running while its
            // patterns are taken away.
            Director.Stop();
            foreach (var pool in new[] { Constant.poolNameWaves, Constant.poolNameMonster, Constant.poolNameMeteor, Constant.poolNameItem, Constant.poolNameMiniBoss })
                if (pools.HasPool(pool)) pools.DespawnAll(pool);
        }
        void StartWaves()
        {
            Director.Run();
            _game.Run(2);
        }
        // One unmeasured round first, so that costs paid on the first restart do not count against
        // the measured ones.
        Clear();
        StartWaves();

        Assert.Equal(0, AllocationMeter.Least(StartWaves, between: Clear));
        // Exactly one pattern shows that the measured action really spawned something and that
        // Clear removed the patterns of earlier rounds.
        Assert.Equal(1, pools.SpawnedCount(Constant.poolNameWaves));
    }

    [Fact]
    public void Once_the_score_reaches_the_boss_threshold_the_boss_pattern_comes_and_its_end_wins_the_run()
    {
        StartPlaying(atBossScore: true);
        var boss = RunUntilNextPattern(new List<WavePatternController>());
        Assert.Equal(WaveType.Boss, boss.type);
        _game.Run(2);

        var member = Assert.IsAssignableFrom<BossControler>(boss.runningMonsters[0]);
        Assert.Equal(Stage.bossName, member.bossName);
        Assert.Equal(1, _game.Host.Pools.SpawnedCount(Constant.poolNameBoss));
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        // Killing the boss through its own method leaves the pattern and the manager to notice the
        // death; two frames later the run must have ended.
        member.SetUpDie(true);
        _game.Run(2);

        Assert.Equal(GamePlayManager.State.end, _game.Manager.state);
        Assert.Equal(0, _game.Host.Pools.SpawnedCount(Constant.poolNameWaves));
        // Brackets the delay of the results panel: still hidden after 2.8 s, showing a win by
        // about 3.1 s.
        _game.RunSeconds(2.8f);
        Assert.False(_game.Seams.ResultsPanel.IsShowing);
        _game.RunSeconds(0.3f);
        Assert.True(ResultsManager.instance!.controller!.shown is { IsWin: true });
        Assert.Equal(0, _game.Host.Pools.SpawnedCount(Constant.poolNameWaves));
    }
}
