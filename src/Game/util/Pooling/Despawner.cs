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
    private static readonly HostLocal<IDespawner> Active = new(static () => Pools);

    /// <summary>The running host's despawner; setting null goes back to the host pools.</summary>
    [AllowNull]
    public static IDespawner Current
    {
        get => Active.Value;
        set => Active.Value = value ?? Pools;
    }

    /// <summary>Hands the object to its own host's despawner.</summary>
    public static void Despawn(SceneObject obj, string poolName)
    {
        if (SceneObject.Exists(obj)) Active.On(obj.Host).Value.Despawn(obj, poolName);
    }
}
