using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>Stands in for a leaderboard row until the real rows exist: the rank it is given and the entry's name.</summary>
public sealed class LeaderboardRowStandIn : Behaviour
{
    public Text? txtRank;
    public Text? txtName;

    public void SetData(WSLeaderboardItem entry, string rank)
    {
        if (txtRank is not null) txtRank.Value = rank;
        if (txtName is not null) txtName.Value = entry.fullName ?? "";
    }
}
