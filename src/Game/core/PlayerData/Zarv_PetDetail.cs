/*
 * Holds the saved state of one pet and finds its designer record from the pet's kind.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved pet: kind, id, cumulative experience, bullet level and element, ability.</summary>
public sealed partial class Zarv_PetDetail
{
    public Zarv_IPetInfo.NameOfPet nameOfPet;
    [NotSaved] private Zarv_IPetInfo? _myInfo;
    public long id;
    public long exp;
    public int bulletLevel;
    public Zarv_IBulletElementInfo.Type bulletElement;
    public Zarv_PetAbilityDetail? abilityDetail;

    public Zarv_PetDetail()
    {
    }

    public Zarv_PetDetail(Zarv_IPetInfo.NameOfPet nameOfPet, long id)
    {
        this.nameOfPet = nameOfPet;
        this.id = id;
        bulletLevel = 1;
        // Reads myInfo, which looks up by nameOfPet, so the kind has to be assigned first.
        bulletElement = myInfo?.defaultBulletElement ?? Zarv_IBulletElementInfo.Type.neutral;
    }

    /// <summary>
    /// Keeps the first record found; a null result is not kept, so the next read looks again.
    /// </summary>
    public Zarv_IPetInfo? myInfo => _myInfo ??= Zarv_GameInfomation.Current.GetPetInfo(nameOfPet);
}
