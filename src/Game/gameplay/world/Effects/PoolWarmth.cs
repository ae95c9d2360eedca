using LaneShooter.Engine;
using LaneShooter.Engine.Templates;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>How many copies of a template a pool holds ready when the run's scene starts.</summary>
public readonly record struct PoolWarmth(ObjectTemplate Template, int Count)
{
    /// <summary>Fills the pool for every entry; like the run's other pools, only a story run warms them.</summary>
    public static void WarmAll(EngineHost host, string pool, List<PoolWarmth> warmth)
    {
        if (GamePlaySetting.gamePlayMode != GamePlaySetting.GamePlayMode.StoryMode) return;
        foreach (var w in warmth) host.Pools.Prewarm(pool, w.Template, w.Count);
    }
}
