using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_DailyRewardData
{
    public void ResetData()
    {
        currentIndexReward = 0;
        if (listDailyRewardDetail != null)
            foreach (var detail in listDailyRewardDetail) detail?.ResetData();
        currentDailyRewardDate = PlayerDataClock.SteadyNow().Date;
    }

    /// <summary>
    /// Moves the offer on by one day for each later day the game is opened after a claim; a Monday or a new month
    /// starts the week over. A saved week that no longer matches the designer list is first brought into line with it.
    /// </summary>
    public void CheckWhenLogin()
    {
        var now = PlayerDataClock.SteadyNow();
        var today = now.Date;
        MatchDesignerWeek();
        if (today.DayOfWeek == DayOfWeek.Monday && currentDailyRewardDate != today)
        {
            ResetData();
            return;
        }
        var details = listDailyRewardDetail!;
        if (details.Count == 0)
        {
            currentIndexReward = 0;
            currentDailyRewardDate = today;
            return;
        }
        // An offered day beyond a shortened week means that week is over.
        if (currentIndexReward < 0 || currentIndexReward >= details.Count)
        {
            ResetData();
            return;
        }
        if (details[currentIndexReward].isReceived)
        {
            if (now.Year != currentDailyRewardDate.Year || now.Month != currentDailyRewardDate.Month)
            {
                ResetData();
                return;
            }
            if (currentDailyRewardDate.Day >= today.Day) return;
            currentIndexReward += 1;
            if (currentIndexReward >= details.Count) ResetData();
        }
        currentDailyRewardDate = today;
    }

    /// <summary>
    /// Rebuilds the saved days when their number or order differs from the designer list (or an entry is missing),
    /// keeping each day's claim; days the designer list no longer has are dropped.
    /// </summary>
    private void MatchDesignerWeek()
    {
        int days = Zarv_GameInfomation.Current.dailyRewardInfo?.listRewards?.Count ?? 0;
        if (MatchesDesignerWeek(days)) return;
        var old = listDailyRewardDetail;
        listDailyRewardDetail = new List<Zarv_DailyRewardDetail>(days);
        for (int i = 0; i < days; i++)
            listDailyRewardDetail.Add(new Zarv_DailyRewardDetail(i) { isReceived = WasReceived(old, i) });
    }

    private bool MatchesDesignerWeek(int days)
    {
        if (listDailyRewardDetail == null || listDailyRewardDetail.Count != days) return false;
        for (int i = 0; i < days; i++)
            if (listDailyRewardDetail[i] == null || listDailyRewardDetail[i].indexReward != i) return false;
        return true;
    }

    private static bool WasReceived(List<Zarv_DailyRewardDetail>? old, int index)
    {
        if (old == null) return false;
        foreach (var detail in old)
            if (detail != null && detail.indexReward == index) return detail.isReceived;
        return false;
    }
}
