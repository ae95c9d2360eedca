using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.UI.Framework;
using static LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Home.Drones;

[Collection("GameStatics")]
public sealed class CombinePetTests : IDisposable
{
    private readonly HangarDriver _hangar = new();

    public void Dispose() => _hangar.Dispose();

    private static Zarv_PetData Pets => HangarDriver.Pets;
    private static List<Zarv_PetDetail> List => Pets.listPetDetail!;

    [Theory]
    [InlineData(-1, -1, new long[] { 1, 3 })]
    [InlineData(1, -1, new long[] { 3 })]
    [InlineData(-1, 3, new long[] { 1 })]
    [InlineData(1, 3, new long[0])]
    public void Only_free_drones_of_the_main_drones_kind_are_offered_as_food(int left, int right, long[] ids)
    {
        _hangar.Open(pet000, pet000, pet001, pet000);
        Pets.rightPetSlotIsUnlocked = true;
        if (left >= 0) Pets.EquipPetOnLeft(left);
        if (right >= 0) Pets.EquipPetOnRight(right);
        List[3].bulletLevel = 12;
        Assert.Equal(ids, CombinePetRules.Candidates(Pets, List[0]).ConvertAll(p => p.id));
    }

    private CombinePetController OpenCombine(int gold)
    {
        _hangar.Open(pet000, pet000);
        HangarDriver.Data.mineral = gold;
        var detail = _hangar.Detail(List[0]);
        _hangar.Press(detail.btnCombine);
        return _hangar.Game.Host.Scenes.FindComponent<CombinePetController>()!;
    }

    [Fact]
    public void A_double_tap_on_combine_pays_once_and_feeds_the_food_drone()
    {
        var combine = OpenCombine(5000);
        Assert.Single(combine.cells);
        _hangar.Press(combine.cells[0].button);
        Assert.True(combine.confirm!.ActiveSelf);
        _hangar.Press(combine.btnCombine);
        combine.OnClickButtonCombine();
        Assert.Equal(5000 - Zarv_GameInfomation.Current.combinePrice!.value, HangarDriver.Data.mineral);
        Assert.Equal(0L, Assert.Single(List).id);
        Assert.Equal(1, _hangar.Game.CountEvent(CombinePetController.CombineEvent));
        Assert.True(combine.offer!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_the_offer_gives_the_main_drone_the_skill_and_refusing_keeps_its_old_one(bool accept)
    {
        var combine = OpenCombine(5000);
        var old = new Zarv_PetAbilityDetail(Zarv_IPetAbilityInfo.Type.percentGoldBonus);
        List[0].abilityDetail = old;
        combine.ShowConfirm(List[1]);
        combine.OnClickButtonCombine();
        var offered = combine.offeredSkill!;
        _hangar.Press(accept ? combine.btnAccept : combine.btnRefuse);
        Assert.Same(accept ? offered : old, List[0].abilityDetail);
        Assert.False(combine.confirm!.ActiveSelf);
        Assert.Empty(combine.cells);
    }

    [Fact]
    public void Too_little_gold_alerts_and_feeds_nothing()
    {
        var combine = OpenCombine(10);
        combine.ShowConfirm(List[1]);
        combine.OnClickButtonCombine();
        Assert.Equal(CombinePetController.NotEnoughGold, AlertPanel.instance!.Message);
        Assert.Equal((10, 2), (HangarDriver.Data.mineral, List.Count));
    }

    [Fact]
    public void Back_closes_the_confirmation_then_the_popup_and_leaves_no_handler_behind()
    {
        int before = BackKeyStack.handlers.Count;
        var combine = OpenCombine(5000);
        int closed = 0;
        combine.OnClosed += () => closed++;
        combine.ShowConfirm(List[1]);
        BackKeyStack.handlers[^1]();
        Assert.False(combine.confirm!.ActiveSelf);
        Assert.Single(combine.cells);
        BackKeyStack.handlers[^1]();
        Assert.False(combine.SceneObject.ActiveSelf);
        Assert.Equal(1, closed);
        combine.Show();
        combine.OnClickClose();
        Assert.Equal(before, BackKeyStack.handlers.Count);
    }
}
