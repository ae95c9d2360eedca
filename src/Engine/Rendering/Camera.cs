using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// A view of the world: perspective or orthographic, drawn into a normalised viewport rectangle of the screen.
/// Looks along its object's +z with +x to the right of the screen and +y up. Screen points are pixels with the
/// origin at the top-left of the game's screen, as the pointer reports them; viewport points are 0..1 with the
/// origin at the bottom-left; the z of both is the distance in front of the camera along its forward axis.
/// </summary>
public sealed class Camera : Component, IRegistered
{
    /// <summary>Tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    private bool _enabled = true;
    private int _registryIndex = -1;
    private Vector4 _rect = new(0, 0, 1, 1);
    private float _fieldOfView = 60f;
    private float _orthographicSize = 5f;
    private float _depth;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshListing();
        }
    }

    public bool Orthographic { get; set; }

    /// <summary>Vertical field of view in degrees, kept within 0.01..179.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set { if (float.IsFinite(value)) _fieldOfView = Math.Clamp(value, 0.01f, 179f); }
    }

    /// <summary>Half the height of an orthographic view in world units.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set { if (float.IsFinite(value) && value > 1e-6f) _orthographicSize = value; }
    }

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>Normalised viewport rectangle: x, y (bottom-left), width, height in 0..1.</summary>
    public Vector4 Rect
    {
        get => _rect;
        set
        {
            if (!float.IsFinite(value.X + value.Y + value.Z + value.W)) return;
            float x = Math.Clamp(value.X, 0f, 1f), y = Math.Clamp(value.Y, 0f, 1f);
            _rect = new Vector4(x, y, Math.Clamp(value.Z, 0f, 1f - x), Math.Clamp(value.W, 0f, 1f - y));
        }
    }

    /// <summary>Layers (bit i for layer i) whose renderers this camera draws.</summary>
    public int CullingMask { get; set; } = -1;

    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Skybox;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Cameras draw in increasing depth; a higher depth draws over a lower one.</summary>
    public float Depth
    {
        get => _depth;
        set
        {
            if (!float.IsFinite(value) || value == _depth) return;
            _depth = value;
            if (_registryIndex >= 0) Host.WorldRendering.CameraOrderChanged();
        }
    }

    public bool IsListed => _registryIndex >= 0;

    /// <summary>Set while a <see cref="UI.CameraImage"/> shows this camera: it is drawn there, among the interface.</summary>
    public bool DrawnInInterface { get; internal set; }

    int IRegistered.RegistryIndex { get => _registryIndex; set => _registryIndex = value; }

    /// <summary>Size of the game's screen in pixels.</summary>
    public Vector2 ScreenSize => Host.Input.ScreenSize;

    /// <summary>The viewport in screen pixels: x, y from the bottom-left, width, height.</summary>
    public Vector4 PixelRect
    {
        get
        {
            var s = ScreenSize;
            return new Vector4(_rect.X * s.X, _rect.Y * s.Y, _rect.Z * s.X, _rect.W * s.Y);
        }
    }

    /// <summary>Width over height of the viewport in pixels; 1 for an empty viewport.</summary>
    public float Aspect
    {
        get
        {
            var p = PixelRect;
            return p.Z > 1e-6f && p.W > 1e-6f ? p.Z / p.W : 1f;
        }
    }

    /// <summary>The main camera of a host: the first enabled, active camera tagged "MainCamera".</summary>
    public static Camera? GetMain(EngineHost host) => host.WorldRendering.FindMainCamera();

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = ToView(world);
        float halfH, halfW;
        if (Orthographic)
        {
            halfH = _orthographicSize;
        }
        else
        {
            float depth = MathF.Abs(v.Z) < 1e-6f ? MathF.CopySign(1e-6f, v.Z) : v.Z;
            halfH = depth * MathF.Tan(_fieldOfView * 0.5f * MathUtil.Deg2Rad);
        }
        halfW = halfH * Aspect;
        return new Vector3(0.5f + 0.5f * v.X / halfW, 0.5f + 0.5f * v.Y / halfH, v.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float depth = viewport.Z;
        float halfH = Orthographic ? _orthographicSize : depth * MathF.Tan(_fieldOfView * 0.5f * MathUtil.Deg2Rad);
        float halfW = halfH * Aspect;
        var view = new Vector3((viewport.X - 0.5f) * 2f * halfW, (viewport.Y - 0.5f) * 2f * halfH, depth);
        return FromView(view);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreen(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ViewportToScreen(Vector3 viewport)
    {
        var p = PixelRect;
        float fromBottom = p.Y + viewport.Y * p.W;
        return new Vector3(p.X + viewport.X * p.Z, ScreenSize.Y - fromBottom, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var p = PixelRect;
        float fromBottom = ScreenSize.Y - screen.Y;
        float x = p.Z > 1e-6f ? (screen.X - p.X) / p.Z : 0f;
        float y = p.W > 1e-6f ? (fromBottom - p.Y) / p.W : 0f;
        return new Vector3(x, y, screen.Z);
    }

    /// <summary>The ray from the near plane through a screen point (its z is ignored).</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0));

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        float near = MathF.Max(NearClip, 1e-4f);
        var start = ViewportToWorldPoint(viewport with { Z = near });
        if (Orthographic) return new Ray(start, Transform.Forward);
        var far = ViewportToWorldPoint(viewport with { Z = near + 1f });
        return new Ray(start, far - start);
    }

    /// <summary>The view the backend needs to draw this camera.</summary>
    public CameraView BuildView(Color skyColor)
    {
        var t = Transform;
        var pos = t.Position;
        return new CameraView
        {
            Position = pos,
            Target = pos + t.Forward,
            Up = t.Up,
            Orthographic = Orthographic,
            FieldOfView = Orthographic ? _orthographicSize : _fieldOfView,
            OrthographicSize = _orthographicSize,
            Near = NearClip,
            Far = FarClip,
            Viewport = _rect,
            ClearColor = ClearMode == CameraClearMode.SolidColor ? BackgroundColor : skyColor,
            ClearsColor = ClearMode != CameraClearMode.DepthOnly,
        };
    }

    internal bool SeesLayer(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

    internal override void OnHierarchyActiveChanged(bool active) => RefreshListing();

    internal override void OnRemoved() => Host.WorldRendering.Unlist(this);

    private Vector3 ToView(Vector3 world)
    {
        var t = Transform;
        var d = world - t.Position;
        var inv = Quaternion.Inverse(t.Rotation);
        return Vector3.Transform(d, inv);
    }

    private Vector3 FromView(Vector3 view)
    {
        var t = Transform;
        return t.Position + Vector3.Transform(view, t.Rotation);
    }

    private void RefreshListing()
    {
        if (!IsAlive) return;
        if (_enabled && SceneObject.ActiveInHierarchy) Host.WorldRendering.List(this);
        else Host.WorldRendering.Unlist(this);
    }
}
