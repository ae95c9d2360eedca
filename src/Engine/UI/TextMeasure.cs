using System.Numerics;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.UI;

/// <summary>Measures text with greedy word wrapping, a line and a word at a time as spans of the text, so it makes no substring.</summary>
public static class TextMeasure
{
    /// <summary>Size of <paramref name="text"/> at <paramref name="fontSize"/>, wrapped to <paramref name="width"/> when it is finite and positive.</summary>
    public static Vector2 Measure(ITextMeasurer measurer, ReadOnlySpan<char> text, float fontSize, float width, float lineSpacing = 1f)
    {
        if (text.IsEmpty || !(fontSize > 0) || !float.IsFinite(fontSize)) return Vector2.Zero;
        float lineHeight = measurer.Measure("A", fontSize).Y;
        bool wrap = float.IsFinite(width) && width > 0;
        int lines = 0;
        float widest = 0;
        int start = 0;
        while (start <= text.Length)
        {
            int end = text[start..].IndexOf('\n');
            end = end < 0 ? text.Length : start + end;
            var paragraph = text[start..end];
            if (wrap) widest = MathF.Max(widest, WrapParagraph(measurer, paragraph, fontSize, width, ref lines));
            else
            {
                widest = MathF.Max(widest, paragraph.IsEmpty ? 0 : measurer.Measure(paragraph, fontSize).X);
                lines++;
            }
            start = end + 1;
        }
        float spacing = float.IsFinite(lineSpacing) && lineSpacing > 0 ? lineSpacing : 1f;
        return new Vector2(widest, lineHeight * (1 + (lines - 1) * spacing));
    }

    private static float WrapParagraph(ITextMeasurer m, ReadOnlySpan<char> p, float size, float width, ref int lines)
    {
        lines++;
        if (p.IsEmpty) return 0;
        float widest = 0, lineWidth = 0;
        int lineStart = 0, lastBreak = -1;
        for (int i = 0; i <= p.Length; i++)
        {
            if (i < p.Length && p[i] != ' ') continue;
            float w = m.Measure(p[lineStart..i], size).X;
            if (w > width && lastBreak > lineStart)
            {
                // The word does not fit: the line ends at the previous space.
                widest = MathF.Max(widest, lineWidth);
                lines++;
                lineStart = lastBreak + 1;
                w = m.Measure(p[lineStart..i], size).X;
            }
            lineWidth = w;
            lastBreak = i;
        }
        return MathF.Max(widest, lineWidth);
    }
}
