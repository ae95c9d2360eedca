using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Popups;

namespace LaneShooter.Game.Home.Drones.Fuse;

/// <summary>The fuse popup: the free drones of the main drone's level, any kind; a tap opens the paying confirmation.</summary>
public sealed class FusePetController : FoodStripPanel
{
    /// <summary>The paying confirmation, once a drone has been tapped (and while its scene holds it).</summary>
    public FusePetConfirmController? confirm => FusePetConfirmManager.ExistingController;

    protected override List<Zarv_PetDetail> Candidates(Zarv_PetData data, Zarv_PetDetail main) => FusePetRules.Candidates(data, main);

    protected override void ShowConfirm(Zarv_PetDetail main, Zarv_PetDetail food, Action gone) => FusePetConfirmManager.Controller.Open(main, food, gone);
}
