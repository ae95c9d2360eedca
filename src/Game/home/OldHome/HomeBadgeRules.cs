using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.OldHome;

/// <summary>When the home panel's ability, drone and ship buttons carry a red dot.</summary>
public static class HomeBadgeRules
{
    public static bool CanUpgradeAbility(DataManager data)
    {
        var abilities = data.shipData.currentShipDetail?.listAbilitiesDetail;
        if (abilities is null) return false;
        foreach (var ability in abilities)
        {
            if (ability is null || ability.isMaxLevel) continue;
            var prices = ability.myInfo?.upgradePrices;
            if (prices is not null && ability.level >= 0 && ability.level < prices.Count && prices[ability.level]?.IsEnoughCash() == true) return true;
        }
        return false;
    }

    public static bool CanBuyEgg(DataManager data)
    {
        var info = Zarv_GameInfomation.Current;
        return info.normalPetEggInfo?.priceInfo?.IsEnoughCash() == true || info.specialPetEggInfo?.priceInfo?.IsEnoughCash() == true;
    }

    // The ship's unlock price is compared with the diamonds, as the button always has.
    public static bool CanUnlockShip(DataManager data)
    {
        var ships = data.shipData.listShipDetail;
        if (ships is null) return false;
        foreach (var ship in ships)
            if (ship is { isUnLocked: false, myInfo: { } info } && info.unlockPriceInfo <= data.diamond) return true;
        return false;
    }
}
