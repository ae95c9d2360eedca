/*
 * Turns a pick-up into its reward and then takes the item off the lane. CheckMyCollider calls
 * XuLyAnItem when the item's box meets the box of a living ship. Apply then tries the power-up
 * ids, next gold, treasure and the two upgrades, and leaves what remains to ApplyGun. The gameplay
 * manager and the saved data may each be absent: their counters are then skipped, while the calls
 * on the ship still run. An id that no branch accepts gives nothing, yet the item is still
 * removed.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Records;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.World.Items;

// What a picked item does: the ship's operation, the run's loot and counters, a sound and the collect effect.
public sealed partial class ItemControler
{
    /// <summary>
    /// Does nothing while canBeCollected is false, which lasts from Install until the item's first
    /// Update on a frame after Run.
    /// </summary>
    public void XuLyAnItem(PcPlayerControler _pcPlayerController)
    {
        if (!SceneObject.ActiveSelf || !canBeCollected) return;
        HideAuraAndLabel();
        if (effectCollected is not null) GamePlaySeams.Current.Effects.CreateEffect(effectCollected, Transform.Position, null, 0f, System.Numerics.Vector3.Zero);
        Apply(_pcPlayerController);
        // Comes last because it hands the item back to its pool, and Apply still reads id and
        // goldBonus. The aura and label are already gone, so its own clean-up finds nothing left.
        DestroyItem();
    }

    private void Apply(PcPlayerControler ship)
    {
        var manager = GamePlayManager.ins;
        // Power-ups end here even without a manager, so they never reach the gun arithmetic.
        if (ApplyPowerUp(ship, manager)) return;
        switch (id)
        {
            case ItemID.gold00:
            case ItemID.gold01:
            case ItemID.gold02:
            case ItemID.gold03:
                CollectGold(ship, manager);
                return;
            case ItemID.itemTreasure:
                AudioManager.PlaySound("collectTreasureItem", 1f);
                manager?.collectionInfo.AddTreasure(1);
                return;
            case ItemID.itemLevelUp: Sound(); ship.OnCollectLevelUpItem(); return;
            case ItemID.itemFireRateUp: Sound(); ship.OnCollectFireRateUpItem(); return;
        }
        ApplyGun(ship);
    }

    private void CollectGold(PcPlayerControler ship, GamePlayManager? manager)
    {
        bool jewel = id != ItemID.gold00;
        if (manager is not null) AudioManager.PlaySound(jewel ? "collectGem" : "collectCoint", 1f);
        ship.OnCollectedGold();
        if (manager is not null)
        {
            var collection = manager.collectionInfo;
            // A Ship03 ship doubles the amount: a goldBonus of 5 adds 10. The pick-up count below
            // still rises by one, for coins and jewels alike.
            collection.AddGold(ship.shipDetail?.shipType == Zarv_IShipInfo.Type.Ship03 ? goldBonus * 2L : goldBonus);
            collection.missionStatistic.coinCollected += 1;
        }
        // Only gold01 to gold03 go on to the jewel totals. The saved ones need no manager, the
        // run's counter does.
        if (!jewel) return;
        if (DataManager.Instance is { } data)
        {
            data.gameStatisticData.totalJewelCollected += 1;
            data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.CollectJewels, 1f);
        }
        if (manager is not null) manager.GetValueCheckAchievementStatisticInGame().countJewelCollected += 1;
    }

    private bool ApplyPowerUp(PcPlayerControler ship, GamePlayManager? manager)
    {
        // This list must match the cases below: an id added here without its own case would fall
        // to the default and count as a helicopter.
        if (id is not (ItemID.itemSpeedUp or ItemID.itemDoubleBullet or ItemID.itemMagnet or ItemID.itemDoubleScore or ItemID.itemSpeedUpHelicopter))
            return false;
        var run = PowerUp(id == ItemID.itemDoubleScore ? "collectDoubleScore" : "collectPowerUp", manager);
        switch (id)
        {
            case ItemID.itemSpeedUp:
                if (run is not null) run.collectBus += 1;
                ship.UseSpeedUpBus();
                break;
            case ItemID.itemDoubleBullet:
                if (run is not null) run.collectDoubleGun += 1;
                ship.UsingDoubleBulletItem();
                break;
            case ItemID.itemMagnet:
                if (run is not null) run.collectMagnet += 1;
                ship.UsingMagnetItem();
                break;
            case ItemID.itemDoubleScore:
                if (run is not null) run.collectDoubleScore += 1;
                ship.UsingDoubleScore();
                break;
            default:
                if (run is not null) run.collectHelicopter += 1;
                ship.UseSpeedUpHelicopter();
                break;
        }
        return true;
    }

    // The counters every power-up shares; the mission counter of its own kind is the caller's, on the record returned.
    private static MissionStatistic? PowerUp(string sound, GamePlayManager? manager)
    {
        AudioManager.PlaySound(sound, 1f);
        if (DataManager.Instance is { } data)
        {
            data.gameStatisticData.totalPowerUpCollected += 1;
            data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.CollectPowerUp, 1f);
        }
        // The saved totals above are already raised; null tells the caller to skip its mission
        // counter but still use the power-up.
        if (manager is null) return null;
        manager.GetValueCheckAchievementStatisticInGame().countPowerUpCollected += 1;
        return manager.collectionInfo.missionStatistic;
    }

    private static void Sound() => AudioManager.PlaySound("collectPowerUp", 1f);

    // Gun ids come in four blocks of fifty, one per rarity, each in the order laser, spread, triple, pistol.
    private void ApplyGun(PcPlayerControler ship)
    {
        int value = (int)id;
        // The first block starts at itemLaserGun (11), not at zero, so its slot is an offset from
        // there. Id 12 gives block 0, slot 1, a spread gun; id 102 gives block 2, slot 2, an epic
        // triple. Id 200 gives block 4 and is refused without a sound.
        int block = value < 50 ? 0 : value / 50;
        int slot = value < 50 ? value - (int)ItemID.itemLaserGun : value % 50;
        if (block > 3 || slot is < 0 or > 3 || (block == 0 && value > (int)ItemID.itemPistolGun)) return;
        Sound();
        // The cast needs GunRarity's values to follow the order of the id blocks, from 0 to 3.
        var rarity = (GunRarity)block;
        switch (slot)
        {
            case 0: ship.OnCollectLaserGun(rarity); break;
            case 1: ship.OnCollectSpreadGun(rarity); break;
            case 2: ship.OnCollectTripleGun(rarity); break;
            default: ship.OnCollectPistolGun(rarity); break;
        }
    }
}
