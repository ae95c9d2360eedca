namespace LaneShooter.Game.Gameplay.Ship.Damage;

/// <summary>A burn after a hit: percent of the hit's damage dealt over the duration.</summary>
public struct BurnInfo
{
    public float damageRatio;
    public float duration;
}
