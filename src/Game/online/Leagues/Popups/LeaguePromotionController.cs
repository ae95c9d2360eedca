/*
 * Shows the reward for leaving a league: the data comes from the league one below the player's
 * current one, so currentLeague must already have been raised when Show is called. Refresh runs
 * inside LeaguePopup's routine, adding a cell and granting the item for each clear reward, then
 * refreshes the header.
 */
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>The promotion: the league just left's boss and its clear rewards, granted as the popup fills.</summary>
public sealed class LeaguePromotionController : LeaguePopup
{
    public Text? textReward;
    public Image? iconBoss;
    public RectTransform? rewardContainer;

    public Routine Show() => Begin(Refresh, deactivateAfter: true);

    public void OnClickClose() => DoHide();

    public void Refresh()
    {
        RewardCells.Clear(rewardContainer);
        var data = DataManager.Instance;
        // With currentLeague 3 this looks up league 2; 0 has no league below it and gives null.
        var left = data is null || data.currentLeague == 0 ? null : LeagueList.Find(data.currentLeague - 1);
        if (data is null || left is null)
        {
            // No league below: nothing was cleared, so nothing is granted.
            if (textReward is not null) textReward.Value = "";
            // Only the filling stops here; the popup still opens, without cells.
            return;
        }
        if (textReward is not null) textReward.Value = "Rewards for defeating " + (left.bossName ?? "").ToUpperInvariant();
        LeagueIcons.Show(iconBoss, left.bossIcon);
        foreach (var reward in left.clearRewards ?? [])
        {
            RewardCells.Add(Host, rewardContainer, reward);
            data.AddItem(reward.nameOfItemReward, reward.quantity);
            AudioManager.PlayGetDiamondSound();
        }
        LeagueShell.UpdatePlayerInfo();
    }
}
