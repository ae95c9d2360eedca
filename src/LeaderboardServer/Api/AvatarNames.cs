namespace LaneShooter.LeaderboardServer.Api;

/// <summary>The names of the server's own avatars, /avatars/{name}.png: 1 to 64 ASCII letters, digits, '-' or '_'.</summary>
public static class AvatarNames
{
    public const string Path = "/avatars/";
    public const string Extension = ".png";
    public const int Longest = 64;

    public static bool IsName(ReadOnlySpan<char> name)
    {
        if (name.Length is 0 or > Longest) return false;
        foreach (char c in name)
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('-' or '_')) return false;
        return true;
    }

    /// <summary>True for exactly "/avatars/{name}.png" with a name as above.</summary>
    public static bool IsOwnPath(string path) =>
        path.StartsWith(Path, StringComparison.Ordinal) && path.EndsWith(Extension, StringComparison.Ordinal) &&
        path.Length > Path.Length + Extension.Length && IsName(path.AsSpan(Path.Length, path.Length - Path.Length - Extension.Length));
}
