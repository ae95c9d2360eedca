/*
 * Drives the step tutorial over a small navigation stack whose first panel is a fake league panel,
 * so that presses can be counted and popups switched on and off by hand. The constructor builds
 * that panel and its two buttons; Start then writes the stage into the save and creates the
 * tutorial over the navigation. A test lets the start delay and the fade pass, taps the framed
 * button, and compares the fake's counters, the saved stage and the blocking mask.
 */
using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.StepTutorial;
using LaneShooter.Game.UI.Framework.ForceClick;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Tests.Home.StepTutorial;

public sealed class StepByStepTutorialTests : IDisposable
{
    private readonly HomeFixture _f = new();
    private readonly PanelNavigationController _nav;
    private readonly FakeLeaguePanel _league;

    public StepByStepTutorialTests()
    {
        var navObject = _f.Canvas.CreateStretched("Navigation");
        _nav = navObject.AddComponent<PanelNavigationController>();
        var root = navObject.CreateStretched("League");
        _league = root.AddComponent<FakeLeaguePanel>();
        _league.play = root.CreateButton("Play", Engine.Color.White, new Vector2(300, 120)).Rect();
        _league.ship = root.CreateButton("Ships", Engine.Color.White, new Vector2(300, 120)).Rect();
        // Moves Ships away from Play. If their centres were the same, a frame around the wrong
        // button would pass the position checks.
        _league.ship.AnchoredPosition = new Vector2(0, -400);
        // The tutorial is given only the navigation, so this link is how it gets to the fake
        // panel.
        _nav.initialPanel = _league;
    }

    public void Dispose() => _f.Dispose();

    private StepByStepTutorialController Start(TutorialStage stage)
    {
        // The stage goes in first, so the controller finds it from its first frame on.
        _f.Data.tutorialStage = stage;
        return StepTutorialView.Create(_f.Canvas, _nav);
    }

    /// <summary>
    /// Includes inactive objects, because several tests check that the frame exists but is hidden.
    /// </summary>
    private ForceClickController Frame => _f.Host.Scenes.FindComponent<ForceClickController>(includeInactive: true)!;

    private void TapFrame() => _f.Tap(Frame.focusedRect!.ScreenRect.Center);

    [Fact]
    public void A_tap_during_the_fade_is_ignored_and_the_first_after_it_presses_play_once_and_moves_the_stage()
    {
        var tutorial = Start(TutorialStage.Play1stGame);
        // Just past the delay the frame is active but still fading in, which is the moment when a
        // tap must be ignored.
        _f.RunSeconds(StepByStepTutorialController.StartDelay + 0.1f);
        Assert.True(StepByStepTutorialController.isPlaying);
        Assert.True(ApplicationManager.isStepByStepTutorialPlaying());
        Assert.True(Frame.SceneObject.ActiveSelf);

        TapFrame();
        Assert.Equal(0, _league.starts);
        _f.RunSeconds(ForceClickController.AppearSeconds);
        TapFrame();
        // This second tap must neither press Play again nor count as the ships step, although the
        // stage has moved to Upgrade: the counters stay at 1 and 0.
        TapFrame();
        _f.Run(3);

        Assert.Equal((1, 0), (_league.starts, _league.shipOpens));
        Assert.Equal(TutorialStage.Upgrade, _f.Data.tutorialStage);
        Assert.False(StepByStepTutorialController.isPlaying);
        Assert.False(tutorial.SceneObject.ActiveSelf);
        // A mask left active would go on blocking the panel after the tutorial is gone.
        Assert.False(tutorial.blockInteractionMask!.ActiveSelf);
    }

    [Fact]
    public void The_upgrade_stage_frames_ships_follows_it_and_ends_at_none_with_missions()
    {
        Start(TutorialStage.Upgrade);
        _f.RunSeconds(StepByStepTutorialController.StartDelay + ForceClickController.AppearSeconds + 0.1f);
        var before = Frame.focusedRect!.ScreenRect.Center;
        Assert.Equal(_league.ship!.ScreenRect.Center, before);

        // Moves the button from -400 to -200 after it was framed. One frame later both centres
        // must match again, so the position is followed and not taken just once.
        _league.ship.AnchoredPosition += new Vector2(0, 200);
        _f.Run(1);
        Assert.Equal(_league.ship.ScreenRect.Center, Frame.focusedRect.ScreenRect.Center);

        // The tap lands at the button's new place, so this also shows that the press works after
        // the move.
        TapFrame();
        _f.Run(3);
        Assert.Equal((0, 1), (_league.starts, _league.shipOpens));
        Assert.Equal(TutorialStage.None, _f.Data.tutorialStage);
        Assert.Equal(Zarv_MissionData.numberOfMission, _f.Data.missionData.missions!.Count);
    }

    [Fact]
    public void It_waits_with_the_screen_free_while_the_league_panels_popups_are_up()
    {
        _league.offline = true;
        var tutorial = Start(TutorialStage.Play1stGame);
        _f.RunSeconds(1f);
        Assert.False(Frame.SceneObject.ActiveSelf);
        // While the tutorial waits the mask is off too, or the player could not answer the popup
        // it is waiting for.
        Assert.False(tutorial.blockInteractionMask!.ActiveSelf);

        // Both flags change with no frame in between, so the tutorial never sees a moment without
        // a popup. Each flag has to hold it back alone.
        _league.offline = false;
        _league.online = true;
        _f.RunSeconds(0.5f);
        Assert.False(Frame.SceneObject.ActiveSelf);

        _league.online = false;
        // Two frames is all it gets: the tutorial must go on soon after the last popup closes.
        _f.Run(2);
        Assert.True(Frame.SceneObject.ActiveSelf);
        Assert.True(tutorial.blockInteractionMask.ActiveSelf);
    }

    [Fact]
    public void With_no_stage_it_only_goes_away()
    {
        var tutorial = Start(TutorialStage.None);
        _f.RunSeconds(0.5f);
        Assert.False(tutorial.SceneObject.ActiveSelf);
        Assert.False(Frame.SceneObject.ActiveSelf);
        Assert.False(StepByStepTutorialController.isPlaying);
    }

    /// <summary>
    /// Gives the tutorial what it asks of the league panel and counts the presses. The properties
    /// read the fields on each call, so a flag changed in mid-test takes effect at the next read.
    /// </summary>
    private sealed class FakeLeaguePanel : PanelController, IStepTutorialHomePanel
    {
        public RectTransform? play, ship;
        public bool offline, online;
        public int starts, shipOpens;

        public RectTransform? buttonPlay => play;
        public RectTransform? buttonShip => ship;
        public bool isShowingOfflinePopup => offline;
        public bool isShowingOnlinePopup => online;
        public void OnButtonStartClicked() => starts++;
        public void OnClickButtonShip() => shipOpens++;
    }
}
