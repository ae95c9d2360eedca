using System.Numerics;
using System.Text;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Game.UI.Framework.Layout;

/// <summary>
/// Measures a text mesh character by character (each width measured once and kept) and word-wraps its text to a
/// width, dropping the words past a number of line breaks.
/// </summary>
public sealed class TextSize
{
    public readonly Dictionary<char, float> dict = new();
    public readonly TextMesh textMesh;
    public readonly Renderer renderer;

    public TextSize(TextMesh tm)
    {
        textMesh = tm;
        renderer = tm;
        string kept = tm.Text;
        float a = Measure("a");
        float b = Measure("a a");
        dict[' '] = b - 2 * a;
        dict['a'] = a;
        tm.Text = kept;
    }

    /// <summary>The width of the mesh's current text.</summary>
    public float width => GetTextWidth(textMesh.Text);

    /// <summary>The sum of the widths of the characters of <paramref name="s"/>.</summary>
    public float GetTextWidth(string s)
    {
        string kept = textMesh.Text;
        float total = 0;
        foreach (char c in s) total += Width(c);
        textMesh.Text = kept;
        return total;
    }

    /// <summary>
    /// Rewrites the mesh's text wrapped to <paramref name="wantedWidth"/>: line i keeps at most
    /// <paramref name="maxLines"/> − i inserted breaks (−1: no limit), and lines from the limit on are dropped.
    /// </summary>
    public void FitToWidth(float wantedWidth, int maxLines)
    {
        string oldText = textMesh.Text;
        textMesh.Text = "";
        var result = new StringBuilder();
        string[] lines = oldText.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            result.Append(WrapLine(lines[i], wantedWidth, maxLines == -1 ? -1 : maxLines - i));
            if (maxLines != -1 && i + 1 >= maxLines) break;
            result.Append('\n');
        }
        textMesh.Text = result.ToString();
    }

    private string WrapLine(string line, float w, int maxBreaks)
    {
        if (w == 0 || line.Length == 0) return line;
        var result = new StringBuilder();
        var word = new StringBuilder();
        float lineWidth = 0;
        int breaks = 0;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            bool last = i == line.Length - 1;
            if (c != ' ' && !last)
            {
                word.Append(c);
                continue;
            }
            if (last) word.Append(c);
            string placed = word.ToString();
            float wordWidth = GetTextWidth(placed);
            if (lineWidth + wordWidth < w)
            {
                result.Append(placed);
                lineWidth += wordWidth;
            }
            else if (maxBreaks != -1 && breaks >= maxBreaks)
            {
                break;
            }
            else
            {
                result.Append(placed.Replace(' ', '\n'));
                breaks++;
                lineWidth = wordWidth;
            }
            // The next word starts with this character: its leading space.
            word.Clear();
            word.Append(c);
        }
        return result.ToString();
    }

    private float Width(char c)
    {
        if (dict.TryGetValue(c, out float w)) return w;
        w = Measure(c.ToString());
        dict[c] = w;
        return w;
    }

    private float Measure(string s)
    {
        var t = textMesh.Transform;
        var rotation = t.Rotation;
        t.Rotation = Quaternion.Identity;
        textMesh.Text = s;
        float w = renderer.Bounds.Size.X;
        t.Rotation = rotation;
        return w;
    }
}
