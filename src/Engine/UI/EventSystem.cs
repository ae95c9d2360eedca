using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// Sends the pointer's down, up, click, enter, exit and drag to the top-most raycast target under it,
/// bubbling each event to the nearest object (itself or a parent) with a handler for it.
/// </summary>
public sealed class EventSystem
{
    private static readonly Action<IPointerDownHandler, PointerEventData> Down = static (h, d) => h.OnPointerDown(d);
    private static readonly Action<IPointerUpHandler, PointerEventData> Up = static (h, d) => h.OnPointerUp(d);
    private static readonly Action<IPointerClickHandler, PointerEventData> Click = static (h, d) => h.OnPointerClick(d);
    private static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitDrag = static (h, d) => h.OnInitializePotentialDrag(d);
    private static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, d) => h.OnBeginDrag(d);
    private static readonly Action<IDragHandler, PointerEventData> Drag = static (h, d) => h.OnDrag(d);
    private static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, d) => h.OnEndDrag(d);
    private static readonly Action<IPointerEnterHandler, PointerEventData> Enter = static (h, d) => h.OnPointerEnter(d);
    private static readonly Action<IPointerExitHandler, PointerEventData> Exit = static (h, d) => h.OnPointerExit(d);
    private static readonly Action<IScrollHandler, PointerEventData> Scroll = static (h, d) => h.OnScroll(d);

    private readonly EngineHost _host;
    private readonly UiSystem _ui;
    private readonly PointerEventData _pointer = new();
    private SceneObject? _hovered;
    private Vector2 _fedScroll;

    internal EventSystem(EngineHost host, UiSystem ui)
    {
        _host = host;
        _ui = ui;
    }

    /// <summary>Pixels the pointer must move from the press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;
    /// <summary>False ignores the pointer altogether (a full-screen lock can use it).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True when an interface raycast target lies under the pointer this frame, so the game can ignore the touch.</summary>
    public bool IsPointerOverUi { get; private set; }
    /// <summary>The top-most raycast target under the pointer this frame.</summary>
    public SceneObject? Hovered => _hovered;
    /// <summary>The pointer's state during the current press; kept between frames.</summary>
    public PointerEventData Pointer => _pointer;
    /// <summary>The object that was hit by the press in progress (before bubbling), or null.</summary>
    public SceneObject? CurrentPress => _pointer.RawPointerPress;

    /// <summary>The backend reports the mouse wheel here before the frame; it goes to the scroll handler under the pointer.</summary>
    public void FeedScroll(Vector2 delta)
    {
        if (MathUtil.IsFinite(delta)) _fedScroll += delta;
    }

    internal void Process()
    {
        var input = _host.Input;
        var pos = input.PointerPosition;
        var hit = Enabled ? _ui.Raycast(pos) : null;
        IsPointerOverUi = hit is not null;
        _pointer.PointerId = 0;
        _pointer.Position = pos;
        _pointer.Delta = input.PointerDelta;
        _pointer.PointerEnter = hit;
        UpdateHover(hit);
        if (!Enabled) { _fedScroll = Vector2.Zero; return; }
        if (input.PointerDown) Press(hit, pos);
        if (input.PointerHeld || input.PointerDown) ProcessDrag();
        if (input.PointerUp) Release(hit);
        _pointer.ScrollDelta = _fedScroll;
        _fedScroll = Vector2.Zero;
        if (_pointer.ScrollDelta != Vector2.Zero) ExecuteHierarchy(hit, Scroll);
    }

    private void Press(SceneObject? hit, Vector2 pos)
    {
        var p = _pointer;
        p.ResetUsed();
        p.PressPosition = pos;
        p.PressTime = _host.Time.GameTime;
        p.EligibleForClick = true;
        p.Dragging = false;
        p.UseDragThreshold = true;
        p.RawPointerPress = hit;
        var clickHandler = FindHandler<IPointerClickHandler>(hit);
        var pressed = ExecuteHierarchy(hit, Down) ?? clickHandler;
        p.PointerPress = pressed;
        p.PointerClick = clickHandler;
        p.PointerDrag = FindHandler<IDragHandler>(hit);
        if (p.PointerDrag is not null) Execute(p.PointerDrag, InitDrag);
    }

    private void ProcessDrag()
    {
        var p = _pointer;
        if (p.PointerDrag is null || !SceneObject.Exists(p.PointerDrag)) return;
        if (!p.Dragging)
        {
            float t = MathF.Max(0, DragThreshold);
            if (p.UseDragThreshold && (p.Position - p.PressPosition).LengthSquared() < t * t) return;
            Execute(p.PointerDrag, BeginDrag);
            p.Dragging = true;
        }
        if (p.PointerPress is not null && p.PointerPress != p.PointerDrag)
        {
            // The drag took the gesture over: the pressed button lets go without a click.
            Execute(p.PointerPress, Up);
            p.EligibleForClick = false;
            p.PointerPress = null;
            p.RawPointerPress = null;
        }
        Execute(p.PointerDrag, Drag);
    }

    private void Release(SceneObject? hit)
    {
        var p = _pointer;
        if (p.PointerPress is not null) Execute(p.PointerPress, Up);
        var clickHandler = FindHandler<IPointerClickHandler>(hit);
        if (p.EligibleForClick && clickHandler is not null && clickHandler == p.PointerClick) Execute(clickHandler, Click);
        if (p.Dragging && p.PointerDrag is not null) Execute(p.PointerDrag, EndDrag);
        p.Dragging = false;
        p.EligibleForClick = false;
        p.PointerPress = null;
        p.PointerClick = null;
        p.RawPointerPress = null;
        p.PointerDrag = null;
    }

    private void UpdateHover(SceneObject? hit)
    {
        var old = _hovered;
        if (old == hit) return;
        _hovered = hit;
        // Exit the branch the pointer left, enter the branch it came to; shared ancestors hear neither.
        for (var t = old?.Transform; t is not null; t = t.Parent)
            if (hit is null || !hit.Transform.IsChildOf(t)) Execute(t.SceneObject, Exit);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (old is null || old.IsDestroyed || !old.Transform.IsChildOf(t)) Execute(t.SceneObject, Enter);
    }

    /// <summary>The nearest object, from <paramref name="start"/> up, with an enabled handler of type T.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
            if (HasHandler<T>(t.SceneObject)) return t.SceneObject;
        return null;
    }

    private static bool HasHandler<T>(SceneObject o) where T : class
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && IsLive(comps[i])) return true;
        return false;
    }

    private static bool IsLive(Component c) => c is Behaviour b ? b.IsActiveAndEnabled : !c.IsDestroyed;

    private SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T, PointerEventData> call) where T : class
    {
        var target = FindHandler<T>(start);
        if (target is not null) Execute(target, call);
        return target;
    }

    private void Execute<T>(SceneObject target, Action<T, PointerEventData> call) where T : class
    {
        if (target.IsDestroyed) return;
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !IsLive(comps[i])) continue;
            try { call(handler, _pointer); }
            catch (Exception e) { _host.Log.Exception(e, $"{typeof(T).Name} on \"{target.Name}\""); }
        }
    }
}
