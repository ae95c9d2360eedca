using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// A line behind a moving object: records its positions as game time passes and fades each one out over
/// <see cref="Time"/> seconds, from the start colour and width at the object to the end ones at the tail.
/// </summary>
public sealed class TrailRenderer : Renderer, IColorTarget, IAlphaTarget
{
    private const int Capacity = 96;
    private readonly Vector3[] _positions = new Vector3[Capacity];
    private readonly double[] _times = new double[Capacity];
    private int _head;
    private int _count;
    private int _recordedFrame = -1;
    private bool _hasLast;
    private Vector3 _last;
    private float _time = 0.5f;

    /// <summary>Seconds a recorded point lasts.</summary>
    public float Time
    {
        get => _time;
        set { if (float.IsFinite(value)) _time = MathF.Max(0f, value); }
    }

    /// <summary>Distance the object must move before a new point is recorded.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    /// <summary>While false no new points are recorded; the old ones still fade.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The start colour; setting it keeps the end colour's own alpha.</summary>
    public Color Color
    {
        get => StartColor;
        set
        {
            StartColor = value;
            EndColor = value.WithAlpha(EndColor.A);
        }
    }

    public float Alpha
    {
        get => StartColor.A;
        set => StartColor = StartColor.WithAlpha(float.IsFinite(value) ? value : 1f);
    }

    /// <summary>Points currently held, the object's own position not included.</summary>
    public int PositionCount
    {
        get
        {
            Record();
            return _count;
        }
    }

    /// <summary>Forgets the recorded path.</summary>
    public void Clear()
    {
        _count = 0;
        _head = 0;
        _hasLast = false;
    }

    internal override void OnVisibilityChanged(bool visible) => Clear();

    internal override void Draw(DrawList frame, Camera camera)
    {
        Record();
        if (_count == 0 || _time <= 0) return;
        double now = Host.Time.GameTime;
        var previous = Transform.Position;
        for (int i = 0; i < _count; i++)
        {
            int slot = (_head - 1 - i + Capacity) % Capacity;
            var p = _positions[slot];
            float age = MathUtil.Clamp01((float)((now - _times[slot]) / _time));
            int start = frame.Points.Count;
            frame.Points.Add(previous);
            frame.Points.Add(p);
            frame.Add(new DrawCommand
            {
                Kind = DrawKind.Line,
                PointStart = start,
                PointCount = 2,
                Position = previous,
                Color = Color.Lerp(StartColor, EndColor, age),
                Width = MathUtil.Lerp(StartWidth, EndWidth, age),
            });
            previous = p;
        }
    }

    private void Record()
    {
        int frame = Host.Time.FrameCount;
        if (_recordedFrame == frame) return;
        _recordedFrame = frame;
        double now = Host.Time.GameTime;
        while (_count > 0 && now - _times[(_head - _count + Capacity) % Capacity] > _time) _count--;
        if (!Emitting) return;
        var pos = Transform.Position;
        // Compared with the last point recorded, even an expired one, so a resting object leaves no new points.
        if (_hasLast && Vector3.DistanceSquared(_last, pos) < MinVertexDistance * MinVertexDistance) return;
        _hasLast = true;
        _last = pos;
        _positions[_head] = pos;
        _times[_head] = now;
        _head = (_head + 1) % Capacity;
        if (_count < Capacity) _count++;
    }
}
