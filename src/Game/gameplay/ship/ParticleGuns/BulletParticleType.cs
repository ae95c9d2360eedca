namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns;

/// <summary>One level row of a particle gun: the look per element and the particles' damage, rate, critical chance and size.</summary>
public sealed class BulletParticleType
{
    public ElementBulletParticle bulletElement = new();
    public float damage;
    public int numBullletShotPerSecond = 20;
    public float criticalChance;
    public float sizeOfBullet;
    public float armorPierceDamage = 1f;
}
