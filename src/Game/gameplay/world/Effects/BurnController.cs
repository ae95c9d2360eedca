using System.Numerics;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Pooling;

namespace LaneShooter.Game.Gameplay.World.Effects;

/// <summary>The fire on a burning enemy: it keeps its place on the body and, once stopped, fades out for 0.5 s before going back.</summary>
public sealed class BurnController : Behaviour
{
    public const float FadeTime = 0.5f;

    public List<ParticleSystem> particleSystems = new();

    private Transform? _followed;
    private Vector3 _offset;
    private double _returnAt = double.PositiveInfinity;

    /// <summary>Keeps the distance to <paramref name="objFollow"/> it has now for as long as it is out of its pool.</summary>
    public void FollowObject(Transform objFollow)
    {
        _followed = objFollow;
        _offset = objFollow.Position - Transform.Position;
    }

    /// <summary>The fire stops feeding and the effect goes back 0.5 s later.</summary>
    public void Stop()
    {
        foreach (var ps in particleSystems) ps.Emission.Enabled = false;
        _returnAt = Host.Time.GameTime + FadeTime;
    }

    public bool IsStopped => double.IsFinite(_returnAt);

    protected override void Update()
    {
        if (Host.Time.GameTime >= _returnAt)
        {
            Despawner.Despawn(SceneObject, Constant.poolNameEffects);
            return;
        }
        if (_followed is { IsAlive: true } followed) Transform.Position = followed.Position - _offset;
    }

    // Ready for its next enemy: feeding again, following nothing.
    protected override void OnDisable()
    {
        foreach (var ps in particleSystems) ps.Emission.Enabled = true;
        _followed = null;
        _returnAt = double.PositiveInfinity;
    }
}
