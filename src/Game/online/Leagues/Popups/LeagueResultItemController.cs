/*
 * Fills one result row: SetData keeps the entry in player and writes rank, name and score into
 * those texts that are set, formatting numbers with the invariant culture so that they look the
 * same whatever the device's locale.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>One row of last week's result: rank, name (never marked as the player's) and points.</summary>
public sealed class LeagueResultItemController : Behaviour
{
    public Text? textRank, textName, textScore;

    public WSLeaderboardItem? player { get; private set; }

    public void SetData(WSLeaderboardItem player)
    {
        this.player = player;
        if (textRank is not null) textRank.Value = player.rank.ToString(CultureInfo.InvariantCulture);
        if (textName is not null) textName.Value = DisplayName.Of(player.fullName);
        if (textScore is not null) textScore.Value = player.score.ToString(CultureInfo.InvariantCulture) + " Pts";
    }
}
