namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Passive skills a gun upgrade may carry.</summary>
public enum GunPassiveSkillId
{
    IncreasePercentDamage = 0, IncreasePercentAttackSpeed = 1, IncreaseArmorPieceDamage = 2,
    ShotRow2Bullet = 10, ShotRow3Bullet = 11, ShotColumn3Bullet = 12,
}
