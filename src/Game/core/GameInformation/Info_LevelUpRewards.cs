using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Rewards handed out by the level-up panel.</summary>
public sealed class Info_LevelUpRewards
{
    public List<Zarv_RewardDetail>? listRewards;
}
