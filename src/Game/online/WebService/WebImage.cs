using System.Buffers.Binary;

namespace LaneShooter.Game.Online.WebService;

/// <summary>
/// A downloaded avatar that passed the checks: a PNG whose header chunk is whole and names a size of at most
/// 1024 pixels a side, in at most 1 MiB. The backend decodes the bytes when it draws them.
/// </summary>
public sealed class WebImage
{
    public const int MaxSide = 1024;
    public const int MaxBytes = 1024 * 1024;

    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private WebImage(string url, int width, int height, byte[] png)
    {
        Url = url;
        Width = width;
        Height = height;
        Png = png;
    }

    public string Url { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Png { get; }

    /// <summary>The image in the bytes; null with the reason when they are not a PNG the game takes.</summary>
    public static WebImage? FromPng(string url, byte[] bytes, out string reason)
    {
        if (bytes.Length > MaxBytes) return Refuse(out reason, $"larger than {MaxBytes} bytes");
        // Signature, then the header chunk: length 13, "IHDR", 13 bytes (and its CRC).
        if (bytes.Length < 33 || !bytes.AsSpan(0, 8).SequenceEqual(Signature)) return Refuse(out reason, "not a PNG");
        var header = bytes.AsSpan(8, 25);
        if (BinaryPrimitives.ReadUInt32BigEndian(header) != 13 || !header.Slice(4, 4).SequenceEqual("IHDR"u8))
            return Refuse(out reason, "the PNG does not start with its header chunk");
        uint width = BinaryPrimitives.ReadUInt32BigEndian(header.Slice(8, 4));
        uint height = BinaryPrimitives.ReadUInt32BigEndian(header.Slice(12, 4));
        if (width is 0 or > MaxSide || height is 0 or > MaxSide)
            return Refuse(out reason, $"the PNG is {width} x {height} pixels; at most {MaxSide} a side");
        if (!KnownFormat(header[16], header[17]) || header[18] != 0 || header[19] != 0 || header[20] > 1)
            return Refuse(out reason, "the PNG's format is not one a PNG may have");
        reason = "";
        return new WebImage(url, (int)width, (int)height, bytes);
    }

    // Colour type and bit depth pairs the PNG format allows.
    private static bool KnownFormat(byte depth, byte colourType) => colourType switch
    {
        0 => depth is 1 or 2 or 4 or 8 or 16,
        3 => depth is 1 or 2 or 4 or 8,
        2 or 4 or 6 => depth is 8 or 16,
        _ => false,
    };

    private static WebImage? Refuse(out string reason, string why)
    {
        reason = why;
        return null;
    }
}
