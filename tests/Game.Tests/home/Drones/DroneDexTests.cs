/*
 * Checks the drone dex: a grid with rows of four items and one detail card that flips to the
 * tapped kind. Open fills the dex with a chosen number of kinds, marks the first ones as owned and
 * brings the panel up through the hangar. OnClickItem then starts the flip, during which the grid
 * takes no taps; the tests advance time to catch the card mid-turn and at rest.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Dex;
using static LaneShooter.Game.Core.GameInformation.Zarv_IPetInfo.NameOfPet;

namespace LaneShooter.Game.Tests.Home.Drones;

public sealed class DroneDexTests : IDisposable
{
    private readonly HangarDriver _hangar = new();

    public void Dispose() => _hangar.Dispose();

    private static Zarv_PettodexData Dex => HangarDriver.Data.pettodexData;

    /// <summary>Opens the dex over a dex of <paramref name="entries"/> kinds, the first <paramref name="owned"/> of them owned.</summary>
    private DroneDexController Open(int entries, int owned)
    {
        var hangar = _hangar.Open(pet000);
        // Resetting first makes entry i land at index i, so the unlock flag goes to the kind just
        // added; the kinds run on from pet000.
        Dex.InitData();
        for (int i = 0; i < entries; i++)
        {
            Dex.AddNewPetToPettodex(pet000 + i);
            Dex.listPettoDexDetail![i].isUnlocked = i < owned;
        }
        hangar.OnButtonDroneDexClicked();
        _hangar.Game.RunSeconds(0.7f);
        return (DroneDexController)hangar.droneDexController!;
    }

    /// <summary>
    /// Counts active items only, because a short row keeps its unused ones switched off: 9 entries
    /// give 4, 4 and 1.
    /// </summary>
    private static List<int> ShownItems(DroneDexController dex) =>
        dex.rows.ConvertAll(r => r.listController.FindAll(i => i.SceneObject.ActiveSelf).Count);

    [Fact]
    public void Nine_entries_make_rows_of_four_four_and_one_and_the_short_row_hides_its_spare_items()
    {
        var dex = Open(9, 0);
        Assert.Equal([4, 4, 1], ShownItems(dex));
        Assert.Equal("009", dex.rows[2].listController[0].textID!.Value);
    }

    [Theory]
    [InlineData(false, "001. ????", "????")]
    [InlineData(true, "001. Buzz", "Buzz")]
    public void A_kind_never_owned_is_black_with_its_name_masked_and_one_owned_once_shows_in_colour(bool owned, string card, string item)
    {
        // The owned kind has no drone left: sold kinds stay in the dex.
        var dex = Open(2, owned ? 1 : 0);
        HangarDriver.Pets.InitData();
        // Refills the grid after the drones are cleared, so that name and colours have to come
        // from the dex entry and not from a drone in the save.
        dex.PanelWillAppear();
        var first = dex.rows[0].listController[0];
        Assert.Equal(item, first.textName!.Value);
        var body = first.objPet!.GetComponentsInChildren<Image>(true);
        // An unowned kind needs every image black, inactive ones included; an owned one passes as
        // soon as one image is not.
        Assert.Equal(!owned, body.TrueForAll(i => i.Color == Color.Black));

        dex.OnClickItem(first);
        _hangar.Game.RunSeconds(1f);
        Assert.Equal(card, dex.detailController!.textName!.Value);
    }

    [Fact]
    public void The_grid_takes_no_tap_while_the_card_flips_and_a_second_tap_on_the_shown_kind_does_nothing()
    {
        var dex = Open(3, 3);
        var card = dex.detailController!;
        var sounds = _hangar.Game.Host.Audio.PlayedSounds;
        dex.OnClickItem(dex.rows[0].listController[0]);
        _hangar.Game.Run(2);
        Assert.False(dex.canvasGroupItem!.Interactable);
        // The first card has no predecessor to turn away, so the flip sound stays out until
        // another kind is tapped.
        Assert.DoesNotContain(DroneDexDetailController.SoundFlip, sounds);
        _hangar.Game.RunSeconds(1f);
        Assert.True(dex.canvasGroupItem.Interactable);
        Assert.False(dex.rows[0].listController[0].button!.Interactable);

        // Called directly, since the shown item's button is disabled; the handler has to ignore
        // the tap too.
        dex.OnClickItem(dex.rows[0].listController[0]);
        Assert.False(card.isShowing);

        dex.OnClickItem(dex.rows[0].listController[2]);
        _hangar.Game.Run(2);
        Assert.Equal(DroneDexDetailController.FrontHide, card.state);
        Assert.Contains(DroneDexDetailController.SoundFlip, sounds);
        _hangar.Game.RunSeconds(1f);
        Assert.Equal((DroneDexDetailController.End, "003. " + Zarv_GameInfomation.Current.GetPetInfo(pet002)!.myName),
            (card.state, card.textName!.Value));
        Assert.True(dex.rows[0].listController[0].button!.Interactable);
    }

    [Fact]
    public void The_card_turns_its_face_in_with_its_sounds_and_a_dex_left_mid_flip_comes_back_with_the_card_shown()
    {
        var dex = Open(3, 3);
        var card = dex.detailController!;
        var face = card.Transform.Find(DexCardAnimation.Face)!;
        var sounds = _hangar.Game.Host.Audio.PlayedSounds;
        dex.OnClickItem(dex.rows[0].listController[0]);
        // Halfway through the show the face is partly widened and only the first sound has played.
        _hangar.Game.RunSeconds(DexCardAnimation.ShowSeconds / 2);
        Assert.InRange(face.LocalScale.X, 0.1f, 0.9f);
        Assert.Equal([DroneDexDetailController.SoundBegin], sounds.Where(s => s.StartsWith("sound")));
        _hangar.Game.RunSeconds(0.5f);
        Assert.Equal(1f, face.LocalScale.X, 3);
        Assert.Equal([DroneDexDetailController.SoundBegin, DroneDexDetailController.SoundEnd], sounds.Where(s => s.StartsWith("sound")));

        dex.OnClickItem(dex.rows[0].listController[1]);
        _hangar.Game.Run(3);
        // Switching the panel off interrupts the flip three frames in; on return the card must
        // rest at full width on the newly tapped kind, 002, with the grid open again.
        dex.SceneObject.SetActive(false);
        dex.SceneObject.SetActive(true);
        _hangar.Game.Run(2);
        Assert.True(dex.canvasGroupItem!.Interactable);
        Assert.Equal((DroneDexDetailController.End, 1f), (card.state, face.LocalScale.X));
        Assert.Equal("002. " + Zarv_GameInfomation.Current.GetPetInfo(pet001)!.myName, card.textName!.Value);
    }

    /// <summary>
    /// Letters and digits each become one question mark, so the length stays: "Big Bee-2" gives
    /// "??? ???-?".
    /// </summary>
    [Theory]
    [InlineData("Buzz", "????")]
    [InlineData("Big Bee-2", "??? ???-?")]
    [InlineData("", "")]
    public void A_masked_name_keeps_its_spaces_and_punctuation(string name, string masked) =>
        Assert.Equal(masked, DroneDexItem.Masked(name));
}
