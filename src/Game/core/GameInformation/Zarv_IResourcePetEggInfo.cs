namespace LaneShooter.Game.Core.GameInformation;

/// <summary>A pet egg: its price and the weighted pool of pets it hatches.</summary>
public sealed class Zarv_IResourcePetEggInfo
{
    public PriceInfo? priceInfo;
    public List<NameOfPetCanCreate>? poolPetCanCreate;

    public Zarv_IPetInfo.NameOfPet GetRandomNameOfPet()
    {
        if (poolPetCanCreate == null || poolPetCanCreate.Count == 0)
        {
            GameLog.MissingInfo(nameof(poolPetCanCreate));
            return 0;
        }
        return poolPetCanCreate[WeightedPick.Index(poolPetCanCreate, static p => p.weight)].nameOfPet;
    }
}
