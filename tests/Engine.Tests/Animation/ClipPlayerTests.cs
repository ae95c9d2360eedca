/*
 * Checks how ClipPlayer starts, queues, replaces and finishes clips. Boot builds a host with one
 * object that carries a half-second "Appear" and a looping "Pulse", and the tests advance it in
 * ticks of 0.1 s.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.Tests.Animation;

public class ClipPlayerTests
{
    private static (EngineHost host, ClipPlayer player) Boot(bool playAutomatically)
    {
        var host = new EngineHost();
        var o = host.Scenes.CreateObject("bar");
        o.AddComponent<ShapeRenderer>();
        // The flag and the clips are set before the player joins the object, because an automatic
        // player is already playing when Boot returns. "Appear" is added first and is the default
        // clip.
        var player = new ClipPlayer { PlayAutomatically = playAutomatically };
        var appear = new AnimationClip("Appear", 0.5f);
        appear.Position("", (0f, Vector3.Zero), (0.5f, new Vector3(0, 2, 0)));
        player.AddClip(appear);
        var pulse = new AnimationClip("Pulse", 0.2f, loop: true);
        pulse.Colors("", (0f, Color.White), (0.1f, Color.Red), (0.2f, Color.White));
        player.AddClip(pulse);
        o.AddComponent(player);
        return (host, player);
    }

    [Fact]
    public void Default_clip_plays_on_activation_and_stops_on_its_last_frame()
    {
        var (host, player) = Boot(playAutomatically: true);
        using var _ = host;
        Assert.True(player.IsPlaying("Appear"));
        for (int i = 0; i < 3; i++) host.Tick(0.1f);
        // 0.3 s of 0.5 s is 0.6 of the way to a height of 2, which gives 1.2.
        Assert.Equal(1.2f, player.Transform.LocalPosition.Y, 3);
        for (int i = 0; i < 3; i++) host.Tick(0.1f);
        Assert.False(player.IsPlaying());
        Assert.Equal(2f, player.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Queued_clip_follows_the_current_one_and_play_replaces_it()
    {
        var (host, player) = Boot(playAutomatically: false);
        using var _ = host;
        Assert.False(player.IsPlaying());
        player.Play("Appear");
        player.PlayQueued("Pulse");
        for (int i = 0; i < 5; i++) host.Tick(0.1f);
        Assert.True(player.IsPlaying("Pulse"));
        // The fifth tick ended "Appear"; this one brings "Pulse" to 0.1 s, its red key.
        host.Tick(0.1f);
        Assert.Equal(Color.Red, player.GetComponent<ShapeRenderer>()!.Color);
        Assert.False(player.Play("Missing"));
        Assert.True(player.IsPlaying("Pulse"));
        player.Play("Appear");
        Assert.True(player.IsPlaying("Appear"));
        // Play applies the first frame at once, so the height falls from 2 to 0 without a tick.
        Assert.Equal(0f, player.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Clips_queued_one_after_another_all_play_in_order()
    {
        var (host, player) = Boot(playAutomatically: false);
        using var _ = host;
        player.Play("Appear");
        player.PlayQueued("Appear");
        player.PlayQueued("Appear");
        // Three runs of 0.5 s last 1.5 s: 1.2 s is inside the third, and 1.6 s is past the end.
        for (int i = 0; i < 12; i++) host.Tick(0.1f);
        Assert.True(player.IsPlaying("Appear"));
        for (int i = 0; i < 4; i++) host.Tick(0.1f);
        Assert.False(player.IsPlaying());
    }
}
