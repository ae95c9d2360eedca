using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>How many copies of a template a pool holds ready when the run's scene starts.</summary>
public readonly record struct PoolWarmth(ObjectTemplate Template, int Count)
{
    // Far under the lane, where a copy out for a moment is never seen.
    private static readonly Vector3 OutOfSight = new(0f, -1000f, 0f);

    /// <summary>
    /// Makes the copies and has each one out once, so that its particles hold their buffers and the tweens its drift
    /// will take are there before play. They come out under <paramref name="parent"/>, where play will put them. Like the
    /// run's other pools, only a story run warms them.
    /// </summary>
    public static void WarmAll(EngineHost host, string pool, List<PoolWarmth> warmth, Transform parent)
    {
        if (GamePlaySetting.gamePlayMode != GamePlaySetting.GamePlayMode.StoryMode) return;
        var copies = new List<SceneObject>();
        foreach (var w in warmth)
        {
            // Copies already waiting come out first, so those are warmed too.
            for (int i = 0; i < w.Count; i++) copies.Add(host.Pools.Spawn(pool, w.Template, OutOfSight, Quaternion.Identity, parent));
        }
        foreach (var copy in copies)
        {
            foreach (var ps in copy.GetComponentsInChildren<ParticleSystem>(true))
            {
                ps.Emit(1);
                ps.Clear();
            }
            // One drift per copy, stopped at once, leaves the tweens their drifts will take.
            copy.Transform.MoveZTo(OutOfSight.Z, 1f);
        }
        foreach (var copy in copies)
        {
            copy.Transform.KillTweens();
            host.Pools.Despawn(pool, copy);
        }
    }
}
