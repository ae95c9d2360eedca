using LaneShooter.Engine.Particles;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns;

/// <summary>One emitter of a particle gun: the system, the renderer that draws it, and its particles' damage data.</summary>
public sealed class GunParticleInfo
{
    public ParticleSystem? gunDetail;
    public ParticleSystem? gunRenderer;
    public BulletParticleInfo? bulletInfo;

    /// <summary>True once the emitter has been placed; it is placed once per gun life.</summary>
    public bool hasSetPositionAgain { get; set; }

    public bool Exists => gunDetail is not null && Engine.Scenes.Component.Exists(gunDetail);

    public void SetRate(float perSecond)
    {
        if (Exists) gunDetail!.Emission.RateOverTime = perSecond;
    }
}
