/*
 * Draws an avatar from a hash of the name and encodes it as a PNG without an image library. The
 * hash gives both the colour and the cells that are lit, so one name yields the same picture in
 * every run. The pixels are laid out as PNG scanlines, then compressed and wrapped in chunks, each
 * closed by its CRC.
 */
using System.IO.Compression;
using System.Text;

namespace LaneShooter.LeaderboardServer.Seeding;

/// <summary>A small symmetric pattern in two colours, chosen by the name, as a PNG: a face for a made-up player.</summary>
public static class AvatarPng
{
    public const int Size = 64;
    private const int Cells = 8;
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] For(string name)
    {
        uint hash = Fnv(name);
        var fore = Colour(hash);
        var back = new byte[] { 24, 28, 40 };
        // Each row is one filter byte and 64 RGB pixels, 193 bytes, so 12,352 in all.
        var pixels = new byte[Size * (Size * 3 + 1)];
        int cell = Size / Cells;
        for (int y = 0; y < Size; y++)
        {
            int row = y * (Size * 3 + 1);
            pixels[row] = 0; // no filter
            for (int x = 0; x < Size; x++)
            {
                int cx = x / cell, cy = y / cell;
                // Mirrors the right half onto the left: columns 0 to 3 stay, and column 5 becomes
                // 2.
                int half = cx < Cells / 2 ? cx : Cells - 1 - cx;
                // Top and bottom cell rows stay dark. Rows 1 to 6 use bits 4 to 27, one for each
                // mirrored pair; row 2 with half 3 reads bit 11.
                bool on = ((hash >> ((cy * 4 + half) % 31)) & 1) != 0 && cy is > 0 and < Cells - 1;
                var c = on ? fore : back;
                Buffer.BlockCopy(c, 0, pixels, row + 1 + x * 3, 3);
            }
        }
        return Encode(pixels);
    }

    private static byte[] Encode(byte[] filteredRows)
    {
        var png = new MemoryStream();
        png.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        var header = new byte[13];
        BigEndian(header, 0, Size);
        BigEndian(header, 4, Size);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(png, "IHDR", header);
        var packed = new MemoryStream();
        // Disposing the compressor writes out its last block and checksum, so packed must not be
        // read before this statement ends.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(filteredRows);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, data.Length);
        Encoding.ASCII.GetBytes(type, 0, 4, head, 4);
        png.Write(head);
        png.Write(data);
        uint crc = 0xFFFFFFFF;
        // The CRC covers the type and the data but not the length, hence the start at 4.
        for (int i = 4; i < 8; i++) crc = CrcTable[(crc ^ head[i]) & 0xFF] ^ (crc >> 8);
        foreach (byte b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        var tail = new byte[4];
        BigEndian(tail, 0, (int)(crc ^ 0xFFFFFFFF));
        png.Write(tail);
    }

    private static void BigEndian(byte[] to, int at, int value)
    {
        to[at] = (byte)(value >> 24);
        to[at + 1] = (byte)(value >> 16);
        to[at + 2] = (byte)(value >> 8);
        to[at + 3] = (byte)value;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    private static uint Fnv(string text)
    {
        // The product is meant to wrap at 32 bits.
        uint h = 2166136261;
        foreach (char c in text) h = (h ^ c) * 16777619;
        return h;
    }

    /// <summary>
    /// Each channel falls in 96 to 223, brighter than the dark background.
    /// </summary>
    private static byte[] Colour(uint hash) => new[]
    {
        (byte)(96 + (hash & 0x7F)), (byte)(96 + ((hash >> 8) & 0x7F)), (byte)(96 + ((hash >> 16) & 0x7F)),
    };
}
