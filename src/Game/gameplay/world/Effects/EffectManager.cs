using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.Singletons;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Pooling;
using LaneShooter.Game.Util.Random;
using LaneShooter.Game.Util.Shake;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>
/// Spawns the run's effects from the pool "Effects" under itself: hits, criticals, shots, deaths, pick-ups, and the
/// fire that follows a burning enemy. Its pools are warmed when the scene starts, so play builds no effect.
/// </summary>
public sealed class EffectManager : SceneSingleton<EffectManager>, IEffects
{
    public const float DeathBurstPause = 0.2f;

    public ObjectTemplate? burnEffectTemplate;
    public ShakeController? shakeCameraController;
    /// <summary>The copies each effect template has ready when the scene starts.</summary>
    public List<PoolWarmth> warmth = new();

    public static EffectManager? ins => LiveInstance;

    public static EffectManager? GetInstance() => ins;

    protected override void Start()
    {
        if (shakeCameraController is null && Camera.GetMain(Host) is { } camera) shakeCameraController = camera.SceneObject.GetComponent<ShakeController>();
        PoolWarmth.WarmAll(Host, Constant.poolNameEffects, warmth, Transform);
    }

    /// <summary>An effect that follows <paramref name="objFollow"/>, or else drifts to the destination's z at the speed (stays 2 s with none).</summary>
    public void CreateEffect(ObjectTemplate? template, Vector3 spawnPosition, SceneObject? objFollow, float speed, Vector3 destination)
    {
        if (template is null) return;
        var effect = Spawn(template, spawnPosition);
        if (effect is null) return;
        if (objFollow is not null) effect.SetUpFollowObj(objFollow, speed, new Vector2(destination.X, destination.Y));
        else effect.SetUpMove(speed, destination);
    }

    /// <summary>A death burst scattered around <paramref name="_posDefault"/> moved by <paramref name="_viTriNo"/>, within <paramref name="_phamViNo"/>, with a shake.</summary>
    public void ShowEffectDie(ObjectTemplate? template, Vector3 _posDefault, Vector2 _viTriNo, Vector2 _phamViNo)
    {
        if (template is null) return;
        shakeCameraController?.SetUpShakeWorldPoint(0f, 0.5f);
        StartRoutine(DeathBursts(template, _posDefault, _viTriNo, _phamViNo));
    }

    private IEnumerator DeathBursts(ObjectTemplate template, Vector3 at, Vector2 offset, Vector2 spread)
    {
        const int bursts = 1;
        for (int i = 0; i < bursts; i++)
        {
            if (GamePlayManager.ins is not null) AudioManager.PlaySound("bossDie", 1f);
            float x = GameRandomSource.Range(at.X + offset.X - spread.X, at.X + offset.X + spread.X);
            float y = GameRandomSource.Range(at.Y + offset.Y - spread.Y, at.Y + offset.Y + spread.Y);
            CreateEffect(template, new Vector3(x, y, at.Z), null, 0f, Vector3.Zero);
            yield return Yielders.Get(DeathBurstPause);
        }
    }

    public SceneObject? SpawnBurnEffect(Transform body, Vector3 position, Vector3 scale)
    {
        if (burnEffectTemplate is null) return null;
        var o = Host.Pools.Spawn(Constant.poolNameEffects, burnEffectTemplate, position, Quaternion.Identity, Transform);
        o.Transform.LocalScale = scale;
        if (o.GetComponent<BurnController>() is { } burn) burn.FollowObject(body);
        return o;
    }

    public void StopBurnEffect(SceneObject? effect)
    {
        if (effect is { IsDestroyed: false } && effect.GetComponent<BurnController>() is { } burn) burn.Stop();
    }

    public void ReturnBurnEffect(SceneObject effect) => Despawner.Despawn(effect, Constant.poolNameEffects);

    // A template without the effect behaviour would never go back by itself: it is sent back at once, with a word in the log.
    private EffectControler? Spawn(ObjectTemplate template, Vector3 position)
    {
        var o = Host.Pools.Spawn(Constant.poolNameEffects, template, position, Quaternion.Identity, Transform);
        var effect = o.GetComponent<EffectControler>();
        if (effect is not null) return effect;
        Host.Log.Warning($"Effect template \"{template.Name}\" has no {nameof(EffectControler)}; it is sent back to its pool.");
        Despawner.Despawn(o, Constant.poolNameEffects);
        return null;
    }
}
