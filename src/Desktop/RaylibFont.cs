/*
 * Loads the font and draws or measures UTF-16 spans with it, by way of a zero-terminated UTF-8
 * copy that Raylib can read. Measure and Draw share one buffer, so an instance serves one call at
 * a time. Both take their letter gap from Spacing, which keeps measured widths equal to drawn
 * ones.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>
/// The game's one font (DejaVu Sans from the system when present, else Raylib's own) with allocation-free
/// measuring and drawing of text spans.
/// </summary>
internal sealed unsafe class RaylibFont : IDisposable
{
    public const string DejaVuPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const int LoadSize = 64;
    private byte[] _utf8 = new byte[1024];
    private readonly bool _owned;

    public RaylibFont()
    {
        if (File.Exists(DejaVuPath))
        {
            var codepoints = Codepoints();
            Font = Raylib.LoadFontEx(DejaVuPath, LoadSize, codepoints, codepoints.Length);
            _owned = Raylib.IsFontValid(Font);
        }
        // Covers both a missing file and a failed load. Dispose unloads just an owned font, since
        // the default one belongs to Raylib.
        if (!_owned) Font = Raylib.GetFontDefault();
        Raylib.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
        IsDefault = !_owned;
    }

    public Font Font { get; }
    public bool IsDefault { get; }

    /// <summary>Distance between the tops of two lines of text.</summary>
    public static float LineHeight(float fontSize) => fontSize * 1.17f;

    /// <summary>
    /// The default font needs a gap between letters, 2 pixels at size 20; the loaded one carries
    /// its own advances.
    /// </summary>
    public float Spacing(float fontSize) => IsDefault ? fontSize / 10f : 0f;

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty) return new Vector2(0, fontSize);
        fixed (byte* p = Encode(text)) return Raylib.MeasureTextEx(Font, (sbyte*)p, fontSize, Spacing(fontSize));
    }

    public void Draw(ReadOnlySpan<char> text, Vector2 position, float fontSize, Raylib_cs.Color color)
    {
        if (text.IsEmpty) return;
        fixed (byte* p = Encode(text)) Raylib.DrawTextEx(Font, (sbyte*)p, position, fontSize, Spacing(fontSize), color);
    }

    private byte[] Encode(ReadOnlySpan<char> text)
    {
        // Worst case plus a terminator, so GetBytes can't run out of room: 10 chars give 33 + 1 =
        // 34 bytes.
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < needed) _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        int n = Encoding.UTF8.GetBytes(text, _utf8);
        // Ends the text here; bytes of an earlier, longer text may follow.
        _utf8[n] = 0;
        return _utf8;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        foreach (char c in "–—‘’“”•…€™←↑→↓★☆✓✔✕✖×÷♥") list.Add(c);
        return list.ToArray();
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }
}
