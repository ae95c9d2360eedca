/*
 * Manages the owned pets and the two equipped slots, which refer to entries of listPetDetail.
 * AddNewPet hands out the ids by which GetPetDetail, RemovePet and BindSlotsToList recognise a
 * pet. Combining and fusing both consume the food pet through RemovePet, which also clears its
 * slots. After a load, BindSlotsToList must run before pets change, or a slot would go on showing
 * its old copy.
 */
namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_PetData
{
    /// <summary>
    /// Gives the pet the current id and then advances the counter, so the next pet gets a different
    /// one. The first pet of a name also unlocks its pettodex entry.
    /// </summary>
    public Zarv_PetDetail AddNewPet(GameInformation.Zarv_IPetInfo.NameOfPet petName)
    {
        listPetDetail ??= new List<Zarv_PetDetail>();
        var pet = new Zarv_PetDetail(petName, currentIdCreated);
        listPetDetail.Add(pet);
        var dex = DataManager.Instance?.pettodexData.GetPettodexItemDetail(petName);
        if (dex != null && !dex.isUnlocked) dex.Unlock();
        currentIdCreated += 1;
        return pet;
    }

    public Zarv_PetDetail? GetPetDetail(long id)
    {
        if (listPetDetail == null || listPetDetail.Count == 0)
        {
            GameLog.MissingInfo(nameof(listPetDetail));
            return null;
        }
        foreach (var pet in listPetDetail)
            if (pet != null && pet.id == id) return pet;
        return null;
    }

    /// <summary>
    /// An unknown id leaves the slot as it was.
    /// </summary>
    public void EquipPetOnLeft(long petId)
    {
        var pet = GetPetDetail(petId);
        if (pet != null) currentPetOnLeftDetail = pet;
    }

    /// <summary>
    /// Stores the given object without looking it up in the list, so pass the list's own entry if
    /// later changes should show.
    /// </summary>
    public void EquipPetOnLeft(Zarv_PetDetail petDetail) => currentPetOnLeftDetail = petDetail;

    public void UnEquipPetOnLeft() => currentPetOnLeftDetail = null;

    /// <summary>
    /// While the right slot is locked, equipping and unequipping do nothing.
    /// </summary>
    public void EquipPetOnRight(long petId)
    {
        if (!rightPetSlotIsUnlocked) return;
        var pet = GetPetDetail(petId);
        if (pet != null) currentPetOnRightDetail = pet;
    }

    public void EquipPetOnRight(Zarv_PetDetail petDetail)
    {
        if (rightPetSlotIsUnlocked) currentPetOnRightDetail = petDetail;
    }

    public void UnEquipPetOnRight()
    {
        if (rightPetSlotIsUnlocked) currentPetOnRightDetail = null;
    }

    /// <summary>Empties every slot holding a pet with the same id, then removes the pet.</summary>
    public void RemovePet(Zarv_PetDetail petDetail)
    {
        if (petDetail == null || listPetDetail == null || listPetDetail.Count == 0) return;
        // Compared by id, not by reference, because a slot may hold a separate copy of the pet.
        if (currentPetOnLeftDetail != null && currentPetOnLeftDetail.id == petDetail.id) currentPetOnLeftDetail = null;
        if (currentPetOnRightDetail != null && currentPetOnRightDetail.id == petDetail.id) currentPetOnRightDetail = null;
        int index = listPetDetail.FindIndex(p => p != null && p.id == petDetail.id);
        if (index >= 0) listPetDetail.RemoveAt(index);
    }

    /// <summary>
    /// Only consumes the food pet; the main pet is not changed here.
    /// </summary>
    public void CombinePet(Zarv_PetDetail mainPetDetail, Zarv_PetDetail foodPetDetail) => RemovePet(foodPetDetail);

    /// <summary>
    /// Unlike CombinePet, also upgrades the main pet's bullet.
    /// </summary>
    public void FusePet(Zarv_PetDetail mainPetDetail, Zarv_PetDetail foodPetDetail)
    {
        RemovePet(foodPetDetail);
        mainPetDetail?.UpgradeBullet();
    }

    /// <summary>
    /// Points each equipped slot back at the list entry with its id, so changes to the pet reach the slot (the file holds
    /// separate copies). A slot whose pet is not in the list keeps its own copy. Loading and restoring call it.
    /// </summary>
    public void BindSlotsToList()
    {
        currentPetOnLeftDetail = Bound(currentPetOnLeftDetail);
        currentPetOnRightDetail = Bound(currentPetOnRightDetail);
    }

    private Zarv_PetDetail? Bound(Zarv_PetDetail? slot)
    {
        if (slot == null || listPetDetail == null) return slot;
        foreach (var pet in listPetDetail)
            if (pet != null && pet.id == slot.id) return pet;
        return slot;
    }
}
