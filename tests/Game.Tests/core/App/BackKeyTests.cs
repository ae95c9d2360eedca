/*
 * Checks who answers the back key: the handler on top of ApplicationManager's stack, unless a
 * debounce, a run in progress, the busy overlay or the home tutorial holds the press back. The
 * constructor boots the game and then empties the stack, so each case starts with no handlers.
 * Cases register Top and Bottom, press Escape through the host's input and read the order of
 * answers from the shared call list.
 */
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Core.App;

public sealed class BackKeyTests : IDisposable
{
    private readonly StartupDriver _f = new();
    private readonly List<string> _calls = new();

    public BackKeyTests()
    {
        _f.Boot();
        // The sign-in screen's own handler (asking before quitting) is not what these cases are about.
        ApplicationManager.ClearAllBackHandler();
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Only_the_top_handler_answers_and_stays_until_it_removes_itself()
    {
        ApplicationManager.RegisterBackKeyHandler(Bottom);
        ApplicationManager.RegisterBackKeyHandler(Top);

        _f.PressBack();
        // Eighteen frames, enough for the debounce to run out; without them the next press would
        // be ignored.
        _f.RunSeconds(0.3f);
        _f.PressBack();
        // Answering does not take a handler off the stack, so the second press reached Top again
        // and Bottom gets its turn after this call.
        ApplicationManager.RemoveBackKeyHandler(Top);
        _f.RunSeconds(0.3f);
        _f.PressBack();

        Assert.Equal(new[] { "top", "top", "bottom" }, _calls);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_second_press_within_the_debounce_is_ignored(float timeScale)
    {
        // The debounce counts real time, so a stopped game clock (a pause, a rewarded ad) does not hold the key.
        _f.Host.Time.TimeScale = timeScale;
        ApplicationManager.RegisterBackKeyHandler(Top);

        _f.PressBack();
        // Each press takes two frames, so the second comes 8 frames after the first, about 0.13 s,
        // and is ignored. The third comes 22 frames after the first, about 0.37 s, and is
        // answered.
        _f.RunSeconds(0.1f);
        _f.PressBack();
        Assert.Single(_calls);

        _f.RunSeconds(0.2f);
        _f.PressBack();
        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void A_handler_that_throws_is_dropped_and_the_next_press_reaches_the_one_below()
    {
        ApplicationManager.RegisterBackKeyHandler(Bottom);
        ApplicationManager.RegisterBackKeyHandler(() => throw new InvalidOperationException("broken panel"));

        _f.PressBack();
        _f.RunSeconds(0.3f);
        _f.PressBack();

        // A single entry shows that the failing press was not passed down to Bottom; the second
        // press reached it.
        Assert.Equal(new[] { "bottom" }, _calls);
        Assert.Single(ApplicationManager.onKeyBackClicked);
    }

    [Theory]
    [InlineData(GamePlayManager.State.play, 0)]
    [InlineData(GamePlayManager.State.pause, 0)]
    [InlineData(GamePlayManager.State.end, 1)]
    public void During_play_and_pause_of_a_run_the_key_is_left_to_the_run(GamePlayManager.State state, int expected)
    {
        _f.Host.Scenes.Load(Constant.kSceneGamePlay);
        // Loading the scene creates the manager at once, so its state can be set before any frame
        // runs.
        GamePlayManager.ins!.state = state;
        ApplicationManager.RegisterBackKeyHandler(Top);

        _f.PressBack();

        Assert.Equal(expected, _calls.Count);
    }

    [Fact]
    public void The_busy_overlay_blocks_the_key_while_it_shows()
    {
        ApplicationManager.RegisterBackKeyHandler(Top);
        LoadingCanvas.Show();
        _f.PressBack();
        LoadingCanvas.Hide();
        // This press follows two frames after the blocked one and is still answered, so a blocked
        // press does not start the debounce.
        _f.PressBack();

        Assert.Single(_calls);
    }

    [Fact]
    public void The_home_tutorial_blocks_the_key_and_an_empty_stack_ignores_it()
    {
        ApplicationManager.RegisterBackKeyHandler(Top);
        ApplicationManager.isStepByStepTutorialPlaying = static () => true;
        _f.PressBack();
        Assert.Empty(_calls);

        // The hook must say false again, or the last press would be stopped by the tutorial and
        // prove nothing about the empty stack.
        ApplicationManager.isStepByStepTutorialPlaying = static () => false;
        ApplicationManager.RemoveBackKeyHandler();
        // The stack is already empty here; removing once more must do no harm.
        ApplicationManager.RemoveBackKeyHandler();
        _f.PressBack();
        Assert.Empty(ApplicationManager.onKeyBackClicked);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Removing_a_handler_takes_the_first_equal_entry_and_none_given_takes_the_top()
    {
        ApplicationManager.RegisterBackKeyHandler(Top);
        ApplicationManager.RegisterBackKeyHandler(Bottom);
        ApplicationManager.RegisterBackKeyHandler(Top);

        ApplicationManager.RemoveBackKeyHandler(Top);
        // The stack lists its top first: Top, Bottom, Top loses the leading entry. Each use of the
        // method name may make a new delegate, but delegates with the same target and method are
        // equal, so the entry is found.
        Assert.Equal(new Action[] { Bottom, Top }, ApplicationManager.onKeyBackClicked);
        ApplicationManager.RemoveBackKeyHandler();
        Assert.Equal(new Action[] { Bottom }, ApplicationManager.onKeyBackClicked);
    }

    private void Top() => _calls.Add("top");

    private void Bottom() => _calls.Add("bottom");
}
