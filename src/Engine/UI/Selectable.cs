using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.UI;

/// <summary>
/// Base of the elements the player works (buttons, toggles, sliders, fields): interactable or not,
/// hovered and pressed state, and a colour tint of the target graphic per state.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _tintStarted;

    /// <summary>False keeps the element from acting; it still receives the pointer's down and up.</summary>
    public bool Interactable { get; set; } = true;
    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    /// <summary>The graphic tinted by state; the graphic on the same object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    protected bool IsPointerInside { get; private set; }
    protected bool IsPointerDown { get; private set; }

    /// <summary>Interactable and not switched off by a canvas group above.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected internal override void Awake() => TargetGraphic ??= SceneObject.GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        if (TargetGraphic is { } g) g.Tint = Color.White;
        _tintStarted = false;
    }

    public virtual void OnPointerDown(PointerEventData data) => IsPointerDown = true;
    public virtual void OnPointerUp(PointerEventData data) => IsPointerDown = false;
    public virtual void OnPointerEnter(PointerEventData data) => IsPointerInside = true;
    public virtual void OnPointerExit(PointerEventData data) => IsPointerInside = false;

    protected internal override void Update() => UpdateTint();

    private void UpdateTint()
    {
        if (TargetGraphic is not { } g || !g.IsAlive) return;
        if (Transition != Transition.ColorTint) { g.Tint = Color.White; return; }
        var block = Colors;
        var target = CurrentState switch
        {
            SelectionState.Pressed => block.Pressed,
            SelectionState.Highlighted => block.Highlighted,
            SelectionState.Disabled => block.Disabled,
            _ => block.Normal,
        } * block.ColorMultiplier;
        float fade = block.FadeDuration;
        if (!_tintStarted || !(fade > 0)) g.Tint = target;
        else g.Tint = Color.Lerp(g.Tint, target, Host.Time.UnscaledDeltaTime / fade);
        _tintStarted = true;
    }
}
