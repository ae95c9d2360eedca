/*
 * Looks up pet-dex entries by kind and adds missing ones at login.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_PettodexData
{
    /// <summary>
    /// Returns the first match or null; an empty list is also logged, while an unknown kind in a
    /// filled list is not.
    /// </summary>
    public Zarv_PettodexDetail? GetPettodexItemDetail(Zarv_IPetInfo.NameOfPet nameOfPet)
    {
        if (listPettoDexDetail == null || listPettoDexDetail.Count == 0)
        {
            GameLog.MissingInfo(nameof(listPettoDexDetail));
            return null;
        }
        foreach (var entry in listPettoDexDetail)
            if (entry != null && entry.nameOfPet == nameOfPet) return entry;
        return null;
    }

    /// <summary>
    /// Appends without looking for an existing entry, so the caller has to check first, as
    /// CheckWhenLogin does.
    /// </summary>
    public void AddNewPetToPettodex(Zarv_IPetInfo.NameOfPet nameOfPet)
    {
        listPettoDexDetail ??= new List<Zarv_PettodexDetail>();
        listPettoDexDetail.Add(new Zarv_PettodexDetail(nameOfPet));
    }

    /// <summary>Adds a locked entry for every enabled pet kind that has none.</summary>
    public void CheckWhenLogin()
    {
        listPettoDexDetail ??= new List<Zarv_PettodexDetail>();
        var infos = Zarv_GameInfomation.Current.listPetInfo;
        if (infos == null) return;
        foreach (var info in infos)
        {
            // Skipping kinds already listed makes repeated logins harmless and keeps their
            // unlocked flags.
            if (info == null || !info.canEnable || listPettoDexDetail.Exists(e => e != null && e.nameOfPet == info.nameOfPet)) continue;
            AddNewPetToPettodex(info.nameOfPet);
        }
    }
}
