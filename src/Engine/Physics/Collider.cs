using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Physics;

/// <summary>A shape that takes part in contacts; trigger colliders report overlaps without pushing.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
    public bool Enabled { get; set; } = true;
}
