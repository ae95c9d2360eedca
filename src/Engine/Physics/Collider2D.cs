using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Physics;

/// <summary>
/// A flat shape in the world's x-y plane, found by the 2D overlap-box query; it makes no contacts with the 3D
/// colliders and none among 2D colliders.
/// </summary>
public abstract class Collider2D : Component
{
    internal Shape2D Shape;
    internal int WorldIndex = -1;
    /// <summary>The physics step whose placement <see cref="Shape"/> holds; -1 when read outside a step.</summary>
    internal long ShapeStep = -1;

    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the shape's centre from the object, in local x and y.</summary>
    public Vector2 Offset { get; set; }

    internal bool Participates => WorldIndex >= 0 && Enabled && !IsDestroyed;

    internal void RefreshShape()
    {
        var world = WorldPlacement.Matrix(Transform);
        BuildShape(in world, ref Shape);
    }

    internal abstract void BuildShape(in Matrix4x4 world, ref Shape2D shape);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active) Host.Physics.Add(this);
        else Host.Physics.Remove(this);
    }

    internal override void OnRemoved()
    {
        if (WorldIndex >= 0) Host.Physics.Remove(this);
    }
}
