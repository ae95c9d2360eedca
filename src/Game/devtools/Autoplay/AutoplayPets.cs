using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>The scripted player flies with two pets: a player with none gets the two particle-gun kinds before the first run.</summary>
public static class AutoplayPets
{
    public static readonly Zarv_IPetInfo.NameOfPet Left = Zarv_IPetInfo.NameOfPet.pet003;
    public static readonly Zarv_IPetInfo.NameOfPet Right = Zarv_IPetInfo.NameOfPet.pet007;

    public static void EquipIfNone(DataManager? data)
    {
        if (data is null) return;
        var pets = data.petData;
        if (pets.currentPetOnLeftDetail is not null || pets.currentPetOnRightDetail is not null) return;
        if (Zarv_GameInfomation.Current.GetPetInfo(Left) is null || Zarv_GameInfomation.Current.GetPetInfo(Right) is null) return;
        pets.rightPetSlotIsUnlocked = true;
        pets.EquipPetOnLeft(pets.AddNewPet(Left));
        pets.EquipPetOnRight(pets.AddNewPet(Right));
    }
}
