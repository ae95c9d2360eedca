/*
 * Downloads the player's picture from a local image server and checks what the header's raw image
 * shows, in the gameplay scene's overlay and in the older home scene. The constructor points the
 * game's services at that server and registers a quick and a slow picture. A test sets the address
 * in the player's data, loads a scene through Header, calls its refresh and then pumps frames
 * until the download has landed.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Tests.Home.OldHome;
using LaneShooter.Game.Tests.Online;
using LaneShooter.LeaderboardServer.Seeding;

namespace LaneShooter.Game.Tests.Home.Overlay;

/// <summary>The player's picture in the live overlay's header and in the older home's, downloaded through the web client.</summary>
public sealed class HeaderAvatarTests : IDisposable
{
    private static readonly byte[] Png = AvatarPng.For("me");
    private readonly ImageServer _images = new();
    private readonly OldHomeDriver _home;

    // The pictures are the leaderboard server's own avatars, the only addresses besides the social host the game fetches.
    public HeaderAvatarTests()
    {
        _home = new OldHomeDriver(new HostSetUp { ServicesJson = _images.AsLeaderboardServer });
        _images.Bytes("/avatars/me.png", Png);
        // The 300 ms delay leaves time to change the address while this download is still under
        // way.
        _images.Slow("/avatars/slow.png", Png, TimeSpan.FromMilliseconds(300));
    }

    /// <summary>
    /// The game goes first, so the server outlives whatever may still be downloading from it.
    /// </summary>
    public void Dispose()
    {
        _home.Dispose();
        _images.Dispose();
    }

    private RunDriver Game => _home.Game;

    private static DataManager Data => DataManager.Instance!;

    // The header of the scene and its refresh; the picture is the header's raw image.
    private (RawImage Picture, Action Refresh) Header(string scene)
    {
        if (scene == HomeScene.Name)
        {
            _home.Load();
            var old = Game.Host.Scenes.FindComponent<Panel_Header>(includeInactive: true) ?? throw new InvalidOperationException("No header.");
            return (old.imageUserAvatar!, old.Refresh);
        }
        Game.Load();
        var live = Game.Home().panelHeader!;
        return (live.imageUserAvatar!, live.Refresh);
    }

    /// <summary>
    /// Downloads take real time, so the limit is wall-clock time and not game time. The condition
    /// is tested before each frame, and false means that the time ran out.
    /// </summary>
    private bool PumpUntil(Func<bool> done, double seconds = 10)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            if (DateTime.UtcNow > limit) return false;
            Game.Run(1);
            Thread.Sleep(1);
        }
        return true;
    }

    [Theory]
    [InlineData(GamePlayScene.Name)]
    [InlineData(HomeScene.Name)]
    public void The_header_shows_the_players_downloaded_picture_and_never_a_late_one_after_the_address_changed(string scene)
    {
        Data.userData.avatarUrl = _images.Url("/avatars/me.png");
        var (picture, refresh) = Header(scene);
        refresh();

        Assert.True(PumpUntil(() => picture.Enabled), "the picture never came");
        Assert.Equal(AvatarPng.Size, picture.Texture!.Width);
        Assert.True(_images.Hits("/avatars/me.png") >= 1);

        Data.userData.avatarUrl = _images.Url("/avatars/slow.png");
        refresh();
        // No frame has run since the refresh, so the old picture must go at once and not when the
        // new one arrives.
        Assert.False(picture.Enabled);
        Data.userData.avatarUrl = "";
        refresh();
        // The result is ignored on purpose: this only waits until the slow request has reached the
        // server and nothing is in flight. The five frames after it give a late picture its chance
        // to appear wrongly.
        PumpUntil(() => _images.Hits("/avatars/slow.png") > 0 && Game.Host.Net.InFlight == 0, 3);
        Game.Run(5);

        Assert.False(picture.Enabled);
        Assert.Null(picture.Texture);
    }
}
