/*
 * Tests the drone hangar: buying eggs, the strip of unslotted drones, the two slots, the detail
 * panel, selling and the sign-in reminder. A test opens the hangar with a list of kinds, edits the
 * static save behind Data and Pets, presses a button or calls its handler, and compares the save
 * and what the panel shows. Tests that slot drones straight in the save call PanelWillAppear to
 * redraw. Panel changes are animated, so 0.7 seconds are run where the next check needs them
 * finished. Drones get ids from 0 in opening order, and strip cells are named by that number.
 */
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Theme;
using LaneShooter.Game.Util.Audio;
using static LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Home.Drones;

public sealed class DroneHangarTests : IDisposable
{
    private readonly HangarDriver _hangar = new();

    public void Dispose() => _hangar.Dispose();

    private static DataManager Data => HangarDriver.Data;
    private static Zarv_PetData Pets => HangarDriver.Pets;
    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    /// <summary>
    /// A pool of one entry makes the draw certain. It rewrites the egg record the hangar buys from,
    /// so it has to run before the purchase.
    /// </summary>
    private static void OnlyHatches(Zarv_IResourcePetEggInfo egg, Zarv_IPetInfo.NameOfPet kind) =>
        egg.poolPetCanCreate = [new NameOfPetCanCreate { nameOfPet = kind, weight = 1 }];

    /// <summary>
    /// Each row gives the exact price; 7 of both currencies comes on top, so 7 and 7 left over
    /// proves one payment in the right currency.
    /// </summary>
    [Theory]
    [InlineData(false, 3000, 0, DronePanelController.GachaGoldEvent)]
    [InlineData(true, 0, 120, DronePanelController.GachaDiamondEvent)]
    public void An_egg_pays_once_adds_a_level_one_drone_counts_it_and_presents_it(bool special, int gold, int diamonds, string sent)
    {
        var egg = special ? Info.specialPetEggInfo! : Info.normalPetEggInfo!;
        OnlyHatches(egg, pet000);
        // More drones than the strip shows, so it has somewhere to scroll to.
        var hangar = _hangar.Open(pet001, pet001, pet001, pet001, pet001, pet001);
        (Data.mineral, Data.diamond) = (gold + 7, diamonds + 7);
        // Both counters start at 4: the bought egg's goes to 5, which the event must also carry,
        // and the other stays at 4.
        Data.gameStatisticData.totalTimeBuyGoldEgg = 4;
        Data.gameStatisticData.totalTimeBuyDiamondEgg = 4;

        _hangar.Press(special ? hangar.btnBuySpecialPet : hangar.btnBuyNormalPet);

        Assert.Equal((7, 7), (Data.mineral, Data.diamond));
        var pet = Pets.listPetDetail![^1];
        // Six drones were opened with ids 0 to 5, so the hatched one is 6.
        Assert.Equal((pet000, 1, 0L, 6L), (pet.nameOfPet, pet.bulletLevel, pet.exp, pet.id));
        Assert.Equal("row6", _hangar.Cells()[^1]);
        // The strip has not moved right after the purchase; it reaches its far end, where the new
        // drone is, while the panel comes in.
        Assert.Equal(0f, hangar.petScrollRect!.HorizontalNormalizedPosition);
        Assert.Equal(5, special ? Data.gameStatisticData.totalTimeBuyDiamondEgg : Data.gameStatisticData.totalTimeBuyGoldEgg);
        Assert.Equal(4, special ? Data.gameStatisticData.totalTimeBuyGoldEgg : Data.gameStatisticData.totalTimeBuyDiamondEgg);
        var events = _hangar.Game.Events(LaneShooter.Game.Core.App.ApplicationManager.EngineAnalytics).FindAll(e => e.Name == sent);
        Assert.Equal("5", Assert.Single(events).Params[DronePanelController.GachaCountKey]);
        var sounds = _hangar.Game.Host.Audio.PlayedSounds;
        Assert.Contains(AudioManager.ConsumeGoldSound, sounds);
        Assert.Contains(DronePanelController.BornSound, sounds);
        Assert.Equal("Drone #1- Buzz", hangar.buyPanel!.txtName!.Value);
        _hangar.Game.RunSeconds(0.7f);
        Assert.Same(hangar.buyPanel, hangar.presentedPanel);
        Assert.Equal(1f, hangar.petScrollRect!.HorizontalNormalizedPosition);
    }

