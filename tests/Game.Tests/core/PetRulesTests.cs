/*
 * Exercises the rules for owning, equipping, fusing and combining pets, and the pet dex that
 * records which kinds are unlocked. The constructor installs the shipped game information and then
 * lets DataManager.Init create player data, which the tests reach through the static Data and Pets
 * accessors. Several tests rest on one rule: a slot refers to the very object held in
 * listPetDetail, so upgrading or removing an owned pet shows in the slot as well.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Tests.Util;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Random;
using static LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Core;

public sealed class PetRulesTests : IDisposable
{
    private readonly TestHost _f = new();
    private readonly Zarv_GameInfomation _info;

    /// <summary>
    /// The field initialiser has already built the test host when this body runs, so the host is in
    /// place before Init.
    /// </summary>
    public PetRulesTests()
    {
        _info = GameInformationSet.Shipped.gameInfo;
        Zarv_GameInfomation.Current = _info;
        DataManager.Init();
    }

    /// <summary>
    /// Looked up on each use, so it follows DataManager.Instance when a test replaces it. A stored
    /// reference would still point at the old data after a restore.
    /// </summary>
    private static DataManager Data => DataManager.Instance!;

    private static Zarv_PetData Pets => Data.petData;

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_right_slot_takes_pets_only_once_it_is_bought(bool bought)
    {
        var a = Pets.AddNewPet(pet000);
        var b = Pets.AddNewPet(pet001);
        Pets.rightPetSlotIsUnlocked = bought;

        // Pet b goes on the left here and later on the right too: being in one slot does not bar a
        // pet from the other.
        Pets.EquipPetOnLeft(b.id);
        Pets.EquipPetOnRight(a.id);
        Assert.Same(bought ? a : null, Pets.currentPetOnRightDetail);
        Pets.EquipPetOnRight(b);
        Assert.Same(bought ? b : null, Pets.currentPetOnRightDetail);

        // Locking the slot again blocks unequipping as well: a pet already on the right stays
        // there, while the left slot, which has no lock, empties.
        Pets.rightPetSlotIsUnlocked = false;
        Pets.UnEquipPetOnRight();
        Pets.UnEquipPetOnLeft();
        Assert.Same(bought ? b : null, Pets.currentPetOnRightDetail);
        Assert.Null(Pets.currentPetOnLeftDetail);
    }

    /// <summary>
    /// The last row starts at the cap: the level stays at 30 and an error is logged, yet the food
    /// pet is used up all the same.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(29, 30, false)]
    [InlineData(30, 30, true)]
    public void Fusing_removes_the_food_pet_and_raises_the_main_pet_up_to_its_maximum(int level, int expected, bool logsMaximum)
    {
        var main = Pets.AddNewPet(pet004);
        var food = Pets.AddNewPet(pet000);
        main.bulletLevel = level;
        // The food pet is equipped so that fusing also has to clear the slot it sat in.
        Pets.EquipPetOnLeft(food);

        Pets.FusePet(main, food);

        Assert.Equal(new[] { main }, Pets.listPetDetail!);
        Assert.Null(Pets.currentPetOnLeftDetail);
        Assert.Equal(expected, main.bulletLevel);
        // Writing bulletLevel directly does not touch the statistic. Going from 29 to 30 by fusing
        // records 30, but at the cap nothing is raised and it still reads 1.
        Assert.Equal(logsMaximum ? 1 : expected, Data.gameStatisticData.highestLevelOfPet);
        Assert.Equal(logsMaximum, _f.Host.Log.Errors.Contains("Max lv rồi mà còn up cái gì!"));
    }

    [Fact]
    public void Combining_removes_only_the_food_and_a_new_ability_draws_its_value_from_the_range()
    {
        var random = new ScriptedRandom(floats: new[] { 7.5f });
        GameRandomSource.Source = random;
        var main = Pets.AddNewPet(pet005);
        var food = Pets.AddNewPet(pet005);

        // Unlike fusing, combining leaves the main pet at level 1.
        Pets.CombinePet(main, food);
        main.SetNewAbility(Zarv_IPetAbilityInfo.Type.increaseAttack);

        Assert.Single(Pets.listPetDetail!);
        Assert.Equal((1, Zarv_IPetAbilityInfo.Type.increaseAttack, 7.5f), (main.bulletLevel, main.abilityDetail!.myType, main.abilityDetail.value));
        var range = _info.GetPetAbilityInfo(Zarv_IPetAbilityInfo.Type.increaseAttack)!.rdValue!;
        // The value 7.5 is scripted, so it proves nothing about the range; the bounds recorded
        // with the last request do.
        Assert.Equal((range.min, range.max), random.FloatRequests[^1]);
    }

    [Fact]
    public void Ids_only_grow_and_a_new_pet_starts_at_level_1_with_its_kind_s_element()
    {
        var pets = new[] { Pets.AddNewPet(pet000), Pets.AddNewPet(pet003), Pets.AddNewPet(pet007) };
        Pets.RemovePet(pets[1]);

        var next = Pets.AddNewPet(pet003);

        // The first three pets get ids 0, 1 and 2. Id 1 is freed by the removal, but the next pet
        // gets 3, so an old id can't come to mean another pet.
        Assert.Equal(new long[] { 0, 2, 3 }, Pets.listPetDetail!.Select(p => p.id));
        Assert.Equal((1, 0L, Zarv_IBulletElementInfo.Type.ice, null), (next.bulletLevel, next.exp, next.bulletElement, next.abilityDetail));
        Assert.Null(Pets.GetPetDetail(1));
        // Removing a pet that is already gone changes nothing.
        Pets.RemovePet(pets[1]);
        Assert.Equal(3, Pets.listPetDetail!.Count);
    }

    [Fact]
    public void Pets_unlock_their_dex_entry_once_and_leave_both_slots_when_removed()
    {
        // Builds the dex entries first, since adding a pet can only unlock an entry that exists.
        Data.pettodexData.CheckWhenLogin();
        Pets.rightPetSlotIsUnlocked = true;

        var first = Pets.AddNewPet(pet002);
        Pets.AddNewPet(pet002);
        Assert.Equal(1, Data.gameStatisticData.numberOfPetUnlocked);
        Assert.Equal(Zarv_IBulletElementInfo.Type.fire, first.bulletElement);

        // Puts the same pet in both slots, once by id and once by object, so that one removal has
        // to clear both.
        Pets.EquipPetOnLeft(first.id);
        Pets.EquipPetOnRight(first);
        Pets.RemovePet(first);
        Assert.Null(Pets.currentPetOnLeftDetail);
        Assert.Null(Pets.currentPetOnRightDetail);
        Assert.Single(Pets.listPetDetail!);
    }

    [Fact]
    public void The_pet_dex_lists_each_enabled_kind_once_and_unlocks_it_with_the_first_pet()
    {
        // Disabled before the dex is built, so this kind gets no entry and adding pet001 further
        // down does not raise the unlocked count.
        _info.listPetInfo![1].canEnable = false;
        var dex = Data.pettodexData;
        dex.CheckWhenLogin();
        // A second login must not list the kinds twice.
        dex.CheckWhenLogin();

        Assert.Equal(_info.listPetInfo.Where(p => p.canEnable).Select(p => p.nameOfPet), dex.listPettoDexDetail!.Select(d => d.nameOfPet));
        Pets.AddNewPet(pet003);
        Pets.AddNewPet(pet003);
        Pets.AddNewPet(pet001);

        Assert.Equal(1L, Data.gameStatisticData.numberOfPetUnlocked);
        var entry = dex.GetPettodexItemDetail(pet003)!;
        Assert.True(entry.isUnlocked);
        // Unlocking an open entry again logs an error and leaves the count at 1.
        entry.Unlock();
        Assert.Contains("pet003 đã unlock rồi", _f.Host.Log.Errors);
        Assert.Equal(1L, Data.gameStatisticData.numberOfPetUnlocked);
    }

    [Fact]
    public void Pet_lookups_on_empty_lists_log_and_give_nothing()
    {
        Assert.Null(Pets.GetPetDetail(0));
        Assert.Null(Data.pettodexData.GetPettodexItemDetail(pet000));
        Pets.RemovePet(new Zarv_PetDetail(pet000, 0));

        // The list is compared whole: each lookup logs one line, and removing an unowned pet adds
        // none.
        Assert.Equal(new[] { "Chưa có thông tin listPetDetail", "Chưa có thông tin listPettoDexDetail" }, _f.Host.Log.Errors);
    }

    public static TheoryData<string> Restores => new() { "file", "text", "installed copy" };

    [Theory]
    [MemberData(nameof(Restores))]
    public void After_every_load_or_restore_the_slots_are_the_owned_pets(string how)
    {
        Pets.rightPetSlotIsUnlocked = true;
        Pets.EquipPetOnLeft(Pets.AddNewPet(pet002));
        Pets.EquipPetOnRight(Pets.AddNewPet(pet006));
        DataManager.Save();
        var text = DataManager.GenerateDataJsonString();
        // Drops the live objects, so the checks below can only pass on data that was read back.
        TestHost.ForgetPlayerData();

        if (how == "file") DataManager.Init();
        else if (how == "text") DataManager.Instance = DataManager.Load(text);
        else DataManager.Instance = JsonCopy(text);

        // The JSON holds an equipped pet in full, once in the list and once in its slot, so
        // parsing yields two separate objects. Assert.Same proves the slot was pointed back at the
        // list's object; otherwise the upgrade below would miss it.
        Assert.Same(Pets.listPetDetail![0], Pets.currentPetOnLeftDetail);
        Assert.Same(Pets.listPetDetail[1], Pets.currentPetOnRightDetail);
        Pets.listPetDetail[1].UpgradeBullet();
        Assert.Equal(2, Pets.currentPetOnRightDetail!.bulletLevel);
        Assert.Contains("\"currentPetOnRightDetail\":{\"nameOfPet\":", DataManager.GenerateDataJsonString());
    }

    [Fact]
    public void A_slot_whose_pet_is_not_owned_keeps_its_own_copy()
    {
        // No owned pet has id 40, so binding finds no match and must leave the slot as it is
        // instead of emptying it.
        var stray = new Zarv_PetDetail(pet001, 40);
        Pets.currentPetOnLeftDetail = stray;

        Pets.BindSlotsToList();

        Assert.Same(stray, Pets.currentPetOnLeftDetail);
    }

    // A copy parsed without the pet binding, as another loader would hand it over.
    private static DataManager JsonCopy(string text)
    {
        // This path goes round DataManager.Load, so it registers the importer itself and does not
        // lean on an earlier call.
        DataManager.RegisterJsonImporter();
        return LaneShooter.Game.Core.SaveFile.JsonFieldOnlyMapper.ToObject<DataManager>(text)!;
    }
}
