using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Drones.Fuse;

/// <summary>
/// When a drone may be fused and with what: levels 10 to 19 only, never at its kind's highest level, and fed with a
/// free drone of exactly its level, of any kind.
/// </summary>
public static class FusePetRules
{
    public const int FromLevel = 10, ToLevel = 19;

    public static bool CanFuse(Zarv_PetDetail pet) => pet.bulletLevel is >= FromLevel and <= ToLevel && !pet.isMaxBulletLevel;

    public static List<Zarv_PetDetail> Candidates(Zarv_PetData data, Zarv_PetDetail main)
    {
        var found = new List<Zarv_PetDetail>();
        if (data.listPetDetail is null || !CanFuse(main)) return found;
        foreach (var pet in data.listPetDetail)
            if (pet is not null && pet.id != main.id && pet.bulletLevel is >= FromLevel and <= ToLevel && pet.bulletLevel == main.bulletLevel
                && !DronePanelController.IsEquipped(data, pet))
                found.Add(pet);
        return found;
    }
}
