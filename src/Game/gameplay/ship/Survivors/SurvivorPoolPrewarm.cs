using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.World;

namespace LaneShooter.Game.Gameplay.Ship.Survivors;

/// <summary>Fills the pools of the survivors, the capsules, the survivors' missiles and the capsules' beacon when the scene starts, so a first rescue or volley builds nothing.</summary>
public sealed class SurvivorPoolPrewarm : Behaviour
{
    public readonly List<(string Pool, ObjectTemplate Template, int Count)> warmth = new();

    protected override void Start()
    {
        // As the ship's own pools: only the story runs fill them up front.
        if (GamePlaySetting.gamePlayMode != GamePlaySetting.GamePlayMode.StoryMode) return;
        var made = new List<(string, SceneObject)>();
        foreach (var (pool, template, count) in warmth)
            for (int i = 0; i < count; i++) made.Add((pool, Host.Pools.Spawn(pool, template, new Vector3(0f, -100f, 0f), Quaternion.Identity, Transform)));
        foreach (var (pool, o) in made)
            if (Host.Pools.IsSpawned(o)) Host.Pools.Despawn(pool, o);
    }
}
