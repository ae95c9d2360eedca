using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.GameInformation;

/// <summary>One league: its name, boss, rewards and the stage it plays on.</summary>
public sealed class League
{
    public enum LeagueType
    {
        Beginners = 0, Apprentices = 1, Hunters = 2, Warriors = 3, Knights = 4,
        Paladins = 5, Elites = 6, Heroes = 7, Generals = 8, Legends = 9,
    }

    public LeagueType typeLeague;
    public string? leagueName;
    public string? leagueIcon;
    public string? bossName;
    public string? bossIcon;
    public string? spritePlanet;
    public List<Zarv_RewardDetail>? dailyRewards;
    public List<Zarv_RewardDetail>? clearRewards;

    /// <summary>The stage of this league; authored as the stage's name in <see cref="mapName"/> and linked when loaded.</summary>
    [NotSaved] public StageInfo? mapInfo;

    public string? mapName;
}
