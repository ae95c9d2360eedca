namespace LaneShooter.Game.Gameplay.Ship.ParticleGuns;

/// <summary>The power style's own values; −1 takes the first installed row's value, which is then kept.</summary>
public sealed class SuperBulletParticleInfo
{
    public const float TakeFromRow = -1f;

    public float damage = TakeFromRow;
    public int numBullletShotPerSecond = (int)TakeFromRow;
    public float sizeOfBullet = TakeFromRow;
    public float armorPierceDamage = TakeFromRow;
}
