using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Drones.Fuse;

/// <summary>The popup manager of the fuse confirmation.</summary>
public sealed class FusePetConfirmManager : BaseManager<FusePetConfirmManager, FusePetConfirmController>
{
}
