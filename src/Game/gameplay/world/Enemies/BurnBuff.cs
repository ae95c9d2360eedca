namespace LaneShooter.Game.Gameplay.World.Enemies;

/// <summary>One running burn: the damage it deals in all, over how long, and how long it has burnt.</summary>
public sealed class BurnBuff
{
    public float totalDamage;
    public float duration;
    public float elapsedTime;

    public BurnBuff(float totalDamage, float duration, float elapsedTime)
    {
        this.totalDamage = totalDamage;
        this.duration = duration;
        this.elapsedTime = elapsedTime;
    }
}
