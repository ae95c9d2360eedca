using System.Numerics;

namespace LaneShooter.Game.Util.Physics2D;

/// <summary>The 2D body's setter meant as a tween callback.</summary>
public static class Body2D_Extension
{
    /// <summary>Moves the body to (p.x, p.y) through its move-position request.</summary>
    public static void ChangePosition(this Body2D body, Vector3 p) => body.MovePosition(new Vector2(p.X, p.Y));
}
