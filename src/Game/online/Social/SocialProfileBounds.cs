namespace LaneShooter.Game.Online.Social;

/// <summary>
/// What the game accepts of a social profile, so a hostile or broken answer cannot blow up the save or the screen:
/// names, picture addresses, pictures and the number of app requests read at once.
/// </summary>
public static class SocialProfileBounds
{
    public const int LongestName = 25;
    public const int LongestAddress = 2048;
    public const int LargestPictureBytes = 1 << 20;
    public const int LargestPictureSide = 1024;
    public const int MostRequestsPerLoad = 100;

    /// <summary>A name fit to keep, or null (empty, or holding control characters: the old name stays).</summary>
    public static string? Name(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        name = name.Trim();
        foreach (char c in name)
            if (char.IsControl(c)) return null;
        if (name.Length <= LongestName) return name;
        // Cut between characters, never inside a surrogate pair.
        int cut = char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName;
        return name[..cut];
    }

    /// <summary>A picture address fit to keep: absolute http or https, at most 2048 characters.</summary>
    public static string? PictureAddress(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Length > LongestAddress) return null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return null;
        return uri.Scheme is "http" or "https" ? address : null;
    }

    /// <summary>Whether bytes are a PNG or JPEG of at most 1 MiB and 1024 pixels a side.</summary>
    public static bool IsPicture(byte[]? bytes)
    {
        if (bytes is null || bytes.Length < 24 || bytes.Length > LargestPictureBytes) return false;
        if (bytes[0] == 0x89 && bytes[1] == (byte)'P' && bytes[2] == (byte)'N' && bytes[3] == (byte)'G')
        {
            int w = BigEndian(bytes, 16), h = BigEndian(bytes, 20);
            return w is > 0 and <= LargestPictureSide && h is > 0 and <= LargestPictureSide;
        }
        if (bytes[0] == 0xFF && bytes[1] == 0xD8) return JpegSideFits(bytes);
        return false;
    }

    private static int BigEndian(byte[] b, int at) => (b[at] << 24) | (b[at + 1] << 16) | (b[at + 2] << 8) | b[at + 3];

    // The size sits in the first start-of-frame segment.
    private static bool JpegSideFits(byte[] b)
    {
        int at = 2;
        while (at + 9 < b.Length)
        {
            if (b[at] != 0xFF) return false;
            byte marker = b[at + 1];
            int length = (b[at + 2] << 8) | b[at + 3];
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                int h = (b[at + 5] << 8) | b[at + 6], w = (b[at + 7] << 8) | b[at + 8];
                return w is > 0 and <= LargestPictureSide && h is > 0 and <= LargestPictureSide;
            }
            if (length < 2) return false;
            at += 2 + length;
        }
        return false;
    }
}