    /// <summary>
    /// One gold below 3000 and one diamond below 120, so neither egg can be paid for.
    /// </summary>
    [Theory]
    [InlineData(false, HomeOverlayStandIn.Call.PromtForMoreMoney)]
    [InlineData(true, HomeOverlayStandIn.Call.PromtForMoreDiamond)]
    public void An_egg_too_dear_brings_its_currencys_prompt_and_nothing_else(bool special, HomeOverlayStandIn.Call prompt)
    {
        // Opened without kinds, the save still has one drone, which the count of 1 below relies
        // on.
        var hangar = _hangar.Open();
        (Data.mineral, Data.diamond) = (2999, 119);
        if (special) hangar.OnButtonSpecialEggClicked();
        else hangar.OnButtonNormalEggClicked();
        Assert.Equal(1, HangarDriver.Overlay.record.Count(prompt));
        Assert.Equal((2999, 119, 1), (Data.mineral, Data.diamond, Pets.listPetDetail!.Count));
        Assert.Null(hangar.presentedPanel);
    }

    // Each price reads beside its currency's mark, in a colour that claims no currency: the slot's unlock costs diamonds.
    [Fact]
    public void Every_price_is_marked_with_the_currency_it_costs()
    {
        var hangar = _hangar.Open();
        foreach (var (text, icon, price) in new[]
        {
            (hangar.txtNormalPetPrice, hangar.imgNormalPetCurrency, Info.normalPetEggInfo!.priceInfo!),
            (hangar.txtSpecialPetPrice, hangar.imgSpecialPetCurrency, Info.specialPetEggInfo!.priceInfo!),
            (hangar.txtUnlockPrice, hangar.imgUnlockCurrency, Info.unlockPetSlotPriceInfo!),
        })
        {
            Assert.Equal((price.value.ToString(), UiPalette.Text, CurrencyIcon.Of(price.currency)), (text!.Value, text.Color, icon!.Color));
        }
        // The loop only compares with each price record; this pins the unlock itself to diamonds,
        // should the record's currency be changed.
        Assert.Equal(CurrencyIcon.Diamond, hangar.imgUnlockCurrency!.Color);
    }

    [Fact]
    public void An_egg_that_draws_a_kind_without_a_record_takes_no_payment()
    {
        // The drawn kind must be looked up before anything is charged, so the gold stays at 5000
        // and no drone is added.
        OnlyHatches(Info.normalPetEggInfo!, pet040);
        var hangar = _hangar.Open();
        Data.mineral = 5000;
        hangar.OnButtonNormalEggClicked();
        Assert.Equal((5000, 1), (Data.mineral, Pets.listPetDetail!.Count));
    }

    /// <summary>
    /// An index of -1 leaves a slot empty. In the last row drone 1 is put in both slots while the
    /// right one is locked, and only row1 leaves the strip.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, false, new[] { "row0", "row1", "row2" })]
    [InlineData(0, -1, false, new[] { "row1", "row2" })]
    [InlineData(0, 2, true, new[] { "row1" })]
    [InlineData(1, 1, false, new[] { "row0", "row2" })]
    public void The_strip_holds_the_drones_in_neither_slot(int left, int right, bool rightUnlocked, string[] cells)
    {
        var hangar = _hangar.Open(pet000, pet001, pet002);
        Pets.rightPetSlotIsUnlocked = rightUnlocked;
        if (left >= 0) Pets.EquipPetOnLeft(left);
        if (right >= 0) Pets.EquipPetOnRight(right);
        hangar.PanelWillAppear();
        Assert.Equal(cells, _hangar.Cells());
        Assert.Equal(left >= 0, hangar.leftPet!.SceneObject.ActiveSelf);
        Assert.Equal(!rightUnlocked, hangar.rightPetSlotUnlock!.ActiveSelf);
    }

