/*
 * Shows one mission reward by copying its icon, colour and quantity into the widgets that are set.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Chest;

namespace LaneShooter.Game.Home.Missions;

/// <summary>One reward of a mission: the item's icon and its quantity.</summary>
public sealed class MissionRewardController : Behaviour
{
    public Image? icon;
    public Text? quantity;

    public void SetData(Zarv_RewardDetail rewardDetail)
    {
        var info = rewardDetail.myInfo;
        if (icon is not null)
        {
            // Without item info the texture is cleared, while the colour still comes from the
            // reward's name.
            icon.Texture = info?.icon;
            icon.Color = RewardIcon.Of(rewardDetail.nameOfItemReward);
        }
        if (quantity is not null) quantity.Value = rewardDetail.quantity.ToString();
    }
}
