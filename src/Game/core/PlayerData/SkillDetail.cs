using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved skill of a ship.</summary>
public sealed partial class SkillDetail
{
    public SkillType skillType;
    public int skillLevel = 1;
    public bool isUnLocked;
    [NotSaved] private SkillInfo? _skillInfo;

    /// <summary>The skill's designer record: filled by the ship's login check, and looked up by type when read before it.</summary>
    public SkillInfo? skillInfo
    {
        get => _skillInfo ??= Zarv_GameInfomation.Current.GetSkillInfo(skillType);
        set => _skillInfo = value;
    }

    public string? skillName => skillInfo?.skillName;

    public string? skillDescription => skillInfo?.skillDescription;

    public string? skillIcon => skillInfo?.skillIcon;
}
