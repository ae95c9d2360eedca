using System.Diagnostics.CodeAnalysis;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Pooling;

/// <summary>
/// The seam through which small behaviours return objects to their pools: by default the object's own host
/// pools take it back; a test may put a recording despawner in its place.
/// </summary>
public static class Despawner
{
    private sealed class PoolDespawner : IDespawner
    {
        public void Despawn(SceneObject obj, string poolName) => obj.Host.Pools.Despawn(poolName, obj);
    }

    private static readonly IDespawner Pools = new PoolDespawner();
    private static IDespawner _current = Pools;

    static Despawner() => EngineHost.RegisterStaticReset(() => _current = Pools);

    /// <summary>The active despawner; setting null goes back to the host pools.</summary>
    [AllowNull]
    public static IDespawner Current
    {
        get => _current;
        set => _current = value ?? Pools;
    }

    public static void Despawn(SceneObject obj, string poolName)
    {
        if (SceneObject.Exists(obj)) _current.Despawn(obj, poolName);
    }
}
