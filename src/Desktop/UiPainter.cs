/*
 * Paints interface commands one at a time as Execute receives them, and skips rectangles with
 * broken numbers. Clips nest: PushClip narrows the new area to the one around it and PopClip puts
 * the outer one back, with Raylib's scissor following the top of the stack. Partial fills borrow
 * the same stack to cut shapes. Text is first split into lines, then placed by its alignment.
 * EndUi has to close each round of drawing, as it drops clips that were never popped.
 */
using System.Numerics;
using LaneShooter.Engine.Rendering;
using Raylib_cs;

namespace LaneShooter.Desktop;

/// <summary>Draws the interface commands in game-area pixels: rectangles, fills, text, lines and a clip stack.</summary>
internal sealed class UiPainter : IDisposable
{
    private const int MaxClipDepth = 64;
    private readonly RaylibFont _font;
    private readonly PixelTextureCache _textures = new();
    /// <summary>
    /// Each entry is already cut to its parents, so the top one alone gives the scissor.
    /// </summary>
    private readonly Vector4[] _clips = new Vector4[MaxClipDepth];
    /// <summary>
    /// Slices of the text being drawn, refilled by BreakLines for each text to avoid allocating.
    /// </summary>
    private readonly List<(int Start, int Length)> _lines = new(32);
    private int _clipDepth;
    /// <summary>
    /// Pushes beyond the full stack are only counted, so their pops don't remove clips that are
    /// really there.
    /// </summary>
    private int _overflow;

    public UiPainter(RaylibFont font) => _font = font;

