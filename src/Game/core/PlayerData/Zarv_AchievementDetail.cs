using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved achievement: its index in the designer list, progress and whether it was claimed.</summary>
public sealed partial class Zarv_AchievementDetail
{
    [NotSaved] private Zarv_IAchievementInfo? _myInfo;
    public int id;
    public float currentValue;
    public bool isReceived;

    public Zarv_AchievementDetail()
    {
    }

    public Zarv_AchievementDetail(int id) => this.id = id;

    public Zarv_IAchievementInfo? myInfo => _myInfo ??= Zarv_GameInfomation.Current.GetAchievementInfo(id);
}
