namespace LaneShooter.Engine.Tweens;

/// <summary>What a tween reads and writes; one switch instead of generic classes keeps the pool boxing-free.</summary>
internal enum TweenKind
{
    Float,
    Vector2,
    Vector3,
    Color,
    Position,
    LocalPosition,
    PositionAxis,
    LocalPositionAxis,
    Scale,
    Rotation,
    LocalRotation,
    Path,
    ColorTarget,
    AlphaTarget,
}
