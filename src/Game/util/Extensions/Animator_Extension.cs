using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Game.Util.Extensions;

/// <summary>
/// Tests and waits on the current state of an animator's base layer, by normalised time (1 is the end of one play).
/// A destroyed animator counts as none.
/// </summary>
public static class Animator_Extension
{
    /// <summary>
    /// True without an animator; false while the current state has not played once; otherwise true when no name is
    /// given, else whether the current state has that name.
    /// </summary>
    public static bool IsFinished(this Animator? animator, string? stateName)
    {
        if (!Component.Exists(animator)) return true;
        var info = animator!.GetCurrentAnimatorStateInfo(0);
        if (info.NormalizedTime < 1f) return false;
        return stateName is null || info.IsName(stateName);
    }

    /// <summary>Waits frame by frame until the current state, whichever it is, has played once.</summary>
    public static IEnumerator WaitForFinish(this Animator? animator)
    {
        while (Component.Exists(animator) && animator!.GetCurrentAnimatorStateInfo(0).NormalizedTime < 1f)
            yield return null;
    }

    /// <summary>
    /// Waits frame by frame until the animator is in <paramref name="stateName"/>, then while that state is current
    /// and has not played once. Started in the frame an animation is triggered, it waits out the state being left
    /// as well; it ends as soon as the state machine moves on from the named state.
    /// </summary>
    public static IEnumerator WaitForFinish(this Animator? animator, string stateName)
    {
        while (Component.Exists(animator) && !animator!.GetCurrentAnimatorStateInfo(0).IsName(stateName))
            yield return null;
        while (Component.Exists(animator) && IsPlaying(animator!, stateName))
            yield return null;
    }

    private static bool IsPlaying(Animator animator, string stateName)
    {
        var info = animator.GetCurrentAnimatorStateInfo(0);
        return info.NormalizedTime < 1f && info.IsName(stateName);
    }
}
