/*
 * Binds one leaderboard row, put together by hand, and checks what it shows and which avatars it
 * fetches. The local image server is configured as the game's leaderboard server, so its /avatars/
 * paths count as the server's own, and it counts the requests it gets. SetData fills the texts at
 * once, while the avatar arrives only as the host is pumped, so the tests look at the row before
 * and after pumping. The image loader's number of waiting callbacks tells whether a row still has
 * a request open.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;
using LaneShooter.LeaderboardServer.Seeding;

namespace LaneShooter.Game.Tests.Online;

public class LeaderboardRowTests : IDisposable
{
    private static readonly byte[] Png = AvatarPng.For("row");
    /// <summary>
    /// One shared instance, so that Assert.Same can tell the default picture from a downloaded one.
    /// </summary>
    private static readonly PixelTexture Default = PixelTexture.Create("default", 4, 4, Color.White);
    private readonly ImageServer _images = new();
    private readonly OnlineHarness _h;
    private readonly LeaderboardItemController _row;

    public LeaderboardRowTests()
    {
        // The image server must exist first, because its port is part of the configuration handed
        // over here.
        _h = new OnlineHarness(_images.AsLeaderboardServer);
        _ = _h.Client;
        DataManager.Instance = new DataManager();
        DataManager.Instance.userData.myName = "Profile Name";
        DataManager.Instance.userData.avatarUrl = _images.Url("/avatars/me.png");
        var o = _h.Host.Scenes.CreateObject("Row", new RectTransform());
        _row = o.AddComponent<LeaderboardItemController>();
        _row.textName = o.CreateText("Name", "", 30, new Vector2(400, 60));
        _row.textScore = o.CreateText("Score", "", 30, new Vector2(200, 60));
        _row.textRank = o.CreateText("Rank", "", 30, new Vector2(80, 60));
        _row.avatar = o.CreateUiChild("Avatar").AddComponent(new RawImage());
        _row.defaultAvatar = Default;
        _images.Bytes("/avatars/me.png", Png);
        _images.Bytes("/avatars/other.png", Png);
    }

    public void Dispose()
    {
        // The game goes before the image server, so the client is closed while its server still
        // stands.
        _h.Dispose();
        _images.Dispose();
    }

    [Fact]
    public void The_own_row_shows_the_profiles_name_and_avatar_in_green()
    {
        // The entry's name and avatar differ from the profile's on purpose, to show that the
        // profile wins on the own row.
        _row.SetData(new WSLeaderboardItem { fullName = "Old Name", avatarUrl = _images.Url("/avatars/other.png"), score = 1234, me = true }, "07");

        Assert.Equal("Profile Name (you)", _row.textName!.Value);
        Assert.Equal(LeaderboardItemController.playerColor, _row.textName.Color);
        Assert.Equal(("1234", "07"), (_row.textScore!.Value, _row.textRank!.Value));
        // The download needs pumping to arrive, so the default must still be showing here.
        Assert.Same(Default, _row.avatar!.Texture);
        Assert.True(_h.PumpUntil(() => _row.avatarImage is not null));
        Assert.Equal((1, 0), (_images.Hits("/avatars/me.png"), _images.Hits("/avatars/other.png")));
        Assert.Equal(_row.avatarImage!.Width, _row.avatar.Texture!.Width);
        Assert.NotSame(Default, _row.avatar.Texture);
    }

    [Fact]
    public void Another_players_row_shows_its_plain_name_in_the_other_colour()
    {
        _row.SetData(new WSLeaderboardItem { fullName = "Bad\u0007 <b>Name</b>", score = 5 });

        Assert.Equal("Bad <b>Name</b>", _row.textName!.Value);
        Assert.Equal(LeaderboardItemController.otherPlayerColor, _row.textName.Color);
        // The entry has no avatar address, so the row must not have registered for an image.
        Assert.Equal(0, WebserviceHelperWaiting());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_bound_again_before_its_avatar_arrived_never_shows_the_late_one(bool ownFirst)
    {
        _images.Slow("/avatars/slow.png", Png, TimeSpan.FromMilliseconds(200));
        // The own row takes its avatar from the profile, so the profile must point at the slow
        // picture for the own case to have a late download at all.
        if (ownFirst) DataManager.Instance!.userData.avatarUrl = _images.Url("/avatars/slow.png");
        _row.SetData(new WSLeaderboardItem { avatarUrl = _images.Url("/avatars/slow.png"), me = ownFirst });

        _row.SetData(new WSLeaderboardItem { fullName = "No avatar", avatarUrl = "" });

        // Binding again must withdraw the first callback at once, before anything is pumped.
        Assert.Equal(0, WebserviceHelperWaiting());
        // The download may run on without a listener; waiting for its end, and 0.1 seconds more,
        // gives a late picture its chance to appear wrongly.
        _h.PumpUntil(() => _h.Host.Net.InFlight == 0);
        _h.PumpUntil(() => false, 0.1);
        Assert.Null(_row.avatarImage);
        Assert.Same(Default, _row.avatar!.Texture);
    }

    [Fact]
    public void A_destroyed_row_takes_its_avatar_request_back()
    {
        // The 200 ms delay keeps the download open past the single tick below, so zero waiting
        // callbacks means the request was taken back, not finished.
        _images.Slow("/avatars/slow.png", Png, TimeSpan.FromMilliseconds(200));
        _row.SetData(new WSLeaderboardItem { avatarUrl = _images.Url("/avatars/slow.png") });

        _row.SceneObject.Destroy();
        _h.Host.Tick(1 / 60f);

        Assert.Equal(0, WebserviceHelperWaiting());
    }

    [Theory]
    [InlineData("own path", true)]
    [InlineData("own absolute", true)]
    [InlineData("another port", false)]
    [InlineData("own host, not an avatar", false)]
    [InlineData("own avatar with a query", false)]
    public void Only_the_servers_own_avatars_are_fetched_for_a_row(string kind, bool fetched)
    {
        // A second server with the same path and picture, so that only the port sets its address
        // apart.
        using var listener = new ImageServer();
        listener.Bytes("/avatars/p.png", Png);
        _images.Bytes("/avatars/p.png", Png);
        // A real picture, so this address stays unfetched because it is refused and not because
        // the path is missing.
        _images.Bytes("/admin.png", Png);
        var address = kind switch
        {
            "own path" => "/avatars/p.png",
            "own absolute" => _images.Url("/avatars/p.png"),
            "another port" => listener.Url("/avatars/p.png"),
            "own host, not an avatar" => _images.Url("/admin.png"),
            _ => _images.Url("/avatars/p.png?x=1"),
        };

        _row.SetData(new WSLeaderboardItem { avatarUrl = address });
        // A refused address never answers, so a second is enough to see it stay away; a busy machine may need longer to fetch.
        _h.PumpUntil(() => _row.avatarImage is not null, fetched ? 10 : 1);

        Assert.Equal(fetched, _row.avatarImage is not null);
        // Hits are counted by path without the query, so a fetch of "p.png?x=1" would show up here
        // as well.
        Assert.Equal(fetched ? 1 : 0, _images.Hits("/avatars/p.png") + _images.Hits("/admin.png"));
        Assert.Equal(0, listener.Hits("/avatars/p.png"));
        if (!fetched) Assert.Same(Default, _row.avatar!.Texture);
    }

    private static int WebserviceHelperWaiting() => Game.Online.WebService.WebserviceHelper.Instance.imageLoader.WaitingCallbacks;
}
