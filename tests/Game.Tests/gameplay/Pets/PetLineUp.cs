using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Gameplay.Pets;

/// <summary>Equips shipped pet kinds on the player's slots, with an ability and a level, as the hangar would.</summary>
internal static class PetLineUp
{
    public static Zarv_PetDetail Equip(DataManager data, bool left, Zarv_IPetInfo.NameOfPet kind, int level = 1,
        Zarv_IPetAbilityInfo.Type? ability = null, float value = 0f)
    {
        var pets = data.petData;
        pets.rightPetSlotIsUnlocked = true;
        var pet = pets.AddNewPet(kind);
        pet.bulletLevel = level;
        pet.abilityDetail = ability is { } a ? new Zarv_PetAbilityDetail(a) { value = value } : null;
        if (left) pets.EquipPetOnLeft(pet);
        else pets.EquipPetOnRight(pet);
        return pet;
    }
}
