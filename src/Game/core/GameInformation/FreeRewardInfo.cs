namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The free reward banner: its delay in seconds and the gold and diamond ranges.</summary>
public sealed class FreeRewardInfo
{
    public int delay;
    public int minGold;
    public int maxGold;
    public int minDiamond;
    public int maxDiamond;
}
