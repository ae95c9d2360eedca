/*
 * Walks through combining, where a main drone eats another of its kind and may take an offered
 * skill: detail panel, popup of candidate cells, confirmation, offer. OpenCombine and Confirm
 * carry a test to the second and third step, and the rest is done by pressing buttons or calling
 * handlers directly. HangarDriver owns the running scene and gives access to the static save that
 * Pets and List read. Drones get ids from 0 in the order they are opened, so List[0] is the main
 * drone.
 */
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Home.Drones.Skills;
using LaneShooter.Game.UI.Framework;
using static LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Home.Drones;

public sealed class CombinePetTests : IDisposable
{
    private readonly HangarDriver _hangar = new();

    public void Dispose() => _hangar.Dispose();

    private static Zarv_PetData Pets => HangarDriver.Pets;
    private static List<Zarv_PetDetail> List => Pets.listPetDetail!;

    /// <summary>
    /// Ids 0, 1 and 3 share a kind and 0 is the main drone, leaving 1 and 3; a drone in either slot
    /// drops out, so with 1 on the left and 3 on the right nothing is left. An index of -1 leaves
    /// that slot untouched.
    /// </summary>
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
        // A high level is no bar: drone 3 is still offered unless it is slotted.
        List[3].bulletLevel = 12;
        Assert.Equal(ids, CombinePetRules.Candidates(Pets, List[0]).ConvertAll(p => p.id));
    }

    /// <summary>
    /// Two drones of one kind leave a single candidate, so cells[0] is drone 1.
    /// </summary>
    private CombinePetController OpenCombine(int gold)
    {
        _hangar.Open(pet000, pet000);
        HangarDriver.Data.mineral = gold;
        var detail = _hangar.Detail(List[0]);
        _hangar.PressAndSettle(detail.btnCombine);
        return _hangar.Game.Host.Scenes.FindComponent<CombinePetController>()!;
    }

    private CombinePetConfirmController Confirm(CombinePetController combine)
    {
        _hangar.PressAndSettle(combine.cells[0].button);
        return combine.confirm!;
    }

    [Fact]
    public void A_double_tap_on_combine_pays_once_feeds_the_food_drone_and_offers_a_skill()
    {
        var confirm = Confirm(OpenCombine(5000));
        Assert.True(confirm.SceneObject.ActiveSelf);
        _hangar.Press(confirm.btnConfirm);
        // The direct call gets past the button's disabled state, so the handler itself has to
        // ignore a second confirm while the first is still playing out.
        confirm.OnClickButtonConfirm();
        Assert.Equal(5000 - Zarv_GameInfomation.Current.combinePrice!.value, HangarDriver.Data.mineral);
        Assert.Equal(0L, Assert.Single(List).id);
        Assert.False(confirm.btnConfirm!.Interactable);
        _hangar.Settle();
        Assert.Equal(1, _hangar.Game.CountEvent(CombinePetConfirmController.CombineEvent));
        Assert.Equal(1, HangarDriver.Data.gameStatisticData.totalTimeCombinePet);
        Assert.True(confirm.offer!.SceneObject.ActiveSelf);
    }

    public enum Answer { Take, Refuse, BackKey }

    [Theory]
    [InlineData(Answer.Take)]
    [InlineData(Answer.Refuse)]
    [InlineData(Answer.BackKey)]
    public void Taking_the_offer_gives_the_main_drone_the_skill_and_refusing_keeps_its_old_one(Answer answer)
    {
        var combine = OpenCombine(5000);
        var old = new Zarv_PetAbilityDetail(Zarv_IPetAbilityInfo.Type.percentGoldBonus);
        // Set before the confirmation opens, so that a refusal can be checked by reference against
        // a known skill.
        List[0].abilityDetail = old;
        var confirm = Confirm(combine);
        _hangar.PressAndSettle(confirm.btnConfirm);
        var offer = confirm.offer!;
        var offered = confirm.offeredSkill!;
        Assert.Equal(offered.myInfo!.myName, offer.textName!.Value);
        // The last handler on the stack belongs to the topmost panel, here the offer, and must act
        // as a refusal.
        if (answer == Answer.BackKey) BackKeyStack.handlers[^1]();
        else _hangar.Press(answer == Answer.Take ? offer.btnUse : offer.btnClose);
        _hangar.Game.RunSeconds(0.35f);
        bool taken = answer == Answer.Take;
        Assert.Same(taken ? offered : old, List[0].abilityDetail);
        // Taken, the confirmation shows the new skill while it plays "LevelUp" on its way out.
        Assert.Equal(taken ? "LevelUp" : "Hide", confirm.Anim!.GetCurrentStateName());
        Assert.Equal(SkillIcon.MarkOf((taken ? offered : old).myInfo), confirm.buttonSkillMark!.Value);
        _hangar.Settle();
        Assert.False(confirm.SceneObject.ActiveSelf);
        Assert.Empty(combine.cells);
    }

    [Fact]
    public void A_second_round_of_taps_reaches_the_kept_confirmation_and_offer_over_the_popup_raised_after_them()
    {
        _hangar.Open(pet000, pet000, pet000);
        HangarDriver.Data.mineral = 5000;
        var detail = _hangar.Detail(List[0]);
        // Each round eats one drone, three to two to one, from the same detail panel; the second
        // must find popup, confirmation and offer on top and pressable again.
        for (int round = 0; round < 2; round++)
        {
            _hangar.PressAndSettle(detail.btnCombine);
            var combine = _hangar.Game.Host.Scenes.FindComponent<CombinePetController>()!;
            _hangar.PressAndSettle(combine.cells[0].button);
            var confirm = combine.confirm!;
            _hangar.PressAndSettle(confirm.btnConfirm);
            _hangar.PressAndSettle(confirm.offer!.btnUse);
            Assert.Same(confirm.offeredSkill, List[0].abilityDetail);
            _hangar.PressAndSettle(combine.btnClose);
        }
        Assert.Equal(5000 - 2 * Zarv_GameInfomation.Current.combinePrice!.value, HangarDriver.Data.mineral);
        Assert.Equal(0L, Assert.Single(List).id);
    }

    [Fact]
    public void Too_little_gold_alerts_and_feeds_nothing()
    {
        var confirm = Confirm(OpenCombine(10));
        // The confirmation opens even with 10 gold; the refusal comes only on confirming.
        confirm.OnClickButtonConfirm();
        Assert.Equal(CombinePetConfirmController.NotEnoughGoldText, AlertPanel.instance!.Message);
        Assert.Equal((10, 2), (HangarDriver.Data.mineral, List.Count));
    }

    [Fact]
    public void Back_closes_the_confirmation_then_the_popup_and_a_quick_reopen_leaves_no_handler_behind()
    {
        // The stack is static, so the handlers are compared with this starting count rather than
        // with zero.
        int before = BackKeyStack.handlers.Count;
        var combine = OpenCombine(5000);
        int closed = 0;
        combine.OnClosed += () => closed++;
        var confirm = Confirm(combine);
        BackKeyStack.handlers[^1]();
        _hangar.Settle();
        Assert.False(confirm.SceneObject.ActiveSelf);
        Assert.Single(combine.cells);
        BackKeyStack.handlers[^1]();
        _hangar.Settle();
        Assert.False(combine.SceneObject.ActiveSelf);
        Assert.Equal(1, closed);
        // Reopened while its hide still plays, then closed: the handler came and went.
        combine.Show();
        _hangar.Settle();
        // Two frames into the hide, Show has to win: the old hide must not switch the popup off
        // later, and exactly one handler may stay registered.
        combine.OnClickClose();
        _hangar.Game.Run(2);
        combine.Show();
        _hangar.Settle();
        Assert.True(combine.SceneObject.ActiveSelf);
        Assert.Equal(before + 1, BackKeyStack.handlers.Count);
        combine.OnClickClose();
        _hangar.Settle();
        Assert.Equal(before, BackKeyStack.handlers.Count);
    }
}
