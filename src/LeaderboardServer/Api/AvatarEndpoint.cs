using System.Collections.Concurrent;
using LaneShooter.LeaderboardServer.Seeding;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>GET /avatars/{name}.png: a generated picture for any name, made once and kept.</summary>
public static class AvatarEndpoint
{
    private const int MaxNameLength = 64;
    private static readonly ConcurrentDictionary<string, byte[]> Made = new(StringComparer.Ordinal);

    public static IResult Handle(string name)
    {
        if (name.Length is 0 or > MaxNameLength) return Results.NotFound();
        return Results.Bytes(Made.GetOrAdd(name, AvatarPng.For), "image/png");
    }
}
