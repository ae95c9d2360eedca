using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones;

namespace LaneShooter.Game.Devtools.Scenes.DroneHangarCheck;

/// <summary>
/// Gives a player without drones two to look at, one in the left slot, once the player data is up (a developer
/// scene is built before start-up reads the save), and shows the hangar again.
/// </summary>
public sealed class SampleDrones : Behaviour
{
    public DronePanelController? hangar;

    protected override void Update()
    {
        if (DataManager.Instance is not { } data) return;
        Enabled = false;
        var pets = data.petData;
        if (pets.listPetDetail is { Count: > 0 }) return;
        var left = pets.AddNewPet(Zarv_IPetInfo.NameOfPet.pet000);
        pets.AddNewPet(Zarv_IPetInfo.NameOfPet.pet004);
        pets.EquipPetOnLeft(left);
        hangar?.PanelWillAppear();
    }
}
