using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Devtools.DesignTools;

/// <summary>A layout tool: lays the object's children out in a grid of <see cref="column"/> columns at height <see cref="y"/>.</summary>
public sealed class ArrangeChildren2 : Behaviour
{
    public Vector2 xRange;
    public Vector2 zRange;
    public int column = 1;
    public float y;

    public void Arrange()
    {
        int n = Transform.ChildCount;
        int c = Math.Max(1, column);
        int rows = n / c;
        for (int i = 0; i < n; i++)
            Transform.GetChild(i).LocalPosition = new Vector3(ArrangeChildren.Along(xRange, i % c, c), y, ArrangeChildren.Along(zRange, i / c, rows));
    }
}
