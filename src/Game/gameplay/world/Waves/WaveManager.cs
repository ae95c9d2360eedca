using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>
/// The scene's wave director: sorts the area's patterns by type and spawns one pattern after another, chosen by the
/// speed-up, the boss threshold or the stage's cycle of wave rules within a difficulty window that follows the wave.
/// </summary>
public sealed partial class WaveManager : SceneSingleton<WaveManager>
{
    public const int PrewarmZombies = 40;
    // The same pattern may come again while its last copy's members are still on the lane.
    private const int PrewarmPatternCopies = 3;
    // A window that never matches (a NaN difficulty) must not hold the frame forever.
    private const int MaxWidenings = 64;
    private const int MaxRuleSteps = 1000;

    public MinMax randomWaveToSpawnASurvivor = new() { min = 3f, max = 5f };
    public MinMax randomNumberOfSurvivorToSpawnItem = new() { min = 2f, max = 3f };
    public int waveIndexToSpawnNextSurvivor;
    public int survivorIndexToSpawnNextItem;
    public int currentSurvivorIndex;
    public List<ObjectTemplate> wavePatterns = new();
    public List<ObjectTemplate> waveZombiePatterns = new();
    public List<ObjectTemplate> waveMiniBossPatterns = new();
    public List<ObjectTemplate> waveBossPatterns = new();
    public List<ObjectTemplate> waveBonusPatterns = new();
    /// <summary>Drawn from while the ship uses the speed-up item; the zombie patterns when left empty.</summary>
    public List<ObjectTemplate> waveSpawnedWhenSpeedUps = new();
    /// <summary>Drawn from in place of the stage's rules in a developer run (<see cref="useTestWavePatterns"/>).</summary>
    public List<ObjectTemplate> testWavePatterns = new();
    /// <summary>A developer scene's run: its own test patterns come before the rules.</summary>
    public bool useTestWavePatterns;
    public int currentWaveIndex;
    public int waveIndexInStage;
    public bool isPaused;
    public StageInfo? stageInfo;
    public int waveTypeRuleIndex = -1;
    public int numberOfWaveOfCurrentWaveType;
    public int waveIndexOfCurrentWaveType;
    public float difficultyMultiplier = 1f;

    // The designer values of each pattern template, read from one pooled copy at install.
    private readonly Dictionary<ObjectTemplate, WavePatternController> _prototypes = new();
    private readonly List<ObjectTemplate> _candidates = new(16);
    private readonly WaveMemberPrewarm _members = new();
    private readonly List<SceneObject> _prewarmed = new(PrewarmZombies);
    // Made with the director, so a run's waves start and follow one another with nothing made.
    private readonly Action _onAllMonsterSpawned;
    private readonly Action<IWaveController> _onPatternFinished;
    private ReadyRoutine? _spawning;
    private bool _nextMayCome;
    private bool _bossBeaten;
    private WavePatternController? _current;

    public WaveManager()
    {
        _onAllMonsterSpawned = OnPatternReleasedAll;
        _onPatternFinished = OnPatternFinished;
    }

    /// <summary>The scene's wave director; null outside the "GamePlay" scene.</summary>
    public static WaveManager? Instance => LiveInstance;

    /// <summary>How many times the spawning routine was started.</summary>
    public int runCount { get; private set; }

    protected override void OnAwake()
    {
        GamePlaySeams.Current.PassOtherPlayer.Prepare();
        _spawning = CreateRoutine(SpawnWaves());
    }

    /// <summary>Takes the run's stage and area, sorts the area's patterns by type and draws the survivor schedule.</summary>
    public void Install() => Install(GamePlayManager.ins?.stageInfo, GamePlayManager.ins?.areaInfo);

    /// <summary>Installs for a given stage and area; the run's own come from the gameplay manager.</summary>
    public void Install(StageInfo? stage, AreaInfo? area)
    {
        stageInfo = stage;
        waveIndexInStage = 0;
        waveTypeRuleIndex = -1;
        numberOfWaveOfCurrentWaveType = 0;
        waveIndexOfCurrentWaveType = 0;
        difficultyMultiplier = 1f;
        currentSurvivorIndex = 0;
        waveIndexToSpawnNextSurvivor = DrawCount(randomWaveToSpawnASurvivor);
        survivorIndexToSpawnNextItem = currentSurvivorIndex + DrawCount(randomNumberOfSurvivorToSpawnItem);
        SortPatterns(area);
        if (waveSpawnedWhenSpeedUps.Count == 0) waveSpawnedWhenSpeedUps.AddRange(waveZombiePatterns);
        // The speed-up's patterns are the area's normal zombies; only their copies need making.
        foreach (var template in waveSpawnedWhenSpeedUps) Host.Pools.Prewarm(Constant.poolNameWaves, template, PrewarmPatternCopies);
        PrewarmNormalZombies();
        PrewarmMembers();
    }

