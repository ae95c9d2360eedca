namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A ship skill's designer record with its main stat per level.</summary>
public sealed class SkillInfo
{
    public SkillType skillType;
    public string? skillName;
    public string? skillDescription;
    public string? skillIcon;
    public float[]? arrayStatPerLevel;
}
