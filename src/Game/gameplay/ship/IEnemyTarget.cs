using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Gameplay.Ship;

/// <summary>What guns need of a live enemy in the enemy list: its object, the body box that must be in view, and whether it can be hurt now.</summary>
public interface IEnemyTarget
{
    SceneObject SceneObject { get; }

    /// <summary>Offset of the body's centre from the object's position.</summary>
    Vector3 centerPos { get; }

    /// <summary>Size of the body as the in-view test measures it (x across, z along the lane).</summary>
    Vector3 sizeOnCamera { get; }

    bool canBeDamaged { get; }
}