    /// <summary>Starts the spawning routine.</summary>
    public void Run()
    {
        runCount += 1;
        // A start of the spawning begins it from its first step, as a new routine would.
        _spawning!.Start();
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Ends the spawning routine; patterns already on the lane carry on.</summary>
    public void Stop() => StopAllRoutines();

    public bool CanSpawnItemOrSurvivor() => waveIndexInStage >= waveIndexToSpawnNextSurvivor;

    public bool CanSpawnItem() => currentSurvivorIndex >= survivorIndexToSpawnNextItem;

    public void LogSpawnedSurvival()
    {
        currentSurvivorIndex += 1;
        waveIndexToSpawnNextSurvivor = waveIndexInStage + DrawCount(randomWaveToSpawnASurvivor);
    }

    public void LogSpawnedItem() => survivorIndexToSpawnNextItem = currentSurvivorIndex + DrawCount(randomNumberOfSurvivorToSpawnItem);

    /// <summary>The designer values of a pattern template (type, difficulty, offsets, size); null for one not sorted at install.</summary>
    public WavePatternController? PrototypeOf(ObjectTemplate template) => _prototypes.GetValueOrDefault(template);

    private static int DrawCount(MinMax range) =>
        (int)MathF.Round(GameRandomSource.Range(range.min, range.max), MidpointRounding.ToEven);

    private void SortPatterns(AreaInfo? area)
    {
        wavePatterns.Clear();
        if (area?.wavePatterns is not { } names) return;
        foreach (var name in names)
        {
            if (!Host.Templates.TryGet(name, out var template))
            {
                GameLog.Error("WaveManager: no wave pattern template " + name);
                continue;
            }
            if (ReadPrototype(template) is not { } pattern) continue;
            wavePatterns.Add(template);
            ListOf(pattern.type).Add(template);
        }
    }

    private WavePatternController? ReadPrototype(ObjectTemplate template)
    {
        if (_prototypes.TryGetValue(template, out var known)) return known;
        var pattern = WavePatternController.ReadFromPool(Host, template);
        if (pattern is null)
        {
            GameLog.Error("WaveManager: " + template.Name + " is not a wave pattern");
            return null;
        }
        _prototypes[template] = pattern;
        Host.Pools.Prewarm(Constant.poolNameWaves, template, PrewarmPatternCopies);
        return pattern;
    }

    private List<ObjectTemplate> ListOf(WaveType type) => type switch
    {
        WaveType.Bonus => waveBonusPatterns,
        WaveType.MiniBoss => waveMiniBossPatterns,
        WaveType.Boss => waveBossPatterns,
        _ => waveZombiePatterns,
    };

    // Two patterns' worth of each member the area's patterns name, so the first waves make no objects mid-run.
    private void PrewarmMembers()
    {
        _members.Clear();
        foreach (var template in wavePatterns) _members.Add(_prototypes[template]);
    }

    private void PrewarmNormalZombies()
    {
        if (ZombieTemplateOfRun.Find() is not { } zombie) return;
        var pools = Host.Pools;
        int target = PrewarmZombies;
        if (pools.HasPool(Constant.poolNameMonster))
        {
            int spawned = pools.SpawnedCount(Constant.poolNameMonster, zombie);
            int total = spawned + pools.DespawnedCount(Constant.poolNameMonster, zombie);
            if (spawned >= PrewarmZombies) return;
            if (total > 0) target = PrewarmZombies - total;
        }
        if (target <= 0) return;
        for (int i = 0; i < target; i++)
            _prewarmed.Add(pools.Spawn(Constant.poolNameMonster, zombie, Vector3.Zero, Quaternion.Identity));
        foreach (var o in _prewarmed)
            if (pools.IsSpawned(o)) pools.Despawn(Constant.poolNameMonster, o);
        _prewarmed.Clear();
    }
}
