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

    public UiEvent<string> OnValueChanged { get; } = new();
    /// <summary>Raised with the text when the field loses focus (Enter or a press elsewhere).</summary>
    public UiEvent<string> OnEndEdit { get; } = new();
    public Text? TextComponent { get; set; }
    public Graphic? Placeholder { get; set; }
    public ContentType ContentType { get; set; } = ContentType.Standard;
    public bool ReadOnly { get; set; }
    public bool IsFocused { get; private set; }

    /// <summary>Most characters the field holds; 0 means no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            if (_characterLimit > 0 && _value.Length > _characterLimit) Value = _value[.._characterLimit];
        }
    }

    public string Value { get => _value; set => SetValue(value, notify: true); }

    public void SetTextWithoutNotify(string value) => SetValue(value, notify: false);

    private void SetValue(string? value, bool notify)
    {
        value ??= "";
        if (_characterLimit > 0 && value.Length > _characterLimit) value = value[.._characterLimit];
        if (value == _value) return;
        _value = value;
        Show();
        if (notify) OnValueChanged.Invoke(value);
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable() && !ReadOnly) Focus();
    }

    public void Focus() => IsFocused = true;

    /// <summary>Ends editing and raises <see cref="OnEndEdit"/>.</summary>
    public void Unfocus()
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(_value);
    }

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
        if (input.PointerDown && (press is null || !press.Transform.IsChildOf(Transform))) { Unfocus(); return; }
        if (!IsInteractable()) { Unfocus(); return; }
        var typed = input.TypedCharacters;
        for (int i = 0; i < typed.Count; i++) Type(typed[i]);
        if (input.GetKeyDown(Key.Backspace) && _value.Length > 0) Value = _value[..^1];
        if (input.GetKeyDown(Key.Enter)) Unfocus();
    }

    private void Type(char c)
    {
        if (char.IsControl(c)) return;
        if (_characterLimit > 0 && _value.Length >= _characterLimit) return;
        if (!Accepts(c)) return;
        Value = _value + c;
    }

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
    }
}
