using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.Leagues.Information;

/// <summary>The popup manager of the leagues' information screen.</summary>
public sealed class LeagueInformationManager : BaseManager<LeagueInformationManager, LeagueInformationController>
{
}
