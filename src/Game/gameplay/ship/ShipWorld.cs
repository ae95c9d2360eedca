using LaneShooter.Game.Util;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.Ship;

/// <summary>The world the weapons run in; until the run supplies its own it knows only whether the gameplay manager exists.</summary>
public static class ShipWorld
{
    private static readonly IShipWorld Empty = new EmptyWorld();
    private static readonly HostLocal<IShipWorld> InUse = new(static () => Empty);

    /// <summary>The world in use on the running host; setting null goes back to the empty one.</summary>
    [AllowNull]
    public static IShipWorld Current
    {
        get => InUse.Value;
        set => InUse.Value = value ?? Empty;
    }

    /// <summary>
    /// The cell that holds <paramref name="host"/>'s world, for a part that reads it every frame to keep. Only read it:
    /// <see cref="Current"/> sets it, and never to null.
    /// </summary>
    public static HostLocal<IShipWorld>.Cell CellOn(EngineHost host) => InUse.On(host);

    /// <summary>Outside the standard play rectangle of a run (its second axis is world z).</summary>
    public static bool IsOutOfLane(Vector3 point, Vector3 size)
    {
        var lane = StaticObj.StandardGamePlayRect;
        float hx = size.X * 0.5f, hz = size.Z * 0.5f;
        return point.X + hx < lane.X || point.X - hx > lane.XMax || point.Z + hz < lane.Y || point.Z - hz > lane.YMax;
    }

    private sealed class EmptyWorld : IShipWorld
    {
        public bool HasGamePlayManager => GamePlayManager.ins is not null;
        public List<IEnemyTarget>? listEnemies => null;
        public float posYEndOfWave => 0f;
        public SceneObject? CurrentShip => null;
        public bool IsOutOfCamera(Vector3 point, Vector3 size) => IsOutOfLane(point, size);
        public bool IsOverLap(Component? a, Component? b) => false;
        public void PlayGamePlaySound(string clipName, float volume) { }
        public void PlaySound(string clip, float volume) { }
        public bool HasEffectManager => false;
        public void CreateEffect(ObjectTemplate template, Vector3 position, SceneObject? follow, float speed, Vector3 destination) { }
        public bool HasExplosionManager => false;
        public void CreateExplosion(ObjectTemplate template, Vector3 position, float speed, BulletInfo info, string? sound, Transform? parent) { }
        public bool TryDestroySurvivor(SceneObject playerCollider) => false;
    }
}
