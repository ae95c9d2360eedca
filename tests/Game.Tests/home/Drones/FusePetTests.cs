/*
 * Drives the drone fuse popup and its confirmation through the hangar screen and checks what a
 * fuse costs, what it changes and what it leaves on screen. OpenFuse opens the hangar with two
 * drones, sets their level and the gold, and presses the fuse button in the detail; Confirm then
 * presses the first offered cell. The tests act on the returned controllers and read results from
 * the shared player data. Animations advance only while the driver runs frames, so a press is
 * followed by a settle wherever the end state matters.
 */
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Drones.Fuse;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Audio;
using static LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Home.Drones;

public sealed class FusePetTests : IDisposable
{
    private readonly HangarDriver _hangar = new();

    public void Dispose() => _hangar.Dispose();

    private static DataManager Data => HangarDriver.Data;
    private static Zarv_PetData Pets => HangarDriver.Pets;
    private static List<Zarv_PetDetail> List => Pets.listPetDetail!;
    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    /// <summary>Main drone 0 and drone 1 (another kind) at <paramref name="level"/>; the player has <paramref name="gold"/>.</summary>
    private FusePetController OpenFuse(int level, int gold = 50000)
    {
        // Levels are set after Open, which resets the player's drones and adds these two, and
        // before the presses that build the offer from them.
        _hangar.Open(pet000, pet001);
        (List[0].bulletLevel, List[1].bulletLevel) = (level, level);
        Data.mineral = gold;
        var detail = _hangar.Detail(List[0]);
        _hangar.PressAndSettle(detail.btnFuse);
        return _hangar.Game.Host.Scenes.FindComponent<FusePetController>()!;
    }

    /// <summary>
    /// Needs at least one offered drone: without a partner of the main drone's level from 10 to 19
    /// the cell list is empty and the index throws.
    /// </summary>
    private FusePetConfirmController Confirm(FusePetController fuse)
    {
        _hangar.PressAndSettle(fuse.cells[0].button);
        return fuse.confirm!;
    }

    [Theory]
    [InlineData(12, -1, new long[] { 2, 5 })]
    [InlineData(12, 2, new long[] { 5 })]
    [InlineData(9, -1, new long[0])]
    [InlineData(20, -1, new long[0])]
    public void Only_free_drones_of_the_main_drones_level_of_any_kind_from_ten_to_nineteen_are_offered(int mainLevel, int left, long[] ids)
    {
        _hangar.Open(pet000, pet000, pet001, pet002, pet000, pet002);
        // Ids equal list positions here. At main level 12, positions 2 and 5 match although their
        // kinds differ from the main drone's, while 9, 20 and 13 do not. Equipping position 2
        // takes it out and leaves 5. Main levels 9 and 20 do have equals in the list, so their
        // empty results come from the level range and not from a lack of partners.
        int[] levels = [mainLevel, 9, mainLevel, 20, 13, mainLevel];
        for (int i = 0; i < levels.Length; i++) List[i].bulletLevel = levels[i];
        if (left >= 0) Pets.EquipPetOnLeft(left);
        Assert.Equal(ids, FusePetRules.Candidates(Pets, List[0]).ConvertAll(p => p.id));
    }

    [Theory]
    [InlineData(10, 0, "Mineral")]
    [InlineData(11, 1, "Diamond")]
    [InlineData(12, 2, "Mineral")]
    [InlineData(15, 2, "Mineral")]
    [InlineData(19, 2, "Mineral")]
    public void A_fuse_pays_its_levels_price_once_and_raises_the_main_drone_a_level(int level, int priceIndex, string currency)
    {
        // Level 10 pays the first price, 11 the second, and higher levels stay on the last one:
        // level 15 would be index 5 but still pays entry 2.
        Info.fusePrices =
        [
            new PriceInfo { currency = PriceInfo.Currency.Mineral, value = 1000 },
            new PriceInfo { currency = PriceInfo.Currency.Diamond, value = 30 },
            new PriceInfo { currency = PriceInfo.Currency.Mineral, value = 3000 },
        ];
        var price = Info.fusePrices[priceIndex];
        var fuse = OpenFuse(level);
        Data.diamond = 100;
        var confirm = Confirm(fuse);
        Assert.Equal(price.value.ToString(), confirm.txtPrice!.Value);
        Assert.Equal(("Lv." + level, "Lv." + level), (confirm.TextLevelPetA!.Value, confirm.TextLevelPetB!.Value));

        _hangar.Press(confirm.btnConfirm);
        // This second confirm comes while the first fuse is still playing and must not charge
        // again: at level 10 the gold ends at 49000, not 48000.
        confirm.OnClickButtonConfirm();

        bool diamond = currency == "Diamond";
        Assert.Equal(diamond ? (50000, 70) : (50000 - price.value, 100), (Data.mineral, Data.diamond));
        Assert.Contains(diamond ? AudioManager.ConsumeDiamondSound : AudioManager.ConsumeGoldSound, _hangar.Game.Host.Audio.PlayedSounds);
        // The data changes at the press, before the animation: the partner is already gone and the
        // main drone raised, while the level label catches up within the next 0.7 seconds.
        var main = Assert.Single(List);
        Assert.Equal(level + 1, main.bulletLevel);
        _hangar.Game.RunSeconds(0.7f);
        Assert.Equal("Lv." + (level + 1), confirm.TextLevelPetA.Value);
        _hangar.Settle();
        Assert.Equal((1L, 1), (Data.gameStatisticData.totalTimeFusePet, _hangar.Game.CountEvent(FusePetConfirmController.FuseEvent)));
        Assert.False(confirm.SceneObject.ActiveSelf);
        // The only partner was used up, so the rebuilt list has nothing left to offer.
        Assert.Empty(fuse.cells);
    }

