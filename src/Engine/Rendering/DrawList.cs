using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// The frame's drawing, as a flat list of commands: each camera's 3D view, then the interface.
/// Built by the engine after the late per-frame hooks and handed to the backend; reused frame after frame.
/// </summary>
public sealed class DrawList
{
    public readonly List<DrawCommand> Commands = new(4096);
    /// <summary>Points of lines and trails, referenced by index from commands.</summary>
    public readonly List<Vector3> Points = new(4096);

    /// <summary>Colour of the screen before any camera draws.</summary>
    public Color Background = Color.Black;

    public void Clear()
    {
        Commands.Clear();
        Points.Clear();
    }

    public void Add(in DrawCommand command) => Commands.Add(command);

    /// <summary>Adds a line through the given points.</summary>
    public void AddLine(ReadOnlySpan<Vector3> points, Color color, float width)
    {
        int start = Points.Count;
        foreach (var p in points) Points.Add(p);
        Commands.Add(new DrawCommand { Kind = DrawKind.Line, PointStart = start, PointCount = points.Length, Color = color, Width = width });
    }
}
