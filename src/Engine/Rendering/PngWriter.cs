/*
 * Builds a complete PNG in memory from float colours, using a CRC table computed once and shared
 * by all calls. Encode lays the pixels out as byte rows, compresses them, and has Chunk frame the
 * header, the data and the end marker, in that order, after the signature. Badge only paints a
 * square pixel array and passes it through Encode, so its size is checked there.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace LaneShooter.Engine.Rendering;

/// <summary>Encodes RGB pixels as a PNG (no filter, zlib): screen captures and the stand-ins' small pictures.</summary>
public static class PngWriter
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>Pixels are rows from the top, left to right; alpha is dropped.</summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Color> pixels)
    {
        if (width < 1 || height < 1 || pixels.Length < width * height)
            throw new ArgumentException("The pixels do not fill the picture.", nameof(pixels));
        // Each row starts with a filter byte, left at 0 for no filter. With width 2 the stride is
        // 7, so pixel 1 of row 1 starts at 7 + 1 + 3 = 11.
        int stride = width * 3 + 1;
        var rows = new byte[stride * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var c = pixels[y * width + x];
                int at = y * stride + 1 + x * 3;
                rows[at] = ToByte(c.R);
                rows[at + 1] = ToByte(c.G);
                rows[at + 2] = ToByte(c.B);
            }
        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        // Colour type 2 is RGB without alpha, matching the three bytes per pixel; the last three
        // header bytes stay 0, which also means no interlacing.
        header[9] = 2;
        Chunk(png, "IHDR"u8, header);
        var packed = new MemoryStream();
        // Disposing the zlib stream writes its final block and checksum, so this must happen
        // before packed is read.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(rows);
        Chunk(png, "IDAT"u8, packed.ToArray());
        Chunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    /// <summary>A picture of one colour with a lighter square in its middle: enough to tell two users apart.</summary>
    public static byte[] Badge(int size, Color colour)
    {
        var pixels = new Color[size * size];
        var light = new Color(MathF.Min(1, colour.R + 0.35f), MathF.Min(1, colour.G + 0.35f), MathF.Min(1, colour.B + 0.35f));
        // Both bounds are exclusive: size 8 lightens 3 to 5 on each axis.
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                pixels[y * size + x] = x > size / 4 && x < size * 3 / 4 && y > size / 4 && y < size * 3 / 4 ? light : colour;
        return Encode(size, size, pixels);
    }

    /// <summary>
    /// Clamping before the cast to byte stops wraparound: 1.2 gives 306, stored as 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static void Chunk(Stream png, ReadOnlySpan<byte> type, byte[] data)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        type.CopyTo(head[4..]);
        png.Write(head);
        png.Write(data);
        uint crc = 0xFFFFFFFF;
        // Starts at 4 because the checksum covers the type and data but not the length.
        for (int i = 4; i < 8; i++) crc = CrcTable[(crc ^ head[i]) & 0xFF] ^ (crc >> 8);
        foreach (byte b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        Span<byte> tail = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc ^ 0xFFFFFFFF);
        png.Write(tail);
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Eight shifts, one per bit of n, let Chunk process a whole byte per lookup.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
