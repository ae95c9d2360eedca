using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.World.Waves;

/// <summary>
/// Takes the place of a wave member (monster, mini-boss, obstacle, meteor, boss) in a scene that has none: once
/// run it walks down the lane with the world and finishes when it leaves the near end.
/// </summary>
public sealed class WaveMemberStandIn : Behaviour, IWaveController
{
    /// <summary>The member this object stands in for.</summary>
    public WaveMemberKind kind = WaveMemberKind.Monster;
    /// <summary>Whether each run is kept in the seams' record of member runs (kept off for the many plain monsters).</summary>
    public bool recordRun;
    /// <summary>Its own walk toward the ship, on top of the world's speed.</summary>
    public float walkSpeed = 1f;
    public int hpLevel;
    public int atkLevel;
    public bool isRunning;

    public Action<IWaveController>? OnFinished { get; set; }

    public void Install(int hpLevel, int atkLevel)
    {
        this.hpLevel = hpLevel;
        this.atkLevel = atkLevel;
    }

    public void Run()
    {
        isRunning = true;
        if (recordRun) GamePlaySeams.Current.MemberRuns.Add(kind);
    }

    protected override void OnSpawned() => isRunning = false;

    protected override void Update()
    {
        if (!isRunning || GamePlayManager.ins?.waveManagerInfo is not { } info) return;
        float step = Host.Time.DeltaTime * (info.scrollingSpeed + walkSpeed);
        if (float.IsFinite(step)) Transform.Position += new Vector3(0f, 0f, -step);
        if (Transform.Position.Z < info.posYEndOfWave) Finish();
    }

    /// <summary>Ends the member: tells its pattern and goes back to its pool.</summary>
    public void Finish()
    {
        if (!isRunning) return;
        isRunning = false;
        var finished = OnFinished;
        OnFinished = null;
        finished?.Invoke(this);
        if (Host.Pools.IsSpawned(SceneObject)) Host.Pools.Despawn(SceneObject);
    }
}
