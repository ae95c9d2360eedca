namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The player level table: experience needed within each level and the score bonus of each level.</summary>
public sealed class Info_Player
{
    public int maxLevel;
    public List<int>? expPerLevel;
    public List<float>? scoreMultiplierBonusPerlevel;

    public int GetMaxExpByLevel(int level)
    {
        if (expPerLevel == null || level < 1 || level > expPerLevel.Count)
        {
            GameLog.Error("Player Level bị sai");
            return 0;
        }
        return expPerLevel[level - 1];
    }

    public float GetScoreMultiplierBonusForLevel(int level)
    {
        if (scoreMultiplierBonusPerlevel == null || scoreMultiplierBonusPerlevel.Count == 0) return 0f;
        return scoreMultiplierBonusPerlevel[Math.Clamp(level - 1, 0, scoreMultiplierBonusPerlevel.Count - 1)];
    }
}
