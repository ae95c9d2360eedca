using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>The daily reward week: one reward per day.</summary>
public sealed class Zarv_IDailyRewardInfo
{
    public List<Zarv_RewardDetail>? listRewards;
}
