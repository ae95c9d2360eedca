using System.Diagnostics.CodeAnalysis;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util;

/// <summary>
/// The seam through which small behaviours return objects to their pools; until the pools are wired in
/// (and after every host is disposed) an object is simply deactivated.
/// </summary>
public static class Despawner
{
    private sealed class DeactivateDespawner : IDespawner
    {
        public void Despawn(SceneObject obj, string poolName) => obj.SetActive(false);
    }

    private static readonly IDespawner Deactivate = new DeactivateDespawner();
    private static IDespawner _current = Deactivate;

    static Despawner() => EngineHost.RegisterStaticReset(() => _current = Deactivate);

    /// <summary>The active despawner; setting null goes back to deactivating.</summary>
    [AllowNull]
    public static IDespawner Current
    {
        get => _current;
        set => _current = value ?? Deactivate;
    }

    public static void Despawn(SceneObject obj, string poolName)
    {
        if (SceneObject.Exists(obj)) _current.Despawn(obj, poolName);
    }
}
