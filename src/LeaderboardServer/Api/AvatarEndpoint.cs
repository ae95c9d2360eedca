using LaneShooter.LeaderboardServer.Caching;
using LaneShooter.LeaderboardServer.Seeding;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// GET /avatars/{name}.png: a generated picture for any name, kept among the most recently asked so that a stream of
/// new names cannot grow the server.
/// </summary>
public sealed class AvatarEndpoint(int capacity)
{
    /// <summary>A few hundred bytes each: every seeded face and the recent players' stay made.</summary>
    public const int DefaultCapacity = 2048;

    private readonly LruCache<string, byte[]> _made = new(capacity, StringComparer.Ordinal);

    public int Cached => _made.Count;

    public IResult Handle(string name) =>
        AvatarNames.IsName(name) ? Results.Bytes(_made.GetOrAdd(name, AvatarPng.For), "image/png") : Results.NotFound();
}
