using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>What the run sees of the survivors: the chain of the current ship, the capsules a wave slot asks for, and the clean-up of a revive.</summary>
public sealed class ShipSurvivors : ISurvivors
{
    private readonly EngineHost _host;
    private readonly IReadOnlyList<SceneObjectAndWeight> _capsules;

    /// <param name="capsules">The capsules a slot without its own may bring, by weight.</param>
    public ShipSurvivors(EngineHost host, IReadOnlyList<SceneObjectAndWeight> capsules)
    {
        _host = host;
        _capsules = capsules;
    }

    public int Count => Chain?.Count ?? 0;

    private static SurvivorGroup? Chain => PcPlayerManager.ins?.GetCurrentControlerOfShip()?.droneGroup;

    public void SpawnCapsule(Vector3 position)
    {
        if (_capsules.Count == 0 || Weightable.Randomize(_capsules).template is not { } template) return;
        var o = _host.Pools.Spawn(Constant.poolNameItem, template, position, Quaternion.Identity);
        var capsule = o.GetComponent<IWaveController>();
        capsule?.Install(1, 1);
        capsule?.Run();
    }

    /// <summary>Every survivor out on the lane goes, the hidden and the fallen too; those waiting in the pool stay there.</summary>
    public void DestroyAllSurvivors()
    {
        foreach (var s in _host.Scenes.FindComponents<Survivor>(includeInactive: true))
            if (s.IsAlive) s.Leave();
    }
}
