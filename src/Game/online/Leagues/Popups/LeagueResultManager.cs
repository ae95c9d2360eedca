using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>The popup manager of last week's league result.</summary>
public sealed class LeagueResultManager : BaseManager<LeagueResultManager, LeagueResultController>
{
}
