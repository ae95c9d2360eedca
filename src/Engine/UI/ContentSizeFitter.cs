using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>Sizes its own rectangle to what its layout asks for: a list's content growing with its rows, a label with its text.</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutSelfController, ILayoutWatcher
{
    private FitMode _horizontalFit, _verticalFit;
    private float _lastWidth = float.NaN;

    public FitMode HorizontalFit { get => _horizontalFit; set { if (_horizontalFit != value) { _horizontalFit = value; MarkDirty(); } } }
    public FitMode VerticalFit { get => _verticalFit; set { if (_verticalFit != value) { _verticalFit = value; MarkDirty(); } } }

    public void SetLayoutHorizontal() => Fit(0, _horizontalFit);

    public void SetLayoutVertical()
    {
        Fit(1, _verticalFit);
        _lastWidth = ((RectTransform)Transform).Rect.Width;
    }

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained || Transform is not RectTransform rt) return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetSizeWithCurrentAnchors(axis, size);
    }

    private void MarkDirty()
    {
        if (IsAlive && Transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    void ILayoutWatcher.CheckForChanges()
    {
        // Wrapped text grows taller when the width shrinks, so a new width asks for a new height.
        float w = ((RectTransform)Transform).Rect.Width;
        if (_verticalFit != FitMode.Unconstrained && w != _lastWidth) MarkDirty();
    }

    protected internal override void OnEnable() => MarkDirty();
    protected internal override void OnDisable() => MarkDirty();
}
