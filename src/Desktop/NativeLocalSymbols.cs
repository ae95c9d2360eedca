using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace LaneShooter.Desktop;

/// <summary>
/// Finds functions a loaded Linux shared library has but does not export, through the symbol table its file
/// still carries: the window library inside raylib is linked in without exporting its own calls.
/// </summary>
internal static class NativeLocalSymbols
{
    private const int SymbolTableSection = 2;
    private const int FunctionSymbol = 2;
    private const int SymbolSize = 24;

    /// <summary>
    /// The addresses of <paramref name="names"/> in the library that holds the exported <paramref name="anchor"/>
    /// at <paramref name="anchorAddress"/>; null when the file or any name cannot be found.
    /// </summary>
    public static IntPtr[]? Find(IntPtr anchorAddress, string anchor, params string[] names)
    {
        if (!OperatingSystem.IsLinux() || MappedFile(anchorAddress) is not { } path) return null;
        try
        {
            var values = FunctionValues(File.ReadAllBytes(path), anchor, names);
            if (values is null) return null;
            long bias = anchorAddress - (long)values[0];
            var found = new IntPtr[names.Length];
            for (int i = 0; i < names.Length; i++) found[i] = (IntPtr)(bias + (long)values[i + 1]);
            return found;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    // The file mapped at the address, from the process's own memory map.
    private static string? MappedFile(IntPtr address)
    {
        ulong at = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int dash = line.IndexOf('-');
            int space = line.IndexOf(' ');
            if (dash < 0 || space < dash) continue;
            ulong from = ulong.Parse(line.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            ulong to = ulong.Parse(line.AsSpan(dash + 1, space - dash - 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if (at < from || at >= to) continue;
            int slash = line.IndexOf('/');
            return slash < 0 ? null : line[slash..];
        }
        return null;
    }

    // The symbol values of the anchor, then of each name, from a 64-bit little-endian ELF file.
    private static ulong[]? FunctionValues(byte[] elf, string anchor, string[] names)
    {
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1)
            return null;
        var span = elf.AsSpan();
        long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);

        var wanted = new Dictionary<string, int>(StringComparer.Ordinal) { [anchor] = 0 };
        for (int i = 0; i < names.Length; i++) wanted[names[i]] = i + 1;
        var values = new ulong[names.Length + 1];
        int found = 0;
        for (int s = 0; s < sectionCount; s++)
        {
            var section = span[(int)(sectionsAt + (long)s * sectionSize)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableSection) continue;
            int symbolsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
            int symbolsSize = (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            var strings = span[(int)(sectionsAt + (long)link * sectionSize)..];
            int stringsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            for (int at = symbolsAt; at + SymbolSize <= symbolsAt + symbolsSize; at += SymbolSize)
            {
                var symbol = span[at..];
                if ((symbol[4] & 0xF) != FunctionSymbol) continue;
                var name = span[(stringsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol))..];
                name = name[..name.IndexOf((byte)0)];
                if (!wanted.TryGetValue(Encoding.ASCII.GetString(name), out int index) || values[index] != 0) continue;
                values[index] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                found++;
            }
        }
        return found == values.Length ? values : null;
    }
}
