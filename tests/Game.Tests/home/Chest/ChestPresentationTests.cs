/*
 * Plays the chest opening screen with given rewards and checks its stages, its reward rows and the
 * moment it reports being finished. Show hands over the rewards and runs until the chest has
 * appeared; running for Open then takes it through the opening to the first row. From there taps
 * move on row by row, and a tap in the Finished stage closes the panel and calls onFinished, which
 * the fixture counts in _finished. The wait times come from the animation's own constants, so they
 * follow a change of its length.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Chest;
using static LaneShooter.Game.Core.GameInformation.Zarv_IItemInfo.NameOfItem;

namespace LaneShooter.Game.Tests.Home.Chest;

public sealed class ChestPresentationTests : IDisposable
{
    /// <summary>
    /// The extra 0.05 s carries the clock safely over the stage change, which would otherwise fall
    /// on the very last frame.
    /// </summary>
    private const float Appear = ChestAnimation.AppearSeconds + 0.05f;
    private const float Open = ChestAnimation.OpenSeconds + 0.05f;
    private readonly HomeFixture _f = new();
    private readonly PanelOpenChestController _chest;
    private int _finished;

    public ChestPresentationTests()
    {
        _chest = _f.Instantiate<PanelOpenChestController>(PanelOpenChestView.TemplateName);
        _chest.onFinished = () => _finished++;
    }

    public void Dispose() => _f.Dispose();

    private RewardRowState[] Rows() => _chest.rewardRows.Select(r => r.stage).ToArray();

    private void Show(params Zarv_RewardDetail[] rewards)
    {
        // Ends with the chest opening and its rows still waiting; a test that needs the appearing
        // stage calls the controller's own Show instead.
        _chest.Show(rewards.ToList());
        _f.RunSeconds(Appear);
    }

    [Fact]
    public void One_reward_appears_opens_flies_in_and_one_tap_closes()
    {
        Show(new Zarv_RewardDetail(Mineral, 250));
        Assert.Equal(PanelOpenChestStage.Openning, _chest.stage);
        Assert.Equal(new[] { RewardRowState.Init }, Rows());
        _f.RunSeconds(Open);
        Assert.Equal(PanelOpenChestStage.Finished, _chest.stage);
        Assert.Equal(new[] { RewardRowState.Showing }, Rows());
        var row = Assert.IsType<PanelOpenChestRewardRowController>(_chest.rewardRows[0]);
        Assert.Equal("250", row.txtQuantity!.Value);
        _chest.OnClick();
        Assert.Equal(1, _finished);
        Assert.False(_chest.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Three_rewards_need_a_tap_each_and_the_last_stays_until_the_close()
    {
        Show(new Zarv_RewardDetail(Mineral, 1), new Zarv_RewardDetail(Diamond, 2), new Zarv_RewardDetail(CardPC2, 3));
        _f.RunSeconds(Open);
        Assert.Equal(PanelOpenChestStage.Openned, _chest.stage);
        // The first reward comes without a tap. Each tap then hides the row on show and brings the
        // next, so three rewards take two taps to reveal and a third to close.
        Assert.Equal(new[] { RewardRowState.Showing, RewardRowState.Init, RewardRowState.Init }, Rows());
        _chest.OnClick();
        _f.RunSeconds(Open);
        Assert.Equal(new[] { RewardRowState.Hiding, RewardRowState.Showing, RewardRowState.Init }, Rows());
        Assert.False(_chest.rewardRows[0].SceneObject.ActiveSelf);
        _chest.OnClick();
        _f.RunSeconds(Open);
        Assert.Equal(PanelOpenChestStage.Finished, _chest.stage);
        Assert.Equal(new[] { RewardRowState.Hiding, RewardRowState.Hiding, RewardRowState.Showing }, Rows());
        Assert.IsType<PanelOpenChestCardRowController>(_chest.rewardRows[2]);
        // All rewards have been revealed, but the end is not reported until the player taps once
        // more.
        Assert.Equal(0, _finished);
        _chest.OnClick();
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void A_tap_while_the_chest_appears_doubles_its_speed_for_the_rest_and_a_new_show_resets_it()
    {
        _chest.Show(new List<Zarv_RewardDetail> { new(Mineral, 1) });
        // 0.2 s is still inside the appearing animation, the stage in which a tap speeds things up
        // instead of advancing.
        _f.RunSeconds(0.2f);
        _chest.OnClick();
        Assert.Equal(PanelOpenChestStage.Appearing, _chest.stage);
        Assert.Equal(2f, _chest.chestAnimator!.Speed);
        // Twice as fast: appeared and opened in half the time.
        _f.RunSeconds((Appear + Open) / 2f);
        Assert.Equal(PanelOpenChestStage.Finished, _chest.stage);
        // Switching the object off and on restarts the show, which must drop the doubled speed and
        // return to the first stage.
        _chest.SceneObject.SetActive(false);
        _chest.SceneObject.SetActive(true);
        Assert.Equal((1f, PanelOpenChestStage.Appearing), (_chest.chestAnimator.Speed, _chest.stage));
    }

    /// <summary>
    /// The locked ship has a star level of 1 but shows no stars, and the five-star ship shows the
    /// maximum text in place of a card count.
    /// </summary>
    public static TheoryData<bool, int, int, string, int> Ships => new()
    {
        // unlocked, stars, cards → progress text, stars shown
        { false, 1, 3, "3 / ", 0 },
        { true, 2, 4, "4 / ", 2 },
        { true, 5, 9, PanelOpenChestCardRowController.MaxText, 5 },
    };

    [Theory]
    [MemberData(nameof(Ships))]
    public void A_card_row_shows_the_ships_stars_and_its_progress_to_the_next_step(bool unlocked, int stars, int cards, string progress, int shown)
    {
        // The CardPC2 reward belongs to this ship, whose state is set before Show so that the row
        // is filled from it.
        var ship = _f.Data.shipData.GetShipDetail(LaneShooter.Game.Core.GameInformation.Zarv_IShipInfo.Type.Ship01)!;
        (ship.isUnLocked, ship.starLevel, ship.quantityOfCard) = (unlocked, stars, cards);
        Show(new Zarv_RewardDetail(CardPC2, 3));
        var row = Assert.IsType<PanelOpenChestCardRowController>(_chest.rewardRows[0]);
        // Compares the start of the text, the cards owned; the number needed after the slash is
        // left open.
        Assert.StartsWith(progress, row.txtProgress!.Value, StringComparison.Ordinal);
        Assert.Equal(shown, row.stars.Count(s => s.ActiveSelf));
        if (progress == PanelOpenChestCardRowController.MaxText) Assert.Equal(1f, row.imgProgress!.FillAmount);
    }

    [Fact]
    public void A_card_flies_in_turning_back_to_its_own_angle_and_the_right_area_slides_to_its_place_from_its_world_x()
    {
        _chest.Show([new Zarv_RewardDetail(CardPC2, 3)]);
        _f.Run(1);
        var row = Assert.IsType<PanelOpenChestCardRowController>(_chest.rewardRows[0]);
        var icon = row.iconOfFlyingEffect!.Transform;
        // Gives the icon an angle of its own before it flies, so that ending at 15 can be told
        // apart from ending at zero.
        icon.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, 15f);
        var area = row.rightAreaContainer!.Transform;
        // Both positions are noted before the slide moves the area: the local one is where it must
        // end, the world one where its start is measured from.
        float place = area.LocalPosition.X;
        float worldX = area.Position.X;

        _f.RunSeconds(Appear);
        while (row.stage == RewardRowState.Init && _f.Host.Time.GameTime < 10) _f.Run(1);
        // Steps of a millisecond catch the content just as it becomes active; a normal frame could
        // carry the area well away from its starting point. The limit of 1000 steps keeps a
        // missing row from hanging the test.
        for (int i = 0; i < 1000 && !row.content!.ActiveSelf; i++) _f.Run(1, 0.001f);
        Assert.True(row.content!.ActiveSelf);
        // The world x is deliberately compared with a local x: the slide starts at that number
        // plus the offset, taken as a local coordinate. The 0.5 is a tolerance for movement
        // already made, while the 3 and 2 below are decimal places.
        Assert.Equal(worldX + PanelOpenChestCardRowController.SlideStartOffset, area.LocalPosition.X, 0.5f);

        _f.RunSeconds(0.5f);
        Assert.Equal(place, area.LocalPosition.X, 3);
        Assert.Equal(15f, icon.LocalEulerAngles.Z, 2);
        Assert.Equal(0f, icon.LocalEulerAngles.Y, 2);
    }
}
