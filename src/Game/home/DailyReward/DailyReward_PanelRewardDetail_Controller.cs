/*
 * Shows one day's reward in a cell and keeps its claim state current. InitData stores the day's
 * record and writes the texts and icon colour, then calls RefreshData, which sets the button and
 * done mark from the record's flags.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Chest;

namespace LaneShooter.Game.Home.DailyReward;

/// <summary>One day of the daily-reward week: its reward, and a get button or the done mark.</summary>
public sealed class DailyReward_PanelRewardDetail_Controller : Behaviour
{
    public Text? txtTitle;
    public Image? imgIcon;
    public Text? txtRewardInfo;
    public Button? btnGet;
    public SceneObject? btnComplete;
    /// <summary>
    /// Held by reference, so RefreshData sees flags changed on the record since InitData.
    /// </summary>
    public Zarv_DailyRewardDetail? dailyRewardDetail;

    public void InitData(Zarv_DailyRewardDetail detail)
    {
        dailyRewardDetail = detail;
        // The index counts from zero: indexReward 0 reads "Day 1".
        if (txtTitle is not null) txtTitle.Value = "Day " + (detail.indexReward + 1).ToString(CultureInfo.InvariantCulture);
        var reward = detail.rewardDetail;
        var item = reward is null ? null : Zarv_GameInfomation.Current.GetItemInfo(reward.nameOfItemReward);
        if (imgIcon is not null && reward is not null) imgIcon.Color = RewardIcon.Of(reward.nameOfItemReward);
        // Without a reward the text is cleared, while the icon keeps the colour it had.
        if (txtRewardInfo is not null)
            txtRewardInfo.Value = reward is null ? "" : reward.quantity.ToString(CultureInfo.InvariantCulture) + " " + (item?.nameInGame ?? "");
        RefreshData();
    }

    /// <summary>
    /// Does nothing before InitData has supplied a record.
    /// </summary>
    public void RefreshData()
    {
        if (dailyRewardDetail is null) return;
        bool received = dailyRewardDetail.isReceived;
        if (btnGet is not null)
        {
            btnGet.SceneObject.SetActive(!received);
            // A day that is neither received nor claimable yet still shows its button, but it
            // cannot be pressed.
            btnGet.Interactable = !received && dailyRewardDetail.canRecieveReward;
        }
        btnComplete?.SetActive(received);
    }
}
