/*
 * Looks up a skill's stat by level, counted from 1: level 1 reads entry 0, and a missing record or
 * out-of-range level gives 0.
 */
namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class SkillDetail
{
    public float GetMainStatAtLevel(int skillLevel)
    {
        var stats = skillInfo?.arrayStatPerLevel;
        return stats != null && skillLevel >= 1 && skillLevel <= stats.Length ? stats[skillLevel - 1] : 0f;
    }
}
