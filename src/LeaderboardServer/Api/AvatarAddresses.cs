namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// Where a stored avatar may point, since every viewer's game fetches it: the server's own /avatars/, or the social
/// network's avatar host (a setting). Anything else, a link-local or private address among them, is refused.
/// </summary>
public sealed class AvatarAddresses(string socialHost)
{
    public string SocialHost { get; } = socialHost;

    /// <summary>
    /// The address to keep for a submitted one, or null when it is refused. Empty stays empty; the server's own is
    /// kept as its path, whatever address the request came to, so each viewer reads it where it reached the server;
    /// the social host's is kept as given.
    /// </summary>
    public string? Storable(string address, string requestAuthority)
    {
        if (address.Length == 0) return address;
        if (address.StartsWith('/')) return AvatarNames.IsOwnPath(address) ? address : null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps ||
            uri.UserInfo.Length > 0)
            return null;
        if (string.Equals(uri.Authority, requestAuthority, StringComparison.OrdinalIgnoreCase))
            return uri.Query.Length == 0 && uri.Fragment.Length == 0 && AvatarNames.IsOwnPath(uri.AbsolutePath) ? uri.AbsolutePath : null;
        return uri.IsDefaultPort && string.Equals(uri.Host, SocialHost, StringComparison.OrdinalIgnoreCase) ? address : null;
    }
}
