/*
 * Checks the home's notice message: where it attaches, which sound it plays, when it disappears,
 * and which controller the static Instance refers to. Each test loads the home itself through the
 * run driver, then shows a notice and runs frames to let its animation play.
 */
using System.Numerics;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Tests.Home.Overlay;

namespace LaneShooter.Game.Tests.Home.Notices;

public sealed class NoticeTests : IDisposable
{
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, NoticeViews.SuccessSound)]
    [InlineData(false, NoticeViews.FailSound)]
    public void A_notice_appears_over_its_panel_with_its_sound_and_hides_at_the_animations_end(bool success, string sound)
    {
        _game.Load();
        var home = _game.Home();
        var panel = home.panelFooter!.Transform;
        // Empties the record after loading, so a sound found later was played by the notice and
        // not by the home coming up.
        _game.Host.Audio.ClearRecord();

        home.ShowNotice("Upgraded!", panel, new Vector3(0f, 311f, 0f), success);
        _game.RunSeconds(0.5f);

        var notice = home.noticeController!;
        Assert.True(notice.SceneObject.ActiveInHierarchy);
        Assert.Same(panel, notice.Transform.Parent);
        Assert.Equal("Upgraded!", notice.txtNotice!.Value);
        Assert.Equal(NoticeController.AppearState, notice.anim!.GetCurrentStateName());
        Assert.Contains(sound, _game.Host.Audio.PlayedSounds);

        // Half a second has already run, so this wait carries the total past the end of the
        // animation, where the notice deactivates itself.
        _game.RunSeconds(NoticeViews.AppearSeconds);
        Assert.False(notice.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_null_notice_shows_nothing_and_a_replay_keeps_no_dead_instance()
    {
        _game.Load();
        var first = _game.Home().noticeController!;
        // A null text must leave the notice inactive, with the existing controller still
        // registered as Instance.
        first.ShowNotice(null, _game.Home().Transform, Vector3.Zero, true);
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Same(first, NoticeController.Instance);

        // Loading again builds a new home with its own controller, and Instance must follow it
        // instead of keeping the one from the first load.
        _game.Load();
        _game.Run(1);

        Assert.Same(_game.Home().noticeController, NoticeController.Instance);
    }
}
