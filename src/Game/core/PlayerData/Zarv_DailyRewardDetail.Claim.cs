/*
 * Ties a saved day to its designer reward and pays it out once, with isReceived as the guard until
 * ResetData clears it.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_DailyRewardDetail
{
    public Zarv_RewardDetail? rewardDetail
    {
        get
        {
            var rewards = Zarv_GameInfomation.Current.dailyRewardInfo?.listRewards;
            return rewards != null && indexReward >= 0 && indexReward < rewards.Count ? rewards[indexReward] : null;
        }
    }

    /// <summary>
    /// Without a DataManager the comparison is against null, so the answer is false.
    /// </summary>
    public bool canRecieveReward => !isReceived && indexReward == DataManager.Instance?.dailyReward.currentIndexReward;

    public void RecieveReward()
    {
        if (isReceived) return;
        var reward = rewardDetail;
        // A day without a designer reward adds nothing but is still marked as received.
        if (reward != null) DataManager.Instance?.AddItem(reward.nameOfItemReward, reward.quantity);
        isReceived = true;
    }

    public void ResetData() => isReceived = false;
}
