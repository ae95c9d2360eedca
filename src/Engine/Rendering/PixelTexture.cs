using System.Buffers.Binary;

namespace LaneShooter.Engine.Rendering;

/// <summary>
/// A texture the game makes itself: pixels drawn in code, or the bytes of a PNG (an avatar from the web) that the
/// backend decodes. The backend uploads it once and again after each <see cref="SetPixels"/>.
/// </summary>
public sealed class PixelTexture
{
    private static readonly byte[] PngSignature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PixelTexture(string name, int width, int height, Color[]? pixels, byte[]? png)
    {
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        Png = png;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Rows from the top, left to right; null for a PNG texture.</summary>
    public Color[]? Pixels { get; private set; }

    /// <summary>The encoded PNG; null for a texture drawn in code.</summary>
    public byte[]? Png { get; }

    /// <summary>Grows with every change of the pixels, so the backend knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>A texture of <paramref name="width"/> × <paramref name="height"/> pixels, all of one colour.</summary>
    public static PixelTexture Create(string name, int width, int height, Color fill)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs at least one pixel.");
        var pixels = new Color[width * height];
        Array.Fill(pixels, fill);
        return new PixelTexture(name, width, height, pixels, null);
    }

    /// <summary>A texture from PNG bytes; null when the bytes are not a PNG, so a broken download shows nothing.</summary>
    public static PixelTexture? FromPng(string name, byte[] png)
    {
        // The size stands in the header chunk right after the signature.
        if (png is null || png.Length < 24 || !png.AsSpan(0, 8).SequenceEqual(PngSignature)) return null;
        int width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16, 4));
        int height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20, 4));
        return width < 1 || height < 1 ? null : new PixelTexture(name, width, height, null, png);
    }

    /// <summary>Sets one pixel (x from the left, y from the top); call <see cref="Apply"/> when done.</summary>
    public void SetPixel(int x, int y, Color colour)
    {
        if (Pixels is null || (uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        Pixels[y * Width + x] = colour;
    }

    /// <summary>Replaces every pixel and marks the texture for upload.</summary>
    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        if (Pixels is null || pixels.Length != Pixels.Length) throw new ArgumentException("The pixel count must match the texture.");
        pixels.CopyTo(Pixels);
        Version++;
    }

    /// <summary>Marks pixels set one by one for upload.</summary>
    public void Apply() => Version++;
}
