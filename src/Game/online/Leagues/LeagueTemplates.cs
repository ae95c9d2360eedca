/*
 * Passes one TemplateLibrary to each league view class in turn, so a single Register call makes
 * the league's templates available by name; it has to run before a league screen, popup or row is
 * instantiated from the library.
 */
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Online.Leagues.Home;
using LaneShooter.Game.Online.Leagues.Information;
using LaneShooter.Game.Online.Leagues.Popups;
using LaneShooter.Game.Online.Leagues.Prizes;
using LaneShooter.Game.Online.Leagues.Stages;

namespace LaneShooter.Game.Online.Leagues;

/// <summary>Every league screen, popup and row template.</summary>
public static class LeagueTemplates
{
    public static void Register(TemplateLibrary templates)
    {
        LeaguePrizeViews.Register(templates);
        LeaguePopupViews.Register(templates);
        LeagueInformationView.Register(templates);
        StageViews.Register(templates);
        LeagueHomeView.Register(templates);
        Character.ViewCharacterView.Register(templates);
    }
}
