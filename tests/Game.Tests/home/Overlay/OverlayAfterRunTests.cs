/*
 * Checks the overlay once a run has ended: when the results, header and footer appear, how panels
 * cover and uncover the results, and what closing the upgrade panel does to the ship. AtResults
 * plays a run on the bench and raises the results form with fixed figures; the caller then runs
 * the seconds its case needs. Further cases cover the leaderboard and a shop video left waiting
 * for its reward. One case loads without finishing a run, to show that the covering of results
 * belongs to the end of a run only.
 */
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Tests.Gameplay.World.EndOfRun;

namespace LaneShooter.Game.Tests.Home.Overlay;

public sealed class OverlayAfterRunTests : IDisposable
{
    private readonly EndOfRunBench _b = new();

    public void Dispose() => _b.Dispose();

    private RunDriver Game => _b.Game;

    /// <summary>
    /// The results form is raised directly, so no death has to be played out. No time has passed on
    /// return: a caller that needs the footer must first run about two seconds.
    /// </summary>
    private HomeController AtResults()
    {
        _b.Play();
        ResultsManager.DoShowWithParent(new ResultsInfo(null, null, "10", "20", "120", "30", "40", false, false, false));
        return Game.Home();
    }

    /// <summary>
    /// Both ends are checked, because the results need their own controller visible and the
    /// overlay's holder switched on.
    /// </summary>
    private bool ResultsShown(HomeController home) =>
        ResultsManager.instance!.controller!.SceneObject.ActiveInHierarchy && home.panelGameOver!.SceneObject.ActiveSelf;

    [Fact]
    public void The_end_form_shows_the_results_then_the_header_and_footer_a_moment_later()
    {
        var home = AtResults();
        // The two samples bracket the footer's entry: at 1.3 seconds the results stand alone, and
        // at 2.1 seconds the header and footer are fully shown.
        Game.RunSeconds(1.3f);
        Assert.True(ResultsShown(home));
        Assert.True(home.panelFooter!.canvasGroup.Alpha < 0.01f);

        Game.RunSeconds(0.8f);

        Assert.True(Game.Shows(home.panelHeader!));
        Assert.True(Game.Shows(home.panelFooter));
        Assert.False(home.panelContent!.SceneObject.ActiveSelf);
        Assert.True(home.background!.Enabled);
    }

    [Fact]
    public void Before_a_run_ends_the_panels_leave_the_results_panel_alone()
    {
        _b.Game.Load();
        var home = Game.Home();
        Game.Run(2);
        var holder = home.panelGameOver!.SceneObject;
        // The holder is switched on by hand although no run has ended, so any panel that touched
        // it would be caught.
        holder.SetActive(true);
        home.panelFooter!.OnShopClicked();
        Game.RunSeconds(OverlayDriver.Slide);
        Assert.True(holder.ActiveSelf);
        home.panelShop!.CloseForm();
        Game.RunSeconds(OverlayDriver.Slide);

        Assert.True(holder.ActiveSelf);
        Assert.False(home.isEndGame);
    }

