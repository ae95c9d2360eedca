/*
 * Unlocks a pet-dex entry once and counts it in the statistics; a repeated call leaves the count
 * unchanged.
 */
namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_PettodexDetail
{
    public void Unlock()
    {
        if (isUnlocked)
        {
            GameLog.Error(nameOfPet + " đã unlock rồi");
            return;
        }
        isUnlocked = true;
        var stats = DataManager.Instance?.gameStatisticData;
        if (stats != null) stats.numberOfPetUnlocked += 1;
    }
}
