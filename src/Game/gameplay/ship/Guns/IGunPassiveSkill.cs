using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Gameplay.Ship.Guns;

/// <summary>What a gun reads of a passive skill record: which skill it is and its value.</summary>
public interface IGunPassiveSkill
{
    GunPassiveSkillId id { get; }
    float value { get; }
}
