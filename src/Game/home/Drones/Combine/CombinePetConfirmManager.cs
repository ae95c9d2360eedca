using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Drones.Combine;

/// <summary>The popup manager of the combine confirmation.</summary>
public sealed class CombinePetConfirmManager : BaseManager<CombinePetConfirmManager, CombinePetConfirmController>
{
}
