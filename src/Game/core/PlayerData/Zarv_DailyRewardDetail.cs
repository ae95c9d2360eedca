namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved day of the daily reward week.</summary>
public sealed partial class Zarv_DailyRewardDetail
{
    public int indexReward;
    public bool isReceived;

    public Zarv_DailyRewardDetail()
    {
    }

    public Zarv_DailyRewardDetail(int indexReward) => this.indexReward = indexReward;
}