    [Fact]
    public void Equipping_a_strip_drone_on_the_left_takes_it_out_of_the_strip_and_into_the_slot()
    {
        var hangar = _hangar.Open(pet000, pet004);
        var detail = _hangar.Detail(Pets.listPetDetail![1]);
        _hangar.Press(detail.btnUseOnLeft);
        _hangar.Game.RunSeconds(0.7f);
        Assert.Equal(1L, Pets.currentPetOnLeftDetail!.id);
        Assert.Equal(["row0"], _hangar.Cells());
        Assert.Equal("Lv.1", hangar.leftPetLevel!.Value);
        // The frame takes its colour from the slotted drone, here panelRare; an empty slot shows
        // panelDefault.
        Assert.Equal(hangar.panelEquipedPet.panelRare, hangar.leftPetSlot!.Color);
    }

    [Fact]
    public void Drones_slotted_in_the_hangar_fly_beside_the_ship_in_the_next_run()
    {
        var hangar = _hangar.Open(pet000, pet004, pet002);
        // Unlocked first, because the detail panel's right-side button is disabled while the slot
        // is locked.
        Pets.rightPetSlotIsUnlocked = true;
        _hangar.Press(_hangar.Detail(Pets.listPetDetail![1]).btnUseOnLeft);
        _hangar.Game.RunSeconds(0.7f);
        _hangar.Press(_hangar.Detail(Pets.listPetDetail[2]).btnUseOnRightSide);
        _hangar.Game.RunSeconds(0.7f);
        Assert.Equal(["row0"], _hangar.Cells());

        // The line-up of the run loaded here must take its templates from the two slots just
        // filled.
        _hangar.Game.Load();
        var lineUp = _hangar.Game.LineUp;
        Assert.Equal(("Pet_pet004", "Pet_pet002"), (lineUp.save_PetInLeftTemplate?.Name, lineUp.save_PetInRightTemplate?.Name));
    }

    /// <summary>
    /// Experience is stored as a running total. Level 9 begins at 1372 and ends at 1678, so 1500
    /// reads 128 of 306. From level 10 the text is empty and the bar full; levels 9 and 20 sit just
    /// outside the fuse range of 10 to 19.
    /// </summary>
    [Theory]
    [InlineData(9, 1500L, "128/306", 128f / 306f, false)]
    [InlineData(10, 1700L, "", 1f, true)]
    [InlineData(19, 9000L, "", 1f, true)]
    [InlineData(20, 11000L, "", 1f, false)]
    public void The_detail_shows_experience_within_the_level_and_fuse_only_from_ten_to_nineteen(
        int level, long exp, string text, float fill, bool fuse)
    {
        _hangar.Open(pet000);
        var pet = Pets.listPetDetail![0];
        (pet.bulletLevel, pet.exp) = (level, exp);
        var detail = _hangar.Detail(pet);
        Assert.Equal((level.ToString(), text), (detail.txtLevel!.Value, detail.txtExp!.Value));
        Assert.Equal(fill, detail.imgExpBar!.FillAmount, 3);
        Assert.Equal(fuse, detail.btnFuse!.Interactable);
        // The right slot is locked: only the left can take it.
        Assert.False(detail.btnUseOnRightSide!.Interactable);
        Assert.True(detail.btnUseOnLeft!.Interactable);
        // The drone is in neither slot, so there is nothing to unequip.
        Assert.False(detail.btnUnequip!.Interactable);
    }

    [Fact]
    public void Needed_experience_of_zero_shows_a_full_bar()
    {
        // Level 2 runs from entry 0 to entry 1 of the table. Making them equal leaves 0 to gain,
        // where a plain float division of 0 by 0 would give NaN instead of a full bar.
        Info.petExpPerLevel![1] = Info.petExpPerLevel[0];
        _hangar.Open(pet000);
        var pet = Pets.listPetDetail![0];
        (pet.bulletLevel, pet.exp) = (2, Info.petExpPerLevel[0]);
        Assert.Equal(("0/0", 1f), DroneDetailController.Experience(pet));
    }

