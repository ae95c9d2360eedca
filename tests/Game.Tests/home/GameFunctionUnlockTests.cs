/*
 * Checks the unlocking of a game function and the daily reward cells in their developer scene.
 * Unlock taps the scene's button and waits until the lock animation is over, after which Detail
 * finds the panel that presents the feature. The tests then close or refill that panel and read
 * the scene's status text, which turns to "Unlocked" only once the panel has faded out. The day
 * cell test creates its own cell from the template instead.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Home.DailyReward;
using LaneShooter.Game.Home.GameFunctions;
using LaneShooter.Game.Tests.Core.App;

namespace LaneShooter.Game.Tests.Home;

public sealed class GameFunctionUnlockTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public GameFunctionUnlockTests()
    {
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        GameBoot.StartInScene(_f.Host, GameFunctionsCheckScene.Name);
        _f.RunSeconds(1f);
    }

    public void Dispose() => _f.Dispose();

    private Text Status => _f.Host.Scenes.Find("TextStatus")!.GetComponent<Text>()!;

    /// <summary>
    /// Looked up afresh on each use, so it is null before the unlock and again once the panel has
    /// closed.
    /// </summary>
    private GameFunctionUnlockDetailPanelController? Detail => _f.Host.Scenes.FindComponent<GameFunctionUnlockDetailPanelController>();

    private void Unlock()
    {
        var button = _f.Host.Scenes.Find("ButtonUnlock")!.GetComponent<Button>()!;
        _f.Tap(((RectTransform)button.Transform).ScreenRect.Center);
        // The extra 0.1 seconds takes the run just past the lock animation, so the panel exists
        // but is still fading in when this returns.
        _f.RunSeconds(GameFunctionViews.UnlockSeconds + 0.1f);
    }

    [Fact]
    public void The_check_shows_the_first_days_of_the_saved_week()
    {
        var cells = _f.Host.Scenes.FindComponents<DailyReward_PanelRewardDetail_Controller>();
        // Sorted, because the order in which the scene returns its components is not what is being
        // tested.
        Assert.Equal(["Day 1", "Day 2", "Day 3"], cells.Select(c => c.txtTitle!.Value).Order());
    }

    [Fact]
    public void The_unlock_plays_the_lock_then_presents_the_features_name_and_description()
    {
        Assert.Null(Detail);
        Unlock();

        var info = Zarv_GameInfomation.Current.GetGameFunctionInfo(GameFunctionsCheckScene.Feature)!;
        Assert.NotNull(Detail);
        Assert.Equal((info.myName, info.myDescription), (Detail!.txtName!.Value, Detail.txtDescription!.Value));
        // The locker is hidden by now, so the search has to include inactive objects to find it.
        Assert.False(_f.Host.Scenes.FindComponent<GameFunctionLockerController>(includeInactive: true)!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_the_panel_like_its_button_and_closed_comes_after_the_fade()
    {
        Unlock();
        // Lets the panel's fade-in finish; a close before that is ignored.
        _f.RunSeconds(0.6f);

        _f.PressBack();
        // Right after the key press the fade-out is still running, so closed must not have been
        // reported yet.
        Assert.NotEqual("Unlocked", Status.Value);
        _f.RunSeconds(0.7f);

        Assert.Equal("Unlocked", Status.Value);
        Assert.Null(Detail);
    }

    [Fact]
    public void A_close_during_the_panels_own_fade_in_is_ignored()
    {
        Unlock();
        // Comes about 0.1 seconds into the fade-in. The later wait is long enough for a full
        // close, so a request that was merely put off would show as well.
        Detail!.OnButtonCloseClicked();
        _f.RunSeconds(1.5f);

        Assert.NotNull(Detail);
        Assert.NotEqual("Unlocked", Status.Value);
    }

    [Fact]
    public void A_feature_without_information_leaves_the_panel_as_it_was()
    {
        Unlock();
        // Emptied after the panel has been filled once, so the lookup for Ship finds nothing and
        // the name from the first unlock has to stay.
        Zarv_GameInfomation.Current.listGameFunctionInfo!.Clear();
        Detail!.SetGameFunctionType(Zarv_IGameFunctionInfo.Type.Ship);

        Assert.Equal("Drones", Detail.txtName!.Value);
    }

    [Theory]
    [InlineData(0, true, 0, "Day 1", false, true, false)]   // a received day shows only the done mark
    [InlineData(1, false, 0, "Day 2", true, false, false)]  // not today: the get button is there but disabled
    [InlineData(2, false, 2, "Day 3", true, false, true)]   // today and not received: it can be taken
    public void A_day_cell_shows_its_day_and_a_get_button_only_for_today(int index, bool received, int today, string title,
        bool getShown, bool doneShown, bool getEnabled)
    {
        // Set before InitData, which compares the cell's index with it: index 2 with today 2 can
        // be taken, index 1 with today 0 cannot.
        DataManager.Instance!.dailyReward.currentIndexReward = today;
        var cell = _f.Host.Templates.Instantiate(DailyRewardViews.DayTemplate).GetComponent<DailyReward_PanelRewardDetail_Controller>()!;
        cell.InitData(new Zarv_DailyRewardDetail(index) { isReceived = received });

        Assert.Equal(title, cell.txtTitle!.Value);
        Assert.Equal((getShown, doneShown, getEnabled), (cell.btnGet!.SceneObject.ActiveSelf, cell.btnComplete!.ActiveSelf, cell.btnGet.Interactable));
    }
}
