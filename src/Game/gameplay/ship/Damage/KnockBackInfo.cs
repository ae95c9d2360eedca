namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>Knock-back a hit may cause: chance in percent, how long and how far.</summary>
public struct KnockBackInfo
{
    public float triggerChance;
    public float timeKnockBack;
    public float knockBackRange;
}
