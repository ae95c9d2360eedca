/*
 * Pins down when the lifecycle hooks of a Behaviour run and what destruction does to an object and
 * its children. Recorder logs its hooks by name, so a test can compare the whole sequence,
 * including hooks that must be absent. Activation and Destroy act at once, while Start, Update and
 * LateUpdate need a Tick. The template tests capture the component from inside the builder passed
 * to Register.
 */
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// Its list stays readable after the object is destroyed, which lets a test check the final
    /// "destroy" entry.
    /// </summary>
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("awake");
        protected internal override void OnEnable() => Calls.Add("enable");
        protected internal override void Start() => Calls.Add("start");
        protected internal override void Update() => Calls.Add("update");
        protected internal override void LateUpdate() => Calls.Add("late");
        protected internal override void OnDisable() => Calls.Add("disable");
        protected internal override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void Hooks_run_in_engine_order_over_a_life()
    {
        using var host = new EngineHost();
        var o = host.Scenes.CreateObject("a");
        var r = o.AddComponent<Recorder>();
        host.Tick(1 / 60f);
        o.SetActive(false);
        // The object is already inactive here, so the destroy adds "destroy" without a second
        // "disable".
        o.Destroy();
        Assert.Equal(new[] { "awake", "enable", "start", "update", "late", "disable", "destroy" }, r.Calls);
        Assert.True(o.IsDestroyed);
        Assert.False(SceneObject.Exists(o));
    }

    [Fact]
    public void Template_copy_wakes_once_even_when_deactivated_at_once()
    {
        using var host = new EngineHost();
        Recorder? r = null;
        // The builder assigns r, so r belongs to the object built last. That is why one copy is
        // made and r is read after Instantiate.
        var t = host.Templates.Register("popup", o => { r = o.AddComponent<Recorder>(); o.CreateChild("child"); });
        var copy = host.Templates.Instantiate(t);
        copy.SetActive(false);
        host.Tick(1 / 60f);
        // No "start" or "update" although a frame has passed: the copy was switched off before its
        // first Tick.
        Assert.Equal(new[] { "awake", "enable", "disable" }, r!.Calls);
        Assert.Equal("child", copy.Transform.GetChild(0).SceneObject.Name);
    }

    [Fact]
    public void Object_built_inactive_sleeps_until_first_activation()
    {
        using var host = new EngineHost();
        Recorder? r = null;
        var t = host.Templates.Register("sleeper", o => r = o.AddComponent<Recorder>(), active: false);
        var copy = host.Templates.Instantiate(t);
        Assert.Empty(r!.Calls);
        copy.SetActive(true);
        // Both hooks run inside SetActive, with no Tick. "start" is missing for the same reason.
        Assert.Equal(new[] { "awake", "enable" }, r.Calls);
    }

    /// <summary>
    /// Counts instead of logging, so that a part destroyed twice shows as 2.
    /// </summary>
    private sealed class Shedder : Behaviour
    {
        public int Destroyed;
        protected internal override void OnDestroy() => Destroyed++;
    }

    [Fact]
    public void Destroying_an_object_in_play_reaches_every_part_and_allocates_nothing()
    {
        using var host = new EngineHost();
        var bodies = new Queue<SceneObject>();
        for (int i = 0; i < 4; i++)
        {
            var o = host.Scenes.CreateObject("survivor");
            o.AddComponent<Shedder>();
            o.AddComponent<Recorder>();
            for (int k = 0; k < 3; k++) o.CreateChild("limb").AddComponent<Shedder>();
            bodies.Enqueue(o);
        }
        // One frame brings Recorder's list to five entries, for which List has a capacity of
        // eight. "disable" and "destroy" then fit; a second frame here would add two more, and the
        // list could grow during the metered destroy.
        host.Tick(1 / 60f);
        // One body is spent as a warm-up. Three remain, so the preparation step below can run at
        // most three times before Dequeue throws.
        bodies.Dequeue().Destroy();
        SceneObject? next = null;
        List<Shedder> parts = [];

        long allocated = AllocationMeter.Least(() => next!.Destroy(), () =>
        {
            // Kept apart from the metered action because building the list of parts allocates. It
            // must also run before the destroy, while the children can still be reached.
            next = bodies.Dequeue();
            parts = next.GetComponentsInChildren<Shedder>();
        });

        Assert.Equal(0, allocated);
        Assert.True(next!.IsDestroyed);
        // One Shedder on the body itself and three on its limbs.
        Assert.Equal(4, parts.Count);
        Assert.All(parts, s => Assert.Equal(1, s.Destroyed));
    }

    [Fact]
    public void Deactivated_parent_hides_children_and_destroy_reads_gone_not_inactive()
    {
        using var host = new EngineHost();
        var parent = host.Scenes.CreateObject("p");
        var child = parent.CreateChild("c");
        parent.SetActive(false);
        // Switching off the parent leaves the child's own flag alone; its effective state is what
        // changes.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.False(child.IsDestroyed);
        parent.Destroy();
        Assert.True(child.IsDestroyed);
        Assert.Null(host.Scenes.Find("c"));
    }

    [Fact]
    public void Deferred_destroy_keeps_the_object_in_place_until_the_frame_ends()
    {
        using var host = new EngineHost();
        var parent = host.Scenes.CreateObject("p");
        var child = parent.CreateChild("c");
        child.DestroyAtEndOfFrame();
        Assert.False(child.IsDestroyed);
        // Until the frame ends the child still counts, so code walking the parent's children in
        // that frame sees an unchanged list.
        Assert.Equal(1, parent.Transform.ChildCount);
        host.Tick(1 / 60f);
        Assert.True(child.IsDestroyed);
        Assert.Equal(0, parent.Transform.ChildCount);
    }
}
