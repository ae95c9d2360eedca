namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_DailyRewardData
{
    public void ResetData()
    {
        currentIndexReward = 0;
        if (listDailyRewardDetail != null)
            foreach (var detail in listDailyRewardDetail) detail.ResetData();
        currentDailyRewardDate = PlayerDataClock.SteadyNow().Date;
    }

    /// <summary>
    /// Moves the offer on by one day for each later day the game is opened after a claim; a Monday or a new month
    /// starts the week over. A saved week whose length no longer matches the designer list is rebuilt.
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
        if (currentIndexReward < 0 || currentIndexReward >= details.Count) currentIndexReward = 0;
        if (details.Count > 0 && details[currentIndexReward].isReceived)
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

    private void MatchDesignerWeek()
    {
        int days = GameInformation.Zarv_GameInfomation.Current.dailyRewardInfo?.listRewards?.Count ?? 0;
        if (listDailyRewardDetail != null && listDailyRewardDetail.Count == days) return;
        var old = listDailyRewardDetail;
        listDailyRewardDetail = new List<Zarv_DailyRewardDetail>(days);
        for (int i = 0; i < days; i++)
            listDailyRewardDetail.Add(new Zarv_DailyRewardDetail(i) { isReceived = old != null && i < old.Count && old[i].isReceived });
    }
}
