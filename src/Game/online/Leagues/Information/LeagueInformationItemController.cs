/*
 * Fills one row of the league list and derives its cleared, current or locked marks by comparing
 * the row's league with the player's.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Prizes;

namespace LaneShooter.Game.Online.Leagues.Information;

/// <summary>One league of the list: number and name, icon, boss; cleared, current or locked against the player's league.</summary>
public sealed class LeagueInformationItemController : Behaviour
{
    public Text? textLeague;
    public Image? imgLeague, imgBoss;
    public SceneObject? panelBossPoint, iconStar, completed, notUnlocked;

    public League? currentLeague { get; private set; }

    /// <summary>
    /// Relies on the league types being numbered in ascending order, as the marks come from &lt;
    /// and &gt;. A row may be given another league later, so each mark is set both ways.
    /// </summary>
    public void SetData(League league)
    {
        currentLeague = league;
        if (textLeague is not null)
            textLeague.Value = ((int)league.typeLeague + 1).ToString(CultureInfo.InvariantCulture) + ". " + league.leagueName;
        LeagueIcons.Show(imgLeague, league.leagueIcon);
        LeagueIcons.Show(imgBoss, league.bossIcon);
        iconStar?.SetActive(league.typeLeague != League.LeagueType.Legends);
        // Missing player data counts as the Beginners league.
        var own = DataManager.Instance?.currentLeague ?? League.LeagueType.Beginners;
        completed?.SetActive(league.typeLeague < own);
        imgBoss?.SceneObject.SetActive(league.typeLeague <= own);
        panelBossPoint?.SetActive(league.typeLeague == own);
        notUnlocked?.SetActive(league.typeLeague > own);
    }
}
