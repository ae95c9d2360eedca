using LaneShooter.Game.Gameplay.Ship.Damage;

namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns;

/// <summary>The particle look of each bullet element.</summary>
public sealed class ElementBulletParticle
{
    public ParticleTexture? normal;
    public ParticleTexture? fire;
    public ParticleTexture? ice;
    public ParticleTexture? lightning;
    public ParticleTexture? dark;

    /// <summary>The look of an element; null for one outside the five.</summary>
    public ParticleTexture? Get(BulletInfo.Element element) => element switch
    {
        BulletInfo.Element.normal => normal,
        BulletInfo.Element.fire => fire,
        BulletInfo.Element.ice => ice,
        BulletInfo.Element.lightning => lightning,
        BulletInfo.Element.dark => dark,
        _ => null,
    };
}
