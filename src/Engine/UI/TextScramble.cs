using LaneShooter.Engine.Tweens;

namespace LaneShooter.Engine.UI;

/// <summary>
/// A text that turns into another by scrambling: every character not yet settled shows a random glyph, and the
/// characters of the new text settle from left to right as the tween runs.
/// </summary>
public static class TextScramble
{
    private const string Glyphs = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Scrambles <paramref name="text"/> into <paramref name="end"/> over <paramref name="duration"/> seconds; the tween's target is the text.</summary>
    public static Tween ScrambleTo(this Text text, string end, float duration)
    {
        ArgumentNullException.ThrowIfNull(text);
        var run = new Run(text, end ?? "");
        return text.Host.Tweens.To(run, static r => r.Progress, static (r, p) => r.Show(p), 1f, duration).SetTarget(text);
    }

    /// <summary>What the text shows at <paramref name="progress"/> (0 to 1) of a scramble into <paramref name="end"/>; glyphs come from <paramref name="seed"/>.</summary>
    public static string Frame(string end, float progress, uint seed)
    {
        if (!(progress < 1f)) return end;
        int settled = progress > 0f ? (int)(progress * end.Length) : 0;
        return string.Create(end.Length, (end, settled, seed), static (chars, s) =>
        {
            uint state = s.seed | 1u;
            for (int i = 0; i < chars.Length; i++)
            {
                // xorshift: cheap, and the game's own generator is left alone.
                state ^= state << 13;
                state ^= state >> 17;
                state ^= state << 5;
                if (i < s.settled || char.IsWhiteSpace(s.end[i]))
                {
                    chars[i] = s.end[i];
                    continue;
                }
                // An unsettled character never shows its own value, or it would read as settled.
                int g = (int)(state % (uint)Glyphs.Length);
                chars[i] = Glyphs[g] == s.end[i] ? Glyphs[(g + 1) % Glyphs.Length] : Glyphs[g];
            }
        });
    }

    // FNV-1a over the characters.
    private static uint Seed(string text)
    {
        uint h = 2166136261u;
        foreach (char c in text) h = (h ^ c) * 16777619u;
        return h;
    }

    private sealed class Run(Text text, string end)
    {
        // From the text itself, not its hash code, which changes from process to process.
        private uint _step = Seed(end);

        public float Progress { get; private set; }

        public void Show(float progress)
        {
            Progress = progress;
            if (!text.IsAlive) return;
            _step += 0x9E3779B9u;
            text.Value = Frame(end, progress, _step);
        }
    }
}
