/*
 * Edits a copy of the position in OnEnable and writes it back in the space it was read from, local
 * or world. The ranges hold absolute coordinates, X for one end and Y for the other, so repeated
 * activations do not add up, and an axis without its flag keeps its value.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>On each activation, replaces the chosen position components with random values in their ranges.</summary>
public sealed class PositionRandomMizer : Behaviour
{
    public bool localPosition;
    public bool randomX;
    public bool randomY;
    public bool randomZ;
    public Vector2 xRange;
    public Vector2 yRange;
    public Vector2 zRange;

    protected override void OnEnable()
    {
        var p = localPosition ? Transform.LocalPosition : Transform.Position;
        if (randomX) p.X = GameRandomSource.Range(xRange.X, xRange.Y);
        if (randomY) p.Y = GameRandomSource.Range(yRange.X, yRange.Y);
        if (randomZ) p.Z = GameRandomSource.Range(zRange.X, zRange.Y);
        if (localPosition) Transform.LocalPosition = p;
        else Transform.Position = p;
    }
}
