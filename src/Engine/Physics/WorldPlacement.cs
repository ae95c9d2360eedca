using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Physics;

/// <summary>
/// Reads a transform's world matrix and its rigid body in one walk up the hierarchy; cheaper than the general
/// transform accessors, which the physics would otherwise call several times per collider and step.
/// </summary>
internal static class WorldPlacement
{
    public static Matrix4x4 Matrix(Transform t, out Rigidbody? body)
    {
        var m = Local(t);
        body = FindBody(t.SceneObject);
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            m *= Local(p);
            body ??= FindBody(p.SceneObject);
        }
        return m;
    }

    public static Matrix4x4 Matrix(Transform t)
    {
        var m = Local(t);
        for (var p = t.Parent; p is not null; p = p.Parent) m *= Local(p);
        return m;
    }

    /// <summary>Scale, then rotation, then translation, built directly instead of by two matrix products.</summary>
    private static Matrix4x4 Local(Transform t)
    {
        var m = Matrix4x4.CreateFromQuaternion(t.LocalRotation);
        var s = t.LocalScale;
        if (s.X != 1f) { m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X; }
        if (s.Y != 1f) { m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y; }
        if (s.Z != 1f) { m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z; }
        var p = t.LocalPosition;
        m.M41 = p.X;
        m.M42 = p.Y;
        m.M43 = p.Z;
        return m;
    }

    private static Rigidbody? FindBody(SceneObject o)
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Rigidbody { IsDestroyed: false } rb) return rb;
        return null;
    }
}
