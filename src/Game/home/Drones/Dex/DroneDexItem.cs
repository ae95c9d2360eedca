using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>One dex entry as the grid shows it: the entry, its kind's record, whether it was owned when the dex opened.</summary>
public sealed class DroneDexItem
{
    public Zarv_PettodexDetail pettodexItemDetail;
    public Zarv_IPetInfo? petInfo;
    public bool isOwn;
    public bool isSelected;

    public DroneDexItem(Zarv_PettodexDetail entry)
    {
        pettodexItemDetail = entry;
        petInfo = Zarv_GameInfomation.Current.GetPetInfo(entry.nameOfPet);
        isOwn = entry.isUnlocked;
    }

    /// <summary>The kind's number, three digits: the first kind is 001.</summary>
    public string Number => ((int)pettodexItemDetail.nameOfPet).ToString("D3");

    /// <summary>The kind's name, or for a kind never owned the same name with every letter, digit and underscore as "?".</summary>
    public string ShownName => isOwn ? petInfo?.myName ?? "" : Masked(petInfo?.myName ?? "");

    public static string Masked(string name)
    {
        var letters = name.ToCharArray();
        for (int i = 0; i < letters.Length; i++)
            if (char.IsLetterOrDigit(letters[i]) || letters[i] == '_') letters[i] = '?';
        return new string(letters);
    }
}
