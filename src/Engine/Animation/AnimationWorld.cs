/*
 * Advances the listed animators, then the listed clip players, once per Step. Each component picks
 * its own time from the scaled and unscaled deltas.
 */
using LaneShooter.Engine.Rendering;

namespace LaneShooter.Engine.Animation;

/// <summary>The host's enabled animators and clip players, advanced once per frame after the tweens.</summary>
public sealed class AnimationWorld
{
    internal readonly ComponentRegistry<Animator> Animators = new(256);
    internal readonly ComponentRegistry<ClipPlayer> ClipPlayers = new(64);

    internal AnimationWorld() { }

    public int AnimatorCount => Animators.Count;
    public int ClipPlayerCount => ClipPlayers.Count;

    /// <summary>
    /// Empty slots read as null and are skipped. An exception is caught per component and logged,
    /// so one failing animator does not stop the rest, and the finally blocks end each walk that
    /// was begun.
    /// </summary>
    internal void Step(float scaledDelta, float unscaledDelta, EngineLog log)
    {
        Animators.BeginWalk();
        try
        {
            for (int i = 0; i < Animators.SlotCount; i++)
            {
                var a = Animators[i];
                if (a is null) continue;
                try { a.Step(scaledDelta, unscaledDelta); }
                catch (Exception e) { log.Exception(e, "Animator"); }
            }
        }
        finally { Animators.EndWalk(); }

        ClipPlayers.BeginWalk();
        try
        {
            for (int i = 0; i < ClipPlayers.SlotCount; i++)
            {
                var p = ClipPlayers[i];
                if (p is null) continue;
                try { p.Step(scaledDelta, unscaledDelta); }
                catch (Exception e) { log.Exception(e, "Clip player"); }
            }
        }
        finally { ClipPlayers.EndWalk(); }
    }
}
