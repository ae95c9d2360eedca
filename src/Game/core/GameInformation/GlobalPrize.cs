/*
 * Ranks the leaderboard prize bands from Gold1 at 0 down to Bronze3 at 11, with -1 standing for no
 * band.
 */
namespace LaneShooter.Game.Core.GameInformation;

/// <summary>Leaderboard prize bands.</summary>
public enum GlobalPrize
{
    None = -1,
    Gold1 = 0, Gold2 = 1, Gold3 = 2, Gold4 = 3,
    Silver1 = 4, Silver2 = 5, Silver3 = 6, Silver4 = 7, Silver5 = 8,
    Bronze1 = 9, Bronze2 = 10, Bronze3 = 11,
}
