using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// The host's interface: the enabled canvases in drawing order, the queue of layouts to rebuild,
/// pointer raycasts and the drawing of every canvas after the world.
/// </summary>
public sealed class UiSystem : IDrawSource
{
    private readonly EngineHost _host;
    private readonly List<Canvas> _canvases = new();
    private readonly List<RectTransform> _layoutQueue = new();
    private readonly List<Rect2D> _clips = new();
    private bool _drawing;

    internal UiSystem(EngineHost host)
    {
        _host = host;
        Events = new EventSystem(host, this);
    }

    public EventSystem Events { get; }
    /// <summary>After the world's renderers.</summary>
    public int DrawOrder => 1000;
    /// <summary>The enabled canvases, in drawing order as of the last sort (nested ones that do not override sorting draw with their parent).</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;
    /// <summary>
    /// Screen pixels along the bottom that something drawn over the interface covers (an ad banner): root canvases
    /// keep above them, so nothing of the interface lies underneath. 0 when the whole screen is free.
    /// </summary>
    public float ReservedBottom
    {
        get => _reservedBottom;
        set => _reservedBottom = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>The part of the screen root canvases cover, in pixels from the top-left: the screen less <see cref="ReservedBottom"/>.</summary>
    public Rect2D SafeArea
    {
        get
        {
            var screen = _host.Input.ScreenSize;
            float reserved = MathF.Min(_reservedBottom, screen.Y * MaxReservedShare);
            return new Rect2D(0f, 0f, screen.X, screen.Y - reserved);
        }
    }

    // However tall a strip is asked for, most of the screen stays the interface's.
    private const float MaxReservedShare = 0.5f;
    private float _reservedBottom;

    /// <summary>Layout roots rebuilt at the end of frames so far; a still interface adds none.</summary>
    public int LayoutRebuildCount { get; private set; }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        _canvases.Add(canvas);
        if (!_drawing)
        {
            _drawing = true;
            _host.AddDrawSource(this);
        }
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Fits the canvases and runs every queued layout now, for code that reads sizes right after changing them.</summary>
    public void ForceUpdateCanvases()
    {
        Prepare();
        RebuildQueuedLayouts();
    }

    internal void RouteInput()
    {
        Prepare();
        Events.Process();
    }

    internal void LateStep()
    {
        Prepare();
        for (int i = 0; i < _canvases.Count; i++)
            if (_canvases[i].DrawsOnItsOwn) WatchLayouts(_canvases[i].Transform, true);
        RebuildQueuedLayouts();
    }

    /// <summary>Fits root canvases to the screen and sorts: by sort order, then by place in the hierarchy.</summary>
    internal void Prepare()
    {
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            c.FitToScreen();
            c.SortRoot = RootIndex(c.Transform);
            c.SortDepth = Depth(c.Transform);
        }
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && Later(_canvases[j], c)) { _canvases[j + 1] = _canvases[j]; j--; }
            _canvases[j + 1] = c;
        }
    }

    private static bool Later(Canvas a, Canvas b)
    {
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder > b.SortingOrder;
        if (a.SortRoot != b.SortRoot) return a.SortRoot > b.SortRoot;
        return a.SortDepth > b.SortDepth;
    }

    private int RootIndex(Transform t)
    {
        while (t.Parent is not null) t = t.Parent;
        var roots = _host.Scenes.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i] == t.SceneObject) return i;
        return int.MaxValue;
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }

    // ---- layout queue ----

    internal void QueueLayout(RectTransform root)
    {
        if (root.InLayoutQueue) return;
        root.InLayoutQueue = true;
        _layoutQueue.Add(root);
    }

    private void RebuildQueuedLayouts()
    {
        // A rebuild can queue more roots (a fitter resizing a group's child); a few rounds settle it.
        for (int round = 0; round < 4 && _layoutQueue.Count > 0; round++)
        {
            SortQueueByDepth();
            int count = _layoutQueue.Count;
            for (int i = 0; i < count; i++)
            {
                var rt = _layoutQueue[i];
                rt.InLayoutQueue = false;
                if (!rt.IsAlive || !rt.SceneObject.ActiveInHierarchy) continue;
                LayoutRebuilder.ForceRebuildLayoutImmediate(rt);
                LayoutRebuildCount++;
            }
            _layoutQueue.RemoveRange(0, count);
        }
    }

    private void SortQueueByDepth()
    {
        for (int i = 1; i < _layoutQueue.Count; i++)
        {
            var r = _layoutQueue[i];
            int d = Depth(r);
            int j = i - 1;
            while (j >= 0 && Depth(_layoutQueue[j]) > d) { _layoutQueue[j + 1] = _layoutQueue[j]; j--; }
            _layoutQueue[j + 1] = r;
        }
    }

    private static void WatchLayouts(Transform t, bool isRoot)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy || t is not RectTransform) return;
        var comps = o.Components;
        if (!isRoot && OwnsDrawing(comps)) return;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutWatcher w && comps[i] is Behaviour { IsActiveAndEnabled: true }) w.CheckForChanges();
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) WatchLayouts(children[i], false);
    }

    private static bool OwnsDrawing(IReadOnlyList<Component> comps)
    {
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Canvas { OverrideSorting: true } c && c.IsActiveAndEnabled) return true;
        return false;
    }

    // ---- raycasts ----

    /// <summary>The top-most raycast target under a screen point (pixels, origin top-left), or null.</summary>
    public SceneObject? Raycast(Vector2 screenPoint)
    {
        if (!MathUtil.IsFinite(screenPoint)) return null;
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            var c = _canvases[i];
            if (!c.DrawsOnItsOwn || !c.IsActiveAndEnabled) continue;
            var world = new Vector2(screenPoint.X, _host.Input.ScreenSize.Y - screenPoint.Y);
            var rt = (RectTransform)c.Transform;
            rt.EnsurePlaced();
            var hit = RaycastNode(rt, ParentWorld(rt), world, true, true);
            if (hit is not null) return hit;
        }
        return null;
    }

    // Interface elements are rarely rotated; building their matrix directly halves the cost of the walks.
    private static Matrix4x4 LocalMatrix(Transform t)
    {
        if (t.LocalRotation != Quaternion.Identity) return t.LocalMatrix;
        var s = t.LocalScale;
        var p = t.LocalPosition;
        return new Matrix4x4(s.X, 0, 0, 0, 0, s.Y, 0, 0, 0, 0, s.Z, 0, p.X, p.Y, p.Z, 1);
    }

    private static Matrix4x4 ParentWorld(Transform t) => t.Parent?.LocalToWorld ?? Matrix4x4.Identity;

    private static SceneObject? RaycastNode(Transform t, in Matrix4x4 parentWorld, Vector2 point, bool blocks, bool isRoot)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy || t is not RectTransform rt) return null;
        rt.EnsurePlacedUnderPlacedParent();
        var world = LocalMatrix(rt) * parentWorld;
        var comps = o.Components;
        if (!isRoot && OwnsDrawing(comps)) return null;
        bool clips = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is CanvasGroup g && g.IsActiveAndEnabled) blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
            else if ((c is Mask || c is RectMask2D) && ((Behaviour)c).IsActiveAndEnabled) clips = true;
        }
        bool inside = rt.ContainsWorldPoint(world, point);
        if (clips && !inside) return null;
        SceneObject? hit = null;
        if (blocks && inside)
        {
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Graphic { RaycastTarget: true } gr && gr.IsActiveAndEnabled) { hit = o; break; }
        }
        var children = t.Children;
        // Later siblings draw on top, so the last hit in hierarchy order wins.
        for (int i = 0; i < children.Count; i++)
        {
            var h = RaycastNode(children[i], world, point, blocks, false);
            if (h is not null) hit = h;
        }
        return hit;
    }

    // ---- drawing ----

    public void Collect(DrawList frame)
    {
        if (_canvases.Count == 0) return;
        frame.Add(new DrawCommand { Kind = DrawKind.BeginUi });
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (!c.DrawsOnItsOwn || !c.IsActiveAndEnabled) continue;
            _clips.Clear();
            var rt = (RectTransform)c.Transform;
            rt.EnsurePlaced();
            DrawNode(frame, rt, ParentWorld(rt), 1f, true);
        }
        frame.Add(new DrawCommand { Kind = DrawKind.EndUi });
    }

    private void DrawNode(DrawList frame, Transform t, in Matrix4x4 parentWorld, float alpha, bool isRoot)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy || t is not RectTransform rt) return;
        rt.EnsurePlacedUnderPlacedParent();
        var world = LocalMatrix(rt) * parentWorld;
        var comps = o.Components;
        if (!isRoot && OwnsDrawing(comps)) return;
        Mask? mask = null;
        bool clips = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is CanvasGroup g && g.IsActiveAndEnabled) alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
            else if (c is Mask m && m.IsActiveAndEnabled) { mask = m; clips = true; }
            else if (c is RectMask2D r && r.IsActiveAndEnabled) clips = true;
        }
        if (alpha <= 0f) return;
        var screen = rt.ScreenRectFrom(world);
        bool visible = _clips.Count == 0 || Overlaps(_clips[^1], screen);
        if (visible)
        {
            // Canvas units to pixels along y, including any scale a tween put on the way.
            float pixelScale = MathF.Sqrt(world.M21 * world.M21 + world.M22 * world.M22);
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic gr || !gr.IsActiveAndEnabled) continue;
                if (mask is not null && !mask.ShowMaskGraphic) continue;
                gr.Emit(frame, screen, pixelScale, alpha);
            }
        }
        if (clips)
        {
            var clip = _clips.Count == 0 ? screen : _clips[^1].Intersect(screen);
            _clips.Add(clip);
            frame.Add(new DrawCommand { Kind = DrawKind.PushClip, Rect = clip.ToVector4() });
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) DrawNode(frame, children[i], world, alpha, false);
        if (clips)
        {
            _clips.RemoveAt(_clips.Count - 1);
            frame.Add(new DrawCommand { Kind = DrawKind.PopClip });
        }
    }

    private static bool Overlaps(Rect2D a, Rect2D b) =>
        b.X <= a.XMax && b.XMax >= a.X && b.Y <= a.YMax && b.YMax >= a.Y;
}
