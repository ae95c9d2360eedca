/*
 * Drives pointer input through a headless interface and checks which objects hear it: clicks,
 * presses, drags, hovers and blocked taps. Each test builds its own UiFixture, adds buttons or
 * boxes under its root, runs a frame with Tick, then feeds pointer positions in screen pixels and
 * compares counters or event logs. Object sizes are in canvas units, twice as many as pixels here,
 * so a 200 unit button spans 100 pixels around the centre. Objects made later under the same
 * parent lie on top, which is why the order of creation matters in the overlap tests.
 */
using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Engine.Tests.UI;

public class EventRoutingTests
{
    // At 540 x 960 the canvas centre is screen (270, 480) and one canvas unit is half a pixel.
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// The listener adds the given id once per click, so the list shows both how often the button
    /// fired and that it was this one. The list is live: a test may take it before tapping and read
    /// it afterwards.
    /// </summary>
    private static (Button button, List<int> clicks) CountedButton(UiFixture ui, string name, Vector2 size, int id)
    {
        var button = ui.Root.CreateButton(name, Color.White, size);
        var clicks = new List<int>();
        button.OnClick.AddListener(() => clicks.Add(id));
        return (button, clicks);
    }

    [Fact]
    public void A_click_reaches_the_top_most_button_and_not_the_one_beneath()
    {
        using var ui = new UiFixture();
        var (_, below) = CountedButton(ui, "below", new Vector2(400, 400), 1);
        var (_, above) = CountedButton(ui, "above", new Vector2(200, 200), 2);
        ui.Tick();
        // Both buttons cover this point: the lower spans x 170 to 370 and the upper 220 to 320.
        // The next tap, at x 350, lies inside the lower one alone.
        ui.Tap(Centre);
        Assert.Empty(below);
        Assert.Equal(new[] { 2 }, above);
        // Outside the upper button, the lower one is the top-most.
        ui.Tap(Centre + new Vector2(80, 0));
        Assert.Equal(new[] { 1 }, below);
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_takes_the_pointer_even_when_made_first()
    {
        // The popup button exists before the root's button, so creation order alone would put it
        // underneath. Only the sorting order of 10 lifts it above.
        using var ui = new UiFixture();
        var popup = ui.Host.CreateCanvas("Popup", sortingOrder: 10);
        var top = popup.SceneObject.CreateButton("popup-button", Color.White, new Vector2(200, 200));
        var (_, under) = CountedButton(ui, "under", new Vector2(200, 200), 1);
        int topClicks = 0;
        top.OnClick.AddListener(() => topClicks++);
        ui.Tick();
        ui.Tap(Centre);
        Assert.Equal(1, topClicks);
        Assert.Empty(under);
        // The canvas list runs from back to front, so the last entry is the one that gets the
        // pointer first.
        Assert.Equal("Popup", ui.Host.Ui.Canvases[^1].Name);
    }

    [Fact]
    public void A_non_interactable_button_still_gets_pointer_down_but_no_click()
    {
        using var ui = new UiFixture();
        var (button, clicks) = CountedButton(ui, "locked", new Vector2(200, 200), 1);
        button.Interactable = false;
        // The log sits on the same object as the button, which separates what the object hears
        // from what the button does with it: OnClick stays silent while the log records a complete
        // press.
        var log = button.SceneObject.AddComponent(new PointerLog());
        ui.Tick();
        ui.Tap(Centre);
        Assert.Empty(clicks);
        // Other handlers on the object hear the whole press: the game reacts to taps on locked buttons.
        Assert.Equal(new[] { "down", "up", "click" }, log.Events);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
    }

    [Theory]
    [InlineData(false, true, 1, 0)]  // group lets the pointer through: the button below gets the click
    [InlineData(true, false, 0, 0)]  // group blocks but is not interactable: nobody clicks
    [InlineData(true, true, 0, 1)]   // an ordinary group: the top button clicks
    public void Canvas_groups_let_the_pointer_through_or_switch_buttons_off(bool blocks, bool interactable, int belowClicks, int aboveClicks)
    {
        using var ui = new UiFixture();
        var (_, below) = CountedButton(ui, "below", new Vector2(400, 400), 1);
        var panel = ui.Box(ui.Root, "panel", new Vector2(400, 400), Vector2.Zero);
        // The group sits on the panel, not on the button, so each case also shows that its
        // settings reach descendants. The lower button is as large as the panel and fully covers
        // the tapped point, ready to take whatever the group lets through.
        panel.AddComponent(new CanvasGroup { BlocksRaycasts = blocks, Interactable = interactable });
        var above = panel.CreateButton("above", Color.White, new Vector2(200, 200));
        int clicks = 0;
        above.OnClick.AddListener(() => clicks++);
        ui.Tick();
        ui.Tap(Centre);
        Assert.Equal(belowClicks, below.Count);
        Assert.Equal(aboveClicks, clicks);
    }

    /// <summary>
    /// The inner group leaves its own blocking at the default, which lets its button take the tap.
    /// Without IgnoreParentGroups the outer group's false would apply to the button as well and the
    /// count would stay 0.
    /// </summary>
    [Fact]
    public void A_group_that_ignores_its_parents_blocks_again_under_one_that_does_not()
    {
        using var ui = new UiFixture();
        var outer = ui.Box(ui.Root, "outer", new Vector2(400, 400), Vector2.Zero);
        outer.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var inner = ui.Box(outer, "inner", new Vector2(400, 400), Vector2.Zero);
        inner.AddComponent(new CanvasGroup { IgnoreParentGroups = true });
        var button = inner.CreateButton("b", Color.White, new Vector2(100, 100));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Tick();
        ui.Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_bubbles_to_the_parent_and_cancels_the_click()
    {
        using var ui = new UiFixture();
        var list = ui.Box(ui.Root, "list", new Vector2(400, 400), Vector2.Zero);
        list.AddComponent(new Image());
        var dragLog = list.AddComponent(new PointerLog());
        var (item, clicks) = CountedButton(ui, "item", new Vector2(200, 200), 1);
        // CountedButton creates under the root, so the item is moved into the list here. Passing
        // false keeps its anchored position, and since both are centred it stays under the
        // pointer. The drag can only bubble to the list because of this parent link.
        item.Transform.SetParent(list.Transform, false);
        ui.Tick();

        ui.Press(Centre);
        // Five pixels is still within the drag threshold and 15 is past it, so the press must
        // survive this move and end at the later one.
        ui.MoveTo(Centre + new Vector2(0, 5));
        Assert.DoesNotContain("begin-drag", dragLog.Events);
        Assert.True(ui.Host.EventSystem.IsPointerOverUi);
        Assert.Equal(SelectionState.Pressed, item.CurrentState);
        ui.MoveTo(Centre + new Vector2(0, 15));
        // The drag took over: the button was let go.
        Assert.NotEqual(SelectionState.Pressed, item.CurrentState);
        ui.MoveTo(Centre + new Vector2(0, 25));
        ui.Release();

        // The press itself went to the button, the nearest handler of pointer-down.
        Assert.Equal(new[] { "begin-drag", "drag", "drag", "end-drag" }, dragLog.Events);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_beside_the_interface_is_not_over_it()
    {
        using var ui = new UiFixture();
        ui.Root.CreateButton("b", Color.White, new Vector2(200, 200));
        ui.Tick();
        ui.Press(new Vector2(10, 10));
        Assert.False(ui.Host.EventSystem.IsPointerOverUi);
        // The pointer is still held from a press that began outside. The flag follows where the
        // pointer is now, not where the press started.
        ui.MoveTo(Centre);
        Assert.True(ui.Host.EventSystem.IsPointerOverUi);
    }

    [Fact]
    public void Children_outside_a_mask_cannot_be_hit()
    {
        using var ui = new UiFixture();
        var view = ui.Box(ui.Root, "view", new Vector2(200, 200), Vector2.Zero);
        view.AddComponent(new RectMask2D());
        var outside = ui.Box(view, "outside", new Vector2(100, 100), new Vector2(300, 0)).AddComponent(new PointerLog());
        outside.SceneObject.AddComponent(new Image());
        ui.Tick();
        // The view spans x 220 to 320 on screen. The child's centre is 300 units to the right,
        // which is 150 pixels, so this tap at x 420 hits the child's own rectangle squarely and
        // only the mask can keep it from being hit.
        ui.Tap(Centre + new Vector2(150, 0));
        Assert.Empty(outside.Events);
    }

    /// <summary>
    /// The exception must not escape from Tap, or the test would end before its assertion. It has
    /// to turn up in the host's error log with its message instead.
    /// </summary>
    [Fact]
    public void A_throwing_handler_is_logged_and_the_frame_goes_on()
    {
        using var ui = new UiFixture();
        var button = ui.Root.CreateButton("b", Color.White, new Vector2(200, 200));
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        ui.Tick();
        ui.Tap(Centre);
        Assert.Contains(ui.Host.Log.Errors, e => e.Contains("boom"));
    }

    [Fact]
    public void A_fully_transparent_image_still_blocks_the_buttons_beneath()
    {
        using var ui = new UiFixture();
        var (_, below) = CountedButton(ui, "below", new Vector2(200, 200), 1);
        // The shield is created after the button and stretched over the whole root, so it is on
        // top everywhere. Alpha 0 makes it invisible but does not take it out of hit testing.
        var shield = ui.Root.CreateStretched("input-lock").AddComponent(new Image { Color = new Color(1, 1, 1, 0) });
        ui.Tick();
        ui.Tap(Centre);
        Assert.Empty(below);
        // Switching the shield off proves that it was the obstacle: the same tap now arrives. A
        // count of exactly one also shows that the blocked tap was not delivered late.
        shield.SceneObject.SetActive(false);
        ui.Tick();
        ui.Tap(Centre);
        Assert.Single(below);
    }

    /// <summary>
    /// Writes to a list handed in from outside, so several objects can share one log and the order
    /// of events between them can be checked, not just the events of each.
    /// </summary>
    private sealed class HoverLog : LaneShooter.Engine.Scenes.Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> Events;
        public HoverLog(List<string> events) => Events = events;
        public void OnPointerEnter(PointerEventData data) => Events.Add("enter " + Name);
        public void OnPointerExit(PointerEventData data) => Events.Add("exit " + Name);
    }

    [Fact]
    public void Moving_between_siblings_exits_and_enters_them_but_not_their_shared_parent()
    {
        using var ui = new UiFixture();
        var events = new List<string>();
        var panel = ui.Box(ui.Root, "panel", new Vector2(400, 200), Vector2.Zero);
        panel.AddComponent(new HoverLog(events));
        // The children split the panel in two halves that meet at its centre: left covers x 170 to
        // 270 and right 270 to 370. Moving 50 pixels either side of the centre therefore lands in
        // the middle of one or the other, never in a gap.
        foreach (var (name, x) in new[] { ("left", -100f), ("right", 100f) })
        {
            var b = ui.Box(panel, name, new Vector2(200, 200), new Vector2(x, 0));
            b.AddComponent(new Image());
            b.AddComponent(new HoverLog(events));
        }
        // The button is up throughout, so these are pure hover moves. Each position needs its own
        // Tick, because a second one fed before the frame would replace the first unseen.
        ui.Host.Input.FeedPointer(Centre - new Vector2(50, 0), false);
        ui.Tick();
        ui.Host.Input.FeedPointer(Centre + new Vector2(50, 0), false);
        ui.Tick();
        ui.Host.Input.FeedPointer(new Vector2(5, 5), false);
        ui.Tick();
        // Enter and exit both run from the child outwards to the parent. Crossing from left to
        // right leaves the panel out, since it is an ancestor of both; it exits only when the
        // pointer leaves the interface.
        Assert.Equal(new[] { "enter left", "enter panel", "exit left", "enter right", "exit right", "exit panel" }, events);
    }

    [Fact]
    public void A_button_destroyed_by_its_own_press_leaves_the_release_harmless()
    {
        using var ui = new UiFixture();
        var list = ui.Box(ui.Root, "list", new Vector2(400, 400), Vector2.Zero);
        list.AddComponent(new Image());
        var dragLog = list.AddComponent(new PointerLog());
        var button = list.CreateButton("close", Color.White, new Vector2(200, 200));
        ui.Tick();
        ui.Press(Centre);
        // Destroying the object while the pointer is still down leaves the event system with a
        // press whose target is gone. The following move and release must cope with that, and the
        // drag must still find the list.
        button.SceneObject.Destroy();
        ui.MoveTo(Centre + new Vector2(0, 40));
        ui.Release();
        Assert.Empty(ui.Host.Log.Errors);
        Assert.Equal(new[] { "begin-drag", "drag", "end-drag" }, dragLog.Events);
        // A press left behind here would hold on to the destroyed button after the pointer is up.
        Assert.Null(ui.Host.EventSystem.CurrentPress);
    }
}
