using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

/// <summary>A run's world for the weapons: the lane rectangle, an enemy list and a log of sounds and effects.</summary>
internal sealed class FakeShipWorld : IShipWorld
{
    public bool HasGamePlayManager { get; set; } = true;
    public List<IEnemyTarget>? listEnemies { get; set; } = new();
    public float posYEndOfWave { get; set; } = -25f;
    public SceneObject? CurrentShip { get; set; }
    public bool HasEffectManager { get; set; } = true;
    public bool HasExplosionManager { get; set; } = true;

    /// <summary>Catch areas overlap when their objects are closer than this.</summary>
    public float CatchDistance { get; set; } = 0.5f;

    public List<string> Sounds { get; } = new(4096);
    public List<(ObjectTemplate template, Vector3 position, SceneObject? follow)> Effects { get; } = new();
    public List<ObjectTemplate> Explosions { get; } = new();

    public bool IsOutOfCamera(Vector3 point, Vector3 size) => ShipWorld.IsOutOfLane(point, size);

    public bool IsOverLap(Component? a, Component? b) =>
        a is not null && b is not null && a.IsAlive && b.IsAlive &&
        Vector3.Distance(a.Transform.Position, b.Transform.Position) <= CatchDistance;

    public void PlayGamePlaySound(string clipName, float volume) => Sounds.Add(clipName);
    public void PlaySound(string clip, float volume) => Sounds.Add(clip);

    public void CreateEffect(ObjectTemplate template, Vector3 position, SceneObject? follow, float speed, Vector3 destination) =>
        Effects.Add((template, position, follow));

    public void CreateExplosion(ObjectTemplate template, Vector3 position, float speed, BulletInfo info, string? sound, Transform? parent) =>
        Explosions.Add(template);

    /// <summary>Objects that count as live survivors; a hit one is removed (dead).</summary>
    public HashSet<SceneObject> Survivors { get; } = new();

    public bool TryDestroySurvivor(SceneObject playerCollider) => Survivors.Remove(playerCollider);
}