    /// <summary>
    /// The shop is opened over the upgrade panel. Closing the shop still leaves a panel open, so
    /// the results stay hidden until the upgrade panel closes too. The settings panel then repeats
    /// the rule with a single panel.
    /// </summary>
    [Fact]
    public void After_a_run_the_panels_hide_the_results_and_only_the_last_close_brings_them_back()
    {
        var home = AtResults();
        Game.RunSeconds(2f);
        home.panelFooter!.OnUpgradeClicked();
        Game.RunSeconds(OverlayDriver.Slide);
        Assert.False(ResultsShown(home));

        home.panelHeader!.OnMoneyClick();
        Game.RunSeconds(OverlayDriver.Slide);
        home.panelShop!.CloseForm();
        Game.RunSeconds(OverlayDriver.Slide);
        Assert.False(ResultsShown(home));

        home.panelUpgrade!.OnCloseForm();
        Game.RunSeconds(OverlayDriver.Slide);
        Assert.True(ResultsShown(home));
        Assert.True(Game.Shows(home.panelHeader));

        home.OnAvatarClick();
        Game.RunSeconds(OverlayDriver.Slide);
        Assert.False(ResultsShown(home));
        home.panelSetting!.OnClickButtonBack();
        Game.RunSeconds(OverlayDriver.Slide);
        Assert.True(ResultsShown(home));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_upgrade_panel_keeps_the_ship_or_puts_the_chosen_one_in_its_place(bool another)
    {
        var home = AtResults();
        Game.RunSeconds(2f);
        var old = Game.Ship;
        // The ship is moved 1.5 units aside, so a replacement placed at a default position would
        // fail the distance check.
        old.Transform.Position += new System.Numerics.Vector3(1.5f, 0f, 0f);
        var place = (old.Transform.Position, old.Transform.Rotation);
        home.panelFooter!.OnUpgradeClicked();
        Game.RunSeconds(OverlayDriver.Slide);
        if (another)
        {
            // The second ship is unlocked and equipped while the panel is open; the ship in the
            // world is compared only after the close.
            var ships = DataManager.Instance!.shipData;
            ships.listShipDetail![1].isUnLocked = true;
            ships.EquipShip(ships.listShipDetail[1]);
        }

        home.panelUpgrade!.OnCloseForm();
        Game.Run(2);

        var ship = Game.Ship;
        // Without a new choice the very same object must remain; an equal copy would fail.
        Assert.Equal(another, !ReferenceEquals(old, ship));
        Assert.Equal(DataManager.Instance!.shipData.currentShipDetail!.id, ship.shipDetail!.id);
        Assert.True(System.Numerics.Vector3.Distance(place.Position, ship.Transform.Position) < 1e-3f);
        Assert.Equal(place.Rotation, ship.Transform.Rotation);
        // The run is over, so the replacement must not respond to touch.
        if (another) Assert.False(ship.canTouch);
    }

    /// <summary>
    /// The saved ranks 7 and 3 are ignored: the rows are numbered 01 and 02 by their order in the
    /// list.
    /// </summary>
    [Fact]
    public void The_leaderboard_is_built_once_from_the_saved_list_ranked_by_position()
    {
        var data = DataManager.Instance!;
        data.leaderboard = new WSLeaderBoardResponse
        {
            leaderboards = new() { new WSLeaderboardItem { fullName = "Ann", rank = 7 }, new WSLeaderboardItem { fullName = "Bo", rank = 3 } },
        };
        var home = AtResults();
        home.OpenLeaderboard();
        Game.RunSeconds(OverlayDriver.Slide);

        var rows = home.panelLeaderBoard!.PanelItemsTransform!.SceneObject.GetComponentsInChildren<LaneShooter.Game.Online.Leaderboard.LeaderboardItemController>();
        Assert.Equal(new[] { ("01", "Ann"), ("02", "Bo") }, rows.Select(r => (r.textRank!.Value, r.textName!.Value)));
        var handlers = LaneShooter.Game.Core.App.ApplicationManager.onKeyBackClicked;
        // The open panel's back handler is the last in the list, so calling that entry stands for
        // a press of the back key.
        Assert.Same(home.panelLeaderBoard, handlers[^1].Target);
        handlers[^1]();
        Game.RunSeconds(OverlayDriver.Slide);
        Assert.False(home.panelLeaderBoard.SceneObject.ActiveSelf);
        Assert.DoesNotContain(handlers, h => h.Target == home.panelLeaderBoard);
        // A second build must leave two rows and not four. The hidden ones are counted too, as the
        // panel is closed by now.
        home.panelLeaderBoard.BuildLeaderBoard();
        Assert.Equal(2, home.panelLeaderBoard.PanelItemsTransform.SceneObject.GetComponentsInChildren<LaneShooter.Game.Online.Leaderboard.LeaderboardItemController>(includeInactive: true).Count);
    }

    [Fact]
    public void The_results_drop_a_shop_video_reward_left_pending_and_the_shop_opened_after_the_run_takes_videos_again()
    {
        _b.Play();
        var ads = _b.WithRewardedReady();
        var home = Game.Home();
        var pages = home.panelShop!.hostedScreen!.GetComponent<LaneShooter.Game.Home.Shop.ShopPages>()!;
        var gold = pages.coins!.offer!;
        gold.OnWatchClick();
        // The click subscribes the offer to the reward event and leaves it waiting, since no video
        // is ever finished here.
        Assert.Contains(ads.OnRewardedVideoRewarded!.GetInvocationList(), h => h.Target == gold);

        ResultsManager.DoShowWithParent(new ResultsInfo(null, null, "10", "20", "120", "30", "40", false, false, false));

        Assert.False(gold.Enabled);
        Assert.False(pages.diamonds!.offer!.Enabled);
        // The event is null once its last handler has gone, hence the empty array in its place.
        Assert.DoesNotContain(ads.OnRewardedVideoRewarded?.GetInvocationList() ?? Array.Empty<Delegate>(), h => h.Target == gold);
        Game.RunSeconds(2.2f);
        home.panelFooter!.OnShopClicked();
        // Opening the shop must enable both offers within the call itself, as no frame runs before
        // the check.
        Assert.True(gold.Enabled);
        Assert.True(pages.diamonds.offer.Enabled);
    }
}
