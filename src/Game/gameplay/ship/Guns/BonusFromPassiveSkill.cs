namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>What a gun's passive skills add: damage percent, critical chance, armour pierce and attack-speed percent.</summary>
public struct BonusFromPassiveSkill
{
    public float percentDamageBonus;
    public float criticalChanceBonus;
    public float armorPierceDamageBonus;
    public float percentAttackSpeedBonus;
}
