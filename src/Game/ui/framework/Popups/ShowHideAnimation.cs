using System.Numerics;
using LaneShooter.Engine.Animation;

namespace LaneShooter.Game.UI.Framework.Popups;

/// <summary>
/// The animator of a popup that its "Show" and "Hide" triggers fade and pop in and out: hidden, showing, shown,
/// hiding, then hidden again.
/// </summary>
public static class ShowHideAnimation
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string HiddenState = "Hidden";
    public const string ShownState = "Shown";
    public const float Seconds = 0.25f;

    /// <param name="scaledPath">The child that pops in and out (the whole popup by default); the popup itself fades.</param>
    /// <param name="hiddenEvent">A method the "Hide" state calls at its end, if any.</param>
    /// <param name="hideState">The name of the state the "Hide" trigger plays ("Hide" unless a screen asks otherwise).</param>
    public static AnimatorController Create(string name, string scaledPath = "", float showSeconds = Seconds, float hideSeconds = Seconds,
        string? hiddenEvent = null, string hideState = HideTrigger)
    {
        var c = new AnimatorController(name);
        c.AddTrigger(ShowTrigger);
        c.AddTrigger(HideTrigger);
        var hidden = c.AddState(HiddenState, 1f, loop: true);
        hidden.Clip.Alpha("", (0f, 0f));
        c.DefaultState = hidden;
        var shown = c.AddState(ShownState, 1f, loop: true);
        shown.Clip.Alpha("", (0f, 1f));
        var show = new AnimationClip(ShowTrigger, showSeconds);
        show.Alpha("", (0f, 0f), (showSeconds, 1f));
        show.Scale(scaledPath, (0f, new Vector3(0.85f, 0.85f, 1f)), (showSeconds, Vector3.One));
        var hide = new AnimationClip(hideState, hideSeconds);
        hide.Alpha("", (0f, 1f), (hideSeconds, 0f));
        hide.Scale(scaledPath, (0f, Vector3.One), (hideSeconds, new Vector3(0.85f, 0.85f, 1f)));
        if (hiddenEvent is not null) hide.AddEvent(hideSeconds - 0.02f, hiddenEvent);
        var showing = c.AddState(show);
        var hiding = c.AddState(hide);
        c.AddAnyStateTransition(showing).When(ShowTrigger);
        c.AddAnyStateTransition(hiding).When(HideTrigger);
        showing.AddTransition(shown).AfterExitTime();
        hiding.AddTransition(hidden).AfterExitTime();
        return c;
    }

    /// <summary>The current state plays once and has not reached its end: a popup that is coming or going.</summary>
    public static bool IsTransitioning(Animator animator)
    {
        var state = animator.GetCurrentAnimatorStateInfo();
        return !state.Loop && state.NormalizedTime < 1f;
    }

    /// <summary>The popup is hidden again after a "Hide".</summary>
    public static bool IsHidden(Animator animator) => animator.GetCurrentAnimatorStateInfo().IsName(HiddenState);
}
