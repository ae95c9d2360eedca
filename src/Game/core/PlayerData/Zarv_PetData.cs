namespace LaneShooter.Game.Core.PlayerData;

/// <summary>The saved pets and the two equipped slots (each slot holds its own copy of the pet record).</summary>
public sealed partial class Zarv_PetData
{
    public const long petNotEquiped = -1;

    public List<Zarv_PetDetail>? listPetDetail;
    public Zarv_PetDetail? currentPetOnLeftDetail;
    public Zarv_PetDetail? currentPetOnRightDetail;
    public long currentIdCreated;
    public bool rightPetSlotIsUnlocked;

    public void InitData()
    {
        currentIdCreated = 0;
        listPetDetail = new List<Zarv_PetDetail>();
        currentPetOnLeftDetail = null;
        currentPetOnRightDetail = null;
        rightPetSlotIsUnlocked = false;
    }
}
