/*
 * Runs animators inside an EngineHost and checks their states, transitions, keyframe tracks,
 * events and allocations. Many tests take their scene from Popup, set parameters, and advance time
 * with host.Tick or Run in frames of 0.1 s; others call Animator.Update to take one step of a
 * chosen length. A trigger takes effect at the next step, and the state it enters is still at time
 * 0 when that step ends, so the expected times count from the tick after it.
 */
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Animation;

public class AnimatorTests
{
    private const float Frame = 0.1f;

    /// <summary>
    /// Receives the clip events and writes each call down as text, so a test can check which method
    /// ran, with what argument and in what order. It must sit on the same object as the Animator.
    /// </summary>
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Calls = new();
        public void OnShown() => Calls.Add("shown");
        public void Say(string word) => Calls.Add(word);
        public void Count(int n) => Calls.Add($"int {n}");
        public void Scale(float f) => Calls.Add($"float {f}");
        /// <summary>
        /// The call is recorded before the object goes inactive, so a test can tell that the event
        /// ran and that nothing followed it.
        /// </summary>
        public void Deactivate() { Calls.Add("off"); SceneObject.SetActive(false); }
    }

    // A receiver type of its own per object, so each one's event is the first the process fires to that type.
    private interface ISpring
    {
        float Height { get; }
    }

    private sealed class Spring<T> : Behaviour, ISpring
    {
        public float Height { get; private set; }
        public void Open(float height) => Height = height;
    }

    /// <summary>
    /// T only picks the receiver type; chests built from one controller share its clip and events.
    /// </summary>
    private static Animator Chest<T>(EngineHost host, AnimatorController controller)
    {
        var o = host.Scenes.CreateObject("chest");
        o.AddComponent<Spring<T>>();
        var animator = o.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>A popup: "Empty" waits for "Show", which fades the panel in and holds "Shown" until "Hide" plays out.</summary>
    private static AnimatorController PopupController()
    {
        var c = new AnimatorController("popup");
        c.AddTrigger("Show");
        c.AddTrigger("Hide");
        var empty = c.AddState("Empty", 1f, loop: true);
        var show = c.AddState("Show", 0.5f);
        show.Clip.Alpha("Panel", (0f, 0f), (0.5f, 1f));
        show.Clip.Scale("Panel", (0f, new Vector3(0.5f)), (0.5f, Vector3.One));
        var shown = c.AddState("Shown", 1f, loop: true);
        var hide = c.AddState("Hide", 0.3f);
        hide.Clip.Alpha("Panel", (0f, 1f), (0.3f, 0f));
        empty.AddTransition(show).When("Show");
        // The exit time is a fraction of the state's length: 1 means the full 0.5 s of "Show".
        show.AddTransition(shown).AfterExitTime(1f);
        // "Hide" can be entered from whichever state is current. Nothing leads on from it, so it
        // stays there and holds its last frame, with the panel at alpha 0.
        c.AddAnyStateTransition(hide).When("Hide");
        return c;
    }

    /// <summary>
    /// The child must be called "Panel", because the clip tracks find their target by that name.
    /// Without an argument each call builds a new controller, so a test may change its states
    /// without touching another test. The caller disposes the host.
    /// </summary>
    private static (EngineHost host, Animator animator, SpriteRenderer panel) Popup(AnimatorController? controller = null)
    {
        var host = new EngineHost();
        var root = host.Scenes.CreateObject("popup");
        var panel = root.CreateChild("Panel").AddComponent<SpriteRenderer>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller ?? PopupController();
        return (host, animator, panel);
    }

    private static void Run(EngineHost host, float seconds)
    {
        // The small margin keeps rounding in t from adding a frame. A time between frames rounds
        // up: 0.35 s gives four ticks, at t = 0, 0.1, 0.2 and 0.3.
        for (float t = 0; t < seconds - 1e-4f; t += Frame) host.Tick(Frame);
    }

    [Fact]
    public void Trigger_plays_the_state_through_to_its_exit_time_transition()
    {
        var (host, animator, _) = Popup();
        using var _h = host;
        Run(host, 0.5f);
        Assert.Equal("Empty", animator.GetCurrentStateName());

        animator.SetTrigger("Show");
        host.Tick(Frame);
        Assert.Equal("Show", animator.GetCurrentStateName());
        // Taking the transition uses the trigger up, so it already reads false in the new state.
        Assert.False(animator.GetBool("Show"));
        Run(host, 0.2f);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Show"));
        // The entering tick left the state at 0, and two more ticks give 0.2 s of 0.5 s, which is
        // 0.4.
        Assert.Equal(0.4f, info.NormalizedTime, 3);
        Assert.False(info.Loop);
        Assert.Equal(0.5f, info.Length);

        // These three ticks bring "Show" to 0.5 s, its exit time, and the move to "Shown" happens
        // within them.
        Run(host, 0.3f);
        Assert.Equal("Shown", animator.GetCurrentStateName());
    }

    [Fact]
    public void Keyframe_track_moves_the_childs_alpha_and_scale()
    {
        var (host, animator, panel) = Popup();
        using var _h = host;
        animator.SetTrigger("Show");
        host.Tick(Frame);
        Assert.Equal(0f, panel.Alpha, 3);
        Run(host, 0.2f);
        // At 0.2 s of 0.5 s the tracks are 0.4 of the way: alpha is 0.4 and the scale is 0.5 + 0.4
        // * 0.5 = 0.7.
        Assert.Equal(0.4f, panel.Alpha, 3);
        Assert.Equal(0.7f, panel.Transform.LocalScale.X, 3);
        Run(host, 0.5f);
        // "Shown" has no tracks of its own, so the panel keeps the last values that "Show" gave
        // it.
        Assert.Equal(1f, panel.Alpha, 3);
    }

    [Fact]
    public void Hide_plays_to_its_end_and_reads_finished_only_then()
    {
        var (host, animator, panel) = Popup();
        using var _h = host;
        animator.SetTrigger("Show");
        Run(host, 1f);
        animator.SetTrigger("Hide");
        host.Tick(Frame);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal("Hide", info.Name);
        Assert.True(!info.Loop && info.NormalizedTime < 1, "a non-looping state before its end is still transitioning");
        // "Hide" lasts 0.3 s and was entered at 0 by the tick above, so three more ticks bring it
        // exactly to its end.
        Run(host, 0.3f);
        info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal("Hide", info.Name);
        Assert.True(info.NormalizedTime >= 1);
        Assert.Equal(0f, panel.Alpha, 3);
    }

    [Fact]
    public void Child_made_after_the_animator_started_is_found_when_a_state_is_entered()
    {
        var c = new AnimatorController();
        c.AddState("Dim", 1f, loop: true).Clip.Alpha("Panel", (0f, 0.25f));
        using var host = new EngineHost();
        var root = host.Scenes.CreateObject("popup");
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        // The panel joins after the Animator is set up, so its track finds a target only if names
        // are looked up when the state is entered.
        var panel = root.CreateChild("Panel").AddComponent<SpriteRenderer>();
        animator.Play("Dim");
        // A track with a single key holds that value for the whole state.
        host.Tick(Frame);
        Assert.Equal(0.25f, panel.Alpha, 3);
    }

    [Fact]
    public void Reactivated_object_starts_again_from_the_entry_state_with_fresh_parameters()
    {
        var (host, animator, _) = Popup();
        using var _h = host;
        animator.SetTrigger("Show");
        Run(host, 1f);
        animator.SetTrigger("Hide");
        // No step runs between setting "Hide" and switching the object off, so the trigger is
        // still waiting here. If it outlived the restart, the tick below would take the any-state
        // transition into "Hide".
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Assert.Equal("Empty", animator.GetCurrentStateName());
        Assert.False(animator.GetBool("Hide"));
        host.Tick(Frame);
        Assert.Equal("Empty", animator.GetCurrentStateName());
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.6f)]
    public void Only_unscaled_animators_move_while_the_game_is_paused(AnimatorUpdateMode mode, float expected)
    {
        var (host, animator, _) = Popup();
        using var _h = host;
        animator.UpdateMode = mode;
        host.Time.TimeScale = 0;
        animator.SetTrigger("Show");
        // Four ticks: the first enters "Show" and the other three add 0.3 s of unscaled time, 0.6
        // of its length. With a time scale of 0 the normal animator still takes the transition,
        // but its time stays at 0.
        Run(host, 0.35f);
        Assert.Equal("Show", animator.GetCurrentStateName());
        Assert.Equal(expected, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void Animator_speed_and_state_speed_both_scale_time()
    {
        var (host, animator, _) = Popup();
        using var _h = host;
        // The two speeds multiply, 0.5 * 2 = 1, so 0.2 s of ticks still reads as 0.4 of the state.
        animator.Controller!.GetState("Show").Speed = 0.5f;
        animator.Speed = 2f;
        animator.SetTrigger("Show");
        host.Tick(Frame);
        Run(host, 0.2f);
        Assert.Equal(0.4f, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
        // A speed that is not a number reads back as 1, which keeps NaN out of the state's time.
        animator.Speed = float.NaN;
        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void Event_in_a_looping_state_calls_its_method_once_per_loop()
    {
        var c = new AnimatorController();
        var idle = c.AddState("Idle", 1f, loop: true);
        idle.Clip.AddEvent(0.5f, "OnShown");
        // No text is given for "Say", so its calls are counted below as those that are not
        // "shown".
        idle.Clip.AddEventAtNormalizedTime(0f, "Say");
        using var host = new EngineHost();
        var o = host.Scenes.CreateObject("monster");
        var listener = o.AddComponent<Listener>();
        var animator = o.AddComponent<Animator>();
        animator.Controller = c;
        Run(host, 3f);
        Assert.Equal(3, listener.Calls.Count(x => x == "shown"));
        // The event at 0 fires at the start and at every loop after; 3 s in, the fourth loop is just starting.
        Assert.InRange(listener.Calls.Count(x => x != "shown"), 3, 4);

        listener.Calls.Clear();
        // One step of 2 s passes the 0.5 s mark in two loops, and the event must fire for both
        // rather than once per step.
        animator.Update(2f);
        Assert.Equal(2, listener.Calls.Count(x => x == "shown"));
    }

    [Theory]
    [InlineData("string", "boom")]
    [InlineData("int", "int 3")]
    [InlineData("float", "float 0.5")]
    public void Event_passes_its_argument_by_the_methods_parameter(string kind, string expected)
    {
        var c = new AnimatorController();
        var clip = c.AddState("Open", 1f).Clip;
        _ = kind switch
        {
            "string" => clip.AddEvent(0.2f, "Say", "boom"),
            "int" => clip.AddEvent(0.2f, "Count", 3),
            _ => clip.AddEvent(0.2f, "Scale", 0.5f),
        };
        using var host = new EngineHost();
        var o = host.Scenes.CreateObject("chest");
        var listener = o.AddComponent<Listener>();
        o.AddComponent<Animator>().Controller = c;
        // The state does not loop, so running for twice its length still gives a single call.
        Run(host, 2f);
        Assert.Equal(new[] { expected }, listener.Calls);
    }

    [Fact]
    public void Event_without_a_receiver_is_logged_and_an_event_that_deactivates_stops_the_step()
    {
        var c = new AnimatorController();
        var clip = c.AddState("Open", 1f).Clip;
        clip.AddEvent(0.1f, "Missing");
        clip.AddEvent(0.2f, "Deactivate");
        // This event shares its time with "Deactivate" but was added after it, so it is next in
        // line when the object goes inactive.
        clip.AddEvent(0.2f, "OnShown");
        using var host = new EngineHost();
        var o = host.Scenes.CreateObject("chest");
        var listener = o.AddComponent<Listener>();
        var animator = o.AddComponent<Animator>();
        animator.Controller = c;
        // A single step passes all three events. The missing receiver is logged and does not keep
        // the later events from running, while "Deactivate" ends the step before "OnShown".
        animator.Update(0.5f);
        Assert.Contains(host.Log.Errors, e => e.Contains("Missing"));
        Assert.Equal(new[] { "off" }, listener.Calls);
    }

    [Fact]
    public void Bool_int_and_float_conditions_choose_the_transition()
    {
        var c = new AnimatorController();
        c.AddBool("run");
        c.AddInt("MoveType");
        c.AddFloat("speed");
        var idle = c.AddState("Idle", 1f, loop: true);
        c.AddState("Walk0", 1f, loop: true);
        c.AddState("Walk2", 1f, loop: true);
        c.AddState("Sprint", 1f, loop: true);
        // All conditions of a transition must hold, and the transitions are tried in the order
        // they were added. "Walk0" asks only for "run", so it has to come last or it would hide
        // the others.
        idle.AddTransition("Sprint").When("run").When("speed", AnimatorConditionMode.Greater, 5);
        idle.AddTransition("Walk2").When("run").When("MoveType", AnimatorConditionMode.Equals, 2);
        idle.AddTransition("Walk0").When("run");
        using var host = new EngineHost();
        var animator = host.Scenes.CreateObject("m").AddComponent<Animator>();
        animator.Controller = c;

        animator.SetInteger("MoveType", 2);
        animator.SetFloat("speed", 3);
        host.Tick(Frame);
        Assert.Equal("Idle", animator.GetCurrentStateName());
        animator.SetBool("run", true);
        host.Tick(Frame);
        // The speed of 3 is not above 5, so "Sprint" is passed over. "Walk2" and "Walk0" both
        // match, and the earlier one wins.
        Assert.Equal("Walk2", animator.GetCurrentStateName());
        // Unlike a trigger, a bool stays set after the transition it allowed.
        Assert.True(animator.GetBool("run"));

        animator.Play("Idle");
        animator.SetFloat("speed", 9);
        host.Tick(Frame);
        Assert.Equal("Sprint", animator.GetCurrentStateName());
        Assert.Equal(2, animator.GetInteger("MoveType"));
    }

    [Fact]
    public void Play_jumps_to_a_state_and_unknown_names_only_warn()
    {
        var (host, animator, panel) = Popup();
        using var _h = host;
        animator.Play("Show", 0.5f);
        // The second argument of Play is a fraction of the length: 0.5 starts at 0.25 s, where
        // alpha is 0.5, while 0.5 s would give 1. The pose is applied at once, without a tick.
        Assert.Equal(0.5f, panel.Alpha, 3);
        int warnings = host.Log.WarningCount;
        animator.Play("Nope");
        animator.SetTrigger("Nope");
        Assert.Equal(warnings + 2, host.Log.WarningCount);
        Assert.Equal("Show", animator.GetCurrentStateName());
    }

    [Fact]
    public void Zero_length_state_reads_finished_and_never_produces_NaN()
    {
        var c = new AnimatorController();
        var flash = c.AddState("Flash", 0f);
        flash.Clip.Position("", (0f, Vector3.One));
        using var host = new EngineHost();
        var animator = host.Scenes.CreateObject("m").AddComponent<Animator>();
        animator.Controller = c;
        // Steps of NaN and infinity come first, so the checks below also show that neither stays
        // behind in the state's time.
        animator.Update(float.NaN);
        animator.Update(float.PositiveInfinity);
        host.Tick(Frame);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        // Dividing time by a length of 0 would give NaN; such a state reads 1, finished, and its
        // track is still applied. The empty path stands for the animator's own object.
        Assert.Equal(1f, info.NormalizedTime);
        Assert.Equal(Vector3.One, animator.Transform.LocalPosition);
    }

    [Fact]
    public void Stepping_warm_animators_allocates_nothing()
    {
        var (host, animator, _) = Popup();
        using var _h = host;
        var c = new AnimatorController();
        c.AddState("Walk", 0.4f, loop: true).Clip.Rotation("", (0f, Vector3.Zero), (0.4f, new Vector3(0, 90, 0)));
        // These walkers share one controller, while the popup goes through a transition during the
        // warm-up.
        for (int i = 0; i < 20; i++) host.Scenes.CreateObject("m").AddComponent<Animator>().Controller = c;
        animator.SetTrigger("Show");
        // Long enough for the runtime to finish compiling the hot loops, which allocates on this thread.
        for (int i = 0; i < 300; i++) host.Animation.Step(Frame, Frame, host.Log);
        long allocated = AllocationMeter.Least(() =>
        {
            for (int i = 0; i < 30; i++) host.Animation.Step(Frame, Frame, host.Log);
        });
        Assert.Equal(0, allocated);
        Assert.Equal("Shown", animator.GetCurrentStateName());
    }

    [Fact]
    public void An_events_first_firing_on_a_fresh_object_allocates_nothing()
    {
        var c = new AnimatorController();
        var open = c.AddState("Open", 1f).Clip;
        open.AddEvent(0.5f, "Open", 2f);
        open.Scale("", (0f, Vector3.One), (1f, new Vector3(2f)));
        using var host = new EngineHost();
        var warm = Chest<int>(host, c);
        warm.Update(0.6f);
        Assert.Equal(2f, warm.SceneObject.GetComponent<ISpring>()!.Height);
        // Each try fires a chest whose receiver type and clip the process has not called or sampled in a frame.
        var chests = new Queue<Animator>([Chest<byte>(host, c), Chest<short>(host, c), Chest<long>(host, c)]);
        Animator? next = null;

        // The second delegate picks the chest for each try, so the measured one only steps it. The
        // queue holds three chests and Dequeue throws once it is empty, so more tries would need
        // more receiver types.
        long allocated = AllocationMeter.Least(() => next!.Update(0.6f), () => next = chests.Dequeue());

        Assert.Equal(0, allocated);
        // Shows that the event reached its receiver; a step that fired nothing would also have
        // allocated nothing.
        Assert.Equal(2f, next!.SceneObject.GetComponent<ISpring>()!.Height);
    }
}
