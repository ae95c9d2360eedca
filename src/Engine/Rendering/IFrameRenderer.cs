namespace LaneShooter.Engine.Rendering;

/// <summary>The backend that turns a frame's draw list into pixels (the desktop window).</summary>
public interface IFrameRenderer
{
    void Draw(DrawList frame);
}

/// <summary>Something that adds its drawing to the frame: the world's renderers, the interface, overlays.</summary>
public interface IDrawSource
{
    /// <summary>Lower orders draw first.</summary>
    int DrawOrder { get; }
    void Collect(DrawList frame);
}

/// <summary>Measures text in pixels; the desktop sets one that knows the real font.</summary>
public interface ITextMeasurer
{
    /// <summary>Takes a span, so a line or a word of a longer text is measured without a substring.</summary>
    System.Numerics.Vector2 Measure(ReadOnlySpan<char> text, float fontSize);
}

/// <summary>A measurer for headless runs: DejaVu Sans' average advance, close enough for layout.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public System.Numerics.Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        float width = 0, widest = 0;
        int lines = 1;
        foreach (char c in text)
        {
            if (c == '\n') { widest = MathF.Max(widest, width); width = 0; lines++; continue; }
            width += fontSize * (c == ' ' ? 0.32f : char.IsUpper(c) || char.IsDigit(c) ? 0.66f : 0.56f);
        }
        widest = MathF.Max(widest, width);
        return new System.Numerics.Vector2(widest, lines * fontSize * 1.17f);
    }
}
