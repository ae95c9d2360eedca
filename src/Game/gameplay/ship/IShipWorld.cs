using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship;

/// <summary>
/// Everything the weapons ask of the rest of the game: the run's managers, the enemy list, the play rectangle,
/// the ship line-up, sounds, effects and explosions. The gameplay scene supplies the real one through <see cref="ShipWorld.Current"/>.
/// </summary>
public interface IShipWorld
{
    /// <summary>Whether the run's gameplay manager exists; the in-game sounds play only while it does.</summary>
    bool HasGamePlayManager { get; }

    /// <summary>The live enemy list, or null when there is no gameplay manager or enemy container. Finders remove destroyed entries from it.</summary>
    List<IEnemyTarget>? listEnemies { get; }

    /// <summary>The lane line (world z) where waves end, where effects without a target drift to.</summary>
    float posYEndOfWave { get; }

    /// <summary>The object of the run's ship, or null without a line-up.</summary>
    SceneObject? CurrentShip { get; }

    /// <summary>True when the box centred on the point (size.x across, size.z along the lane) lies wholly outside the play rectangle.</summary>
    bool IsOutOfCamera(Vector3 point, Vector3 size);

    /// <summary>Whether two catch areas overlap (the returning boomerang and its gun).</summary>
    bool IsOverLap(Component? a, Component? b);

    /// <summary>Plays a clip of the in-game audio list by its name ("critical", "hit", "gunLaserShot").</summary>
    void PlayGamePlaySound(string clipName, float volume);

    /// <summary>Plays a clip given by designers (a gun's shot sound).</summary>
    void PlaySound(string clip, float volume);

    bool HasEffectManager { get; }

    void CreateEffect(ObjectTemplate template, Vector3 position, SceneObject? follow, float speed, Vector3 destination);

    bool HasExplosionManager { get; }

    void CreateExplosion(ObjectTemplate template, Vector3 position, float speed, BulletInfo info, string? sound, Transform? parent);

    /// <summary>When the object belongs to a survivor that is not dead, the ship's chain destroys it and true is answered.</summary>
    bool TryDestroySurvivor(SceneObject playerCollider);
}
