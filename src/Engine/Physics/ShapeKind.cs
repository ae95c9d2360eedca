namespace LaneShooter.Engine.Physics;

/// <summary>The narrow-phase families a collider reduces to.</summary>
internal enum ShapeKind : byte
{
    Box,
    Sphere,
    Capsule,
}
