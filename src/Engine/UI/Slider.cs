/*
 * Holds a number within two limits and mirrors it in the anchors of a fill and a handle. Property
 * setters, SetValueWithoutNotify and the pointer handlers all end in Set, which limits the value,
 * redraws and then raises the event if the value changed. Pointer positions pass through
 * UpdateDrag, which turns them into a 0 to 1 share before they become a value.
 */
using System.Numerics;

namespace LaneShooter.Engine.UI;

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along the slider; shown by a fill and a handle.</summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float _min, _max = 1, _value;
    private bool _wholeNumbers;

    public UiEvent<float> OnValueChanged { get; } = new();
    /// <summary>Stretched from the start to the value.</summary>
    public RectTransform? FillRect { get; set; }
    /// <summary>Placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>
    /// Moving a limit runs the current value through Set again, so it can change the value and
    /// raise OnValueChanged.
    /// </summary>
    public float MinValue { get => _min; set { if (float.IsFinite(value)) { _min = value; Set(_value, true); } } }
    public float MaxValue { get => _max; set { if (float.IsFinite(value)) { _max = value; Set(_value, true); } } }
    public bool WholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, true); } }
    public float Value { get => _value; set => Set(value, true); }

    /// <summary>The value as 0..1 between the minimum and the maximum.</summary>
    public float NormalizedValue
    {
        get => MathUtil.InverseLerp(_min, _max, _value);
        set => Value = MathUtil.LerpUnclamped(_min, _max, MathUtil.Clamp01(value));
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Set(float value, bool notify)
    {
        if (!float.IsFinite(value)) return;
        // The limits may be given in either order; Math.Clamp throws when its lower bound is the
        // greater.
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        value = Math.Clamp(value, lo, hi);
        // Halves round to the even number, so 2.5 becomes 2 and 3.5 becomes 4.
        if (_wholeNumbers) value = MathF.Round(value);
        bool changed = value != _value;
        _value = value;
        // Runs even for an unchanged value, since a new limit alone moves its share of the track.
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        int axis = Axis;
        if (FillRect is { IsAlive: true } fill)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // A share of 0.25 in a reversed slider fills anchors 0.75 to 1; otherwise it fills 0
            // to 0.25.
            if (Reversed) SetAxis(ref min, axis, 1 - n);
            else SetAxis(ref max, axis, n);
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect is { IsAlive: true } handle)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1 - n : n;
            // Equal anchors on this axis pin the handle to one point, leaving its length to its
            // own offsets.
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            handle.AnchorMin = min;
            handle.AnchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }

    protected internal override void OnEnable() => UpdateVisuals();

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (IsInteractable()) UpdateDrag(data.Position);
    }

    /// <summary>
    /// Small movements should already change the value, without first passing a drag distance.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData data) => data.UseDragThreshold = false;

    public void OnDrag(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable()) UpdateDrag(data.Position);
    }

    private void UpdateDrag(Vector2 screenPoint)
    {
        // The handle's parent is preferred because it is the area the anchors refer to; the handle
        // itself moves with the value.
        var area = HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? Transform as RectTransform;
        if (area is null || !area.ScreenPointToLocal(screenPoint, out var local)) return;
        var r = area.Rect;
        int axis = Axis;
        float size = axis == 0 ? r.Width : r.Height;
        if (!(size > 0)) return;
        // With r.X at -100, a width of 200 and local.X at 50, the share is 0.75, or 0.25 when
        // reversed. Points beyond the ends are clamped by NormalizedValue.
        float n = axis == 0 ? (local.X - r.X) / size : (local.Y - r.Y) / size;
        NormalizedValue = Reversed ? 1 - n : n;
    }
}
