/*
 * Exercises the achievements list, the details popup and the notice through the real panels of a
 * check scene. The constructor boots that scene and lets it settle; Progress then edits the
 * player's achievements, Open pushes the list panel through the navigation controller, and
 * ShowDetails brings up the popup. Claims are verified in the data, the purse, the analytics
 * events and the sounds played. Animations run on game time, so the tests advance the clock past a
 * hide or a transition before they check its end, or stop short of it to check the middle.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Home.Achievements;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Tests.Home.Achievements;

public sealed class AchievementsPanelTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public AchievementsPanelTests()
    {
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        GameBoot.StartInScene(_f.Host, AchievementsCheckScene.Name);
        _f.RunSeconds(1f);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Looked up on each use, so the tests see the list in its present order, including a sort done
    /// by the panel.
    /// </summary>
    private static List<Zarv_AchievementDetail> List => GlobalAchievements.Of(DataManager.Instance!);
    private static Zarv_AchievementDetail ById(int id) => List.First(a => a.id == id);
    private PanelNavigationController Nav => _f.Host.Scenes.FindComponent<PanelNavigationController>()!;
    private int Events => _f.CountEvent(ApplicationManager.EngineAnalytics, AchievementDetailsController.UnlockEvent);
    /// <summary>
    /// Counts since the host started, so a test has to take a reading beforehand and compare the
    /// difference.
    /// </summary>
    private int DiamondSounds => _f.Host.Audio.PlayedSounds.Count(s => s == AudioManager.GetDiamondSound);

    /// <summary>
    /// Sets progress as a share of the target: 0.5 is half way, 1 is claimable, and more than 1
    /// overshoots the target.
    /// </summary>
    private static void Progress(int id, float share) => ById(id).currentValue = ById(id).myInfo!.valueTarget * share;

    private AchievementListController Open()
    {
        var panel = AchievementsCheckScene.Open(Nav);
        _f.RunSeconds(1f);
        return panel;
    }

    /// <summary>
    /// The default second lets the show animation finish; a shorter time leaves the popup in the
    /// middle of it. The handle is returned because it stays running for as long as the popup is
    /// up.
    /// </summary>
    private (AchievementDetailsController Popup, Engine.Routines.Routine Handle) ShowDetails(Zarv_AchievementDetail a, float seconds = 1f)
    {
        var handle = AchievementDetailsManager.DoShow(a);
        _f.RunSeconds(seconds);
        return (AchievementDetailsManager.Controller, handle);
    }

    [Fact]
    public void The_list_is_filled_from_the_designer_achievements_at_zero_progress()
    {
        Assert.Equal(LaneShooter.Game.Core.GameInformation.Zarv_GameInfomation.Current.listAchievementInfo!.Count, List.Count);
        Assert.All(List, a => Assert.Equal((0f, false), (a.currentValue, a.isReceived)));
    }

    /// <summary>
    /// The first two rows sit on a half: 12.5 goes down to 12 and 37.5 up to 38, so rounding halves
    /// upwards would fail with 13%. The fill keeps the unrounded share. The third row caps both
    /// text and fill at full, and it is the one that can be claimed.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%", 0.125f)]
    [InlineData(0.375f, "38%", 0.375f)]
    [InlineData(1.5f, "100%", 1f)]
    public void The_popup_shows_progress_as_a_whole_percent_halves_to_even(float share, string text, float fill)
    {
        Progress(3, share);
        var (popup, _) = ShowDetails(ById(3));
        Assert.Equal((text, fill), (popup.TextProgress!.Value, popup.ImageExpProgess!.FillAmount));
        Assert.Equal(("0 Pts", ""), (popup.TextScoreValue!.Value, popup.TextPoint!.Value));
        Assert.Equal(share >= 1f, popup.ButtonReceive!.Interactable);
    }

    [Fact]
    public void Every_achievement_reads_finished_in_its_row_and_popup_its_target_in_the_text_and_its_reward_named()
    {
        var panel = Open();
        // One visible row is borrowed and rebound to every index in turn, so achievements outside
        // the visible part of the list are checked too.
        var row = _f.Host.Scenes.FindComponents<AchievementListItemController>().First(r => r.SceneObject.ActiveInHierarchy);
        var (popup, _) = ShowDetails(List[0]);
        for (int i = 0; i < List.Count; i++)
        {
            var a = List[i];
            // Formatted with the invariant culture, so the expected text does not change with the
            // machine's regional settings.
            string target = a.myInfo!.valueTarget.ToString(System.Globalization.CultureInfo.InvariantCulture);
            panel.OnItemChange(row.SceneObject, i);
            popup.SetData(a);
            foreach (var shown in new[] { row.TextDescription!.Value, popup.TextDescription!.Value })
            {
                Assert.DoesNotContain("{0}", shown);
                Assert.Contains(target, shown);
            }
            var reward = a.myInfo.listRewards![0];
            string currency = reward.nameOfItemReward == LaneShooter.Game.Core.GameInformation.Zarv_IItemInfo.NameOfItem.Mineral ? "Gold" : "Diamonds";
            Assert.Equal(reward.quantity + " " + currency, popup.TextRewardValue!.Value);
        }
    }

    [Fact]
    public void Once_shown_the_players_list_is_claimable_first_then_unfinished_by_id_then_received()
    {
        // Progress is set out of id order, and 2 is both complete and received. The claimable 5
        // and 7 must therefore come first by id, the unfinished 0, 1 and 3 follow, and 2 goes to
        // the end despite its full progress.
        Progress(7, 1f);
        Progress(2, 1f);
        ById(2).isReceived = true;
        Progress(5, 1f);
        var panel = Open();

        // The panel works on the player's own list object, so its sorting is visible in the saved
        // data as well.
        Assert.Same(DataManager.Instance!.achievementData.listGlobalAchievement, panel.listAchievementDetail);
        var ids = List.Select(a => a.id).ToList();
        Assert.Equal([5, 7, 0, 1, 3], ids.Take(5));
        Assert.Equal(2, ids[^1]);

        // Building the dictionary throws on a repeated id, so this also requires that no two
        // visible rows show the same achievement.
        var rows = _f.Host.Scenes.FindComponents<AchievementListItemController>().Where(r => r.SceneObject.ActiveInHierarchy)
            .ToDictionary(r => r.achievementDetail!.id);
        var claimable = rows[5];
        Assert.Equal((true, false, true), (claimable.ButtonReceive!.SceneObject.ActiveSelf, claimable.ButtonView!.SceneObject.ActiveSelf,
            claimable.ButtonReceive!.Interactable));
        // An unfinished achievement offers its view button in place of the receive button.
        Assert.Equal((false, true), (rows[0].ButtonReceive!.SceneObject.ActiveSelf, rows[0].ButtonView!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Claim_all_pays_each_claimable_one_with_one_sound_and_leaves_a_tenth_of_a_second_later()
    {
        Progress(4, 1f);
        Progress(9, 1f);
        var panel = Open();
        int sounds = DiamondSounds;
        panel.OnClickButtonClaimAll();
        // Two frames are enough for the payment but far less than the leave delay, so the panel
        // must not be moving away yet.
        _f.Run(2);
        Assert.Equal((true, true), (ById(4).isReceived, ById(9).isReceived));
        Assert.Equal(2, Events);
        // Two achievements were paid, yet the sound may be heard once, not once per reward.
        Assert.Equal(sounds + 1, DiamondSounds);
        Assert.False(Nav.isTransitioning);

        _f.RunSeconds(AchievementListController.ClaimAllLeaveSeconds + 0.05f);
        Assert.True(Nav.isTransitioning);
        // Waits out the whole transition, since the top panel is compared after the change has
        // finished.
        _f.RunSeconds(Nav.navigationTime + 0.1f);
        Assert.NotSame(panel, Nav.topPanel);
    }

    [Fact]
    public void The_back_key_is_ignored_mid_animation_and_the_handle_ends_after_the_hide()
    {
        // Stops 0.05 s into the show animation. The back key pressed now must be dropped rather
        // than remembered, which is why the wait below is longer than a complete hide.
        var (popup, handle) = ShowDetails(ById(0), seconds: 0.05f);
        _f.PressBack();
        _f.RunSeconds(AchievementsView.DetailsHideSeconds + 0.2f);
        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.True(handle.IsRunning);

        _f.PressBack();
        _f.RunSeconds(0.1f);
        // 0.1 s into the hide the handle still runs: it ends with the animation, not with the key
        // press.
        Assert.True(handle.IsRunning);
        _f.RunSeconds(AchievementsView.DetailsHideSeconds + 0.1f);
        Assert.False(handle.IsRunning);
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Receiving_in_the_popup_pays_only_a_claimable_one_and_a_row_refreshes_the_list_after(bool complete)
    {
        Progress(6, complete ? 1f : 0.5f);
        var panel = Open();
        var row = _f.Host.Scenes.FindComponents<AchievementListItemController>().First(r => r.achievementDetail?.id == 6 && r.SceneObject.ActiveInHierarchy);
        // Both currencies are noted because the reward may be paid in either one.
        int diamonds = DataManager.Instance!.diamond, gold = DataManager.Instance.mineral;
        row.OnClickButtonReceive();
        _f.RunSeconds(1f);
        var popup = AchievementDetailsManager.Controller;
        Assert.Equal(complete, popup.ButtonReceive!.Interactable);
        // Calls the handler directly, past the disabled button, so an unfinished achievement must
        // be refused by the handler itself. The popup closes in both cases.
        popup.OnClickButtonReceve();
        _f.RunSeconds(1f);

        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Equal(complete, ById(6).isReceived);
        Assert.Equal(complete, DataManager.Instance.diamond != diamonds || DataManager.Instance.mineral != gold);
        // Received now sorts last.
        Assert.Equal(complete, List[^1].id == 6);
        Assert.Same(panel, Nav.topPanel);
    }

    [Fact]
    public void The_runs_end_hears_of_the_popup_only_once_it_has_closed()
    {
        bool closed = false;
        new AchievementPopups().Show(ById(1), () => closed = true);
        _f.RunSeconds(1f);
        Assert.True(AchievementDetailsManager.Controller.SceneObject.ActiveSelf);
        // The popup is fully shown by now, and the callback must still be waiting for the close.
        Assert.False(closed);

        AchievementDetailsManager.Controller.OnClickButtonClose();
        _f.RunSeconds(AchievementsView.DetailsHideSeconds + 0.1f);
        Assert.True(closed);
    }

    [Fact]
    public void The_upgrade_notice_shows_the_name_on_top_and_its_tap_is_heard()
    {
        int clicks = 0;
        AchievementNotificationManager.ControllerUpgrade.OnAchievementNotificationUpgradeClick += () => clicks++;
        AchievementNotificationManager.DoShowAchievementUpgrade("Kill Whole Row");
        _f.RunSeconds(0.2f);
        var notice = AchievementNotificationManager.ControllerUpgrade;
        Assert.Equal("Kill Whole Row", notice.TextAchievementName!.Value);
        Assert.True(notice.SceneObject.ActiveSelf);
        // The last sibling under a parent is drawn over the others, so the notice has to hold the
        // highest index.
        Assert.Equal(notice.Transform.Parent!.ChildCount - 1, notice.Transform.SiblingIndex);
        notice.Onclick();
        Assert.Equal(1, clicks);
        Assert.Contains(AchievementsView.ShowSound, _f.Host.Audio.PlayedSounds);
    }
}
