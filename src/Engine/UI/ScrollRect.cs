/*
 * Moves a content rectangle inside a view rectangle in answer to drags, the wheel, code and its
 * own speed. Pointer handlers write the content's position straight away, while LateUpdate does
 * the gliding, the spring-back and the change event. Both measure through UpdateBounds, which must
 * run before CalculateOffset, because the cached bounds hold the content only as it was last
 * measured. A drag records its start in OnBeginDrag, OnDrag places the content from that start,
 * and after OnEndDrag the speed gathered in LateUpdate carries the glide.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// A scroll view: dragging moves the content inside the viewport; released, it glides on with inertia,
/// slowing by the deceleration rate, and springs back (elastic) or stops (clamped) at the ends.
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _velocity;
    private bool _dragging;
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    private Vector2 _prevPosition;
    /// <summary>
    /// Both rectangles are in the view's local space, so they can be compared edge by edge.
    /// </summary>
    private Rect2D _viewBounds, _contentBounds, _prevViewBounds, _prevContentBounds;
    private bool _hasPrev;

    public RectTransform? Content { get; set; }
    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds a spring-back takes, roughly.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public UiEvent<Vector2> OnValueChanged { get; } = new();
    /// <summary>Canvas units the content moves per notch of the mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get => _velocity; set { if (MathUtil.IsFinite(value)) _velocity = value; } }
    public bool IsDragging => _dragging;

    /// <summary>
    /// Without a Viewport, this object's own Transform must be a RectTransform, or the cast throws.
    /// </summary>
    private RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    /// <summary>0 at the left or bottom end, 1 at the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(value, 0); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(value, 1); }

    /// <summary>Stops the glide at once.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    private float GetNormalized(int axis)
    {
        UpdateBounds();
        float contentSize = Axis(_contentBounds.Size, axis), viewSize = Axis(_viewBounds.Size, axis);
        float contentMin = Axis(_contentBounds.Min, axis), viewMin = Axis(_viewBounds.Min, axis);
        // UpdateBounds pads small content to the view's size, so this also keeps the division
        // below from dividing by zero.
        if (contentSize <= viewSize) return viewMin > contentMin ? 1 : 0;
        // With a view of 0 to 100 and content from -50 to 250, this gives 50 / 200 = 0.25.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content is null || !float.IsFinite(value)) return;
        UpdateBounds();
        float hidden = Axis(_contentBounds.Size, axis) - Axis(_viewBounds.Size, axis);
        // The value is not clamped: with 200 units hidden and the view starting at 0, 0.25 puts
        // the content's low edge at -50, and 1.5 puts it at -300, past the end.
        float contentMinTarget = Axis(_viewBounds.Min, axis) - value * hidden;
        var pos = Content.AnchoredPosition;
        float delta = contentMinTarget - Axis(_contentBounds.Min, axis);
        float next = Axis(pos, axis) + delta;
        if (MathF.Abs(Axis(pos, axis) - next) > 0.01f)
        {
            SetAxis(ref pos, axis, next);
            Content.AnchoredPosition = pos;
            // A glide still running on this axis would carry the content away from the position
            // just set.
            SetAxis(ref _velocity, axis, 0);
            UpdateBounds();
        }
    }

    /// <summary>
    /// Only the speed is cleared; content past an elastic end still springs back, because
    /// LateUpdate also acts on the offset.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData data) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData data)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        UpdateBounds();
        ViewRect.ScreenPointToLocal(data.Position, out _pointerStartLocal);
        _contentStartPosition = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!_dragging || !IsActiveAndEnabled || Content is null) return;
        if (!ViewRect.ScreenPointToLocal(data.Position, out var local)) return;
        UpdateBounds();
        // Measured from the start of the drag rather than added up per event, so rounding and
        // rubber-band shortening do not build up.
        var position = _contentStartPosition + (local - _pointerStartLocal);
        if (!Horizontal) position.X = Content.AnchoredPosition.X;
        if (!Vertical) position.Y = Content.AnchoredPosition.Y;
        // The cached bounds describe the content where it is now, so the offset is asked for with
        // the move still to be made. Adding it puts the content exactly at the end it would have
        // passed.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            // Past the end the content follows the finger less and less, like a rubber band.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, _viewBounds.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, _viewBounds.Height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData data) => _dragging = false;

    public void OnScroll(PointerEventData data)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        UpdateBounds();
        var delta = data.ScrollDelta;
        // A vertical list scrolls with either wheel axis, and so does a horizontal one.
        if (Vertical && !Horizontal) delta = new Vector2(0, MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? delta.X : delta.Y);
        if (Horizontal && !Vertical) delta = new Vector2(MathF.Abs(delta.Y) > MathF.Abs(delta.X) ? delta.Y : delta.X, 0);
        // The wheel turned away shows what lies above: the content moves down.
        var position = Content.AnchoredPosition + new Vector2(delta.X, -delta.Y) * ScrollSensitivity;
        // Elastic content may be wheeled past its end here; LateUpdate then springs it back.
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    protected internal override void OnDisable()
    {
        // Otherwise a drag cut short by disabling would still count as held when the view is
        // enabled again, and would block gliding.
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content is null || !Content.IsAlive) return;
        float dt = Host.Time.UnscaledDeltaTime;
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        // The speed and the offset are both tested, so content left outside by a resize is pulled
        // back even when it is at rest.
        if (!_dragging && dt > 0 && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float v = Axis(_velocity, axis);
                float p = Axis(position, axis);
                float off = Axis(offset, axis);
                if (MovementType == MovementType.Elastic && off != 0)
                {
                    // Past an end the spring takes over from inertia on that axis alone; the
                    // current speed goes in, so a fast glide first runs on a little before it
                    // turns.
                    p = SmoothDamp(p, p + off, ref v, MathF.Max(0.0001f, Elasticity), dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    float rate = Math.Clamp(float.IsFinite(DecelerationRate) ? DecelerationRate : 0, 0, 1);
                    // Raising the rate to the frame time makes the slowdown independent of frame
                    // rate: at 0.135, a speed of 1000 falls to about 367 after half a second and
                    // 135 after a whole one.
                    v *= MathF.Pow(rate, dt);
                    // The power alone would never reach zero, so slow speeds are cut off to let
                    // the movement end.
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                SetAxis(ref _velocity, axis, v);
                SetAxis(ref position, axis, p);
            }
            if (MovementType == MovementType.Clamped)
            {
                // The offset is taken again for the glided position, since the one from the start
                // of the frame knows nothing of this step.
                offset = CalculateOffset(position - Content.AnchoredPosition);
                position += offset;
            }
            SetContentPosition(position);
        }
        if (_dragging && Inertia && dt > 0)
        {
            // _prevPosition still holds the position from the last pass, so this must run before
            // it is updated below.
            var newVelocity = (Content.AnchoredPosition - _prevPosition) / dt;
            // Blending smooths uneven pointer movement: a 0.02 s frame takes over 20% of the new
            // speed, and frames of 0.1 s or more take all of it.
            _velocity = Vector2.Lerp(_velocity, newVelocity, MathF.Min(1, dt * 10));
        }
        UpdateBounds();
        // The first pass only records the state and raises no event. Bounds are compared as well
        // as position, because resizing the view or the content changes the normalized position
        // too.
        if (!_hasPrev || _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || Content.AnchoredPosition != _prevPosition)
        {
            if (_hasPrev) OnValueChanged.Invoke(NormalizedPosition);
            _prevViewBounds = _viewBounds;
            _prevContentBounds = _contentBounds;
            _prevPosition = Content.AnchoredPosition;
            _hasPrev = true;
        }
    }

    private void SetContentPosition(Vector2 position)
    {
        // A position that is not finite is dropped here, before it can reach the content and spoil
        // later measurements.
        if (Content is null || !MathUtil.IsFinite(position)) return;
        if (!Horizontal) position.X = Content.AnchoredPosition.X;
        if (!Vertical) position.Y = Content.AnchoredPosition.Y;
        if (position == Content.AnchoredPosition) return;
        Content.AnchoredPosition = position;
        UpdateBounds();
    }

    private void UpdateBounds()
    {
        var view = ViewRect;
        _viewBounds = view.Rect;
        if (Content is null) { _contentBounds = default; return; }
        _contentBounds = BoundsIn(view, Content);
        // Content smaller than the view behaves as if it filled the view, anchored at its pivot.
        var size = _contentBounds.Size;
        var min = _contentBounds.Min;
        var diff = _viewBounds.Size - size;
        var pivot = Content.Pivot;
        // Example on the Y axis: a view from 0 to 100 with content from 40 to 100 and pivot 1 has
        // a difference of 40, so the bounds become 0 to 100 and a short list resting at the top
        // needs no correction.
        if (diff.X > 0) { min.X -= diff.X * pivot.X; size.X = _viewBounds.Width; }
        if (diff.Y > 0) { min.Y -= diff.Y * pivot.Y; size.Y = _viewBounds.Height; }
        _contentBounds = new Rect2D(min.X, min.Y, size.X, size.Y);
    }

    private static Rect2D BoundsIn(RectTransform space, RectTransform target)
    {
        var r = target.Rect;
        // System.Numerics applies the left matrix first: target to world, then world to the view's
        // space.
        var toSpace = target.LocalToWorld * space.WorldToLocal;
        var a = Vector3.Transform(new Vector3(r.X, r.Y, 0), toSpace);
        var b = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), toSpace);
        // A negative scale swaps the corners, so they are sorted again before the rectangle is
        // built.
        var min = new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        var max = new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        return Rect2D.FromMinMax(min, max);
    }

    /// <summary>
    /// Returns the shift that brings the content, once moved by delta, back to the end it passed.
    /// With a view from 0 to 100 and content from 10 to 210, X gives -10. Differences within 0.001
    /// are ignored, so float noise does not start a spring.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted) return offset;
        var min = _contentBounds.Min + delta;
        var max = _contentBounds.Max + delta;
        if (Horizontal)
        {
            float minOffset = _viewBounds.X - min.X, maxOffset = _viewBounds.XMax - max.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            float minOffset = _viewBounds.Y - min.Y, maxOffset = _viewBounds.YMax - max.Y;
            // The top edge is checked first here, as the left one is above, so it wins when both
            // edges are out.
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    private static float RubberDelta(float overStretching, float viewSize)
    {
        if (!(viewSize > 0)) return 0;
        // The result grows with the pull but stays below the view's size: 100 units past the end
        // of a 500 unit view show as about 49.5. The sign follows the offset, which the caller
        // subtracts to push the content back outwards.
        return (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
    }

    /// <summary>
    /// A critically damped spring step, with exp approximating e to the power of -x. From 0 towards
    /// 100 at rest, with a smooth time of 0.1 and a 0.016 s frame, it moves to about 4.1 and leaves
    /// a speed near 465.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // True when the step went beyond the target, so it lands there and stops instead of
        // swinging back.
        if ((target - current > 0) == (output > target))
        {
            output = target;
            velocity = 0;
        }
        return output;
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }
}
