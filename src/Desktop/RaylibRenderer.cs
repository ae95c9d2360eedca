/*
 * Turns a frame's commands into pixels in an off-screen texture that can be read back or saved.
 * EnsureSize has to create the texture first; until then Draw returns at once and the readers
 * report failure. Draw runs the commands in order through Execute: inside a camera, shapes, lines
 * and billboards are drawn in 3D and world texts are only noted, while outside it interface
 * commands go to UiPainter. EndCamera leaves 3D and then draws the noted texts, using camera
 * fields that BeginCamera set.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using LaneShooter.Engine.Rendering;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>
/// Draws the engine's draw list into a render texture the size of the game area: every camera's 3D view,
/// then the interface. The world is left-handed; Raylib is right-handed, so x is mirrored on the way in.
/// </summary>
internal sealed unsafe partial class RaylibRenderer : IFrameRenderer, IScreenCapture, IDisposable
{
    private const int GlDepthBufferBit = 0x100;
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    /// <summary>World text sizes below this are world units, at or above it pixels.</summary>
    public const float WorldTextUnitsBelow = 4;
    /// <summary>
    /// Goes on the right of a world matrix, so x flips after the shape's own transform. MirrorPoint
    /// does the same for single points.
    /// </summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly RaylibFont _font;
    private readonly ShapeMeshes _shapes;
    private readonly UiPainter _ui;
    /// <summary>
    /// Indices into the current frame's commands, collected while a camera is open and emptied by
    /// EndCamera.
    /// </summary>
    private readonly List<int> _worldTexts = new(64);
    private RenderTexture2D _target;
    private bool _hasTarget;
    private bool _inCamera;
    private bool _depthClearWorks = true;
    private Camera3D _camera;
    private Vector3 _camForward, _camRight, _camUp;
    /// <summary>
    /// The camera's viewport in pixels, with y counted from the bottom of the target as OpenGL
    /// does.
    /// </summary>
    private int _vpX, _vpY, _vpW, _vpH;
    /// <summary>
    /// Pixels covered by one world unit at depth 1 in perspective; dividing by depth gives the
    /// scale further away.
    /// </summary>
    private float _pixelsPerUnitAtOne;

    public RaylibRenderer(RaylibFont font)
    {
        _font = font;
        _shapes = new ShapeMeshes();
        _ui = new UiPainter(font);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Texture2D Texture => _target.Texture;

    /// <summary>Makes the render texture match the game area; call before the frame is drawn.</summary>
    public void EnsureSize(int width, int height)
    {
        // Called with an unchanged size this costs nothing; a new size replaces the texture and
        // loses its picture.
        if (_hasTarget && width == Width && height == Height) return;
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(width, height);
        _hasTarget = true;
        Width = width;
        Height = height;
    }

    public void Draw(DrawList frame)
    {
        if (!_hasTarget) return;
        Raylib.BeginTextureMode(_target);
        // Colour blends as usual, but coverage only adds up: the game area stays opaque under translucent
        // panels, so the window and the screenshot show the same picture.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        // Uses the factors set just above. A panel of alpha 0.5 over an opaque pixel leaves 0.5 *
        // 1 + 1 * 0.5 = 1, where plain blending would leave 0.75.
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Raylib.ClearBackground(ColorConvert.Opaque(frame.Background));
        var commands = CollectionsMarshal.AsSpan(frame.Commands);
        for (int i = 0; i < commands.Length; i++) Execute(frame, commands, i);
        // A frame may end with its camera still open; closing it here draws the texts it collected
        // and leaves 3D mode before the texture is released.
        if (_inCamera) EndCamera(commands);
        _ui.EndUi();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    public Engine.Color[]? ReadScreen(out int width, out int height)
    {
        width = Width;
        height = Height;
        if (!_hasTarget) return null;
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        // OpenGL keeps the bottom row of a render texture first, so the image is flipped to put
        // the top row first.
        Raylib.ImageFlipVertical(ref image);
        var colours = Raylib.LoadImageColors(image);
        var pixels = new Engine.Color[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            var c = colours[i];
            // Alpha is dropped; the array runs row by row from the top left.
            pixels[i] = new Engine.Color(c.R / 255f, c.G / 255f, c.B / 255f);
        }
        Raylib.UnloadImageColors(colours);
        Raylib.UnloadImage(image);
        return pixels;
    }

    public bool SaveScreenshot(string path)
    {
        if (!_hasTarget) return false;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        // Dropping alpha makes the saved file opaque whatever coverage the texture holds.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    public bool SaveFrame(string path, int width, int height, bool withAlpha)
    {
        if (!_hasTarget || width < 1 || height < 1) return false;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        // Scales the finished picture to the asked size without regard to aspect; the frame isn't
        // drawn again.
        if (width != image.Width || height != image.Height) Raylib.ImageResize(ref image, width, height);
        Raylib.ImageFormat(ref image, withAlpha ? PixelFormat.UncompressedR8G8B8A8 : PixelFormat.UncompressedR8G8B8);
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    private void Execute(DrawList frame, ReadOnlySpan<DrawCommand> commands, int index)
    {
        ref readonly var c = ref commands[index];
        switch (c.Kind)
        {
            case DrawKind.BeginCamera:
                // A camera that begins while another is open closes it first, so the earlier one's
                // texts are drawn with its own view.
                if (_inCamera) EndCamera(commands);
                BeginCamera(c.Camera);
                break;
            case DrawKind.EndCamera:
                if (_inCamera) EndCamera(commands);
                // A camera shown among the interface used the scissor for its viewport.
                _ui.RestoreClip();
                break;
            case DrawKind.Shape:
            case DrawKind.ShapeWire:
                if (_inCamera) DrawShape(c);
                break;
            case DrawKind.Line:
                if (_inCamera) DrawLine(frame, c);
                break;
            case DrawKind.Billboard:
                if (_inCamera) DrawBillboard(c);
                break;
            case DrawKind.WorldText:
                // Put off until the camera ends, because text is drawn in 2D pixels and so lands
                // on top of that camera's shapes.
                if (_inCamera) _worldTexts.Add(index);
                break;
            case DrawKind.BeginUi:
                if (_inCamera) EndCamera(commands);
                break;
            case DrawKind.EndUi:
                _ui.EndUi();
                break;
            default:
                // Interface commands inside an open camera are dropped, just as 3D commands
                // outside one are.
                if (!_inCamera) _ui.Execute(c);
                break;
        }
    }

    private void BeginCamera(in CameraView view)
    {
        var vp = view.Viewport;
        // The viewport is x, y, width and height as fractions of the target. An empty or
        // non-finite one becomes the whole target.
        if (vp.Z <= 0 || vp.W <= 0 || !float.IsFinite(vp.X + vp.Y + vp.Z + vp.W)) vp = new Vector4(0, 0, 1, 1);
        _vpX = (int)MathF.Round(vp.X * Width);
        _vpY = (int)MathF.Round(vp.Y * Height);
        _vpW = Math.Max(1, (int)MathF.Round(vp.Z * Width));
        _vpH = Math.Max(1, (int)MathF.Round(vp.W * Height));
        // The scissor counts from the top, the viewport from the bottom. On a 720 pixel target,
        // the upper half has y 360 and height 360, so top is 0.
        int top = Height - _vpY - _vpH;

        // Confines the clear to this viewport, so pictures of other cameras survive. Without a
        // colour clear only depth is reset, and this camera draws over what is there.
        Raylib.BeginScissorMode(_vpX, top, _vpW, _vpH);
        if (view.ClearsColor) Raylib.ClearBackground(ColorConvert.Opaque(view.ClearColor));
        else ClearDepth();
        Raylib.EndScissorMode();

        _camera = MakeCamera(view);
        _camForward = Vector3.Normalize(_camera.Target - _camera.Position);
        _camRight = SafeNormalize(Vector3.Cross(_camForward, _camera.Up), Vector3.UnitX);
        _camUp = Vector3.Cross(_camRight, _camForward);
        // FovY * PI / 360 is half the angle in radians. At 60 degrees and 720 pixels this is 720 /
        // (2 * 0.577), about 624.
        _pixelsPerUnitAtOne = _vpH / (2 * MathF.Tan(_camera.FovY * MathF.PI / 360f));

        Raylib.BeginMode3D(_camera);
        // These follow BeginMode3D because it sets a projection of its own, shaped for the whole
        // target and with Raylib's near and far planes.
        Rlgl.Viewport(_vpX, _vpY, _vpW, _vpH);
        Rlgl.SetMatrixProjection(Projection(view, _vpW / (float)_vpH));
        // The x mirror reverses the winding of triangles, so culling would remove the faces turned
        // to the camera.
        Rlgl.DisableBackfaceCulling();
        _inCamera = true;
    }

    private static Camera3D MakeCamera(in CameraView view)
    {
        var pos = Finite(view.Position, Vector3.Zero);
        var target = Finite(view.Target, pos + Vector3.UnitZ);
        // A target on top of the position gives no direction, so the camera looks along +z.
        if ((target - pos).LengthSquared() < 1e-10f) target = pos + Vector3.UnitZ;
        var up = Finite(view.Up, Vector3.UnitY);
        // Up must not be zero or parallel to the view, or the camera has no right axis. Looking
        // straight up with up = y fails this test, stays y, and the next line then picks z.
        if (up.LengthSquared() < 1e-10f || Vector3.Cross(up, target - pos).LengthSquared() < 1e-10f) up = Vector3.UnitY;
        if (Vector3.Cross(up, target - pos).LengthSquared() < 1e-10f) up = Vector3.UnitZ;
        return new Camera3D
        {
            Position = MirrorPoint(pos),
            Target = MirrorPoint(target),
            Up = MirrorPoint(up),
            FovY = view.Orthographic ? 2 * OrthoHalfHeight(view) : Positive(view.FieldOfView, 60),
            Projection = view.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
    }

    private static Matrix4x4 Projection(in CameraView view, float aspect)
    {
        // An orthographic view may start at or behind the camera, but perspective needs a near
        // plane above 0. A far plane not beyond near becomes near + 1000.
        float near = float.IsFinite(view.Near) && (view.Orthographic || view.Near > 0) ? view.Near : 0.01f;
        float far = float.IsFinite(view.Far) && view.Far > near ? view.Far : near + 1000f;
        if (view.Orthographic)
        {
            float top = OrthoHalfHeight(view), right = top * aspect;
            return Raymath.MatrixOrtho(-right, right, -top, top, near, far);
        }
        return Raymath.MatrixPerspective(Positive(view.FieldOfView, 60) * MathF.PI / 180f, aspect, near, far);
    }

    /// <summary>
    /// Half the view height in world units: the orthographic size, else the field of view, else 5.
    /// MakeCamera doubles it, since Raylib reads an orthographic FovY as the full height.
    /// </summary>
    private static float OrthoHalfHeight(in CameraView view) =>
        Positive(view.OrthographicSize, Positive(view.FieldOfView, 5));

    private void EndCamera(ReadOnlySpan<DrawCommand> commands)
    {
        Raylib.EndMode3D();
        Rlgl.EnableBackfaceCulling();
        // The noted texts below are placed in pixels of the whole target, so the full viewport has
        // to be back before they are drawn.
        Rlgl.Viewport(0, 0, Width, Height);
        _inCamera = false;
        for (int i = 0; i < _worldTexts.Count; i++) DrawWorldText(commands[_worldTexts[i]]);
        _worldTexts.Clear();
    }

    private void DrawShape(in DrawCommand c)
    {
        if (!IsFinite(c.Transform)) return;
        var color = ColorConvert.Flashed(c.Color, c.FlashColor, c.FlashAmount);
        // ScreenPixels gets the unmirrored matrix and mirrors the position itself; axis lengths
        // are the same either way.
        _shapes.Draw(c.Shape, c.Transform * Mirror, color, c.Kind == DrawKind.ShapeWire, ScreenPixels(c.Transform));
    }

    /// <summary>About how many pixels tall the shape's largest axis looks from this camera.</summary>
    private float ScreenPixels(in Matrix4x4 m)
    {
        // The first three rows are the shape's axes in the world, so the longest row is its
        // largest scale. A scale of 2 at depth 10 with 624 pixels per unit gives about 125 pixels.
        float size = MathF.Sqrt(MathF.Max(new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
            MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
        if (_camera.Projection == CameraProjection.Orthographic) return size * _vpH / _camera.FovY;
        float depth = Vector3.Dot(MirrorPoint(m.Translation) - _camera.Position, _camForward);
        // The centre is level with or behind the camera, yet a large shape may still reach into
        // view, so it gets the finest mesh.
        if (depth <= 1e-3f) return float.PositiveInfinity;
        return size * _pixelsPerUnitAtOne / depth;
    }

    private void DrawLine(DrawList frame, in DrawCommand c)
    {
        int start = c.PointStart, end = c.PointStart + c.PointCount;
        // Points of the frame's lines share one list, so a range outside it is skipped, as is a
        // line of fewer than two points.
        if (start < 0 || end > frame.Points.Count || c.PointCount < 2) return;
        var color = ColorConvert.ToRaylib(c.Color);
        var points = CollectionsMarshal.AsSpan(frame.Points);
        for (int i = start; i + 1 < end; i++)
        {
            var a = MirrorPoint(points[i]);
            var b = MirrorPoint(points[i + 1]);
            // Without a usable width the segment is a thin line; otherwise it becomes a flat
            // ribbon of two triangles.
            if (c.Width <= 0 || !float.IsFinite(c.Width)) { Raylib.DrawLine3D(a, b, color); continue; }
            // Crossing the segment with the sight line turns the ribbon to the camera. A segment
            // aimed at the camera has no such cross product, so the camera's right axis stands in.
            var side = SafeNormalize(Vector3.Cross(b - a, _camera.Position - a), _camRight) * (c.Width * 0.5f);
            Raylib.DrawTriangle3D(a - side, a + side, b + side, color);
            Raylib.DrawTriangle3D(a - side, b + side, b - side, color);
        }
    }

    private void DrawBillboard(in DrawCommand c)
    {
        if (!float.IsFinite(c.Size) || c.Size <= 0) return;
        var p = MirrorPoint(c.Position);
        float half = c.Size * 0.5f;
        var r = _camRight * half;
        var u = _camUp * half;
        // Position2 is the axis to stand along here; zero means the billboard faces the camera
        // fully.
        if (c.Position2 != Vector3.Zero)
        {
            // Kept upright: only the side axis turns toward the camera.
            var up = Vector3.Normalize(new Vector3(-c.Position2.X, c.Position2.Y, c.Position2.Z));
            // Removes the part of the camera's right axis that runs along up, leaving a side
            // square to it. If next to nothing remains, the fully facing axes set above are kept.
            var side = _camRight - up * Vector3.Dot(_camRight, up);
            if (side.LengthSquared() > 1e-6f)
            {
                r = Vector3.Normalize(side) * half;
                u = up * half;
            }
        }
        var color = ColorConvert.Flashed(c.Color, c.FlashColor, c.FlashAmount);
        Raylib.DrawTriangle3D(p - r - u, p + r - u, p + r + u, color);
        Raylib.DrawTriangle3D(p - r - u, p + r + u, p - r + u, color);
    }

    private void DrawWorldText(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text)) return;
        var p = MirrorPoint(c.Position);
        float depth = Vector3.Dot(p - _camera.Position, _camForward);
        // A point behind the camera would still project to a place on screen, so it is dropped
        // first.
        if (depth <= 0) return;
        var screen = Raylib.GetWorldToScreenEx(p, _camera, _vpW, _vpH);
        if (!float.IsFinite(screen.X) || !float.IsFinite(screen.Y)) return;
        float size = WorldTextPixels(c.Size, depth);
        if (size < 1) return;
        var measured = _font.Measure(c.Text, size);
        // The projected point counts from the viewport's top left corner, so that corner is added,
        // and half the measured size centres the text on the point.
        var at = new Vector2(_vpX + screen.X - measured.X / 2, Height - _vpY - _vpH + screen.Y - measured.Y / 2);
        _font.Draw(c.Text, at, size, ColorConvert.ToRaylib(c.Color));
    }

    // Text meshes give their height in world units (it shrinks with distance); labels give a pixel font size.
    private float WorldTextPixels(float size, float depth)
    {
        if (!float.IsFinite(size) || size <= 0) return 24;
        if (size >= WorldTextUnitsBelow) return size;
        // A height of 0.5 at depth 5 with 624 pixels per unit gives about 62 pixels. An
        // orthographic view ignores depth.
        return _camera.Projection == CameraProjection.Orthographic ? size * _vpH / _camera.FovY : size * _pixelsPerUnitAtOne / depth;
    }

    private void ClearDepth()
    {
        if (!_depthClearWorks) return;
        // Shapes still waiting in Raylib's batch must be drawn against the old depth before it is
        // wiped.
        Rlgl.DrawRenderBatchActive();
        // When the library or its entry point is missing, the first failure switches this step off
        // for good, and later cameras keep the depth already there.
        try { GlClear(GlDepthBufferBit); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { _depthClearWorks = false; }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(int mask);

    private static Vector3 MirrorPoint(Vector3 p) => new(-p.X, p.Y, p.Z);
    /// <summary>
    /// NaN or infinity in one component carries into the sum, so a single test covers all three.
    /// </summary>
    private static Vector3 Finite(Vector3 v, Vector3 fallback) => float.IsFinite(v.X + v.Y + v.Z) ? v : fallback;
    private static float Positive(float v, float fallback) => float.IsFinite(v) && v > 0 ? v : fallback;

    private static Vector3 SafeNormalize(Vector3 v, Vector3 fallback)
    {
        float len = v.Length();
        // Also refuses lengths near zero, where dividing would give a meaningless direction or
        // NaN.
        return len > 1e-6f && float.IsFinite(len) ? v / len : fallback;
    }

    private static bool IsFinite(in Matrix4x4 m) =>
        float.IsFinite(m.M11 + m.M12 + m.M13 + m.M21 + m.M22 + m.M23 + m.M31 + m.M32 + m.M33 + m.M41 + m.M42 + m.M43);

    /// <summary>
    /// The font was handed in and isn't released here; the shapes and the painter were made here
    /// and are.
    /// </summary>
    public void Dispose()
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
        _shapes.Dispose();
        _ui.Dispose();
    }
}
