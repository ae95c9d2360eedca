/*
 * Raises a pet's bullet level up to its designer cap, carries a new record level into the player's
 * statistics, and swaps the pet's ability.
 */
using LaneShooter.Game.Core.GameInformation;

namespace LaneShooter.Game.Core.PlayerData;

public sealed partial class Zarv_PetDetail
{
    /// <summary>
    /// Without a designer record the cap reads as 0, so a pet at level 1 counts as maxed and
    /// UpgradeBullet refuses it.
    /// </summary>
    public bool isMaxBulletLevel => bulletLevel >= (myInfo?.maxBulletLevel ?? 0);

    public void UpgradeBullet()
    {
        if (isMaxBulletLevel)
        {
            GameLog.Error("Max lv rồi mà còn up cái gì!");
            return;
        }
        bulletLevel += 1;
        var stats = DataManager.Instance?.gameStatisticData;
        if (stats != null && stats.highestLevelOfPet < bulletLevel) stats.highestLevelOfPet = bulletLevel;
    }

    public void SetNewAbility(Zarv_IPetAbilityInfo.Type petAbilityType) => abilityDetail = new Zarv_PetAbilityDetail(petAbilityType);

    public void SetNewAbility(Zarv_PetAbilityDetail newPetAbility) => abilityDetail = newPetAbility;
}
