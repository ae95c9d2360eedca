using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved mission: type, scaled rewards, progress, target and whether its rewards were taken.</summary>
public sealed partial class Zarv_MissionDetail
{
    public Zarv_MissionInfo.MissionType type;
    public List<Zarv_RewardDetail>? rewards;
    public int currentValue;
    public int valueTarget;
    public bool isReceived;
}
