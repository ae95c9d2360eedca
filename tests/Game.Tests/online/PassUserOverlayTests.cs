/*
 * Checks the overlay card for a player to pass: when it appears, which clips it plays and how its
 * texts and avatar are fitted. A local image server supplies the avatars, and the harness runs
 * frames while real network time passes. Tests go through PassUserManager first, because Overlay
 * reads the controller from its instance.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.Leaderboard.PassUser;
using LaneShooter.LeaderboardServer.Seeding;

namespace LaneShooter.Game.Tests.Online;

public sealed class PassUserOverlayTests : IDisposable
{
    private static readonly byte[] Png = AvatarPng.For("pass");
    private readonly ImageServer _images = new();
    private readonly OnlineHarness _h;

    public PassUserOverlayTests()
    {
        _h = new OnlineHarness(_images.AsLeaderboardServer);
        _h.FillCatalogue();
        // Reading the property is enough to create the client and attach the event recorder; the
        // value itself is not needed.
        _ = _h.Client;
    }

    public void Dispose()
    {
        // The harness goes first, so the client is shut down before the image server it may still
        // be calling.
        _h.Dispose();
        _images.Dispose();
    }

    private PassUserController Overlay => PassUserManager.instance!.controller!;

    private void Frames(int n) => _h.Run(n);

    [Fact]
    public void A_hide_before_any_show_makes_the_overlay_inactive_and_plays_nothing()
    {
        var hide = PassUserManager.DoHide();
        Frames(1);

        Assert.False(hide.IsRunning);
        Assert.False(Overlay.SceneObject.ActiveSelf);
        Assert.False(Overlay.anim!.IsPlaying());
    }

    [Fact]
    public void The_first_show_waits_for_the_avatar_then_shows_texts_and_picture_together_and_plays_show()
    {
        // The 150 ms delay is real time, so the overlay should still be inactive after two frames.
        // PumpUntil then keeps running frames until the picture arrives.
        _images.Slow("/avatars/a.png", Png, TimeSpan.FromMilliseconds(150));
        PassUserManager.DoShow("Ana", "1024", _images.Url("/avatars/a.png"), true);
        Frames(2);
        Assert.False(Overlay.SceneObject.ActiveSelf);

        Assert.True(_h.PumpUntil(() => Overlay.SceneObject.ActiveSelf));
        Assert.Equal(("Ana", "1024"), (Overlay.textName!.Value, Overlay.textScore!.Value));
        Assert.NotSame(Overlay.spriteAvatarDefault, Overlay.spriteRendererAvatar!.Texture);
        Assert.Equal(AvatarPng.Size, Overlay.spriteRendererAvatar.Texture!.Width);
        Assert.True(Overlay.anim!.IsPlaying(PassUserController.ShowClip));
    }

    [Fact]
    public void A_later_show_puts_its_texts_in_place_at_once_hides_then_shows_again()
    {
        PassUserManager.DoShow("Ana", "1024", "", true);
        // Waits until the first show has finished its begin step, so the next DoShow is handled as
        // a later show and not as another first one.
        Assert.True(_h.PumpUntil(() => Overlay.beginHandle is null && Overlay.SceneObject.ActiveSelf));

        PassUserManager.DoShow("Bo", "1024864", "", true);
        Assert.True(_h.PumpUntil(() => Overlay.anim!.IsPlaying(PassUserController.HideClip)));
        // Checked while the hide clip is playing: the new texts are already in place before the
        // card shows again. The empty address leaves the default picture.
        Assert.Equal(("Bo", "1024864"), (Overlay.textName!.Value, Overlay.textScore!.Value));
        Assert.True(_h.PumpUntil(() => Overlay.anim!.IsPlaying(PassUserController.ShowClip)));
        Assert.Same(Overlay.spriteAvatarDefault, Overlay.spriteRendererAvatar!.Texture);
    }

    [Fact]
    public void A_missing_avatar_shows_the_default_picture()
    {
        _images.Bytes("/avatars/gone.png", Array.Empty<byte>(), 404);
        PassUserManager.DoShow("Cy", "5", _images.Url("/avatars/gone.png"), false);

        Assert.True(_h.PumpUntil(() => Overlay.SceneObject.ActiveSelf));
        Assert.Same(Overlay.spriteAvatarDefault, Overlay.spriteRendererAvatar!.Texture);
    }

    /// <summary>
    /// Covers a wide, a square and a tall picture, so scaling by just one side would fail at least
    /// one case.
    /// </summary>
    [Theory]
    [InlineData(256, 128)]
    [InlineData(64, 64)]
    [InlineData(30, 200)]
    public void Every_avatar_covers_the_same_square_whatever_its_shape(int width, int height)
    {
        // Reading Controller makes sure the overlay exists before Overlay is used, without playing
        // a show.
        _ = PassUserManager.Controller;
        Overlay.DoSetValues("1", "Dee", PixelTexture.Create("wide", width, height, Color.White));

        var rect = Overlay.spriteRendererAvatar!.SceneObject.Rect();
        // The visible size is the rect's size times its scale, so the check holds whichever of the
        // two does the fitting.
        var covered = rect.SizeDelta * new Vector2(rect.LocalScale.X, rect.LocalScale.Y);
        Assert.Equal(PassUserController.AvatarSide, covered.X, 3);
        Assert.Equal(PassUserController.AvatarSide, covered.Y, 3);
    }

    [Fact]
    public void A_name_too_long_for_the_card_keeps_its_first_words_on_one_line()
    {
        _ = PassUserManager.Controller;
        Overlay.maxWidthTextName = 300;
        // The cast gives the null a type, so the call takes the overload with a texture. At a
        // width of 300 the last word has to be dropped, not wrapped to a second line.
        Overlay.DoSetValues("1", "Alexandra Maximiliana Konstantinopoulou Wright", (PixelTexture?)null);

        var name = Overlay.textName!.Value;
        Assert.StartsWith("Alexandra", name);
        Assert.DoesNotContain("Wright", name);
        Assert.DoesNotContain('\n', name);
    }
}