    public void Execute(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.UiRect: DrawRect(c); break;
            case DrawKind.UiText: DrawText(c); break;
            case DrawKind.UiLine:
                if (float.IsFinite(c.Width))
                    Raylib.DrawLineEx(new Vector2(c.Position.X, c.Position.Y), new Vector2(c.Position2.X, c.Position2.Y),
                        Math.Max(1f, c.Width), ColorConvert.ToRaylib(c.Color));
                break;
            case DrawKind.PushClip: PushClip(c.Rect); break;
            case DrawKind.PopClip: PopClip(); break;
        }
    }

    /// <summary>Closes clips left open so the next frame starts unclipped.</summary>
    public void EndUi()
    {
        if (_clipDepth > 0 || _overflow > 0) Raylib.EndScissorMode();
        _clipDepth = 0;
        _overflow = 0;
    }

    private void DrawRect(in DrawCommand c)
    {
        var r = c.Rect;
        if (!Valid(r)) return;
        var color = ColorConvert.Flashed(c.Color, c.FlashColor, c.FlashAmount);
        if (c.PixelTexture is { } texture)
        {
            // A texture is drawn whole: fill method, fill amount and corner radius don't apply to
            // it.
            DrawTexture(texture, r, c.UvRect, color);
            return;
        }
        float amount = float.IsFinite(c.FillAmount) ? Math.Clamp(c.FillAmount, 0f, 1f) : 0f;
        bool rounded = c.CornerRadius > 0 && float.IsFinite(c.CornerRadius);
        switch (c.Fill)
        {
            case FillMethod.None:
                Rect(r, c.CornerRadius, rounded, color);
                break;
            case FillMethod.Horizontal:
                FillPart(r, new Vector4(r.X, r.Y, r.Z * amount, r.W), c.CornerRadius, rounded, color);
                break;
            case FillMethod.Vertical:
                // Fills from the bottom, as y grows downwards: 0.25 of a 100 pixel box starts 75
                // down and is 25 high.
                FillPart(r, new Vector4(r.X, r.Y + r.W * (1 - amount), r.Z, r.W * amount), c.CornerRadius, rounded, color);
                break;
            case FillMethod.Radial360:
                if (amount <= 0) break;
                if (amount >= 1) { Rect(r, c.CornerRadius, rounded, color); break; }
                // The sector of a square image reaches past its corners, and this clip cuts it
                // back to the rectangle.
                PushClip(r);
                var centre = new Vector2(r.X + r.Z / 2, r.Y + r.W / 2);
                // A rounded image is a disc or a ring, so its sector keeps to the circle; a square one fills its corners.
                float reach = rounded ? MathF.Min(r.Z, r.W) / 2 : new Vector2(r.Z, r.W).Length() / 2 + 1;
                // Starts at the top, -90 degrees, and runs clockwise: an amount of 0.25 ends at 0
                // degrees, pointing right.
                Raylib.DrawCircleSector(centre, reach, -90, -90 + 360 * amount, 48, color);
                PopClip();
                break;
        }
    }

    private void DrawTexture(PixelTexture texture, Vector4 r, Vector4 uv, Raylib_cs.Color color)
    {
        if (!_textures.TryGet(texture, out var gpu)) return;
        // Texture units count from the bottom, image rows from the top.
        var source = new Rectangle(uv.X * gpu.Width, (1f - uv.Y - uv.W) * gpu.Height, uv.Z * gpu.Width, uv.W * gpu.Height);
        Raylib.DrawTexturePro(gpu, source, new Rectangle(r.X, r.Y, r.Z, r.W), Vector2.Zero, 0, color);
    }

    public void Dispose() => _textures.Dispose();

    private void FillPart(Vector4 full, Vector4 part, float radius, bool rounded, Raylib_cs.Color color)
    {
        if (part.Z <= 0 || part.W <= 0) return;
        // A plain rectangle can simply be drawn smaller, with no need for a clip.
        if (!rounded) { Rect(part, 0, false, color); return; }
        // The filled part of a rounded shape is the whole shape seen through the part.
        PushClip(part);
        Rect(full, radius, true, color);
        PopClip();
    }

    private static void Rect(Vector4 r, float radius, bool rounded, Raylib_cs.Color color)
    {
        var rect = new Rectangle(r.X, r.Y, r.Z, r.W);
        if (!rounded) { Raylib.DrawRectangleRec(rect, color); return; }
        // Raylib wants the radius as a share of half the shorter side: radius 10 on 100 x 40 gives
        // 20 / 40 = 0.5.
        float roundness = Math.Clamp(2 * radius / MathF.Min(r.Z, r.W), 0f, 1f);
        Raylib.DrawRectangleRounded(rect, roundness, 8, color);
    }

    private void DrawText(in DrawCommand c)
    {
        var text = c.TextSpan;
        var r = c.Rect;
        if (text.IsEmpty || !float.IsFinite(r.X + r.Y + r.Z + r.W)) return;
        float size = c.Size > 0 && float.IsFinite(c.Size) ? c.Size : 32;
        BreakLines(text, size, c.Wrap ? r.Z : float.PositiveInfinity);
        float lineHeight = RaylibFont.LineHeight(size);
        float blockHeight = _lines.Count * lineHeight;
        // Alignments count row by row from the top left, three to a row: 5 is column 2, row 1, so
        // right and middle.
        int column = (int)c.Alignment % 3, row = (int)c.Alignment / 3;
        float y = row switch { 0 => r.Y, 1 => r.Y + (r.W - blockHeight) / 2, _ => r.Y + r.W - blockHeight };
        // Glyphs sit a little low in their line box; centre the ink, not the box.
        y += (lineHeight - size) / 2;
        var color = ColorConvert.Flashed(c.Color, c.FlashColor, c.FlashAmount);
        foreach (var (start, length) in _lines)
        {
            var line = text.Slice(start, length);
            float width = _font.Measure(line, size).X;
            float x = column switch { 0 => r.X, 1 => r.X + (r.Z - width) / 2, _ => r.X + r.Z - width };
            // Whole pixels keep glyphs sharp. Only the drawn position is rounded, so y keeps its
            // fraction and errors don't add up over many lines.
            _font.Draw(line, new Vector2(MathF.Round(x), MathF.Round(y)), size, color);
            y += lineHeight;
        }
    }

    /// <summary>Splits text at new lines and, when it has a width to keep to, between words.</summary>
    private void BreakLines(ReadOnlySpan<char> text, float size, float maxWidth)
    {
        _lines.Clear();
        int lineStart = 0;
        // Runs one past the end so the last paragraph is closed too; a final line break therefore
        // gives an empty last line.
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            WrapParagraph(text, lineStart, i - lineStart, size, maxWidth);
            lineStart = i + 1;
        }
    }

    private void WrapParagraph(ReadOnlySpan<char> text, int start, int length, float size, float maxWidth)
    {
        if (float.IsPositiveInfinity(maxWidth) || _font.Measure(text.Slice(start, length), size).X <= maxWidth)
        {
            _lines.Add((start, length));
            return;
        }
        int end = start + length;
        int lineStart = start, lastBreak = -1;
        for (int i = start; i <= end; i++)
        {
            if (i < end && text[i] != ' ') continue;
            // lastBreak < 0 means no space has been passed on this line, so a single word wider
            // than the limit is kept whole and the loop still moves on.
            if (_font.Measure(text.Slice(lineStart, i - lineStart), size).X <= maxWidth || lastBreak < 0)
            {
                lastBreak = i;
                if (i < end) continue;
                _lines.Add((lineStart, i - lineStart));
                break;
            }
            // Ends the line at the last space that fitted. With room for five letters, "aa bb cc"
            // overflows at its end, so "aa bb" is added and "cc" starts the next line.
            _lines.Add((lineStart, lastBreak - lineStart));
            lineStart = lastBreak + 1;
            lastBreak = -1;
            // The loop's i++ brings this to the new line's first character, so the word that
            // didn't fit is measured again there.
            i = lineStart - 1;
        }
    }

    /// <summary>Sets the open clip's scissor again, after something else (a camera's viewport) used the scissor.</summary>
    public void RestoreClip()
    {
        if (_clipDepth > 0) Scissor(_clips[_clipDepth - 1]);
    }

    private void PushClip(Vector4 r)
    {
        if (_clipDepth >= MaxClipDepth) { _overflow++; return; }
        if (_clipDepth > 0) r = Intersect(_clips[_clipDepth - 1], r);
        _clips[_clipDepth++] = r;
        Scissor(r);
    }

    private void PopClip()
    {
        // Overflowed pushes are the innermost ones, so they are popped first.
        if (_overflow > 0) { _overflow--; return; }
        if (_clipDepth == 0) return;
        _clipDepth--;
        if (_clipDepth == 0) Raylib.EndScissorMode();
        else Scissor(_clips[_clipDepth - 1]);
    }

    private static void Scissor(Vector4 r)
    {
        // A broken rectangle becomes an empty one and hides what is drawn in it.
        if (!float.IsFinite(r.X + r.Y + r.Z + r.W)) r = Vector4.Zero;
        int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
        // Edges round outwards so partly covered pixels stay: x 10.4 with width 5.2 spans 10 to
        // 16, which is 6 pixels.
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.X + r.Z) - x), Math.Max(0, (int)MathF.Ceiling(r.Y + r.W) - y));
    }

    private static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Z, b.X + b.Z), y1 = MathF.Min(a.Y + a.W, b.Y + b.W);
        // Areas that don't meet give size 0, not a negative one, so nested clips stay empty.
        return new Vector4(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    private static bool Valid(Vector4 r) => float.IsFinite(r.X + r.Y + r.Z + r.W) && r.Z > 0 && r.W > 0;
}
