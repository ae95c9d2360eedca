/*
 * Picks up one item per case by spawning it on the ship and running three frames, then checks that
 * each record of the pick-up agrees: the run's collection, its mission statistics, the player's
 * lifetime statistics and, for power-ups, the achievement counters. Each case builds its own
 * RunDriver because the set-up differs: one has to equip a ship before the flight, the other hands
 * in its own player data.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Items;
using LaneShooter.Game.Templates.Items;

namespace LaneShooter.Game.Tests.Gameplay.World.Items;

public sealed class ItemPickUpTests
{
    /// <summary>
    /// The same item is worth 5 on one ship and 10 on the other; the doubling applies to the gold
    /// and not to the jewel count, which rises by one on both.
    /// </summary>
    [Theory]
    [InlineData(Zarv_IShipInfo.Type.Ship00, 5)]
    [InlineData(Zarv_IShipInfo.Type.Ship03, 10)]
    public void A_sapphire_gives_its_gold_doubled_on_the_magpie_and_counts_one_jewel(Zarv_IShipInfo.Type type, int gold)
    {
        using var lane = new RunDriver();
        // Has to come before InFlight, so that the flight starts with the chosen ship.
        var data = FlownShip.Equip(type);
        lane.InFlight();
        int before = lane.Manager.collectionInfo.mineral;
        // The lifetime total is compared with its earlier value, whereas the mission count is
        // expected to be exactly 1.
        long jewels = data.gameStatisticData.totalJewelCollected;

        ItemManager.ins!.CreateRandomItem([new ItemTypeDrop(ItemTemplates.Get(lane.Host, ItemControler.ItemID.gold02), 1f)],
            lane.Ship.Transform.Position, isItemFromPet: false);
        lane.Run(3);

        Assert.Equal(before + gold, lane.Manager.collectionInfo.mineral);
        Assert.Equal(jewels + 1, data.gameStatisticData.totalJewelCollected);
        Assert.Equal(1, lane.Manager.collectionInfo.missionStatistic.coinCollected);
    }

    [Theory]
    [InlineData(ItemControler.ItemID.itemDoubleBullet)]
    [InlineData(ItemControler.ItemID.itemMagnet)]
    [InlineData(ItemControler.ItemID.itemDoubleScore)]
    [InlineData(ItemControler.ItemID.itemSpeedUp)]
    [InlineData(ItemControler.ItemID.itemSpeedUpHelicopter)]
    public void Each_power_up_starts_on_the_ship_and_counts_once_everywhere(ItemControler.ItemID id)
    {
        var data = new DataManager();
        using var lane = new RunDriver(data: data).InFlight();

        ItemManager.ins!.CreateRandomItem([new ItemTypeDrop(ItemTemplates.Get(lane.Host, id), 1f)], lane.Ship.Transform.Position, false);
        lane.Run(3);

        var ship = lane.Ship;
        var mission = lane.Manager.collectionInfo.missionStatistic;
        // Pairs the ship's running flag with the mission counter for each id. Both speed-ups raise
        // the same flag and differ only in their counter. The default arm stands for the
        // helicopter, so a new id in the cases above needs its own arm, or it would be checked
        // against the helicopter's counter.
        var (running, counted) = id switch
        {
            ItemControler.ItemID.itemDoubleBullet => (ship.isUsingDoubleBullet, mission.collectDoubleGun),
            ItemControler.ItemID.itemMagnet => (ship.isUsingMagnetItem, mission.collectMagnet),
            ItemControler.ItemID.itemDoubleScore => (ship.isUsingDoubleScore, mission.collectDoubleScore),
            ItemControler.ItemID.itemSpeedUp => (ship.isUsingSpeedUpItem, mission.collectBus),
            _ => (ship.isUsingSpeedUpItem, mission.collectHelicopter),
        };
        Assert.True(running);
        Assert.Equal(1, counted);
        // The player data is new for this case, so a single pick-up makes the lifetime total 1.
        Assert.Equal(1, data.gameStatisticData.totalPowerUpCollected);
        Assert.Equal(1, lane.Manager.GetValueCheckAchievementStatisticInGame().countPowerUpCollected);
    }
}
