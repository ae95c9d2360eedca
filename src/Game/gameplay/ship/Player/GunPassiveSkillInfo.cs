using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Gameplay.Ship.Player;

/// <summary>A passive skill a gun item can bring: a bonus value, or (ids 10 to 12) the sub gun it adds.</summary>
public sealed class GunPassiveSkillInfo : IGunPassiveSkill
{
    public GunPassiveSkillId id { get; set; }
    public float value { get; set; }
    public ObjectTemplate? gunTemplate;

    /// <summary>Whether the skill adds a sub gun rather than a bonus.</summary>
    public bool AddsSubGun => id is GunPassiveSkillId.ShotRow2Bullet or GunPassiveSkillId.ShotRow3Bullet or GunPassiveSkillId.ShotColumn3Bullet;
}
