using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved skill of a ship.</summary>
public sealed partial class SkillDetail
{
    public SkillType skillType;
    public int skillLevel = 1;
    public bool isUnLocked;
    [NotSaved] public SkillInfo? skillInfo;

    public string? skillName => skillInfo?.skillName;

    public string? skillDescription => skillInfo?.skillDescription;

    public string? skillIcon => skillInfo?.skillIcon;
}
