/*
 * Fills one reward cell from a reward detail. RewardCells.Add calls SetData right after
 * instantiating the cell, whose picture and text were wired by the template's builder.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Chest;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>One reward: its item's icon and the quantity.</summary>
public sealed class RewardCellController : Behaviour
{
    public Image? imgReward;
    public Text? txtQuantity;

    public Zarv_RewardDetail? reward { get; private set; }

    public void SetData(Zarv_RewardDetail reward)
    {
        this.reward = reward;
        if (imgReward is not null)
        {
            // An item without info gives a null texture, and the colour is still set. Both are
            // overwritten on each call, so a reused cell keeps nothing of its former reward.
            imgReward.Texture = Zarv_GameInfomation.Current.GetItemInfo(reward.nameOfItemReward)?.icon;
            imgReward.Color = RewardIcon.Of(reward.nameOfItemReward);
        }
        if (txtQuantity is not null) txtQuantity.Value = reward.quantity.ToString(CultureInfo.InvariantCulture);
    }
}
