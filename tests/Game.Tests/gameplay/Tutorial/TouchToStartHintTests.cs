/*
 * Follows the touch-to-start hint from the first drag to its removal. The drag only begins the
 * disappear; the guns start when that has run its full length, and the hint is then destroyed.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud.TouchToStart;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Tests.Gameplay.Tutorial;

public sealed class TouchToStartHintTests : IDisposable
{
    private readonly RunDriver _game = new(data: new DataManager());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looks at inactive objects too, so null means that no hint exists, not that one is hidden.
    /// </summary>
    private TutorialController? Hint() => _game.Host.Scenes.FindComponent<TutorialController>(includeInactive: true);

    [Fact]
    public void The_hint_shows_in_the_safe_area_and_only_the_end_of_its_disappear_starts_the_guns()
    {
        _game.InFlight();
        var hint = Hint()!;
        Assert.Equal(TutorialController.SafeAreaName, hint.Transform.Parent!.SceneObject.Name);
        Assert.Equal(PopupParent.CanvasName, hint.Transform.Parent!.Parent!.SceneObject.Name);
        Assert.True(hint.SceneObject.ActiveSelf);

        _game.Drag(60f);
        Assert.Equal(TutorialController.State.disappear, hint.state);
        Assert.False(_game.GunsFiring);
        _game.RunSeconds(TouchToStartHintView.DisappearSeconds);

        Assert.True(_game.GunsFiring);
        Assert.False(hint.IsAlive);
        Assert.Null(Hint());
    }

    [Fact]
    public void A_second_drag_during_the_disappear_does_nothing_more()
    {
        _game.InFlight();
        _game.Drag(60f, frames: 4);
        var hint = Hint()!;
        // The second drag and the direct Hide both come after the disappear has begun. If either
        // restarted it or finished it twice, the wave run count could differ from one.
        _game.Drag(-60f, frames: 4);
        hint.Hide();
        _game.RunSeconds(TouchToStartHintView.DisappearSeconds + 0.3f);

        Assert.False(hint.IsAlive);
        Assert.Equal(1, _game.WaveRuns);
    }

    [Fact]
    public void A_show_while_showing_keeps_the_hint_and_after_its_end_the_next_read_makes_a_new_one()
    {
        _game.InFlight();
        var first = TutorialController.singleton!;
        first.Show();
        Assert.Same(first, TutorialController.singleton);
        Assert.Equal(TutorialController.State.show, first.state);

        first.Hide();
        _game.RunSeconds(TouchToStartHintView.DisappearSeconds + 0.05f);
        // Reading the singleton after the old hint is gone builds another, which stays inactive in
        // state none until it is shown.
        var next = TutorialController.singleton!;

        Assert.NotSame(first, next);
        Assert.Equal(TutorialController.State.none, next.state);
        Assert.False(next.SceneObject.ActiveSelf);
    }
}
