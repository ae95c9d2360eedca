/*
 * Checks the animator extensions WaitForFinish and IsFinished against a small popup controller
 * with known state lengths. The constructor puts the animator and a routine owner on one object.
 * The wait tests start a routine on that owner, step the host in frames of 0.125 s and look at
 * when the routine completes. The IsFinished tests advance or destroy the animator directly, with
 * no host frames. Trigger, start of wait and frame count must keep their order, because the
 * assertions pin the exact frame on which a wait ends.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Tests.Util;

public sealed class AnimatorWaitTests : IDisposable
{
    // A power of two, so state times add up exactly: "Hide" plays once in four frames.
    private const float Step = 0.125f;
    private readonly TestHost _kit = new();
    private readonly Animator _animator;
    private readonly Owner _owner;

    public AnimatorWaitTests()
    {
        var popup = _kit.Host.Scenes.CreateObject("popup");
        _animator = popup.AddComponent<Animator>();
        _animator.Controller = PopupController();
        _owner = popup.AddComponent<Owner>();
    }

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// StartRoutine is called on a behaviour, so the tests need a concrete one, even with nothing
    /// in it.
    /// </summary>
    private sealed class Owner : Behaviour { }

    /// <summary>A popup resting in a looping "Idle"; the triggers play "Hide" (0.5 s) and "Show" (0.5 s).</summary>
    private static AnimatorController PopupController()
    {
        var c = new AnimatorController("popup");
        c.AddState("Idle", 0.25f, loop: true);
        c.AddState("Hide", 0.5f);
        c.AddState("Show", 0.5f);
        c.AddTrigger("Hide");
        c.AddTrigger("Show");
        c.AddAnyStateTransition("Hide").When("Hide");
        c.AddAnyStateTransition("Show").When("Show");
        return c;
    }

    private void Run(int frames) => _kit.Run(frames, Step);

    [Fact]
    public void Hide_wait_started_with_the_trigger_outlasts_the_old_state_and_ends_once_hide_has_played()
    {
        // Eight frames are 1 s, four loops of the 0.25 s "Idle". The old state therefore already
        // counts as played, and a wait that ignored the state name would end at once.
        Run(8);
        Assert.True(_animator.GetCurrentAnimatorStateInfo(0).NormalizedTime >= 1f);

        _animator.SetTrigger("Hide");
        var wait = _owner.StartRoutine(_animator.WaitForFinish("Hide"));
        Assert.False(wait.Completed);

        Run(1);
        Assert.Equal("Hide", _animator.GetCurrentStateName());
        // The frame before this only entered "Hide" at time zero. Four more frames bring it to 4 ×
        // 0.125 = 0.5 s, a normalized time of exactly 1, and the wait notices on the frame after
        // that.
        Run(4);
        Assert.False(wait.Completed);
        Assert.Equal(1f, _animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        Run(1);
        Assert.True(wait.Completed);
    }

    [Fact]
    public void Hide_wait_ends_as_soon_as_the_state_machine_leaves_hide()
    {
        _animator.SetTrigger("Hide");
        var wait = _owner.StartRoutine(_animator.WaitForFinish("Hide"));
        // Frame one enters "Hide" and frame two plays a quarter of it, so the wait below ends
        // because the state changed and not because "Hide" ran out.
        Run(2);
        _animator.SetTrigger("Show");
        Run(1);
        Assert.False(wait.Completed);
        Assert.Equal("Show", _animator.GetCurrentStateName());
        Run(1);
        Assert.True(wait.Completed);
    }

    [Fact]
    public void Unnamed_wait_ends_once_the_current_state_has_played_and_either_wait_ends_at_once_without_an_animator()
    {
        _animator.Play("Show");
        var wait = _owner.StartRoutine(_animator.WaitForFinish());
        Run(4);
        Assert.False(wait.Completed);
        Run(1);
        Assert.True(wait.Completed);

        // The cast lets the extension method be called on a null animator. Completed is read with
        // no frame in between, so the routine must finish inside StartRoutine.
        Assert.True(_owner.StartRoutine(((Animator?)null).WaitForFinish()).Completed);
        Assert.True(_owner.StartRoutine(((Animator?)null).WaitForFinish("Hide")).Completed);
    }

    [Fact]
    public void A_wait_on_an_animator_that_is_destroyed_ends_at_its_next_step()
    {
        var other = _kit.Host.Scenes.CreateObject("other").AddComponent<Animator>();
        other.Controller = PopupController();
        // The routine runs on the owner's object, not on the animator's, so destroying the
        // animator's object leaves the routine alive to notice it.
        var wait = _owner.StartRoutine(other.WaitForFinish("Hide"));
        other.SceneObject.Destroy();
        Run(1);
        Assert.True(wait.Completed);
    }

    /// <summary>
    /// "Hide" lasts 0.5 s, so 0.25 s is half played and 0.5 s is just finished. The last row has
    /// played past the end but asks about "Show", which is not the current state.
    /// </summary>
    [Theory]
    [InlineData(0.25f, null, false)]
    [InlineData(0.25f, "Hide", false)]
    [InlineData(0.5f, null, true)]
    [InlineData(0.5f, "Hide", true)]
    [InlineData(0.75f, "Show", false)]
    public void Is_finished_once_the_state_has_played_and_only_for_its_own_name(float played, string? name, bool expected)
    {
        _animator.Play("Hide");
        _animator.Update(played);
        Assert.Equal(expected, _animator.IsFinished(name));
    }

    [Fact]
    public void Is_finished_without_an_animator_or_with_a_destroyed_one()
    {
        Assert.True(((Animator?)null).IsFinished("Hide"));
        _animator.Play("Hide");
        _animator.SceneObject.Destroy();
        Assert.True(_animator.IsFinished("Hide"));
    }
}
