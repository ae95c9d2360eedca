using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Behaviours;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>
/// A wave pattern on the lane: moves down at the world's speed, releases each member as its slot crosses the spawn
/// line, counts the members as they finish and goes back to the "Waves" pool after the last one.
/// </summary>
public sealed class WavePatternController : Behaviour, IWaveController
{
    private const float LaneMargin = 0.1f;

    /// <summary>Invoked once every created member has been released.</summary>
    public Action? onAllMonsterSpawned;
    public WaveType type;
    public float difficulty;
    /// <summary>The slots, nearest the player first.</summary>
    public List<WavePlaceHolder>? monsters;
    public float offsetAtStart;
    public float offsetAtEnd;
    /// <summary>The z extent from the first to the last slot.</summary>
    public float sizeZ;
    /// <summary>The local z of the middle between the first and the last slot.</summary>
    public float centerZ;
    public List<SpawnedMonster> spawnedMonsters = new(20);
    public bool isPaused;
    public List<IWaveController> runningMonsters = new(20);
    public List<IWaveController> finishedMonsters = new(20);
    public int hpLevel;
    public int atkLevel;

    // Made with the copy, so the first release of a pooled copy allocates nothing.
    private readonly Action<IWaveController> _onRunningMonsterFinished;
    private bool _releasing;
    private int _runFrame;
    private int _nextMember;

    public WavePatternController() => _onRunningMonsterFinished = OnRunningMonsterFinished;

    public Action<IWaveController>? OnFinished { get; set; }

    /// <summary>The pattern of a template, read off one of its copies in the "Waves" pool (taken and put back); null when it carries none.</summary>
    public static WavePatternController? ReadFromPool(EngineHost host, ObjectTemplate template)
    {
        var copy = host.Pools.Spawn(Constant.poolNameWaves, template, Vector3.Zero, Quaternion.Identity);
        var pattern = copy.GetComponent<WavePatternController>();
        host.Pools.Despawn(Constant.poolNameWaves, copy);
        return pattern;
    }

    public void Install(int hpLevel, int atkLevel)
    {
        this.hpLevel = hpLevel;
        this.atkLevel = atkLevel;
        spawnedMonsters.Clear();
        runningMonsters.Clear();
        finishedMonsters.Clear();
        if (monsters is null) return;
        foreach (var slot in monsters)
        {
            if (!(GameRandomSource.Value < slot.appearanceRate)) continue;
            var created = slot.Create();
            if (created is not null) spawnedMonsters.Add(new SpawnedMonster(slot, created, null));
        }
    }

    /// <summary>Activates the pattern and starts its walk down the lane, one step a frame from the next frame on.</summary>
    public void Run()
    {
        SceneObject.SetActive(true);
        _releasing = true;
        _runFrame = Host.Time.FrameCount;
        _nextMember = 0;
    }

    // The pattern's walk is stepped from Update rather than a routine, so starting it allocates nothing.
    protected override void Update()
    {
        if (!_releasing) return;
        if (Host.Time.FrameCount > _runFrame) SpawnMonster();
    }

    /// <summary>One frame of the walk: releases every member whose slot is below the spawn line, else moves the pattern down.</summary>
    public void SpawnMonster()
    {
        var rect = StaticObj.gamePlayRect;
        float spawnLine = rect.YMax + 5f;
        float xMin = -rect.Width / 2f + LaneMargin;
        float xMax = rect.Width / 2f - LaneMargin;
        while (_nextMember < spawnedMonsters.Count)
        {
            var entry = spawnedMonsters[_nextMember];
            if (entry.wavePlaceHolder.Transform.Position.Z >= spawnLine)
            {
                if (!isPaused) MoveDown();
                return;
            }
            entry.monster = Release(entry, xMin, xMax);
            spawnedMonsters[_nextMember++] = entry;
            if (!_releasing) return;
        }
        _releasing = false;
        onAllMonsterSpawned?.Invoke();
        if (spawnedMonsters.Count == 0) SelfDestroy();
    }

    public void OnRunningMonsterFinished(IWaveController monster)
    {
        runningMonsters.Remove(monster);
        finishedMonsters.Add(monster);
        if (finishedMonsters.Count == spawnedMonsters.Count) SelfDestroy();
    }

