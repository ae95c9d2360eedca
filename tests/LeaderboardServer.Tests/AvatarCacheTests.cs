/*
 * Checks the least-recently-used cache by itself and then as the avatar endpoint uses it. The make
 * callback records its keys, which shows hits and misses, and the endpoint's Cached count shows
 * that its size stays bounded and that refused names take no place.
 */
using LaneShooter.LeaderboardServer.Api;
using LaneShooter.LeaderboardServer.Caching;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;

namespace LaneShooter.LeaderboardServer.Tests;

public class AvatarCacheTests
{
    [Fact]
    public void The_cache_keeps_its_capacity_dropping_the_least_recently_used()
    {
        var made = new List<string>();
        var cache = new LruCache<string, string>(2);
        string Get(string key) => cache.GetOrAdd(key, k => { made.Add(k); return k.ToUpperInvariant(); });

        Get("a");
        Get("b");
        Get("a");
        Get("c");
        Get("a");
        Get("b");

        // Reading a again makes b the oldest, so c pushes b out. The next read of a is a hit, and
        // b is then made a second time, pushing out c.
        Assert.Equal(new[] { "a", "b", "c", "b" }, made);
        Assert.Equal((2, "A"), (cache.Count, Get("a")));
    }

    [Fact]
    public void A_stream_of_new_names_keeps_the_avatar_cache_at_its_capacity_and_an_evicted_face_comes_back_the_same()
    {
        var avatars = new AvatarEndpoint(capacity: 8);
        var first = Png(avatars.Handle("name-0"));

        for (int i = 1; i < 1000; i++) Png(avatars.Handle("name-" + i));

        Assert.Equal(8, avatars.Cached);
        // name-0 was evicted long ago, so equal bytes mean that its picture was made again the
        // same.
        Assert.Equal(first, Png(avatars.Handle("name-0")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a.b")]
    [InlineData("space name")]
    [InlineData("nameeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeeee65")]
    public void A_name_no_own_avatar_has_is_not_found_and_not_cached(string name)
    {
        var avatars = new AvatarEndpoint(capacity: 8);

        Assert.IsType<NotFound>(avatars.Handle(name));
        Assert.Equal(0, avatars.Cached);
    }

    private static byte[] Png(IResult result) => Assert.IsType<FileContentHttpResult>(result).FileContents.ToArray();
}
