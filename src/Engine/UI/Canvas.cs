using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// The root of an interface: sizes its rectangle to the screen divided by the scale factor and is drawn,
/// with everything under it, in sort order. A nested canvas with <see cref="OverrideSorting"/> draws on its own.
/// </summary>
public sealed class Canvas : Behaviour
{
    private float _scaleFactor = 1f;
    private Rect2D _appliedArea;
    private float _appliedScale;
    internal int SortRoot;
    internal int SortDepth;

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    /// <summary>The camera a camera-space canvas stands in front of; kept for the game, drawn the same way here.</summary>
    public Rendering.Camera? WorldCamera { get; set; }
    /// <summary>Higher orders draw later, on top, and receive the pointer first.</summary>
    public int SortingOrder { get; set; }
    /// <summary>For a nested canvas: draw and sort on its own instead of inline with its parent canvas.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Canvas units to screen pixels; set by a <see cref="CanvasScaler"/> when there is one.</summary>
    public float ScaleFactor
    {
        get => IsNested && RootCanvas is { } root && root != this ? root.ScaleFactor : _scaleFactor;
        set { if (float.IsFinite(value) && value > 0) _scaleFactor = value; }
    }

    /// <summary>For the canvas that draws what the reserved strip holds: it covers the whole screen, not the safe area.</summary>
    public bool CoversReservedArea { get; set; }

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>True when another canvas lies above this one in the hierarchy.</summary>
    public bool IsNested => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is not null;

    /// <summary>The outermost canvas this one belongs to.</summary>
    public Canvas RootCanvas
    {
        get
        {
            Canvas root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.SceneObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    /// <summary>Draws as a unit of its own: a root canvas or a nested one that overrides sorting.</summary>
    internal bool DrawsOnItsOwn => OverrideSorting || !IsNested;

    protected internal override void OnEnable()
    {
        if (Transform is not UI.RectTransform)
        {
            Host.Log.Error($"Canvas on \"{Name}\" needs a RectTransform.");
            return;
        }
        Host.Ui.Register(this);
        FitToScreen();
    }

    protected internal override void OnDisable() => Host.Ui.Unregister(this);

    /// <summary>
    /// Makes a root canvas cover the interface's safe area (the screen above a reserved strip) at the current scale,
    /// scaled for that area; nested canvases are left alone.
    /// </summary>
    internal void FitToScreen()
    {
        if (Transform is not UI.RectTransform rt || IsNested) return;
        var screen = Host.Input.ScreenSize;
        var area = CoversReservedArea ? new Rect2D(0f, 0f, screen.X, screen.Y) : Host.Ui.SafeArea;
        var size = new Vector2(area.Width, area.Height);
        var scaler = SceneObject.GetComponent<CanvasScaler>();
        if (scaler is not null && scaler.Enabled) _scaleFactor = scaler.ComputeScaleFactor(size);
        if (area == _appliedArea && _scaleFactor == _appliedScale && rt.LocalScale.X == _scaleFactor) return;
        _appliedArea = area;
        _appliedScale = _scaleFactor;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size / _scaleFactor;
        rt.LocalScale = new Vector3(_scaleFactor, _scaleFactor, 1f);
        // Interface space runs y up from the screen's bottom; the area is given from the top.
        rt.AnchoredPosition = new Vector2(area.X + area.Width * 0.5f, screen.Y - area.Y - area.Height * 0.5f);
    }
}
