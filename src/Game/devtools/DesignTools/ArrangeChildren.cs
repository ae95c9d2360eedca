using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>A layout tool: spreads the object's children evenly, the first at the start of each range and the last at its end.</summary>
public sealed class ArrangeChildren : Behaviour
{
    public Vector2 xRange;
    public Vector2 yRange;
    public Vector2 zRange;

    public void Arrange()
    {
        int n = Transform.ChildCount;
        for (int i = 0; i < n; i++)
            Transform.GetChild(i).LocalPosition = new Vector3(Along(xRange, i, n), Along(yRange, i, n), Along(zRange, i, n));
    }

    /// <summary>Step i of n from the range's start to its end; a lone child sits at the start.</summary>
    public static float Along(Vector2 range, int i, int n) => n > 1 ? range.X + (range.Y - range.X) / (n - 1) * i : range.X;
}
