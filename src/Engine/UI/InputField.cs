/*
 * Keeps the typed text and mirrors it into a label, a placeholder and a caret. A click leads to
 * Focus, after which Update passes typed characters through Type and Accepts to the Value setter.
 * Changes to the text meet in SetValue, which trims to the limit, stores, refreshes the display
 * through Show and then notifies. Unfocus closes the edit, whether through Enter, a press
 * elsewhere, or the field being disabled or made non-interactable.
 */
using LaneShooter.Engine.Input;

namespace LaneShooter.Engine.UI;

/// <summary>
/// A one-line text entry: focused by a click, typed into from the keyboard (Backspace deletes, Enter ends),
/// unfocused by a press elsewhere; shows its text in a <see cref="Text"/> and a placeholder while empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string _value = "";
    private int _characterLimit;
    private Image? _caret;
    private float _blink;

    public UiEvent<string> OnValueChanged { get; } = new();
    /// <summary>Raised with the text when the field loses focus (Enter or a press elsewhere).</summary>
    public UiEvent<string> OnEndEdit { get; } = new();
    public Text? TextComponent { get; set; }
    public Graphic? Placeholder { get; set; }
    public ContentType ContentType { get; set; } = ContentType.Standard;
    public bool ReadOnly { get; set; }
    public bool IsFocused { get; private set; }
    /// <summary>Colour of the blinking caret shown while focused.</summary>
    public Color CaretColor { get; set; } = Color.White;
    /// <summary>Seconds of real time between caret blinks; 0 keeps it steady.</summary>
    public float CaretBlinkRate { get; set; } = 0.5f;

    /// <summary>Most characters the field holds; 0 means no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            // Goes through Value so that a shortened text is also shown and reported to listeners.
            if (_characterLimit > 0 && _value.Length > _characterLimit) Value = _value[.._characterLimit];
        }
    }

    public string Value { get => _value; set => SetValue(value, notify: true); }

    public void SetTextWithoutNotify(string value) => SetValue(value, notify: false);

    private void SetValue(string? value, bool notify)
    {
        value ??= "";
        if (_characterLimit > 0 && value.Length > _characterLimit) value = value[.._characterLimit];
        // An unchanged text raises no event, so a listener that writes the same value back does
        // not loop.
        if (value == _value) return;
        _value = value;
        Show();
        // Raised last, so listeners that read Value or the label see the new text.
        if (notify) OnValueChanged.Invoke(value);
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable() && !ReadOnly) Focus();
    }

    public void Focus()
    {
        // Set before PlaceCaret, which does nothing while the field is unfocused.
        IsFocused = true;
        _blink = 0;
        PlaceCaret();
    }

    /// <summary>Ends editing and raises <see cref="OnEndEdit"/>.</summary>
    public void Unfocus()
    {
        if (!IsFocused) return;
        // Cleared before the event, so a listener that calls Unfocus again returns at once and
        // OnEndEdit is raised once per edit.
        IsFocused = false;
        if (_caret is { IsAlive: true }) _caret.Enabled = false;
        OnEndEdit.Invoke(_value);
    }

    /// <summary>
    /// Assigning TextComponent or Placeholder draws nothing by itself; enabling brings them in line
    /// with the value.
    /// </summary>
    protected internal override void OnEnable() => Show();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected internal override void Update()
    {
        base.Update();
        if (!IsFocused) return;
        var input = Host.Input;
        var press = Host.EventSystem.CurrentPress;
        // A press on empty space gives null, and one on another branch is not below this field;
        // both end the edit. A press on the field's own label keeps it.
        if (input.PointerDown && (press is null || !press.Transform.IsChildOf(Transform))) { Unfocus(); return; }
        if (!IsInteractable()) { Unfocus(); return; }
        var typed = input.TypedCharacters;
        // Typed characters come before Backspace, and Enter comes last: "x" with "ab" and
        // Backspace in one frame ends as "xa", and OnEndEdit receives that text.
        for (int i = 0; i < typed.Count; i++) Type(typed[i]);
        if (input.GetKeyDown(Key.Backspace) && _value.Length > 0) Value = _value[..^1];
        if (input.GetKeyDown(Key.Enter)) { Unfocus(); return; }
        Blink();
    }

    private void Blink()
    {
        if (_caret is not { IsAlive: true } caret) return;
        _blink += Host.Time.UnscaledDeltaTime;
        // Even intervals show the caret and odd ones hide it: at a rate of 0.5, 0.7 seconds falls
        // in interval 1, hidden, and 1.1 in interval 2, shown. The negated test also keeps zero
        // and NaN away from the division.
        caret.Enabled = !(CaretBlinkRate > 0) || (int)(_blink / CaretBlinkRate) % 2 == 0;
    }

    /// <summary>Puts the caret after the last character of a left-aligned label.</summary>
    private void PlaceCaret()
    {
        if (!IsFocused || TextComponent is not { IsAlive: true } label || label.RectTransform is not { } area) return;
        if (_caret is not { IsAlive: true })
        {
            var o = area.SceneObject.CreateChild("Caret", new RectTransform());
            // Not a raycast target, so the caret does not catch clicks meant for the field.
            _caret = o.AddComponent(new Image { RaycastTarget = false });
        }
        var rt = (RectTransform)_caret.Transform;
        // Text wider than the label leaves the caret at the right edge: a text of 340 in an area
        // of 300 puts it at 300.
        float x = MathF.Min(label.PreferredWidth, area.Rect.Width);
        rt.Place(new(0, 0.5f), new(0, 0.5f), new(0, 0.5f), new(MathF.Max(2, label.FontSize * 0.08f), label.FontSize * 1.1f), new(x, 0));
        _caret.Color = CaretColor;
        _caret.Enabled = true;
        // Show comes here after each change, so the caret stays visible while typing.
        _blink = 0;
    }

    private void Type(char c)
    {
        // Backspace and Enter are handled as keys in Update; their control characters must not
        // enter the text.
        if (char.IsControl(c)) return;
        if (_characterLimit > 0 && _value.Length >= _characterLimit) return;
        if (!Accepts(c)) return;
        Value = _value + c;
    }

    /// <summary>
    /// Judges one character against the text it will be appended to. For a decimal, "-1.5" passes
    /// because the minus meets an empty text and the point is the first; a second point is refused.
    /// Text assigned from code does not pass through here.
    /// </summary>
    private bool Accepts(char c) => ContentType switch
    {
        ContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && _value.Length == 0),
        ContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && _value.Length == 0) || (c == '.' && !_value.Contains('.')),
        ContentType.Pin => char.IsAsciiDigit(c),
        ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
        ContentType.Name => char.IsLetter(c) || c == '\'' || c == '.' || (c == ' ' && _value.Length > 0 && _value[^1] != ' '),
        ContentType.EmailAddress => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-' or '+' || (c == '@' && !_value.Contains('@')),
        _ => true,
    };

    private void Show()
    {
        if (TextComponent is { IsAlive: true } t)
            t.Value = ContentType == ContentType.Password ? new string('*', _value.Length) : _value;
        if (Placeholder is { IsAlive: true } p) p.Enabled = _value.Length == 0;
        // Runs after the label has its new text, because the caret's position is measured from it.
        PlaceCaret();
    }
}
