/*
 * Drives the mission list through a headless game started in the missions check scene, with tests
 * covering the rows, single claims, claim-all and the timed reset. xUnit builds a new instance for
 * each test, so the constructor boots the scene and replaces the static PlayerDataClock.SteadyNow,
 * and Dispose puts the real clock back. A test first edits the shared mission data through
 * Missions or Finish, then calls Open, then taps or calls the panel and runs engine time before
 * asserting. Engine time and the mission clock are separate: RunSeconds advances frames, while the
 * clock moves when a test assigns _now.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Devtools.Scenes;
using LaneShooter.Game.Home.LevelUpRewards;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Tests.Home.Missions;

public sealed class MissionsPanelTests : IDisposable
{
    private readonly StartupDriver _f = new();
    /// <summary>
    /// The mission clock's value. It stands still while frames run, so a test decides exactly when
    /// a deadline passes.
    /// </summary>
    private DateTime _now = new(2026, 3, 10, 20, 30, 0);

    public MissionsPanelTests()
    {
        _f.Host.Input.FeedScreenSize(new Vector2(540, 960));
        GameBoot.StartInScene(_f.Host, MissionsCheckScene.Name);
        _f.RunSeconds(1f);
        // The lambda reads the field at each call, so a later assignment to _now is seen without
        // installing the delegate again.
        PlayerDataClock.SteadyNow = () => _now;
    }

    public void Dispose()
    {
        // The delegate is static and outlives this instance; left in place, it would hand this
        // test's frozen time to whatever reads the clock next.
        PlayerDataClock.SteadyNow = static () => DateTime.Now;
        _f.Dispose();
    }

    private static DataManager Data => DataManager.Instance!;
    private static List<Zarv_MissionDetail> Missions => Data.missionData.missions!;
    private PanelNavigationController Nav => _f.Host.Scenes.FindComponent<PanelNavigationController>()!;

    private MissionListPanelController Open()
    {
        var panel = MissionsCheckScene.Open(Nav);
        _f.RunSeconds(1f);
        return panel;
    }

    /// <summary>
    /// Makes a mission claimable by raising its progress to the target. With no rewards passed the
    /// mission keeps the ones it has, and otherwise the list is replaced, not extended.
    /// </summary>
    private static void Finish(Zarv_MissionDetail m, params Zarv_RewardDetail[] rewards)
    {
        m.currentValue = m.valueTarget;
        if (rewards.Length > 0) m.rewards = rewards.ToList();
    }

    private int Events => _f.CountEvent(ApplicationManager.EngineAnalytics, MissionListController.MissionCompleteEvent);

    /// <summary>
    /// Yields the first popup that is active in the hierarchy, or null, so a popup that exists but
    /// is hidden counts as absent.
    /// </summary>
    private Panel_LevelUpRewards? LevelUpPopup =>
        _f.Host.Scenes.FindComponents<Panel_LevelUpRewards>().FirstOrDefault(p => p.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// The hours are the part left after whole days: 26:00:00 is one day and two hours, and shows
    /// as 02:00:00.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, "New Missions in 01:02:03")]
    [InlineData(26, 0, 0, "New Missions in 02:00:00")]
    public void The_count_down_shows_hours_minutes_and_seconds_without_days(int h, int m, int s, string expected) =>
        Assert.Equal(expected, MissionListPanelController.CountdownText(new TimeSpan(h, m, s)));

    [Fact]
    public void Rows_show_the_target_in_the_description_the_progress_and_claim_only_when_reached()
    {
        // Only the first mission is brought to its target here, before the panel opens, so its row
        // can be compared with the second, which must not be claimable.
        Missions[0].currentValue = Missions[0].valueTarget;
        var panel = Open();
        var rows = panel.missionList!.items;
        Assert.Equal(3, rows.Count);
        var first = rows[0];
        Assert.Equal(Missions[0].myInfo!.myDescription!.Replace("{0}", Missions[0].valueTarget.ToString()), first.txtDescription!.Value);
        Assert.Equal($"{Missions[1].currentValue} / {Missions[1].valueTarget}", rows[1].txtProgress!.Value);
        Assert.Equal((true, false), (first.btnClaim!.Interactable, rows[1].btnClaim!.Interactable));
        Assert.True(panel.buttonClaimAll!.SceneObject.ActiveSelf);
        Assert.Equal(Missions[0].rewards!.Count, first.rewards.Count(r => r.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_claim_that_raises_two_levels_shows_both_level_popups_one_after_the_other()
    {
        int level = Data.userData.level;
        var mission = Missions[0];
        // The amount has to carry the player over at least two levels, which is checked after the
        // claim, because a single level-up would not show the popups queueing.
        Finish(mission, new Zarv_RewardDetail(Zarv_IItemInfo.NameOfItem.Exp, 1_000_000));
        var panel = Open();
        _f.Tap(panel.missionList!.items[0].btnClaim!.Rect().ScreenRect.Center);
        _f.RunSeconds(1f);

        Assert.True(Data.userData.level >= level + 2);
        Assert.Equal(1, Events);
        Assert.True(mission.isReceived);
        var shown = new List<int>();
        // Walks the levels gained in order. Starting at level 1 and ending at 4, the loop expects
        // three popups and collects 2, 3, 4, which must equal Range(2, 3).
        for (int l = level + 1; l <= Data.userData.level; l++)
        {
            var popup = LevelUpPopup;
            Assert.NotNull(popup);
            shown.Add(popup!.level);
            // Hide is called once the popup has stopped transitioning, or after 300 frames at the
            // latest, so a stuck transition cannot hang the test.
            for (int i = 0; i < 300 && popup.isTransitioning; i++) _f.Run(1);
            popup.Hide();
            // Gives the hidden popup time to leave and the next one time to appear before
            // LevelUpPopup is read again.
            _f.RunSeconds(0.6f);
        }
        Assert.Equal(Enumerable.Range(level + 1, Data.userData.level - level), shown);
        Assert.Null(LevelUpPopup);
    }

    [Fact]
    public void Claim_all_claims_every_mission_plays_one_sound_and_leaves()
    {
        foreach (var m in Missions) Finish(m);
        var panel = Open();
        // The sound is counted before the claim, so the later check for one more measures what
        // claim-all played, whatever sounded earlier.
        int sounds = _f.Host.Audio.PlayedSounds.Count(s => s == AudioManager.GetDiamondSound);
        panel.OnClickClaimAll();
        _f.RunSeconds(1f);

        Assert.True(Events >= 3);
        Assert.Equal(sounds + 1, _f.Host.Audio.PlayedSounds.Count(s => s == AudioManager.GetDiamondSound));
        Assert.DoesNotContain(Missions, MissionListController.IsClaimable);
        // Leaving is seen in the navigation: another panel, or none, is on top once the claims are
        // done.
        Assert.IsNotType<MissionListPanelController>(Nav.topPanel);
    }

    [Fact]
    public void A_random_card_reward_goes_to_the_first_ship_as_stored()
    {
        var ship = Data.shipData.GetShipDetail(Zarv_IShipInfo.Type.Ship00)!;
        // Read before the claim, because the same ship object is read again afterwards and must
        // have grown by the five cards.
        int cards = ship.quantityOfCard;
        Finish(Missions[0], new Zarv_RewardDetail(Zarv_IItemInfo.NameOfItem.CardPCRandom, 5));
        var panel = Open();
        _f.Tap(panel.missionList!.items[0].btnClaim!.Rect().ScreenRect.Center);
        _f.RunSeconds(0.5f);
        Assert.Equal(cards + 5, ship.quantityOfCard);
    }

    [Fact]
    public void A_reset_while_open_says_resetting_then_brings_new_missions_and_counts_down_again()
    {
        var data = Data.missionData;
        int main = Zarv_GameInfomation.Current.missionInfo!.mainMissions!.Count;
        data.numberOfCreatedMission = main + Zarv_MissionData.numberOfMission;
        // With the old missions all received, an unreceived one found later can have come only
        // from the reset.
        foreach (var m in Missions) m.isReceived = true;
        // The deadline lies two seconds ahead on the mission clock. Open runs a second of frames
        // without moving that clock, so the text still starts with 00:00:0.
        data.timeReset = _now.AddSeconds(2);
        var panel = Open();
        Assert.StartsWith("New Missions in 00:00:0", panel.txtCountdown!.Value);

        // Moves the clock one second past the deadline, and the reset then happens while frames
        // run.
        _now = _now.AddSeconds(3);
        // The resetting text is temporary, so the loop checks after each frame and stops at the
        // first one that shows it, giving up after 120.
        for (int i = 0; i < 120 && panel.txtCountdown.Value != MissionListPanelController.ResettingText; i++) _f.Run(1);
        Assert.Equal(MissionListPanelController.ResettingText, panel.txtCountdown.Value);
        Assert.Contains(Missions, m => !m.isReceived);
        Assert.True(data.timeReset > _now);

        // Long enough for the resetting text to give way to the new count down.
        _f.RunSeconds(2.2f);
        Assert.StartsWith("New Missions in ", panel.txtCountdown.Value);
    }
}
