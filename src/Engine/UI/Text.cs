using System.Numerics;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.UI;

/// <summary>A label: text at a font size in canvas units, aligned in its rectangle, optionally wrapped or shrunk to fit.</summary>
public sealed class Text : Graphic, ILayoutElement
{
    // The text as a string; null while it lives only in _chars (set from a span, made into a string when read).
    private string? _text = "";
    private char[]? _chars;
    private int _length;
    private float _fontSize = 40;
    private bool _wrap = true;
    private float _lineSpacing = 1f;
    private bool _bestFit;
    private float _minSize = 10;
    private float _maxSize = 40;
    // Whether the cached sizes still hold; text and sizes only change on the rare frames something is set.
    private bool _fitValid;
    private Vector2 _fitRect;
    private float _fitSize;
    private bool _prefValid;
    private float _prefFontSize = -1, _prefWidthFor = -1, _prefWidth, _prefHeight;
    private ITextMeasurer? _measuredWith;

    /// <summary>The text shown; null reads as empty.</summary>
    public string Value { get => _text ??= new string(_chars.AsSpan(0, _length)); set => SetText(value); }

    /// <summary>The characters shown, read without making a string of them.</summary>
    public ReadOnlySpan<char> Chars => _text is not null ? _text.AsSpan() : _chars.AsSpan(0, _length);

    public float FontSize { get => _fontSize; set => SetLayoutFloat(ref _fontSize, value, 1f); }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>Wraps lines at the rectangle's width; false lets them run past it.</summary>
    public bool Wrap { get => _wrap; set { if (_wrap == value) return; _wrap = value; Changed(); } }
    public float LineSpacing { get => _lineSpacing; set => SetLayoutFloat(ref _lineSpacing, value, 0.01f); }
    /// <summary>Shrinks (or grows) the font between the minimum and maximum size to the largest that fits the rectangle.</summary>
    public bool BestFit { get => _bestFit; set { if (_bestFit == value) return; _bestFit = value; Changed(); } }
    public float MinSize { get => _minSize; set => SetLayoutFloat(ref _minSize, value, 1f); }
    public float MaxSize { get => _maxSize; set => SetLayoutFloat(ref _maxSize, value, 1f); }

    /// <summary>Width of the text on one line per paragraph, in canvas units.</summary>
    public float PreferredWidth { get { UpdatePreferred(); return _prefWidth; } }
    /// <summary>Height of the text wrapped at the current width (when wrapping), in canvas units.</summary>
    public float PreferredHeight { get { UpdatePreferred(); return _prefHeight; } }

    /// <summary>The font size the text is drawn at in canvas units: <see cref="FontSize"/>, or the fitted size with best fit.</summary>
    public float DrawnFontSize
    {
        get
        {
            if (!_bestFit) return _fontSize;
            var size = RectTransform?.Rect.Size ?? Vector2.Zero;
            CheckMeasurer();
            if (!_fitValid || size != _fitRect) ComputeFit(size);
            return _fitSize;
        }
    }

    private void SetText(string? value)
    {
        value ??= "";
        if (Chars.SequenceEqual(value))
        {
            _text ??= value;
            return;
        }
        _text = value;
        Changed();
    }

    /// <summary>
    /// Shows <paramref name="chars"/>, copied into the label's own buffer: a number written into a span each time it
    /// changes makes no string. <see cref="Value"/> makes one only when it is read.
    /// </summary>
    public void SetValue(ReadOnlySpan<char> chars)
    {
        if (Chars.SequenceEqual(chars)) return;
        if (_chars is null || _chars.Length < chars.Length) _chars = new char[Math.Max(chars.Length, 2 * (_chars?.Length ?? 16))];
        chars.CopyTo(_chars);
        _length = chars.Length;
        _text = null;
        Changed();
    }

