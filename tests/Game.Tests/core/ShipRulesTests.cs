/*
 * Exercises the rules for unlocking, upgrading and selecting ships on the static player data. The
 * constructor installs a small set of ship tables as the current game information and only then
 * calls DataManager.Init, so that the new player starts from those tables. Tests set stars, cards,
 * level or gold directly, call a rule and read the result back from the ship, the statistics or
 * the error log. The rules look the tables up when called, so a table changed in the middle of a
 * test takes effect at once. UseShippedContent swaps in the shipped tables for the tests that need
 * them.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Tests.Core;

public sealed class ShipRulesTests : IDisposable
{
    private readonly TestHost _f = new();
    /// <summary>
    /// The same object as the current game information, so edits to it reach the rules. After
    /// UseShippedContent that link is gone, and a test must edit the object returned there.
    /// </summary>
    private readonly Zarv_GameInfomation _info;

    public ShipRulesTests()
    {
        _info = new Zarv_GameInfomation
        {
            listShipInfo = new() { Ship(Zarv_IShipInfo.Type.Ship00, 1), Ship(Zarv_IShipInfo.Type.Ship01, 2), Ship(Zarv_IShipInfo.Type.Ship02, 3) },
            listShipAbilitiesInfo = new()
            {
                new Zarv_IShipAbilityInfo { shipAbilityType = Zarv_IShipAbilityInfo.Type.magnetBooster, maxLevel = 3 },
                new Zarv_IShipAbilityInfo { shipAbilityType = Zarv_IShipAbilityInfo.Type.slowBooster, maxLevel = 3 },
            },
            listSkillInfo = new()
            {
                new SkillInfo { skillType = SkillType.Sharpshooter, skillName = "Sharpshooter", arrayStatPerLevel = new[] { 5f, 8f } },
                new SkillInfo { skillType = SkillType.Alchemy, skillName = "Alchemy", arrayStatPerLevel = new[] { 10f } },
            },
        };
        // Must come before Init, which sets up the player against whatever information is current.
        Zarv_GameInfomation.Current = _info;
        DataManager.Init();
    }

    /// <summary>
    /// Looked up on each use, because a forgotten and reloaded player is a new object; a reference
    /// taken before a restart would still point at the old one.
    /// </summary>
    private static DataManager Data => DataManager.Instance!;

    public void Dispose() => _f.Dispose();

    // Some cases hold the shipped ship tables, not the small ones above: a fresh player on the shipped content.
    private Zarv_GameInfomation UseShippedContent()
    {
        var info = GameInformationSet.Shipped.gameInfo;
        Zarv_GameInfomation.Current = info;
        // The constructor has already made a player on the small tables, so that one is dropped
        // before Init makes another on the shipped ones.
        TestHost.ForgetPlayerData();
        DataManager.Init();
        return info;
    }

    /// <summary>
    /// Builds a ship with round tables. Unlocking costs the card entries up to the initial stars
    /// added together, so 2 stars cost 10 + 20 = 30. The next star costs the entry whose index is
    /// the current star count, so 40 at 2 stars. The level cap is ten times the stars, and each
    /// level costs 100 gold.
    /// </summary>
    private static Zarv_IShipInfo Ship(Zarv_IShipInfo.Type type, int initialStar) => new()
    {
        shipType = type,
        canEnable = true,
        initialStar = initialStar,
        baseAttackPower = 10f,
        baseAttackSpeed = 4f,
        maxBulletLevel = 50,
        arrayCardsRequiredPerStarLevel = new[] { 10, 20, 40, 80, 160 },
        arrayLevelCapPerStarLevel = new[] { 10, 20, 30, 40, 50 },
        upgradePriceInfos = Enumerable.Repeat(100, 50).ToList(),
        arrayAttackMultiplierPerLevel = new[] { 0f, 0.5f, 1f },
        arrayAttackSpeedMultiplierPerLevel = new[] { 0f, 0.1f, 0.2f },
        arraySkillType = new[] { SkillType.Sharpshooter, SkillType.Alchemy },
        listAbilityLevelDetails = new()
        {
            new Zarv_ShipAbilityLevelDetail { shipAbilityType = Zarv_IShipAbilityInfo.Type.magnetBooster, baseValue = 2f, additionalValue = 0.5f },
        },
    };

    [Fact]
    public void A_fresh_collection_holds_every_enabled_ship_in_order_with_the_first_unlocked_and_selected()
    {
        // The disabled ship goes in the middle, so the ids 0, 1, 2 must count places in the
        // player's collection and not in the tables.
        _info.listShipInfo!.Insert(1, new Zarv_IShipInfo { shipType = Zarv_IShipInfo.Type.Ship05, canEnable = false });

        var ships = Data.shipData.listShipDetail!;

        Assert.Equal(new[] { Zarv_IShipInfo.Type.Ship00, Zarv_IShipInfo.Type.Ship01, Zarv_IShipInfo.Type.Ship02 }, ships.Select(s => s.shipType));
        Assert.Equal(new[] { 0, 1, 2 }, ships.Select(s => s.id));
        Assert.Equal(new[] { 1, 2, 3 }, ships.Select(s => s.starLevel));
        Assert.All(ships, s => Assert.Equal(1, s.bulletLevel));
        Assert.Equal(new[] { true, false, false }, ships.Select(s => s.isUnLocked));
        Assert.Same(ships[0], Data.shipData.currentShipDetail);
        // Distinct keeps the order of first appearance, so this says that the first skill is
        // locked and that some later one on these two ships is unlocked.
        Assert.Equal(new[] { false, true }, ships[0].listSkillDetails.Concat(ships[1].listSkillDetails).Select(s => s.isUnLocked).Distinct());
        // Abilities are not filled in at creation; the login check adds them.
        Assert.Null(ships[0].listAbilitiesDetail);
    }

    /// <summary>Stars, unlocked, cards, level and gold of Ship01, and what each test then says.</summary>
    [Theory]
    [InlineData(2, false, 29, 1, 0, false, false, false)]
    [InlineData(2, false, 30, 1, 0, true, false, false)]
    [InlineData(2, true, 39, 1, 100, false, false, true)]
    [InlineData(2, true, 40, 1, 99, false, true, false)]
    [InlineData(3, true, 0, 30, 1000, false, false, false)]
    [InlineData(4, true, 159, 30, 1000, false, false, true)]
    [InlineData(4, true, 160, 40, 1000, false, true, false)]
    [InlineData(5, true, 10_000, 49, 100, false, false, true)]
    [InlineData(5, true, 10_000, 50, 1000, false, false, false)]
    public void Unlock_star_up_and_level_up_tests_follow_the_ship_tables(int stars, bool unlocked, int cards, int level, int gold, bool canUnlock, bool canStarUp, bool canLevelUp)
    {
        // Unlocking needs 30 cards, so 29 fail. At 2 stars the next one needs 40, so 39 fail, and
        // 99 gold fall short of a level. At 3 stars the cap is 30, so a ship at level 30 stays
        // there whatever its gold. At 5 stars there is no further star, even with 10,000 cards,
        // and level 50 is the end.
        var ship = Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship01)!;
        (ship.starLevel, ship.isUnLocked, ship.quantityOfCard, ship.bulletLevel) = (stars, unlocked, cards, level);
        Data.mineral = gold;

        Assert.Equal((canUnlock, canStarUp, canLevelUp), (ship.CanUnlock(), ship.CanStarUp(), ship.CanLevelUp()));

        // Disabling the ship in the tables turns all three answers to false for the very same ship
        // object.
        _info.listShipInfo![1].canEnable = false;
        Assert.Equal((false, false, false), (ship.CanUnlock(), ship.CanStarUp(), ship.CanLevelUp()));
    }

    /// <summary>
    /// With 4 stars, unlocking takes 10 + 20 + 40 + 80 = 150 and the fifth star 160, which leaves
    /// 690 of the 1000 cards.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 40)]
    [InlineData(4, 150, 160)]
    [InlineData(1, 10, 20)]
    public void Unlock_costs_the_cards_of_the_initial_stars_and_a_star_costs_the_cards_of_the_current_one(int stars, int unlockCost, int starCost)
    {
        var ship = new Zarv_ShipDetail(Zarv_IShipInfo.Type.Ship00, 7) { starLevel = stars, quantityOfCard = 1000 };
        // myInfo is the shared table entry of this ship type, so this changes the table and not
        // just this one ship.
        ship.myInfo!.initialStar = stars;

        ship.Unlock();
        Assert.Equal((true, 1000 - unlockCost), (ship.isUnLocked, ship.quantityOfCard));
        ship.StarUp();

        Assert.Equal((stars + 1, 1000 - unlockCost - starCost), (ship.starLevel, ship.quantityOfCard));
        // Asked again after the star was gained, the unlock cost is unchanged: it follows the
        // initial stars and not the current ones.
        Assert.Equal(unlockCost, ship.GetCardRequiredToUnlock());
    }

    [Fact]
    public void Unlock_star_up_and_level_up_follow_the_shipped_ship_tables()
    {
        UseShippedContent();
        var ship = Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship02)!;
        Assert.Equal(2, ship.starLevel);
        Assert.Equal(30, ship.GetCardRequiredToUnlock());
        Assert.Equal(40, ship.GetCardRequiredToStarUp(2));
        Assert.False(ship.CanLevelUp());

        // CardPC3 adds to the cards of Ship02. The 70 cover exactly 30 for the unlock and 40 for
        // the star, which is why none remain below.
        Data.AddItem(Zarv_IItemInfo.NameOfItem.CardPC3, 70);
        ship.Unlock();
        ship.StarUp();
        Assert.Equal((true, 3, 0), (ship.isUnLocked, ship.starLevel, ship.quantityOfCard));

        Data.mineral = 100_000_000;
        while (ship.CanLevelUp()) ship.LevelUp();
        // In the shipped tables 3 stars allow level 60, which is a cap for these stars but not the
        // maximum level of the ship.
        Assert.Equal(60, ship.bulletLevel);
        Assert.True(ship.IsReachedLevelCap());
        Assert.False(ship.IsReachedMaximumLevel());
        // The climb went past 50 and on to 60, yet counts once.
        Assert.Equal(1, Data.gameStatisticData.totalShipGetLevelBullet50);
        Assert.Equal(60, Data.gameStatisticData.highestLevelOfShip);

        // Five stars are the most a ship can have, so no number of cards makes another one
        // possible.
        ship.starLevel = 5;
        ship.quantityOfCard = 10_000;
        Assert.False(ship.CanStarUp());
    }

    [Fact]
    public void Level_up_cost_drops_its_fraction_and_attack_stats_clamp_into_the_tables()
    {
        UseShippedContent();
        var ship = Data.shipData.currentShipDetail!;
        // A ship at level 1 pays the entry at index 1, so 150 gold less 99 leaves the 51 expected
        // below.
        ship.myInfo!.upgradePriceInfos![1] = 99;
        Data.mineral = 150;

        ship.LevelUp();

        Assert.Equal(51, Data.mineral);
        var table = ship.myInfo.arrayAttackMultiplierPerLevel!;
        // The table holds a bonus on top of 1, so an entry of 0.5 means one and a half times the
        // base. Level 0 reads the first entry and level 10,000 the last, with no index error.
        Assert.Equal(ship.baseAttackPower * (1 + table[0]), ship.GetAttackPowerPerLevel(0));
        Assert.Equal(ship.baseAttackPower * (1 + table[^1]), ship.GetAttackPowerPerLevel(10_000));
        // With the flag and the multiplier set, power is halved and speed doubled, so their
        // product stays the same.
        Data.didLoadbulletSpeedMultiplierFromFirebase = true;
        Data.bulletSpeedMultiplier = 2f;
        Assert.Equal(ship.myInfo.baseAttackPower / 2f, ship.baseAttackPower);
        Assert.Equal(ship.myInfo.baseAttackSpeed * 2f, ship.baseAttackSpeed);
    }

    [Fact]
    public void Level_ups_stop_at_the_cap_of_the_stars_and_only_the_fiftieth_level_counts_once()
    {
        var ship = Data.shipData.currentShipDetail!;
        ship.starLevel = 3;
        Data.mineral = 1_000_000;
        while (ship.CanLevelUp()) ship.LevelUp();

        Assert.Equal(30, ship.bulletLevel);
        // Going from level 1 to 30 takes 29 steps of 100 gold each.
        Assert.Equal(1_000_000 - 29 * 100, Data.mineral);
        Assert.True(ship.IsReachedLevelCap());
        Assert.False(ship.IsReachedMaximumLevel());

        // More stars lift the cap from 30 to 50, so the same loop can go on.
        ship.starLevel = 5;
        while (ship.CanLevelUp()) ship.LevelUp();
        var stats = Data.gameStatisticData;
        Assert.Equal((50, 50, 1L), (ship.bulletLevel, stats.highestLevelOfShip, stats.totalShipGetLevelBullet50));
        Assert.True(ship.IsReachedMaximumLevel() && ship.IsReachedMaximumStar() && ship.isMaxBulletLevel);

        var other = Data.shipData.listShipDetail![1];
        other.isUnLocked = true;
        // This ship only reaches level 2, and the statistic must keep the best level over all
        // ships, not take the latest.
        other.LevelUp();
        Assert.Equal(50, stats.highestLevelOfShip);
    }

    [Fact]
    public void An_action_whose_test_fails_changes_nothing()
    {
        // This ship is locked and holds 5 of the 30 cards it needs. The gold would pay for a
        // level, so it is the lock that stops LevelUp. Each action makes its own check and does
        // nothing when that fails.
        var ship = Data.shipData.listShipDetail![1];
        ship.quantityOfCard = 5;
        Data.mineral = 1000;

        ship.Unlock();
        ship.StarUp();
        ship.LevelUp();

        Assert.Equal((false, 2, 5, 1, 1000), (ship.isUnLocked, ship.starLevel, ship.quantityOfCard, ship.bulletLevel, Data.mineral));
    }

    [Fact]
    public void The_login_check_gives_each_ship_its_abilities_once_and_binds_its_skills()
    {
        var ships = Data.shipData;
        ships.CheckWhenLogin();
        var first = ships.listShipDetail![0];
        // Raised by hand, so that a second check which rebuilt the abilities would show up as a
        // level back at 0.
        first.listAbilitiesDetail![0].level = 2;
        // An ability added to the tables after the player's first login; the next check must
        // append it at level 0 and leave the others alone.
        _info.listShipInfo![0].listAbilityLevelDetails!.Add(
            new Zarv_ShipAbilityLevelDetail { shipAbilityType = Zarv_IShipAbilityInfo.Type.slowBooster, baseValue = 1f, additionalValue = 1f });

        ships.CheckWhenLogin();

        Assert.Equal(new[] { (Zarv_IShipAbilityInfo.Type.magnetBooster, 2), (Zarv_IShipAbilityInfo.Type.slowBooster, 0) },
            first.listAbilitiesDetail.Select(a => (a.abilityType, a.level)));
        var magnet = first.GetAbilityDetail(Zarv_IShipAbilityInfo.Type.magnetBooster)!;
        // Base 2 plus three levels of 0.5 makes 3.5. The ship's own level is 2 of 3, so it is not
        // yet at the maximum.
        Assert.Equal(3.5f, magnet.GetValueAtLevel(3));
        Assert.False(magnet.isMaxLevel);
        // The new ability was added to the first ship's table only, so the second ship keeps its
        // single one.
        Assert.Single(ships.listShipDetail[1].listAbilitiesDetail!);
        Assert.Equal("Sharpshooter", first.listSkillDetails[0].skillName);
        Assert.Equal(8f, first.listSkillDetails[0].GetMainStatAtLevel(2));
        // Level 2 reads index 1 of the stats. Level 3 lies past the end and gives 0, unlike the
        // attack tables, which hold on to their last entry.
        Assert.Equal(0f, first.listSkillDetails[0].GetMainStatAtLevel(3));
    }

    [Fact]
    public void A_ship_removed_from_the_designer_data_keeps_its_entry_and_never_throws()
    {
        Data.shipData.listShipDetail![2].isUnLocked = true;
        Data.shipData.EquipShip(Data.shipData.listShipDetail[2]);
        DataManager.Save();
        TestHost.ForgetPlayerData();
        // Removed after the save and before the reload, so the saved entry comes back without a
        // table behind it.
        _info.listShipInfo!.RemoveAt(2);
        DataManager.Init();
        var ships = Data.shipData;

        ships.CheckWhenLogin();
        // Run twice to show that a repeated check neither throws nor adds entries.
        ships.CheckWhenLogin();

        Assert.Equal(3, ships.listShipDetail.Count);
        Assert.Null(ships.listShipDetail[2].myInfo);
        // The selected ship no longer has a table, so the selection falls back to the first.
        Assert.Equal(0, ships.selectedShip);
        Assert.False(ships.listShipDetail[2].CanLevelUp());
        Assert.False(ships.CanUpgradeAnyShip());
    }

    [Fact]
    public void A_shipped_ship_disabled_later_keeps_its_entry_and_gives_up_the_selection()
    {
        var info = UseShippedContent();
        var ships = Data.shipData;
        ships.listShipDetail![1].isUnLocked = true;
        ships.EquipShip(ships.listShipDetail[1]);
        Assert.Equal(1, ships.selectedShip);

        int held = ships.listShipDetail.Count;
        info.listShipInfo![1].canEnable = false;
        // Enabling a ship the player does not have yet makes the login check add it.
        info.GetShipInfo(Zarv_IShipInfo.Type.Ship05)!.canEnable = true;
        ships.CheckWhenLogin();

        Assert.Equal(0, ships.selectedShip);
        Assert.Equal(held + 1, ships.listShipDetail.Count);
        // The new ship goes to the end and takes its index as id, so the places and ids of the
        // ships already held do not move.
        Assert.Equal((Zarv_IShipInfo.Type.Ship05, held), (ships.listShipDetail[^1].shipType, ships.listShipDetail[^1].id));
        // Ship 2 is still locked, so equipping it is refused with a logged message.
        ships.EquipShip(ships.listShipDetail[2]);
        Assert.Contains("Ship chưa unlock!", _f.Host.Log.Errors);
    }

    /// <summary>
    /// The list has three ships, so 3 is the first index past its end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(99)]
    public void A_selection_outside_the_list_reads_as_the_first_ship_and_the_login_check_mends_it(int selected)
    {
        var ships = Data.shipData;
        ships.selectedShip = selected;

        // Reading falls back to the first ship without an index error; it is the login check that
        // puts the stored number right.
        Assert.Same(ships.listShipDetail![0], ships.currentShipDetail);
        ships.CheckWhenLogin();
        Assert.Equal(0, ships.selectedShip);
    }

    [Fact]
    public void Equipping_a_ship_outside_the_list_or_still_locked_is_refused()
    {
        var ships = Data.shipData;

        // A fresh object of a listed ship's type is still refused, so being in the list is a
        // matter of the object itself and not of its type.
        ships.EquipShip(new Zarv_ShipDetail(Zarv_IShipInfo.Type.Ship01, 1));
        ships.EquipShip(null!);
        ships.EquipShip(ships.listShipDetail![1]);

        Assert.Equal(0, ships.selectedShip);
        // The whole log is compared in order, so any other error would fail the test. Null gets
        // the same message as an unlisted ship.
        Assert.Equal(new[] { "Ship chưa có trong list Ship detail!", "Ship chưa có trong list Ship detail!", "Ship chưa unlock!" }, _f.Host.Log.Errors);
    }

    [Fact]
    public void The_upgrade_badge_shows_while_any_enabled_ship_can_grow()
    {
        var ships = Data.shipData;
        Assert.False(ships.CanUpgradeAnyShip());

        // This ship starts at 3 stars, so 10 + 20 + 40 = 70 cards are just enough to unlock it.
        ships.listShipDetail![2].quantityOfCard = 70;
        Assert.True(ships.CanUpgradeAnyShip());

        // With that ship disabled its cards no longer count; the badge now stays on because 100
        // gold pay for a level of the unlocked first ship.
        _info.listShipInfo![2].canEnable = false;
        Data.mineral = 100;
        Assert.True(ships.CanUpgradeAnyShip());
    }

    [Fact]
    public void Ship_lookups_on_a_missing_list_log_and_give_nothing()
    {
        // Made directly and never filled, so there is no ship list to look in.
        var ships = new Zarv_ShipData();

        Assert.Null(ships.GetShipDetail(Zarv_IShipInfo.Type.Ship00));
        Assert.Null(ships.GetShipDetail(0));
        Assert.Null(ships.currentShipDetail);
        // Lookups run every frame: the missing list is told once.
        Assert.Equal(1, _f.Host.Log.Errors.Count(e => e == "Chưa có thông tin listShipDetail"));
    }
}