    /// <summary>
    /// A value of 0 prints the description alone; 2.5 adds " by " with the number and unit after
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0f, "Raises attack.")]
    [InlineData(2.5f, "Raises attack. by 2.5%")]
    public void A_skill_prints_its_value_only_above_zero(float value, string text) =>
        Assert.Equal(text, DroneDetailController.SkillText(new Zarv_IPetAbilityInfo { myDescription = "Raises attack.", unit = "%" }, value));

    [Fact]
    public void Selling_the_left_drone_asks_pays_the_kinds_price_empties_the_slot_and_returns_to_the_hangar()
    {
        var hangar = _hangar.Open(pet000, pet001);
        Pets.EquipPetOnLeft(0);
        hangar.PanelWillAppear();
        Data.mineral = 5;
        var detail = _hangar.Detail(Pets.listPetDetail![0]);
        _hangar.Press(detail.btnSell);
        var alert = AlertPanel.instance!;
        Assert.Equal((DroneDetailController.SellTitle, DroneDetailController.SellMessage), (alert.Title, alert.Message));
        // Nothing is paid until the alert is answered with OK; then the 1000 for this kind makes
        // 1005.
        Assert.Equal(5, Data.mineral);

        alert.onButtonOkClick();
        _hangar.Game.RunSeconds(0.7f);
        Assert.Equal(1005, Data.mineral);
        Assert.Null(Pets.currentPetOnLeftDetail);
        Assert.Equal(1L, Assert.Single(Pets.listPetDetail!).id);
        Assert.False(hangar.leftPet!.SceneObject.ActiveSelf);
        Assert.Equal(hangar.panelEquipedPet.panelDefault, hangar.leftPetSlot!.Color);
        Assert.Contains(DroneDetailController.DieSound, _hangar.Game.Host.Audio.PlayedSounds);
        Assert.Equal(1, _hangar.Game.CountEvent(DroneDetailController.SellEvent));
        // The sale has to close the detail panel as well, since its drone is gone from the save.
        Assert.Same(hangar, hangar.panelNavigationController!.topPanel);
    }

    [Fact]
    public void Unlocking_the_right_slot_pays_shows_an_empty_frame_and_does_nothing_a_second_time()
    {
        var hangar = _hangar.Open();
        int reminders = 0;
        // Counts the sign-in prompts instead of showing them; the unlock asks for one.
        hangar.showLoginReminder = () => reminders++;
        Data.diamond = 250;
        _hangar.Press(hangar.btnUnlockRightSlot);
        Assert.True(Pets.rightPetSlotIsUnlocked);
        Assert.True(hangar.rightPetSlot!.SceneObject.ActiveSelf);
        Assert.False(hangar.rightPetSlotUnlock!.ActiveSelf);
        Assert.Equal(hangar.panelEquipedPet.panelDefault, hangar.rightPetSlot.Color);
        // A direct call repeats the tap: 100 is paid once, so 250 stays at 150, with one event and
        // one reminder.
        hangar.OnButtonUnlockRightSlotClicked();
        Assert.Equal((150, 1), (Data.diamond, reminders));
        Assert.Equal(1, _hangar.Game.CountEvent(DronePanelController.UnlockSlotEvent));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Closing_the_new_drone_panel_reminds_to_sign_in_only_at_two_unlocked_kinds(int unlocked, bool reminded)
    {
        OnlyHatches(Info.normalPetEggInfo!, pet000);
        var hangar = _hangar.Open(pet000);
        int reminders = 0;
        hangar.showLoginReminder = () => reminders++;
        Data.mineral = 3000;
        hangar.OnButtonNormalEggClicked();
        // Set after the purchase and before OK is pressed, because the count is read as the panel
        // closes; 2 reminds, 1 and 3 do not.
        Data.gameStatisticData.numberOfPetUnlocked = unlocked;
        _hangar.Game.RunSeconds(0.7f);
        _hangar.Press(hangar.buyPanel!.btnOk);
        Assert.Equal(reminded ? 1 : 0, reminders);
        _hangar.Game.RunSeconds(0.7f);
        Assert.Null(hangar.presentedPanel);
    }

    [Fact]
    public void The_login_check_adds_each_enabled_kind_to_the_dex_once()
    {
        var dex = new Zarv_PettodexData();
        dex.InitData();
        dex.CheckWhenLogin();
        // The second check must find each kind already listed and add none; the order follows
        // listPetInfo and the entries start locked.
        dex.CheckWhenLogin();
        var enabled = Info.listPetInfo!.FindAll(p => p.canEnable).ConvertAll(p => p.nameOfPet);
        Assert.Equal(enabled, dex.listPettoDexDetail!.ConvertAll(e => e.nameOfPet));
        Assert.All(dex.listPettoDexDetail, e => Assert.False(e.isUnlocked));
    }
}
