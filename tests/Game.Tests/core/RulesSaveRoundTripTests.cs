/*
 * Proves that player data changed by many rules survives saving and restoring without any
 * difference. LoginChecks prepares the data as a login would, Play then changes many of its
 * sections, and the tests compare the JSON text, or the file bytes, before and after reading back.
 * Both clocks read the _now field, so a test moves time on by assigning it.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Tests.Core;

public sealed class RulesSaveRoundTripTests : IDisposable
{
    private static readonly DateTime Thursday = new(2026, 12, 17, 9, 30, 15);
    private readonly TestHost _f = new();
    private DateTime _now = Thursday;

    public RulesSaveRoundTripTests()
    {
        Zarv_GameInfomation.Current = GameInformationSet.Shipped.gameInfo;
        // The lambda reads the field at each call, so assigning _now later moves both clocks
        // together.
        PlayerDataClock.Now = () => _now;
        PlayerDataClock.SteadyNow = () => _now;
        DataManager.Init();
    }

    private static DataManager Data => DataManager.Instance!;

    public void Dispose() => _f.Dispose();

    private static void LoginChecks()
    {
        Data.userData.CheckDataWhenLogin();
        Data.shipData.CheckWhenLogin();
        Data.consumableItemData.CheckWhenLogin();
        Data.gameFunctionData.CheckWhenLogin();
        Data.pettodexData.CheckWhenLogin();
        Data.energyData.CheckWhenLogin();
        Data.dailyReward.CheckWhenLogin();
        Data.missionData.CheckAndGenerateMissions();
    }

    /// <summary>
    /// Run LoginChecks first, as both tests do: this indexes straight into ship abilities, daily
    /// rewards and missions, and a missing or empty list would throw.
    /// </summary>
    private static void Play()
    {
        var ship = Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship02)!;
        Data.AddItem(Zarv_IItemInfo.NameOfItem.CardPC3, 100);
        Data.AddItem(Zarv_IItemInfo.NameOfItem.Mineral, 5000);
        Data.AddItem(Zarv_IItemInfo.NameOfItem.Exp, 450);
        ship.Unlock();
        ship.StarUp();
        ship.LevelUp();
        Data.shipData.EquipShip(ship);
        ship.listAbilitiesDetail![0].level = 3;

        var pets = Data.petData;
        pets.rightPetSlotIsUnlocked = true;
        var left = pets.AddNewPet(Zarv_IPetInfo.NameOfPet.pet004);
        left.SetNewAbility(Zarv_IPetAbilityInfo.Type.percentGoldBonus);
        pets.EquipPetOnLeft(left);
        pets.EquipPetOnRight(pets.AddNewPet(Zarv_IPetInfo.NameOfPet.pet001));
        // The pet000 made here is eaten at once. That leaves pet004 at index 0 with level 2 and
        // pet001 at index 1, which the tests check after reading back.
        pets.FusePet(left, pets.AddNewPet(Zarv_IPetInfo.NameOfPet.pet000));

        Data.energyData.ConsumeEnergy(3);
        Data.dailyReward.listDailyRewardDetail![Data.dailyReward.currentIndexReward].RecieveReward();
        Data.missionData.AddValueToMission(Zarv_MissionInfo.MissionType.Playgame, 1);
        Data.missionData.missions![0].isReceived = true;
        Data.consumableItemData.GetItemDetail(Zarv_IConsumableItemInfo.Type.powerShot)!.AddQuantity(2);
        Zarv_ConsumableItemData.SetNewRandomEffect();
        Data.gameFunctionData.UnlockGameFunctions();
        Data.bannerWeightData.SetWeightForBannerType(BannerType.Mission, 2.5f);
        Data.videoAdData.SetNextEarnDiamondTime(90);
    }

    [Fact]
    public void A_save_written_after_play_reads_back_to_the_same_bytes()
    {
        LoginChecks();
        Play();
        // Crosses into the next day so that the second login check meets day-old data. The clock
        // then stands still, so a later difference can't come from time passing.
        _now = Thursday.AddDays(1).AddMinutes(7);
        LoginChecks();
        Assert.True(DataManager.Save());
        var json = DataManager.GenerateDataJsonString();
        var bytes = File.ReadAllBytes(_f.SavePath);

        TestHost.ForgetPlayerData();
        Assert.Equal(SaveLoadStatus.Loaded, DataManager.Init().Status);
        Assert.Equal(json, DataManager.GenerateDataJsonString());
        // Login checks on the reloaded data at the same moment must change nothing; the text is
        // compared again right after.
        LoginChecks();
        Assert.Equal(json, DataManager.GenerateDataJsonString());
        Assert.True(DataManager.Save());

        Assert.Equal(bytes, File.ReadAllBytes(_f.SavePath));
        Assert.Same(Data.petData.listPetDetail![0], Data.petData.currentPetOnLeftDetail);
        Assert.Equal(2, Data.petData.currentPetOnLeftDetail!.bulletLevel);
    }

    [Fact]
    public void A_restored_copy_of_the_same_text_writes_the_same_text()
    {
        LoginChecks();
        Play();
        var json = DataManager.GenerateDataJsonString();

        DataManager.Instance = DataManager.Load(json);

        Assert.Equal(json, DataManager.GenerateDataJsonString());
        // The slot must be the list's own object and not an equal copy, which the text comparison
        // alone could not tell.
        Assert.Same(Data.petData.listPetDetail![1], Data.petData.currentPetOnRightDetail);
    }
}
