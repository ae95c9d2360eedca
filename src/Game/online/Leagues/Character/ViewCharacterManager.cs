using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Online.Leagues.Character;

/// <summary>The popup manager of a leaderboard player's ship card.</summary>
public sealed class ViewCharacterManager : BaseManager<ViewCharacterManager, ViewCharacterController>
{
}
