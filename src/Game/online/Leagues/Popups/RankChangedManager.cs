using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.Leagues.Popups;

/// <summary>The popup manager of the passed-a-player popup.</summary>
public sealed class RankChangedManager : BaseManager<RankChangedManager, RankChangedController>
{
}
