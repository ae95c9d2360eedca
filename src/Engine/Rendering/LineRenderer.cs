/*
 * Holds an editable list of points and turns it into one line command per draw. Points stay in the
 * space they were given in; Bounds and Draw convert them to world space when UseWorldSpace is
 * false. Draw appends the points to the frame's shared list, and the command refers to them by
 * start index and count.
 */
using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>A connected line through points given in world space or in its object's space.</summary>
public sealed class LineRenderer : Renderer, IColorTarget, IAlphaTarget
{
    private readonly List<Vector3> _points = new(8);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        // A NaN or infinite alpha becomes 1, fully opaque.
        set => Color = Color.WithAlpha(float.IsFinite(value) ? value : 1f);
    }

    public float Width { get; set; } = 0.1f;

    /// <summary>Points are world positions (true) or positions in the object's space (false).</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public int PositionCount
    {
        get => _points.Count;
        set
        {
            value = Math.Max(0, value);
            // Shrinking drops points from the end; growing appends zero points, so existing
            // indexes keep their positions.
            if (value < _points.Count) _points.RemoveRange(value, _points.Count - value);
            while (_points.Count < value) _points.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => _points[index];

    public void SetPosition(int index, Vector3 position)
    {
        if (MathUtil.IsFinite(position)) _points[index] = position;
    }

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _points.Clear();
        // A non-finite point becomes zero rather than being skipped, so later points keep their
        // indexes.
        foreach (var p in positions) _points.Add(MathUtil.IsFinite(p) ? p : Vector3.Zero);
    }

    public override Bounds Bounds
    {
        get
        {
            if (_points.Count == 0) return base.Bounds;
            var first = WorldPoint(0);
            // Starts from the first point, not an empty box at the origin, which would stretch the
            // bounds to include the origin.
            var b = new Bounds(first, Vector3.Zero);
            for (int i = 1; i < _points.Count; i++) b = b.Encapsulate(WorldPoint(i));
            return b;
        }
    }

    internal override void Draw(DrawList frame, Camera camera)
    {
        if (_points.Count < 2) return;
        // Taken before adding, since other lines may already have points in the list. With start
        // 10, four points and Loop on, the command covers 5 points, 10 to 14.
        int start = frame.Points.Count;
        var m = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        for (int i = 0; i < _points.Count; i++) frame.Points.Add(UseWorldSpace ? _points[i] : Vector3.Transform(_points[i], m));
        if (Loop) frame.Points.Add(frame.Points[start]);
        frame.Add(new DrawCommand
        {
            Kind = DrawKind.Line,
            PointStart = start,
            PointCount = frame.Points.Count - start,
            Color = Color,
            Width = Width,
            Position = frame.Points[start],
        });
    }

    private Vector3 WorldPoint(int i) => UseWorldSpace ? _points[i] : Transform.TransformPoint(_points[i]);
}
