using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_MissionDetail
{
    /// <summary>The designer entry of this mission's type: the random pool first, then the main list; looked up on every read.</summary>
    public Zarv_MissionItemInfo? myInfo
    {
        get
        {
            var info = Zarv_GameInfomation.Current.missionInfo;
            return FirstOfType(info?.missions) ?? FirstOfType(info?.mainMissions);
        }
    }

    private Zarv_MissionItemInfo? FirstOfType(List<Zarv_MissionItemInfo>? list)
    {
        if (list == null) return null;
        foreach (var item in list)
            if (item != null && item.myType == type) return item;
        return null;
    }
}