    /// <summary>Makes the label's buffer hold <paramref name="length"/> characters, so a label made ahead shows its first span without allocating.</summary>
    public void EnsureCharCapacity(int length)
    {
        if (length <= (_chars?.Length ?? 0)) return;
        var grown = new char[length];
        _chars.AsSpan(0, _length).CopyTo(grown);
        _chars = grown;
    }

    private void SetLayoutFloat(ref float field, float value, float min)
    {
        if (!float.IsFinite(value)) return;
        value = MathF.Max(min, value);
        if (field == value) return;
        field = value;
        Changed();
    }

    private void Changed()
    {
        _fitValid = false;
        _prefValid = false;
        if (IsAlive && RectTransform is { } rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }

    // A label that appears or goes changes what its layout group and fitter measure.
    protected internal override void OnEnable() => Changed();
    protected internal override void OnDisable() => Changed();

    private ITextMeasurer Measurer => Host.TextMeasurer;

    // The desktop swaps in the real font's measurer after start-up; sizes measured before are stale then.
    private void CheckMeasurer()
    {
        if (_measuredWith == Measurer) return;
        _measuredWith = Measurer;
        _fitValid = false;
        _prefValid = false;
    }

    private void ComputeFit(Vector2 size)
    {
        _fitValid = true;
        _fitRect = size;
        float lo = MathF.Min(_minSize, _maxSize), hi = MathF.Max(_minSize, _maxSize);
        int best = (int)MathF.Floor(lo);
        int a = (int)MathF.Floor(lo), b = (int)MathF.Floor(hi);
        // Largest whole size that fits; sizes grow monotonically so a binary search is enough.
        while (a <= b)
        {
            int mid = (a + b) / 2;
            if (Fits(mid, size)) { best = mid; a = mid + 1; }
            else b = mid - 1;
        }
        _fitSize = MathF.Max(1, best);
    }

    private bool Fits(float fontSize, Vector2 size)
    {
        var m = TextMeasure.Measure(Measurer, Chars, fontSize, _wrap ? size.X : float.PositiveInfinity, _lineSpacing);
        return m.X <= size.X + 0.01f && m.Y <= size.Y + 0.01f;
    }

    private void UpdatePreferred()
    {
        float width = _wrap ? RectTransform?.Rect.Width ?? 0 : float.PositiveInfinity;
        float fs = DrawnFontSizeForLayout();
        CheckMeasurer();
        if (_prefValid && _prefFontSize == fs && (_prefWidthFor == width || !_wrap)) return;
        _prefValid = true;
        _prefFontSize = fs;
        _prefWidthFor = width;
        _prefWidth = TextMeasure.Measure(Measurer, Chars, fs, float.PositiveInfinity, _lineSpacing).X;
        _prefHeight = TextMeasure.Measure(Measurer, Chars, fs, width > 0 ? width : float.PositiveInfinity, _lineSpacing).Y;
    }

    // Best fit follows the rectangle, so layouts ask for the text at its nominal size.
    private float DrawnFontSizeForLayout() => _bestFit ? _maxSize : _fontSize;

    internal override void Emit(DrawList frame, Rect2D screenRect, float pixelScale, float groupAlpha)
    {
        if (Chars.IsEmpty) return;
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f) return;
        frame.Add(new DrawCommand
        {
            Kind = DrawKind.UiText,
            Rect = screenRect.ToVector4(),
            Text = _text,
            TextChars = _text is null ? _chars.AsMemory(0, _length) : default,
            Size = DrawnFontSize * pixelScale,
            Color = color,
            Alignment = Alignment,
            Wrap = _wrap,
        });
    }

    void ILayoutElement.CalculateLayoutInputHorizontal() { }
    void ILayoutElement.CalculateLayoutInputVertical() { }
    float ILayoutElement.MinWidth => 0;
    float ILayoutElement.FlexibleWidth => -1;
    float ILayoutElement.MinHeight => 0;
    float ILayoutElement.FlexibleHeight => -1;
    int ILayoutElement.LayoutPriority => 0;
}