    [Fact]
    public void From_nineteen_the_fuse_reaches_twenty_and_the_detail_offers_no_more_fusing()
    {
        var fuse = OpenFuse(19);
        _hangar.PressAndSettle(Confirm(fuse).btnConfirm);
        // Calls the newest back key handler directly, to leave the fuse popup for the detail.
        BackKeyStack.handlers[^1]();
        _hangar.Settle();
        Assert.Equal(20, List[0].bulletLevel);
        Assert.False(_hangar.Hangar.detailPanel!.btnFuse!.Interactable);
    }

    [Fact]
    public void A_main_drone_at_its_kinds_top_level_loses_nothing()
    {
        var fuse = OpenFuse(12);
        var confirm = Confirm(fuse);
        // The limit drops after the confirmation has opened, so the confirm has to check it
        // itself; relying on the list built earlier would spend the gold and the partner for no
        // level.
        Info.GetPetInfo(pet000)!.maxBulletLevel = 12;
        confirm.OnClickButtonConfirm();
        Assert.Equal((50000, 2, 12), (Data.mineral, List.Count, List[0].bulletLevel));
        Assert.True(confirm.btnConfirm!.Interactable);
        Assert.Empty(FusePetRules.Candidates(Pets, List[0]));
    }

    [Fact]
    public void The_popup_and_its_confirmation_fade_in_as_a_whole_and_keep_their_shades()
    {
        var fuse = OpenFuse(14);
        var confirm = Confirm(fuse);
        foreach (var (popup, shade) in new[] { (fuse.SceneObject, FoodStripView.Dim), (confirm.SceneObject, FoodStripView.Shade) })
        {
            // The fade runs on the CanvasGroup, which has to end fully opaque, while the Image
            // keeps the alpha of its own shade.
            Assert.Equal(1f, popup.GetComponent<CanvasGroup>()!.Alpha);
            Assert.Equal(shade.A, popup.GetComponent<Image>()!.Color.A, 3);
        }
    }

    [Fact]
    public void Too_little_gold_brings_the_mineral_alert_and_fuses_nothing()
    {
        var confirm = Confirm(OpenFuse(10, gold: 10));
        confirm.OnClickButtonConfirm();
        Assert.Equal(("Error", FusePetConfirmController.NotEnoughMineral), (AlertPanel.instance!.Title, AlertPanel.instance.Message));
        Assert.Equal((10, 2, 10), (Data.mineral, List.Count, List[0].bulletLevel));
    }

    [Fact]
    public void Closing_the_confirmation_rebuilds_the_list_unchanged_and_a_quick_reopen_leaves_no_handler_behind()
    {
        // Counted before the hangar opens, so the later checks prove that only the open fuse popup
        // adds a handler and that closing takes it away.
        int before = BackKeyStack.handlers.Count;
        var fuse = OpenFuse(14);
        int closed = 0;
        fuse.OnClosed += () => closed++;
        var confirm = Confirm(fuse);
        _hangar.PressAndSettle(confirm.btnClose);
        Assert.False(confirm.SceneObject.ActiveSelf);
        Assert.Equal(["Food1"], fuse.cells.ConvertAll(c => c.SceneObject.Name));
        fuse.OnClickClose();
        _hangar.Game.Run(2);
        Assert.Equal(1, closed);
        // OnClosed has been raised after two frames, but the hide is still playing. Showing now
        // has to win over that hide, or it would switch the reopened popup off.
        fuse.Show();
        _hangar.Settle();
        Assert.True(fuse.SceneObject.ActiveSelf);
        Assert.Equal(before + 1, BackKeyStack.handlers.Count);
        fuse.OnClickClose();
        _hangar.Settle();
        Assert.False(fuse.SceneObject.ActiveSelf);
        Assert.Equal(before, BackKeyStack.handlers.Count);
    }
}
