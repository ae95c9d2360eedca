using System.Numerics;

namespace LaneShooter.Engine.Physics;

/// <summary>A box collider: a centre and a size in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Center { get; set; }

    /// <summary>Edge lengths in local space; negative values read as their magnitude.</summary>
    public Vector3 Size
    {
        get => _size;
        set { if (MathUtil.IsFinite(value)) _size = Vector3.Abs(value); }
    }

    internal override void BuildShape(in Matrix4x4 world, ref ColliderShape shape) =>
        shape = ColliderShape.OrientedBox(in world, Center, _size);
}
