/*
 * Checks the order of panel callbacks and the state left behind when panels are pushed, popped,
 * presented and faded. Every LoggedPanel, the controller's move events and the tests' own
 * callbacks write to one shared log, so a single comparison covers the order across all of them.
 * Warnings go to a second list through the host's log sink. Entries made inside a call are checked
 * before any Tick, and those that wait for the animation after enough frames have passed. The
 * constructor settles the root panel and clears the log, so each test starts from an empty one.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.UI;

public sealed class PanelNavigationTests : IDisposable
{
    private readonly TestHost _kit = new();
    private readonly List<string> _log = new();
    private readonly List<string> _warnings = new();
    private readonly SceneObject _canvas;
    private readonly PanelNavigationController _nav;
    private readonly LoggedPanel _root;

    public PanelNavigationTests()
    {
        _kit.Host.Log.Sink = (level, message) => { if (level == LogLevel.Warning) _warnings.Add(message); };
        _kit.Host.Input.FeedScreenSize(new Vector2(540, 960));
        _canvas = _kit.Host.CreateCanvas("Canvas").SceneObject;
        var navObject = _canvas.CreateStretched("Navigation");
        _nav = navObject.AddComponent<PanelNavigationController>();
        _root = Panel("Root");
        _nav.initialPanel = _root;
        _nav.willMoveToPanelController += (_, p) => _log.Add($"will-move {p.Name}");
        _nav.didMoveToPanelController += (_, p) => _log.Add($"did-move {p.Name}");
        // The initial panel is set up during this frame; its entries are cleared next so that they
        // do not show in the tests' logs.
        Tick();
        _log.Clear();
    }

    public void Dispose() => _kit.Dispose();

    private sealed class LoggedPanel : PanelController
    {
        /// <summary>
        /// Null until Panel assigns it, which is after AddComponent, so the overrides must cope
        /// with having no log.
        /// </summary>
        public List<string>? Log;
        public override void PanelWillAppear() { base.PanelWillAppear(); Log?.Add($"{Name} will-appear"); }
        public override void PanelDidAppear() { base.PanelDidAppear(); Log?.Add($"{Name} did-appear"); }
        public override void PanelWillDisappear() { base.PanelWillDisappear(); Log?.Add($"{Name} will-disappear"); }
        public override void PanelDidDisappear() { base.PanelDidDisappear(); Log?.Add($"{Name} did-disappear"); }
    }

    /// <summary>
    /// The panel is made under the canvas, not under the navigation object; pushing it is left to
    /// the test.
    /// </summary>
    private LoggedPanel Panel(string name)
    {
        var o = _canvas.CreateUiChild(name);
        o.Rect().SizeDelta = new Vector2(300, 200);
        var panel = o.AddComponent<LoggedPanel>();
        panel.Log = _log;
        return panel;
    }

    private void Tick(int frames = 1) => _kit.Run(frames);

    /// <summary>
    /// The last sibling is drawn above the others, so there the mask covers both moving panels.
    /// </summary>
    private bool MaskOnTop => _nav.transparentMask!.Transform.SiblingIndex == _nav.Transform.ChildCount - 1;

    [Fact]
    public void An_animated_push_and_pop_run_their_steps_in_order_behind_the_mask()
    {
        var second = Panel("Second");
        bool called = false;
        _nav.pushPanelController(second, true, () => { called = true; _log.Add("callback"); });
        // These three come from inside the push itself; the remaining steps wait until the slide
        // ends.
        Assert.Equal(new[] { "Root will-disappear", "will-move Second", "Second will-appear" }, _log);
        Assert.True(_nav.isTransitioning);
        Assert.True(MaskOnTop);
        Assert.True(second.isTransitioning);

        // 15 frames are half of the transition, and the 20 after them carry it past its end.
        Tick(15);
        // easeOutQuint leaves (1 − t)^5 of the way, which is (1/2)^5 = 1/32 at half time; the
        // panel starts one width to the right and ends at 0.
        float width = _nav.rectTransform.GetWidth();
        // Half the time along easeOutQuint: 1/32 of the way still to go.
        Assert.Equal(width / 32f, second.Transform.LocalPosition.X, 2);
        Assert.InRange(_root.canvasGroup.Alpha, 0f, 0.99f);
        Assert.False(called);

        Tick(20);
        Assert.Equal(new[]
        {
            "Root will-disappear", "will-move Second", "Second will-appear",
            "Second did-appear", "Root did-disappear", "callback", "did-move Second",
        }, _log);
        Assert.False(_nav.isTransitioning);
        Assert.False(second.isTransitioning);
        // The covered panel is switched off only after the slide, having faded to alpha 0, so a
        // pop has to bring back both.
        Assert.False(_root.SceneObject.ActiveSelf);
        Assert.Equal(0f, _root.canvasGroup.Alpha);
        Assert.Equal(0f, second.Transform.LocalPosition.X, 3);

        _log.Clear();
        _nav.PopPanelController(true, () => _log.Add("callback"));
        Assert.Equal(new[] { "Second will-disappear", "Root will-appear", "will-move Root" }, _log);
        Assert.True(_nav.isTransitioning && MaskOnTop);
        Assert.True(_root.SceneObject.ActiveSelf);
        Tick(15);
        // A pop slides further than a push: the goal is 1.5 widths, and 31/32 of it is done at
        // half time.
        Assert.Equal(1.5f * width * 31f / 32f, second.Transform.LocalPosition.X, 2);
        Tick(20);
        Assert.Equal(new[]
        {
            "Second will-disappear", "Root will-appear", "will-move Root",
            "Second did-disappear", "Root did-appear", "callback", "did-move Root",
        }, _log);
        Assert.False(_nav.isTransitioning);
        // By default a popped panel is destroyed once its animation ends.
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Equal(1f, _root.canvasGroup.Alpha);
        Assert.Same(_root, _nav.topPanel);
    }

    /// <summary>
    /// Pushing a panel that is already lower down moves it to the top without a second entry.
    /// Popping to the panel that is already on top goes down to the root. The warning texts are
    /// compared exactly, so a change to the logged wording must be made here too.
    /// </summary>
    public static TheoryData<string, string[], string?> StackCases => new()
    {
        // Operation on a stack of Root, A, B, C; the stack after it; the warning it logs.
        { "push the top", ["Root", "A", "B", "C"], null },
        { "push a lower panel", ["Root", "B", "C", "A"], null },
        { "pop to a middle panel", ["Root", "A"], null },
        { "pop to the top", ["Root"], null },
        { "pop to the root", ["Root"], null },
        { "pop to a stranger", ["Root", "A", "B", "C"], "Can't PopToPanelController, I do not contain this panel" },
        { "pop to nothing", ["Root", "A", "B", "C"], "Can't PopToPanelController,  destinatioPanel is null" },
    };

    [Theory]
    [MemberData(nameof(StackCases))]
    public void Stack_operations_leave_the_stack_as_the_rules_say(string operation, string[] expected, string? warning)
    {
        var a = Panel("A");
        var b = Panel("B");
        var c = Panel("C");
        foreach (var p in new[] { a, b, c }) _nav.pushPanelController(p, false, null);
        // Set to 0 so that the "push a lower panel" case can show that the push makes A visible
        // again.
        a.canvasGroup.Alpha = 0f;
        bool called = false;
        Action done = () => called = true;
        switch (operation)
        {
            case "push the top": _nav.pushPanelController(c, false, done); break;
            case "push a lower panel": _nav.pushPanelController(a, false, done); break;
            case "pop to a middle panel": _nav.PopToPanelController(a, false, done); break;
            case "pop to the top": _nav.PopToPanelController(c, false, done); break;
            case "pop to the root": _nav.PopToPanelController(_root, false, done); break;
            case "pop to a stranger": _nav.PopToPanelController(Panel("Stranger"), false, done); break;
            case "pop to nothing": _nav.PopToPanelController(null, false, done); break;
        }
        Tick();
        Assert.Equal(expected, _nav.panelControllers.Select(p => p.Name));
        // The callback runs only if the stack changed: not for a refused pop, nor for pushing the
        // panel already on top.
        Assert.Equal(warning is null && operation != "push the top", called);
        Assert.Equal(warning is null ? Array.Empty<string>() : new[] { warning }, _warnings);
        Assert.True(_nav.topPanel!.SceneObject.ActiveSelf);
        if (operation == "push a lower panel") Assert.Equal(1f, a.canvasGroup.Alpha);
        // Panels that left the stack must be destroyed, including those popped from between the
        // target and the old top.
        foreach (var gone in new[] { a, b, c }.Where(p => !expected.Contains(p.Name))) Assert.True(gone.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Popping_the_root_warns_and_changes_nothing()
    {
        _nav.PopPanelController(true, () => _log.Add("callback"));
        Assert.Equal(new[] { "Can't PopPanelController, This is the roor Panel" }, _warnings);
        // The callback would have written to the log, so an empty log also shows that it did not
        // run.
        Assert.Empty(_log);
        Assert.Same(_root, _nav.topPanel);
        Assert.False(_nav.isTransitioning);
    }

    [Fact]
    public void A_kept_popped_panel_stays_inactive_and_can_be_pushed_again()
    {
        // Switches off the default destruction, so the caller keeps the popped panel and may push
        // it again.
        _nav.autoDestroyPopedPanel = false;
        var a = Panel("A");
        _nav.pushPanelController(a, true, null);
        Tick(35);
        _nav.PopPanelController(true, null);
        Tick(35);
        Assert.False(a.SceneObject.IsDestroyed);
        Assert.False(a.SceneObject.ActiveSelf);
        // The pop slid the panel out to the side; its position must be reset or a later push
        // without animation would show it off screen.
        Assert.Equal(Vector3.Zero, a.Transform.LocalPosition);

        _nav.pushPanelController(a, false, null);
        Assert.Same(a, _nav.topPanel);
        Assert.True(a.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Presenting_over_a_presented_child_dismisses_it_first_without_animation()
    {
        var first = Panel("First");
        var second = Panel("Second");
        _root.PresentPanel(first, true, () => _log.Add("first shown"));
        Tick(35);
        Assert.Same(first, _root.presentedPanel);
        Assert.Same(_root, first.presentingPanel);
        // Unlike a push, presenting leaves the panel underneath active.
        Assert.True(_root.SceneObject.ActiveSelf);
        _log.Clear();

        _root.PresentPanel(second, true, () => _log.Add("second shown"));
        // The first four entries are the whole dismissal of First, finished inside this call; only
        // then does Second start to appear. Without that order both children could be shown at
        // once.
        Assert.Equal(new[]
        {
            "Root will-appear", "First will-disappear", "First did-disappear", "Root did-appear",
            "Second will-appear", "Root will-disappear",
        }, _log);
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Null(first.presentingPanel);
        Tick(35);
        Assert.Equal("second shown", _log[^1]);
        Assert.Same(second, _root.presentedPanel);
        Assert.Equal(1f, second.canvasGroup.Alpha);

        _log.Clear();
        _root.DismissPanel(true, () => _log.Add("dismissed"));
        // Input to the leaving panel is blocked during the fade and given back afterwards, so the
        // panel can be presented again.
        Assert.False(second.canvasGroup.Interactable);
        Tick(35);
        Assert.Equal(new[] { "Root will-appear", "Second will-disappear", "Second did-disappear", "Root did-appear", "dismissed" }, _log);
        Assert.True(second.canvasGroup.Interactable);
        Assert.False(second.SceneObject.ActiveSelf);

        _log.Clear();
        // Nothing is presented any more, so the call does nothing, and its callback does not run
        // either.
        _root.DismissPanel(true, () => _log.Add("dismissed"));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_second_fade_of_the_same_kind_runs_only_its_own_callback_once()
    {
        var a = Panel("A");
        int first = 0, second = 0;
        _root.FadeIn(a, () => first++);
        // Stops partway, so the second fade replaces one that is still running; the replaced
        // callback is dropped, not run late.
        Tick(10);
        _root.FadeIn(a, () => second++);
        Tick(60);
        Assert.Equal((0, 1), (first, second));
        // The stored callback is cleared after it runs, so it cannot fire for a later fade.
        Assert.Null(_root.fadeInCallback);
        Assert.Equal(1f, a.canvasGroup.Alpha);
    }

    /// <summary>
    /// The growth of (80, −40) is split by the pivot (0.25, 1): the left edge moves out by 20, the
    /// right by 60, the bottom up by 40, and the top stays. From corners (−15, −80) and (85, 20)
    /// this gives (−35, −40) and (145, 20), with the anchored position still (10, 20).
    /// </summary>
    [Fact]
    public void A_new_size_keeps_an_off_centre_pivot_in_place()
    {
        var rect = _canvas.CreateUiChild("Box").Rect();
        rect.Pivot = new Vector2(0.25f, 1f);
        rect.SizeDelta = new Vector2(100, 100);
        rect.AnchoredPosition = new Vector2(10, 20);
        var min = rect.OffsetMin;
        var max = rect.OffsetMax;
        rect.SetSize(new Vector2(180, 60));
        Assert.Equal(new Vector2(180, 60), rect.GetSize());
        Assert.Equal(min - new Vector2(80, -40) * rect.Pivot, rect.OffsetMin);
        Assert.Equal(max + new Vector2(80, -40) * (Vector2.One - rect.Pivot), rect.OffsetMax);
        Assert.Equal(new Vector2(10, 20), rect.AnchoredPosition);
    }
}
