namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>
/// What a gun reads of a passive skill record: its id (0 more damage percent, 1 more attack-speed percent,
/// 2 more armour pierce; the sub-gun ids 10 to 12 are not a gun's own) and its value.
/// </summary>
public interface IGunPassiveSkill
{
    int passiveSkillId { get; }
    float value { get; }
}
