using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Pools;

/// <summary>What the pools know about one copy they made: its sub-pool and where it sits in it.</summary>
internal sealed class PoolEntry
{
    public PoolEntry(SceneObject obj, TemplatePool owner)
    {
        Object = obj;
        Owner = owner;
    }

    public SceneObject Object { get; }
    public TemplatePool Owner { get; }
    public bool Spawned;
    /// <summary>Index in the owner's spawned list while spawned, so a despawn is O(1).</summary>
    public int SpawnedIndex = -1;
}
