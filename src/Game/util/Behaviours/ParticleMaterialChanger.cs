using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Util.Behaviours;

/// <summary>Gives a particle system one texture drawn at random from a list when its object wakes, so copies of an effect differ.</summary>
public sealed class ParticleMaterialChanger : Behaviour
{
    /// <summary>Texture names from content.</summary>
    public string[] randomTextures = [];
    public ParticleSystem? particleRender;

    protected override void Awake()
    {
        if (randomTextures.Length == 0) return;
        particleRender ??= SceneObject.GetComponent<ParticleSystem>();
        if (particleRender is null) return;
        particleRender.Texture = randomTextures[GameRandomSource.Range(0, randomTextures.Length)];
    }
}
