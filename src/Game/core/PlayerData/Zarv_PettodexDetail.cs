/*
 * Pairs a pet kind with its unlocked flag; an entry built from a kind starts locked.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

/// <summary>One saved pet-dex entry.</summary>
public sealed partial class Zarv_PettodexDetail
{
    public Zarv_IPetInfo.NameOfPet nameOfPet;
    public bool isUnlocked;

    public Zarv_PettodexDetail()
    {
    }

    public Zarv_PettodexDetail(Zarv_IPetInfo.NameOfPet nameOfPet) => this.nameOfPet = nameOfPet;
}