    public void SelfDestroy()
    {
        if (!SceneObject.ActiveSelf)
        {
            GameLog.Error("SelfDestroy was called Multiple Time, Please Check This");
            return;
        }
        StopAllRoutines();
        _releasing = false;
        var finished = OnFinished;
        OnFinished = null;
        finished?.Invoke(this);
        Host.Pools.Despawn(Constant.poolNameWaves, SceneObject);
    }

    /// <summary>
    /// Gathers the slots among the pattern's children, names each by its first template and place among its
    /// siblings, keeps those that hold a template and orders them nearest the player first.
    /// </summary>
    public void LinkAllMonsters()
    {
        var slots = SceneObject.GetComponentsInChildren<WavePlaceHolder>(includeInactive: true);
        monsters = new List<WavePlaceHolder>(slots.Count);
        foreach (var slot in slots)
        {
            int index = slot.Transform.SiblingIndex;
            if (slot.templates.Count > 0 && slot.templates[0] is { } first)
            {
                slot.SceneObject.Name = first.Name + "(" + index + ")";
                slot.GeneratePrivateFields();
            }
            else
            {
                slot.SceneObject.Name = "Empty(" + index + ")";
            }
            if (slot.templates.Count > 0 && slot.templates[0] is not null) monsters.Add(slot);
        }
        SortMonsters();
    }

    public void SortMonsters() => monsters?.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));

    /// <summary>The z extent from the nearest to the farthest slot, and the local z of their middle; 0 without two ends holding templates.</summary>
    public void CalculateSizeZ()
    {
        sizeZ = 0f;
        if (monsters is not { Count: > 0 }) return;
        var sorted = new List<WavePlaceHolder>(monsters);
        sorted.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        var first = sorted[0];
        var last = sorted[^1];
        if (first.templates is not { Count: > 0 } || last.templates is not { Count: > 0 }) return;
        sizeZ = last.Transform.Position.Z - first.Transform.Position.Z;
        centerZ = (last.Transform.LocalPosition.Z + first.Transform.LocalPosition.Z) / 2f;
    }

    // A pooled pattern must not report to the director that watched it last time.
    protected override void OnDespawned()
    {
        OnFinished = null;
        onAllMonsterSpawned = null;
    }

    private void MoveDown()
    {
        float speed = GamePlayManager.ins?.waveManagerInfo?.scrollingSpeed ?? 0f;
        float step = Host.Time.DeltaTime * speed;
        if (!float.IsFinite(step)) return;
        Transform.Position += new Vector3(0f, 0f, -step);
    }

    private IWaveController? Release(SpawnedMonster entry, float xMin, float xMax)
    {
        var slot = entry.wavePlaceHolder;
        var obj = entry.transformOfMonster;
        var member = slot.Install(obj, hpLevel, atkLevel);
        var at = slot.Transform.Position;
        float halfX = slot.randomPosition.x / 2f;
        float halfZ = slot.randomPosition.z / 2f;
        float x = Math.Clamp(at.X + GameRandomSource.Range(-halfX, halfX), xMin, xMax);
        float z = at.Z + GameRandomSource.Range(-halfZ, halfZ);
        obj.Position = new Vector3(x, at.Y, z);
        if (member is null)
        {
            // An object that is no wave member cannot report back; it counts as finished so the pattern still ends.
            GameLog.Error("WavePatternController: " + obj.SceneObject.Name + " is not a wave member");
            obj.SceneObject.SetActive(true);
            OnRunningMonsterFinished(NoMember.Shared);
            return null;
        }
        member.OnFinished = _onRunningMonsterFinished;
        obj.SceneObject.SetActive(true);
        runningMonsters.Add(member);
        member.Run();
        return member;
    }

    private sealed class NoMember : IWaveController
    {
        public static readonly NoMember Shared = new();

        // Shared by every host, so it keeps nothing.
        public Action<IWaveController>? OnFinished { get => null; set { } }
        public void Install(int hpLevel, int atkLevel) { }
        public void Run() { }
    }
}
