using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Physics;

/// <summary>A shape that takes part in contacts; trigger colliders report overlaps without pushing.</summary>
public abstract class Collider : Component
{
    private bool _enabled = true;
    internal ColliderShape Shape;
    internal Rigidbody? Body;
    internal int Id;
    /// <summary>Bumped whenever the collider leaves the world, so contacts from an earlier life end silently.</summary>
    internal int Generation;
    internal int WorldIndex = -1;
    internal bool InSweepOrder;

    public bool IsTrigger { get; set; }

    /// <summary>A disabled collider keeps its place in the world but touches nothing; its contacts end.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!value) Generation++;
        }
    }

    /// <summary>The rigid body on this object or the nearest ancestor that carries one.</summary>
    public Rigidbody? AttachedRigidbody => SceneObject.GetComponentInParent<Rigidbody>();

    /// <summary>World-space box around the shape, as the physics saw it last.</summary>
    public Bounds Bounds
    {
        get
        {
            RefreshShape();
            return Bounds.FromMinMax(Shape.Min, Shape.Max);
        }
    }

    /// <summary>The point of the shape closest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        RefreshShape();
        return ShapeQueries.ClosestPoint(in Shape, point);
    }

    internal bool InWorld => WorldIndex >= 0;

    /// <summary>Takes part in contacts and queries right now.</summary>
    internal bool Participates => WorldIndex >= 0 && _enabled && !IsDestroyed && (Body is null || Body.DetectCollisions);

    /// <summary>Reads the world placement and the owning body again.</summary>
    internal void RefreshShape()
    {
        var world = WorldPlacement.Matrix(Transform, out Body);
        BuildShape(in world, ref Shape);
    }

    /// <summary>Writes the world-space shape for the object's world matrix (scale and rotation included).</summary>
    internal abstract void BuildShape(in Matrix4x4 world, ref ColliderShape shape);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active) Host.Physics.Add(this);
        else Host.Physics.Remove(this);
    }

    internal override void OnRemoved()
    {
        if (InWorld) Host.Physics.Remove(this);
    }
}
