/*
 * Holds the sizes, priority and opt-out flag that LayoutUtility reads back when sizes are asked
 * for. A setter that really changes a value goes through Changed, which queues a rebuild instead
 * of laying out at once.
 */
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>Overrides the sizes an element asks of its layout group, or takes it out of the layout.</summary>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    private bool _ignoreLayout;
    /// <summary>
    /// Negative means no say: LayoutUtility skips it and another element on the object decides,
    /// while 0 counts as a real answer.
    /// </summary>
    private float _minWidth = -1, _minHeight = -1, _preferredWidth = -1, _preferredHeight = -1, _flexibleWidth = -1, _flexibleHeight = -1;
    /// <summary>
    /// One above LayoutGroup's 0, so a size set here beats the group's own total, even a larger
    /// one.
    /// </summary>
    private int _priority = 1;

    public bool IgnoreLayout { get => _ignoreLayout; set { if (_ignoreLayout != value) { _ignoreLayout = value; Changed(); } } }
    public float MinWidth { get => _minWidth; set => Set(ref _minWidth, value); }
    public float MinHeight { get => _minHeight; set => Set(ref _minHeight, value); }
    public float PreferredWidth { get => _preferredWidth; set => Set(ref _preferredWidth, value); }
    public float PreferredHeight { get => _preferredHeight; set => Set(ref _preferredHeight, value); }
    public float FlexibleWidth { get => _flexibleWidth; set => Set(ref _flexibleWidth, value); }
    public float FlexibleHeight { get => _flexibleHeight; set => Set(ref _flexibleHeight, value); }
    public int LayoutPriority { get => _priority; set { if (_priority != value) { _priority = value; Changed(); } } }

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }

    private void Set(ref float field, float value)
    {
        // NaN and infinity are dropped and the old value stays.
        if (!float.IsFinite(value) || field == value) return;
        field = value;
        Changed();
    }

    private void Changed()
    {
        if (IsAlive && Transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    protected internal override void OnEnable() => Changed();
    protected internal override void OnDisable() => Changed();
}
