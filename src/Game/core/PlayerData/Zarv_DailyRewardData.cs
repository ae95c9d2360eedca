using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved daily reward week: the day last brought up to date, the day offered and one entry per configured day.</summary>
public sealed partial class Zarv_DailyRewardData
{
    public DateTime currentDailyRewardDate = DateTime.MinValue;
    public int currentIndexReward;
    public List<Zarv_DailyRewardDetail>? listDailyRewardDetail;

    public void InitData()
    {
        currentIndexReward = 0;
        currentDailyRewardDate = PlayerDataClock.SteadyNow().Date;
        listDailyRewardDetail = new List<Zarv_DailyRewardDetail>();
        int days = Zarv_GameInfomation.Current.dailyRewardInfo?.listRewards?.Count ?? 0;
        for (int i = 0; i < days; i++) listDailyRewardDetail.Add(new Zarv_DailyRewardDetail(i));
    }
}
