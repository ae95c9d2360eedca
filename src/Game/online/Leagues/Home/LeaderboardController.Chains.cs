/*
 * Runs the popups that follow the panel's appearance, as routines that wait for one popup before
 * going on. ShowOfflinePopUp covers the daily reward and the promotion, DoCheckForPlayerRank
 * compares the board with the stored rank, and DoCheckForLeagueResult waits for last week's result
 * to load. The result routine leaves the version and prize in _claimVersion and _claimPrize, where
 * OnClaim reads them.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.Online.Leagues.Popups;

namespace LaneShooter.Game.Online.Leagues.Home;

// The popups of each appearance: the daily reward and the promotion first, then the rank passed and last week's result.
public sealed partial class LeaderboardController
{
    public const string DailyRewardTemplate = "LeagueDailyRewardPopup";
    public const string PromotionTemplate = "LeaguePromotionPopup";
    public const string RankChangedTemplate = "LeagueRankChangedPopup";
    public const string ResultTemplate = "LeagueResultPopup";
    public const string PopupParentName = "Canvas";

    private DailyRewardController? _dailyRewardPanel;
    private LeaguePromotionController? _leaguePromotionPanel;

    private IEnumerator ShowOfflinePopUp()
    {
        // Marks the whole chain as running; the finally block clears it even when a step throws.
        isShowingOfflinePopup = true;
        try
        {
            var data = DataManager.Instance;
            var today = PlayerDataClock.SteadyNow().Date;
            // The reward needs some recorded play time and a date later than the stored one, so a
            // second appearance on the same day, or a clock set back, gives none.
            if (data is not null && data.gameStatisticData.totalTimePlayGame > 0 && today > data.lastReceivedDailyRewardDate)
            {
                data.lastReceivedDailyRewardDate = today;
                yield return (_dailyRewardPanel ??= MakePopup<DailyRewardController>(DailyRewardTemplate))?.DoShow();
            }
            if (data is not null && data.didUpLeague)
            {
                // Cleared before the popup opens, so the next appearance does not show the
                // promotion again.
                data.didUpLeague = false;
                yield return (_leaguePromotionPanel ??= MakePopup<LeaguePromotionController>(PromotionTemplate))?.Show();
            }
        }
        finally
        {
            isShowingOfflinePopup = false;
        }
    }

    public Routine? DoCheckForPlayerRank()
    {
        var data = DataManager.Instance;
        var entries = leaderboard?.leaderboards;
        int index = LeagueBoard.OwnIndex(leaderboard);
        if (data is null || entries is null || index < 0) return null;
        var me = entries[index];
        int previous = data.lastLeagueRank;
        // Stored before the comparison returns, so a drop also becomes the new baseline. A
        // negative previous rank means there is nothing to compare with. Going from 5 to 3 shows
        // the entry at index 3, now ranked 4, as the one passed; in last place there is nobody to
        // show.
        data.lastLeagueRank = me.rank;
        if (previous < 0 || me.rank >= previous || index + 1 >= entries.Count) return null;
        var popup = RankChangedManager.Controller;
        return StartRoutine(ShowOnce(popup, popup.DoShow(entries[index + 1], me)));
    }

    private static IEnumerator ShowOnce(Component popup, Routine show)
    {
        yield return show;
        // The popup may already have been destroyed while its routine was awaited.
        if (Exists(popup)) popup.SceneObject.Destroy();
    }

    public Routine DoCheckForLeagueResult() => StartRoutine(LeagueResultRoutine());

    private IEnumerator LeagueResultRoutine()
    {
        while (isLoadingWeeklyResult) yield return null;
        // Read only after the wait, since the load may set it. BuildResult then fills top3 and me,
        // and a result it rejects is dropped.
        var result = lastWeekResult;
        var data = DataManager.Instance;
        if (result is null || data is null || !LeagueBoard.BuildResult(result))
        {
            lastWeekResult = null;
            yield return null;
            yield break;
        }
        var me = result.me!;
        // The counts nest: rank 2 adds to both the top ten and the top three, rank 7 only to the
        // top ten.
        if (me.rank <= 10)
        {
            data.gameStatisticData.totalTimeTop10League++;
            data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.GetTop10InALeague, 1);
            if (me.rank <= 3)
            {
                data.gameStatisticData.countTimeTop3League++;
                data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.GetTop3InALeague, 1);
            }
        }
        var popup = LeagueResultManager.Controller;
        // Set before the popup is shown, because OnClaim can run while it is open.
        _claimVersion = result.version;
        _claimPrize = me.prize;
        yield return popup.DoShow(result.top3!, me, OnClaim, me.prize);
        popup.SceneObject.Destroy();
        lastWeekResult = null;
    }

    private int _claimVersion;
    private GlobalPrize _claimPrize = GlobalPrize.None;

    /// <summary>Grants last week's prize; the result's version is stored with the grant, so a quit before it claims again.</summary>
    public void OnClaim(object? sender, EventArgs args)
    {
        var data = DataManager.Instance;
        if (data is null) return;
        data.leaderboardRewardVersion = _claimVersion;
        // With no prize the items are skipped, but the version is still saved and the result
        // counts as claimed.
        if (_claimPrize != GlobalPrize.None)
        {
            if (PrizeTiers.Find(LeagueList.PrizeTiers, _claimPrize) is { } tier)
                foreach (var reward in tier.rewards ?? []) data.AddItem(reward.nameOfItemReward, reward.quantity);
            else Host.Log.Warning($"No prize tier \"{_claimPrize}\" in the game information: nothing granted.");
        }
        DataManager.Save();
        LeagueShell.UpdatePlayerInfo();
    }

    private T? MakePopup<T>(string template) where T : Component
    {
        if (!Host.Templates.Contains(template)) return null;
        // The parent is the object named "Canvas", else the panel's own parent, else the panel
        // itself. The popup stays inactive until its show method runs.
        var parent = Host.Scenes.Find(PopupParentName)?.Transform ?? Transform.Parent ?? Transform;
        var o = Host.Templates.Instantiate(template, parent);
        o.Rect().Fill();
        o.SetActive(false);
        return o.GetComponent<T>();
    }
}
