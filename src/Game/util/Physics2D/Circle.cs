using System.Numerics;

namespace LaneShooter.Game.Util.Physics2D;

/// <summary>A circle on a plane: centre and radius.</summary>
public struct Circle
{
    public Vector2 point;
    public float radius;

    public Circle(Vector2 point, float radius)
    {
        this.point = point;
        this.radius = radius;
    }
}
