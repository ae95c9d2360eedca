using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Drones.Combine;

/// <summary>Which owned drones can be fed to a main drone: others of its kind that sit in neither slot.</summary>
public static class CombinePetRules
{
    public static List<Zarv_PetDetail> Candidates(Zarv_PetData data, Zarv_PetDetail main)
    {
        var found = new List<Zarv_PetDetail>();
        if (data.listPetDetail is null) return found;
        foreach (var pet in data.listPetDetail)
            if (pet is not null && pet.id != main.id && pet.nameOfPet == main.nameOfPet && !DronePanelController.IsEquipped(data, pet))
                found.Add(pet);
        return found;
    }
}
