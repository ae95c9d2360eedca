using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// The placement of an interface element: anchors in its parent's rectangle, a pivot, a size and an offset.
/// Local space is in canvas units with y up; the rectangle is recomputed lazily when the parent changes.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _anchoredPosition;
    private Rect2D _rect = new(-50, -50, 100, 100);
    private Vector2 _applied;
    private RectTransform? _placedParent;
    private int _placedParentVersion = -1;
    private bool _placedOnce;
    private bool _dirty = true;
    internal bool InLayoutQueue;

    /// <summary>Grows each time the rectangle's size or pivot changes, so children know to re-place.</summary>
    internal int Version { get; private set; }

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    /// <summary>Size beyond the anchors' span: the size itself when both anchors are one point.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Position of the pivot relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get { EnsurePlaced(); return _anchoredPosition; }
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            if (!MathUtil.IsFinite(offset)) return;
            SetSizeAndPosition(_sizeDelta - offset, _anchoredPosition + offset * (Vector2.One - _pivot));
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            if (!MathUtil.IsFinite(offset)) return;
            SetSizeAndPosition(_sizeDelta + offset, _anchoredPosition + offset * _pivot);
        }
    }

    /// <summary>The rectangle in local space, around the pivot.</summary>
    public Rect2D Rect { get { EnsurePlaced(); return _rect; } }

    /// <summary>The rectangle's bounding box in screen pixels, origin top-left.</summary>
    public Rect2D ScreenRect
    {
        get
        {
            EnsurePlaced();
            return ScreenRectFrom(LocalToWorld);
        }
    }

    /// <summary>The screen rectangle for a known world matrix; the walks of the interface pass it down instead of recomputing it.</summary>
    internal Rect2D ScreenRectFrom(in Matrix4x4 m)
    {
        var a = Vector3.Transform(new Vector3(_rect.X, _rect.Y, 0), m);
        var b = Vector3.Transform(new Vector3(_rect.XMax, _rect.YMax, 0), m);
        var c = Vector3.Transform(new Vector3(_rect.X, _rect.YMax, 0), m);
        var d = Vector3.Transform(new Vector3(_rect.XMax, _rect.Y, 0), m);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        float h = ScreenHeight;
        return new Rect2D(minX, h - maxY, maxX - minX, maxY - minY);
    }

    /// <summary>Corners in the interface's world space (pixels, y up): lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var m = LocalToWorld;
        for (int i = 0; i < 4 && i < corners.Length; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    /// <summary>Corners in local space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        var r = Rect;
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        corners[0] = new Vector3(r.X, r.Y, 0);
        corners[1] = new Vector3(r.X, r.YMax, 0);
        corners[2] = new Vector3(r.XMax, r.YMax, 0);
        corners[3] = new Vector3(r.XMax, r.Y, 0);
    }

    /// <summary>True when the screen point (pixels, origin top-left) lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenPointToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>The screen point (pixels, origin top-left) in this rectangle's local space.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        if (!MathUtil.IsFinite(screenPoint)) return false;
        EnsurePlaced();
        if (!Matrix4x4.Invert(LocalToWorld, out var inv)) return false;
        var p = Vector3.Transform(new Vector3(screenPoint.X, ScreenHeight - screenPoint.Y, 0), inv);
        local = new Vector2(p.X, p.Y);
        return MathUtil.IsFinite(local);
    }

    /// <summary>A local point of this rectangle in screen pixels, origin top-left.</summary>
    public Vector2 LocalToScreenPoint(Vector2 local)
    {
        EnsurePlaced();
        var w = Vector3.Transform(new Vector3(local, 0), LocalToWorld);
        return new Vector2(w.X, ScreenHeight - w.Y);
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        if (!float.IsFinite(size)) return;
        var parentSize = ParentSize();
        var d = _sizeDelta;
        if (axis == 0) d.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Stretches the rectangle over its whole parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = Vector2.Zero;
        OffsetMax = Vector2.Zero;
    }

    /// <summary>Whether a world point (pixels, y up) lies inside the rectangle, for a known world matrix.</summary>
    internal bool ContainsWorldPoint(in Matrix4x4 m, Vector2 world)
    {
        Vector2 local;
        if (m.M12 == 0 && m.M21 == 0 && m.M13 == 0 && m.M23 == 0)
        {
            // No rotation: a division instead of a matrix inverse, which matters with hundreds of elements.
            if (m.M11 == 0 || m.M22 == 0) return false;
            local = new Vector2((world.X - m.M41) / m.M11, (world.Y - m.M42) / m.M22);
        }
        else
        {
            if (!Matrix4x4.Invert(m, out var inv)) return false;
            var p = Vector3.Transform(new Vector3(world, 0), inv);
            local = new Vector2(p.X, p.Y);
        }
        return _rect.Contains(local);
    }

    internal float ScreenHeight => SceneObject.Host.Input.ScreenSize.Y;

    private Vector2 ParentSize() => Parent is RectTransform p ? p.Rect.Size : Vector2.Zero;

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (!MathUtil.IsFinite(value)) return;
        EnsurePlaced();
        if (field == value) return;
        field = value;
        Place(Parent as RectTransform, deriveFromLocal: false);
    }

    private void SetSizeAndPosition(Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        if (!MathUtil.IsFinite(sizeDelta) || !MathUtil.IsFinite(anchoredPosition)) return;
        _sizeDelta = sizeDelta;
        _anchoredPosition = anchoredPosition;
        Place(Parent as RectTransform, deriveFromLocal: false);
    }

    /// <summary>Brings the rectangle and local position up to date with the parent and outside moves of the transform.</summary>
    internal void EnsurePlaced()
    {
        (Parent as RectTransform)?.EnsurePlaced();
        EnsurePlacedUnderPlacedParent();
    }

    /// <summary>As <see cref="EnsurePlaced"/> when the parent is known to be up to date (top-down walks).</summary>
    internal void EnsurePlacedUnderPlacedParent()
    {
        var p = Parent as RectTransform;
        var lp = LocalPosition;
        bool moved = lp.X != _applied.X || lp.Y != _applied.Y;
        bool reparented = p != _placedParent;
        if (moved && !reparented && _placedOnce)
        {
            // Something moved the transform itself (a tween, a world placement): keep it as the new offset.
            _anchoredPosition += new Vector2(lp.X - _applied.X, lp.Y - _applied.Y);
            _applied = new Vector2(lp.X, lp.Y);
        }
        if (!_dirty && !reparented && (p is null || p.Version == _placedParentVersion)) return;
        // A transform placed by hand before its first layout, or carried over with its world placement, keeps where it is.
        Place(p, deriveFromLocal: moved && (reparented || !_placedOnce));
    }

    private void Place(RectTransform? p, bool deriveFromLocal)
    {
        Vector2 parentMin = Vector2.Zero, parentSize = Vector2.Zero;
        if (p is not null)
        {
            parentMin = p._rect.Min;
            parentSize = p._rect.Size;
        }
        var anchorMinPos = parentMin + _anchorMin * parentSize;
        var anchorMaxPos = parentMin + _anchorMax * parentSize;
        var span = anchorMaxPos - anchorMinPos;
        var size = span + _sizeDelta;
        var reference = p is null ? Vector2.Zero : anchorMinPos + span * _pivot;
        var lp = LocalPosition;
        if (deriveFromLocal) _anchoredPosition = new Vector2(lp.X, lp.Y) - reference;
        var pos = reference + _anchoredPosition;
        var rect = new Rect2D(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        if (rect != _rect)
        {
            _rect = rect;
            Version++;
        }
        if (MathUtil.IsFinite(pos)) LocalPosition = new Vector3(pos.X, pos.Y, lp.Z);
        lp = LocalPosition;
        _applied = new Vector2(lp.X, lp.Y);
        _placedParent = p;
        _placedParentVersion = p?.Version ?? -1;
        _placedOnce = true;
        _dirty = false;
    }
}
