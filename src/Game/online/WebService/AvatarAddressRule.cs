namespace LaneShooter.Game.Online.WebService;

/// <summary>
/// Where the game fetches an avatar from, since any player can name one on the board: the leaderboard server's own
/// "/avatars/{name}.png", or the social network's avatar host (socialAvatarHost in settings.json). Any other address,
/// a link-local or private one among them, is never fetched, and the default avatar shows.
/// </summary>
public sealed class AvatarAddressRule
{
    public const string OwnPath = "/avatars/";
    public const string OwnExtension = ".png";
    public const int LongestOwnName = 64;

    private readonly Uri _server;
    private readonly string _socialHost;

    /// <param name="serverBase">The web service's base address; its scheme, host and port are the server's own.</param>
    public AvatarAddressRule(string serverBase, string? socialHost)
    {
        _server = new Uri(new Uri(serverBase), "/");
        _socialHost = socialHost ?? "";
    }

    /// <summary>The absolute address to fetch for a stored one, or null when it may not be fetched.</summary>
    public string? Fetchable(string? address)
    {
        if (string.IsNullOrEmpty(address)) return null;
        // The server keeps its own avatars as a path, read where the game reached the server.
        if (address.StartsWith('/')) return IsOwnPath(address) ? new Uri(_server, address).AbsoluteUri : null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps ||
            uri.UserInfo.Length > 0)
            return null;
        if (string.Equals(uri.Authority, _server.Authority, StringComparison.OrdinalIgnoreCase) && uri.Scheme == _server.Scheme)
            return uri.Query.Length == 0 && uri.Fragment.Length == 0 && IsOwnPath(uri.AbsolutePath) ? address : null;
        return _socialHost.Length > 0 && uri.IsDefaultPort && string.Equals(uri.Host, _socialHost, StringComparison.OrdinalIgnoreCase)
            ? address : null;
    }

    /// <summary>Exactly "/avatars/{name}.png", the name 1 to 64 ASCII letters, digits, '-' or '_'.</summary>
    public static bool IsOwnPath(string path)
    {
        if (!path.StartsWith(OwnPath, StringComparison.Ordinal) || !path.EndsWith(OwnExtension, StringComparison.Ordinal)) return false;
        var name = path.AsSpan(OwnPath.Length, Math.Max(0, path.Length - OwnPath.Length - OwnExtension.Length));
        if (name.Length is 0 or > LongestOwnName) return false;
        foreach (char c in name)
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('-' or '_')) return false;
        return true;
    }
}
