/*
 * Drives the one alert panel through its show and click methods, the back-key list and real
 * pointer input. The constructor fills the templates and loads a scene before creating the alert.
 * Presses are collected as indices in a shared list, 0 for the done or OK button and 1 for cancel,
 * so a test can check both which button answered and how often.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Templates;

namespace LaneShooter.Game.Tests.UI;

public sealed class AlertPanelTests : IDisposable
{
    private readonly TestHost _kit = new();
    private readonly List<int> _pressed = new();
    private readonly AlertPanel _alert;

    public AlertPanelTests()
    {
        TemplateCatalogue.Fill(_kit.Host);
        _kit.Host.Scenes.Register("Scene", static _ => { });
        _kit.Host.Scenes.Load("Scene");
        _alert = AlertPanel.EnsureCreated(_kit.Host);
    }

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void The_alert_starts_hidden_and_a_press_hides_it_before_the_callback_runs()
    {
        Assert.False(AlertPanel.isShowing());
        // Starts as true so that a callback which never runs, or runs while the alert is still up,
        // fails the check below.
        bool showingInCallback = true;
        _alert.show("Error", "Something", "OK", (_, index) =>
        {
            _pressed.Add(index);
            showingInCallback = AlertPanel.isShowing();
        }, false);
        Assert.True(AlertPanel.isShowing());

        _alert.onButtonDoneClick();

        Assert.Equal(new[] { 0 }, _pressed);
        Assert.False(showingInCallback);
        // Hiding must also take the alert's handler off the back-key list, or a later back press
        // would reach a hidden alert.
        Assert.Empty(ApplicationManager.onKeyBackClicked);
    }

    [Fact]
    public void With_the_stay_open_flag_every_press_calls_back_and_the_alert_stays()
    {
        _alert.show("Error", "Choose", "Restore Data", "Reset Data", Record, true);

        // Two presses on one show: with the flag true the first leaves the callback in place for
        // the second.
        _alert.onButtonOkClick();
        _alert.onButtonCancelClick();

        Assert.Equal(new[] { 0, 1 }, _pressed);
        Assert.True(AlertPanel.isShowing());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_back_key_presses_the_single_button_or_else_cancel(bool singleButton, int expected)
    {
        if (singleButton) _alert.show("Error", "Gone", "OK", Record, false);
        else _alert.show("Error", "Choose", "Again", "Reset Data", Record, false);

        // Calls the newest handler, the one the alert has just added. With one button it reports
        // 0; with two it reports 1, as cancel would.
        ApplicationManager.onKeyBackClicked[^1]();

        Assert.Equal(new[] { expected }, _pressed);
    }

    [Fact]
    public void Showing_twice_keeps_one_back_key_registration_and_a_press_leaves_none()
    {
        _alert.show("One", "First", "OK", Record, false);
        _alert.show("Two", "Second", "Again", "Reset Data", Record, false);
        // The second show replaces the first one's text and buttons without adding another
        // handler, so a single press is enough to empty the list.
        Assert.Single(ApplicationManager.onKeyBackClicked);
        Assert.Equal("Two", _alert.Title);
        Assert.Equal(new[] { "Again", "Reset Data" }, _alert.ButtonTitles);

        _alert.onButtonOkClick();

        Assert.Empty(ApplicationManager.onKeyBackClicked);
    }

    [Fact]
    public void A_click_on_the_drawn_button_presses_it()
    {
        _alert.show("Error", "Tap", "OK", Record, false);
        _kit.Host.Tick(1f / 60f);
        var button = _alert._buttonDone!.Rect();
        var centre = button.ScreenRect.Center;

        // Press and release get a tick each, so the interface sees the pointer go down and then up
        // on the same button.
        _kit.Host.Input.FeedPointer(centre, true);
        _kit.Host.Tick(1f / 60f);
        _kit.Host.Input.FeedPointer(centre, false);
        _kit.Host.Tick(1f / 60f);

        Assert.Equal(new[] { 0 }, _pressed);
    }

    [Fact]
    public void A_second_alert_in_a_later_scene_destroys_itself()
    {
        // The alert made in the constructor outlives this load, so the next create meets a living
        // one and gives back null.
        _kit.Host.Scenes.Load("Scene");
        var second = AlertPanelView.Create(_kit.Host);

        Assert.Null(second);
        Assert.Same(_alert, Assert.Single(_kit.Host.Scenes.FindComponents<AlertPanel>(includeInactive: true)));
        Assert.True(_alert.IsAlive);
    }

    private void Record(AlertPanel alert, int index) => _pressed.Add(index);
}
