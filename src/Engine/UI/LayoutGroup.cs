/*
 * Gives derived groups the child list, size totals and placing arithmetic they need during a
 * layout pass. LayoutRebuilder runs the horizontal calculate and set steps first, then the
 * vertical ones. The horizontal calculation fills the child list that the later steps reuse, and
 * derived groups store their totals with SetLayoutInputForAxis for LayoutUtility to read. Between
 * passes, CheckForChanges compares a hash of the group's size and children with the remembered one
 * and queues a rebuild when they differ.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// Base of the groups that place their children: gathers the children that take part,
/// sums their sizes into its own and offers the placing helpers.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutGroup, ILayoutWatcher
{
    private readonly List<RectTransform> _children = new();
    private RectOffset _padding;
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    private Vector2 _totalMin, _totalPreferred, _totalFlexible;
    /// <summary>
    /// Should be taken after the children are placed: resizing them raises their Version, so an
    /// earlier hash would differ at the next check and queue another rebuild.
    /// </summary>
    private long _signature;

    public RectOffset Padding { get => _padding; set => SetProperty(ref _padding, value); }
    public TextAnchor ChildAlignment { get => _childAlignment; set => SetProperty(ref _childAlignment, value); }

    protected IReadOnlyList<RectTransform> RectChildren => _children;
    /// <summary>
    /// The cast throws on an object with a plain Transform, whereas MarkDirty tests the type and
    /// does nothing.
    /// </summary>
    protected RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>
    /// An override must call this before reading RectChildren, or it works on the children of the
    /// previous pass.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal() => GatherChildren();
    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public float MinWidth => _totalMin.X;
    public float PreferredWidth => _totalPreferred.X;
    public float FlexibleWidth => _totalFlexible.X;
    public float MinHeight => _totalMin.Y;
    public float PreferredHeight => _totalPreferred.Y;
    public float FlexibleHeight => _totalFlexible.Y;
    public int LayoutPriority => 0;

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMin.X : _totalMin.Y;
    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferred.X : _totalPreferred.Y;
    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexible.X : _totalFlexible.Y;

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        if (axis == 0) { _totalMin.X = min; _totalPreferred.X = preferred; _totalFlexible.X = flexible; }
        else { _totalMin.Y = min; _totalPreferred.Y = preferred; _totalFlexible.Y = flexible; }
    }

    private void GatherChildren()
    {
        _children.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform rt && LayoutUtility.TakesPart(rt.SceneObject)) _children.Add(rt);
    }

    /// <summary>0, 0.5 or 1: where the children sit along an axis (x from the left, y from the top).</summary>
    protected float GetAlignmentOnAxis(int axis)
    {
        // Reads the enum as rows of three, top row first, so the order of TextAnchor matters.
        // Value 5 gives 5 % 3 = 2, so 1 on x (right), and 5 / 3 = 1 in whole numbers, so 0.5 on y
        // (middle).
        int a = (int)_childAlignment;
        return axis == 0 ? a % 3 * 0.5f : a / 3 * 0.5f;
    }

    /// <summary>Offset from the start edge (left or top) where content of the given size begins.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? _padding.Horizontal : _padding.Vertical);
        float available = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        // Negative when the content is too large. With 200 available, 10 padding on each side and
        // centred content of 240, the surplus is -60 and the start is 10 - 30 = -20, so the
        // overflow is split between both ends.
        float surplus = available - required;
        return (axis == 0 ? _padding.Left : _padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child along an axis measured from the top-left corner, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos)
    {
        float size = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
        AnchorTopLeft(child);
        var p = child.AnchoredPosition;
        // The anchored position is that of the pivot, so the pivot's share of the size is added to
        // the edge. On y, which points up, a pos of 10, size 40 and pivot 0.5 give -10 - 20 = -30.
        if (axis == 0) p.X = pos + size * child.Pivot.X;
        else p.Y = -pos - size * (1 - child.Pivot.Y);
        child.AnchoredPosition = p;
    }

    /// <summary>Places and sizes a child along an axis measured from the top-left corner.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size)
    {
        // Checked before anything is touched, so a bad number leaves anchors, size and position as
        // they were.
        if (!float.IsFinite(pos) || !float.IsFinite(size)) return;
        AnchorTopLeft(child);
        var d = child.SizeDelta;
        if (axis == 0) d.X = size; else d.Y = size;
        child.SizeDelta = d;
        var p = child.AnchoredPosition;
        if (axis == 0) p.X = pos + size * child.Pivot.X;
        else p.Y = -pos - size * (1 - child.Pivot.Y);
        child.AnchoredPosition = p;
    }

    private static void AnchorTopLeft(RectTransform child)
    {
        // Local y points up, so the top edge is 1. With both anchors on one point, SizeDelta is
        // the size itself.
        var topLeft = new Vector2(0, 1);
        child.AnchorMin = topLeft;
        child.AnchorMax = topLeft;
    }

    protected void SetProperty<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkDirty();
    }

    protected void MarkDirty()
    {
        if (IsAlive && Transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    protected internal override void OnEnable() => MarkDirty();
    protected internal override void OnDisable() => MarkDirty();

    /// <summary>Remembers the children and size it was laid out with, so only real changes queue a rebuild.</summary>
    protected void RememberLayout() => _signature = Signature();

    void ILayoutWatcher.CheckForChanges()
    {
        long s = Signature();
        if (s == _signature) return;
        // Stored before queueing, so the same change does not queue again at the next check.
        _signature = s;
        MarkDirty();
    }

    private long Signature()
    {
        // Reading Rect first brings the placement up to date, so a resize coming from the parent
        // shows in the hash.
        var size = RectTransform.Rect.Size;
        long h = 17;
        h = h * 31 + BitConverter.SingleToInt32Bits(size.X);
        h = h * 31 + BitConverter.SingleToInt32Bits(size.Y);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform rt || !LayoutUtility.TakesPart(rt.SceneObject)) continue;
            // Multiplying at each step makes sibling order count. Version follows size and pivot
            // only, so merely moving a child does not alter the hash.
            h = h * 31 + rt.SceneObject.InstanceId;
            h = h * 31 + rt.Version;
        }
        return h;
    }
}
