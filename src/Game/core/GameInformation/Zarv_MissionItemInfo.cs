using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>One mission definition: its type, minimum level, text (with "{0}" for the target), target and rewards.</summary>
public sealed class Zarv_MissionItemInfo
{
    public Zarv_MissionInfo.MissionType myType;
    public int minLevel;
    public string? myDescription;
    public float valueTarget;
    public List<Zarv_RewardDetail>? listRewards;
}
