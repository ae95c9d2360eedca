using System.Numerics;

namespace LaneShooter.Engine.Rendering;

/// <summary>What a draw command draws.</summary>
public enum DrawKind
{
    /// <summary>Starts a camera's 3D view: <see cref="DrawCommand.Camera"/> holds it.</summary>
    BeginCamera,
    EndCamera,
    /// <summary>A solid shape (<see cref="DrawCommand.Shape"/>) placed by <see cref="DrawCommand.Transform"/>.</summary>
    Shape,
    /// <summary>A wire outline of a shape.</summary>
    ShapeWire,
    /// <summary>A connected line through <see cref="DrawCommand.PointCount"/> points from <see cref="DrawList.Points"/>.</summary>
    Line,
    /// <summary>A camera-facing quad at <see cref="DrawCommand.Position"/> of size <see cref="DrawCommand.Size"/> (particles, sprites); <see cref="DrawCommand.Width"/>, when set, is its width.</summary>
    Billboard,
    /// <summary>Text in the world at <see cref="DrawCommand.Position"/>, drawn facing the screen.</summary>
    WorldText,
    /// <summary>Starts the interface, drawn over every camera, in screen pixels.</summary>
    BeginUi,
    EndUi,
    /// <summary>A filled screen rectangle (<see cref="DrawCommand.Rect"/>), optionally rounded, optionally partly filled.</summary>
    UiRect,
    /// <summary>Screen text inside <see cref="DrawCommand.Rect"/>.</summary>
    UiText,
    /// <summary>Restricts what follows to <see cref="DrawCommand.Rect"/> until <see cref="PopClip"/>.</summary>
    PushClip,
    PopClip,
    /// <summary>A screen-space line from <see cref="DrawCommand.Position"/> to <see cref="DrawCommand.Position2"/>.</summary>
    UiLine,
}

/// <summary>
/// Unit shapes, centred on their origin: cube 1 on a side; sphere 1 across; cylinder and capsule 1 across and 2 tall
/// along y; cone 1 across and 1 tall along y, tip up; plane 10 by 10 in x-z facing +y; quad 1 by 1 in x-y facing -z.
/// </summary>
public enum ShapeKind { Cube, Sphere, Cylinder, Cone, Capsule, Plane, Quad }

/// <summary>Horizontal and vertical placement of text in its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>How a partly filled image is cut.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>A camera's view for the backend. The world is left-handed: looking along +z with +y up, +x is to the right of the screen.</summary>
public struct CameraView
{
    public Vector3 Position;
    public Vector3 Target;
    public Vector3 Up;
    public bool Orthographic;
    /// <summary>Vertical field of view in degrees, or half the view height for orthographic cameras.</summary>
    public float FieldOfView;
    public float OrthographicSize;
    public float Near;
    public float Far;
    /// <summary>Normalised viewport rectangle: x, y, width, height in 0..1, origin bottom-left.</summary>
    public Vector4 Viewport;
    public Color ClearColor;
    public bool ClearsColor;
}

/// <summary>One thing to draw. Fields not used by a kind are left at their defaults.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public ShapeKind Shape;
    public Matrix4x4 Transform;
    public Vector3 Position;
    /// <summary>A line's end; for a billboard, the axis it keeps upright (zero: it faces the camera fully).</summary>
    public Vector3 Position2;
    public Color Color;
    /// <summary>Colour mixed over <see cref="Color"/> by <see cref="FlashAmount"/> (hit flashes).</summary>
    public Color FlashColor;
    public float FlashAmount;
    public float Size;
    public float Width;
    public int PointStart;
    public int PointCount;
    /// <summary>Screen rectangle: x, y (top-left), width, height in pixels.</summary>
    public Vector4 Rect;
    public float CornerRadius;
    public FillMethod Fill;
    public float FillAmount;
    public string? Text;
    /// <summary>The characters of a label set from a span, when <see cref="Text"/> is null; read them through <see cref="TextSpan"/>.</summary>
    public ReadOnlyMemory<char> TextChars;
    public TextAnchor Alignment;
    public bool Wrap;
    public CameraView Camera;
    /// <summary>Name of a texture from content, or null for a flat colour.</summary>
    public string? Texture;
    /// <summary>Offset of <see cref="Texture"/> in texture units (scrolling grounds).</summary>
    public Vector2 TextureOffset;
    /// <summary>A texture made by the game, drawn over <see cref="Rect"/> through <see cref="UvRect"/>.</summary>
    public PixelTexture? PixelTexture;
    /// <summary>The part of <see cref="PixelTexture"/> shown: x, y (from the bottom), width, height in texture units.</summary>
    public Vector4 UvRect;

    /// <summary>The text to draw, from <see cref="Text"/> or <see cref="TextChars"/>.</summary>
    public readonly ReadOnlySpan<char> TextSpan => Text is not null ? Text.AsSpan() : TextChars.Span;
}
