/*
 * Fills the daily reward popup and grants its rewards in the same pass. DoShow hands DoRefresh to
 * LeaguePopup.Begin, which runs it after the back key is bound and before the "Show" trigger. The
 * league comes from the player's currentLeague; the header refresh comes last, so it sees the new
 * amounts.
 */
using System.Globalization;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Prizes;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>The league's daily reward: shown once a day, it grants the current league's daily rewards and lists them.</summary>
public sealed class DailyRewardController : LeaguePopup
{
    public Text? textName;
    public RectTransform? rewardContainer;

    public Routine DoShow() => Begin(DoRefresh, deactivateAfter: true);

    public void OnClickClose() => DoHide();

    /// <summary>
    /// Each call grants the rewards again, so it should run only once per show.
    /// </summary>
    public void DoRefresh()
    {
        RewardCells.Clear(rewardContainer);
        var data = DataManager.Instance;
        var league = data is null ? null : LeagueList.Find(data.currentLeague);
        if (data is null || league is null)
        {
            Host.Log.Warning($"No league \"{data?.currentLeague}\" in the game information: no daily reward.");
            if (textName is not null) textName.Value = "";
            return;
        }
        // typeLeague counts from zero, so value 0 reads "League 1 - " and the name.
        if (textName is not null)
            textName.Value = "League " + ((int)league.typeLeague + 1).ToString(CultureInfo.InvariantCulture) + " - " + league.leagueName;
        foreach (var reward in league.dailyRewards ?? [])
        {
            RewardCells.Add(Host, rewardContainer, reward);
            data.AddItem(reward.nameOfItemReward, reward.quantity);
        }
        LeagueShell.UpdatePlayerInfo();
    }
}
