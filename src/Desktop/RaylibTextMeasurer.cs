/*
 * Gives the size of a text block as its widest line by one line height per line, splitting at line
 * breaks only, so wrapping to a width isn't counted.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Desktop;

/// <summary>Measures text with the window's real font, line by line, the way the renderer lays it out.</summary>
internal sealed class RaylibTextMeasurer : ITextMeasurer
{
    private readonly RaylibFont _font;

    public RaylibTextMeasurer(RaylibFont font) => _font = font;

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (!float.IsFinite(fontSize) || fontSize <= 0 || text.IsEmpty) return new Vector2(0, RaylibFont.LineHeight(Math.Max(0, float.IsFinite(fontSize) ? fontSize : 0)));
        float widest = 0;
        int lines = 0;
        var rest = text;
        while (true)
        {
            int nl = rest.IndexOf('\n');
            var line = nl < 0 ? rest : rest[..nl];
            widest = MathF.Max(widest, _font.Measure(line, fontSize).X);
            lines++;
            if (nl < 0) break;
            rest = rest[(nl + 1)..];
        }
        // An empty piece after a final break counts as a line: "a\nb\n" at size 20 is 3 * 23.4 =
        // 70.2 high.
        return new Vector2(widest, lines * RaylibFont.LineHeight(fontSize));
    }
}
