using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// A vertical scroll bar that follows a scroll view: its handle's share of the track is the share of the content the
/// viewport shows, and it moves with the scroll position. Reading only: dragging it does not scroll.
/// </summary>
public sealed class Scrollbar : Behaviour
{
    private float _size = 1f;
    private float _value = 1f;

    public ScrollRect? Target { get; set; }
    /// <summary>The handle, a child of this object's rect that spans the track's width.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The handle's share of the track, 0 to 1.</summary>
    public float Size => _size;
    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float Value => _value;

    /// <summary>Reads the scroll view now; also runs after every frame's movement.</summary>
    public void Refresh()
    {
        if (Target is not { Content: { } content } view) return;
        var viewport = view.Viewport ?? view.SceneObject.Rect();
        float shown = viewport.Rect.Size.Y, whole = content.Rect.Size.Y;
        _size = whole <= 0f || !float.IsFinite(shown / whole) ? 1f : MathUtil.Clamp01(shown / whole);
        _value = MathUtil.Clamp01(view.VerticalNormalizedPosition);
        if (Handle is null) return;
        // The handle's anchors cover its share of the track, placed by the scroll position.
        float bottom = (1f - _size) * _value;
        Handle.AnchorMin = new Vector2(0f, bottom);
        Handle.AnchorMax = new Vector2(1f, bottom + _size);
        Handle.OffsetMin = Vector2.Zero;
        Handle.OffsetMax = Vector2.Zero;
    }

    protected internal override void LateUpdate() => Refresh();
}
