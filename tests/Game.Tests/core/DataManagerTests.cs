/*
 * Exercises the player data as one whole: resetting, restoring, creating records on first use,
 * saving, adding items, levelling and paying. Each test starts with DataManager.Init and then
 * works on DataManager.Instance, which is static, so the TestHost around each test matters. Where
 * a test must prove that something was saved, it calls Save, ForgetPlayerData and Init in that
 * order and reads the new instance.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Tests.Core;

public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test gets its own host,
    /// disposed after it.
    /// </summary>
    private readonly TestHost _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Bullet_speed_multiplier_is_1_after_init_and_after_every_reset()
    {
        DataManager.Init();
        Assert.Equal(1f, DataManager.Instance!.bulletSpeedMultiplier);

        // The flag is set along with the value because a multiplier is kept only when it is marked
        // as loaded from remote; the reset has to drop it even then.
        DataManager.Instance.didLoadbulletSpeedMultiplierFromFirebase = true;
        DataManager.Instance.bulletSpeedMultiplier = 2.5f;
        DataManager.ResetToDefault();

        Assert.Equal(1f, DataManager.Instance!.bulletSpeedMultiplier);
        Assert.Equal(TutorialStage.Play1stGame, DataManager.Instance.tutorialStage);
        TestHost.ForgetPlayerData();
        DataManager.Init();
        Assert.Equal(1f, DataManager.Instance!.bulletSpeedMultiplier);
    }

    /// <summary>
    /// The saved multiplier survives only when the flag is true and the value is above zero. Zero,
    /// -3 and NaN become 1 even with the flag, and 2.5 becomes 1 without it.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(false, 2.5f, 1f)]
    [InlineData(true, 2.5f, 2.5f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(true, -3f, 1f)]
    [InlineData(true, float.NaN, 1f)]
    public void A_restored_copy_never_brings_a_zero_multiplier(bool fromRemote, float saved, float expected)
    {
        DataManager.Init();
        var restored = DataManager.Load("{\"didLoadbulletSpeedMultiplierFromFirebase\":" + (fromRemote ? "true" : "false") + "}")!;
        // The value is set on the loaded object, after Load, so it is the assignment to Instance
        // below that has to correct it.
        restored.bulletSpeedMultiplier = saved;

        DataManager.Instance = restored;

        Assert.Equal(expected, DataManager.Instance!.bulletSpeedMultiplier);
    }

    [Fact]
    public void Records_are_created_on_first_use_and_then_saved()
    {
        DataManager.Init();
        var data = DataManager.Instance!;

        // The backing field stays null until the shipData property is read; reading the four
        // properties below creates the records that Save then writes.
        Assert.Null(data._shipData);
        var ships = data.shipData;
        var user = data.userData;
        var energy = data.energyData;
        var daily = data.dailyReward;
        DataManager.Save();
        TestHost.ForgetPlayerData();
        DataManager.Init();
        var read = DataManager.Instance!;

        var info = Zarv_GameInfomation.Current;
        int enabled = info.listShipInfo!.Count(s => s.canEnable);
        // A new player gets one ship record for each ship that can be enabled, and of the first
        // two only the first is unlocked.
        Assert.Equal(enabled, read.shipData.listShipDetail!.Count);
        Assert.True(read.shipData.listShipDetail[0].isUnLocked);
        Assert.False(read.shipData.listShipDetail[1].isUnLocked);
        Assert.Equal(new[] { 0, 1, 2 }, read.shipData.listShipDetail.Take(3).Select(s => s.id));
        Assert.Equal(ships.listShipDetail![2].starLevel, read.shipData.listShipDetail[2].starLevel);
        Assert.Matches("^Player [0-9]{6}$", read.userData.myName);
        Assert.Equal(user.myName, read.userData.myName);
        Assert.Equal(info.energyInfo!.maxEnergy, read.energyData.currentEnergy);
        // DateTime.MinValue stands for no running timer, which fits a new player whose energy is
        // full.
        Assert.Equal(DateTime.MinValue, energy.timeToRegainEnergy);
        Assert.Equal(info.dailyRewardInfo!.listRewards!.Count, read.dailyReward.listDailyRewardDetail!.Count);
        Assert.Equal(daily.currentDailyRewardDate, read.dailyReward.currentDailyRewardDate);
        Assert.Null(read.achievementData.listGlobalAchievement);
        Assert.False(read.isNewUser);
    }

    [Fact]
    public void Experience_carries_across_levels_and_stops_at_the_last_level()
    {
        Zarv_GameInfomation.Current = GameInfoWith(new Info_Player { maxLevel = 3, expPerLevel = new() { 100, 200, 300 }, scoreMultiplierBonusPerlevel = new() { 0, 0, 0 } });
        DataManager.Init();
        var data = DataManager.Instance!;

        // Level 1 takes 100 of the 250, which leaves 150 at level 2, short of the 200 needed
        // there.
        data.AddItem(Zarv_IItemInfo.NameOfItem.Exp, 250);
        Assert.Equal((2, 150f), (data.userData.level, data.userData.exp));

        // 150 + 10000 passes the 200 of level 2 and reaches level 3, the top, where the rest is
        // dropped and experience becomes 0.
        data.AddExp(10000);
        Assert.Equal((3, 0f), (data.userData.level, data.userData.exp));
    }

    [Theory]
    [InlineData(Zarv_IItemInfo.NameOfItem.Mineral, 100, 0)]
    [InlineData(Zarv_IItemInfo.NameOfItem.Diamond, 0, 100)]
    [InlineData((Zarv_IItemInfo.NameOfItem)5, 0, 0)]
    public void Currencies_arrive_through_add_item(Zarv_IItemInfo.NameOfItem item, int gold, int diamonds)
    {
        DataManager.Init();
        DataManager.Instance!.AddItem(item, 100);
        Assert.Equal((gold, diamonds), (DataManager.Instance.mineral, DataManager.Instance.diamond));
    }

    [Fact]
    public void Ship_cards_go_to_the_ship_of_the_card()
    {
        DataManager.Init();
        var data = DataManager.Instance!;

        // Card numbers start at 1 and ship numbers at 0, so CardPC3 belongs to Ship02.
        data.AddItem(Zarv_IItemInfo.NameOfItem.CardPC3, 7);

        Assert.Equal(7, data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship02)!.quantityOfCard);
        Assert.Equal(0, data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship00)!.quantityOfCard);
    }

    [Fact]
    public void The_leaderboard_entry_describes_the_player_ship_and_pets()
    {
        DataManager.Init();
        var data = DataManager.Instance!;
        data.highScore = 4321;
        data.userData.deviceId = "device-1";
        // Only the right pet is set, so the left side of the entry must fall back to unknown with
        // level 0.
        data.petData.currentPetOnRightDetail = new Zarv_PetDetail { nameOfPet = Zarv_IPetInfo.NameOfPet.pet003, bulletLevel = 4 };

        var item = data.GenerateLeaderboardItem();

        Assert.Equal(("device-1", 4321, true), (item.userId, item.score, item.me));
        Assert.Equal((Zarv_IShipInfo.Type.Ship00, 1), (item.shipType, item.bulletLevel));
        Assert.Equal((Zarv_IPetInfo.NameOfPet.unknown, 0), (item.leftDroneType, item.leftDroneLevel));
        Assert.Equal((Zarv_IPetInfo.NameOfPet.pet003, 4), (item.rightDroneType, item.rightDroneLevel));
        Assert.Equal(GlobalPrize.None, item.prize);
    }

    [Fact]
    public void A_price_checks_pays_and_receives_against_the_player_data()
    {
        DataManager.Init();
        var data = DataManager.Instance!;
        data.mineral = 250;
        var price = new PriceInfo(PriceInfo.Currency.Mineral, 100);

        // Three units cost 300 against 250 gold. PayCash makes the same check itself: it logs an
        // error and takes nothing, rather than paying a part.
        Assert.False(price.IsEnoughCash(3));
        price.PayCash(3);
        Assert.Equal(250, data.mineral);
        Assert.Contains("Không đủ gold", _f.Host.Log.Errors);

        // Two units cost 200, which leaves 50.
        Assert.True(price.IsEnoughCash(2));
        price.PayCash(2);
        Assert.Equal(50, data.mineral);
        new PriceInfo(PriceInfo.Currency.Diamond, 30).RecieveCash();
        Assert.Equal(30, data.diamond);
    }

    /// <summary>
    /// Swaps only the player record, so the tests keep the shipped ships, energy and rewards beside
    /// a short level table.
    /// </summary>
    private static Zarv_GameInfomation GameInfoWith(Info_Player player)
    {
        var info = GameInformationSet.Shipped.gameInfo;
        info.player = player;
        return info;
    }
}
