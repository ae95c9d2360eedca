/*
 * Plays the gameplay scene through a RunDriver and checks a run from the home pose through play,
 * pause and replay, with its pools, stage choice and leaderboard answers. Many tests share one
 * path: set static inputs such as DataManager.Instance, call Load, TapPlay, wait about half a
 * second for the camera tween, then Drag to send the hint away, after which guns and waves follow.
 * The manager, the ground and the seams are reached through statics that belong to the current
 * load, so a test reads them again after loading a second time. Waits are counted in driven
 * frames, which lets a paused run be told apart from a slow one.
 */
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.EndOfRun;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Hud.TouchToStart;
using LaneShooter.Game.Gameplay.Panels.Pause;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Physics2D;

using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Home.Overlay;

namespace LaneShooter.Game.Tests.Gameplay.World;

public sealed class GamePlayRunTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new test class instance per test, so no driver is shared. It exists before
    /// the test body runs; a test that wants other player data therefore assigns
    /// DataManager.Instance first and calls Load after that.
    /// </summary>
    private readonly RunDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// IsCreated is asked first so that Controller is not read before a loader exists.
    /// </summary>
    private static bool LoadingScreenShowing() =>
        SceneLoader.IsCreated() && SceneLoader.Controller.SceneObject.ActiveSelf;

    /// <summary>
    /// The condition is tested before each frame, so one that already holds costs no frame. It is
    /// evaluated once more for the assert, so it must have no side effects.
    /// </summary>
    private void RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) _game.Run(1);
        Assert.True(condition(), "the condition never held");
    }

    /// <summary>
    /// Compares the turn as an angle between two rotations, not as Euler numbers, because one
    /// rotation has several Euler spellings (0 and 360 degrees, for example).
    /// </summary>
    private static void AssertPose(Transform camera, Vector3 position, Vector3 euler)
    {
        Assert.True(Vector3.Distance(position, camera.Position) < 1e-3f, $"camera at {camera.Position}");
        var expected = MathUtil.FromEulerDegrees(euler);
        Assert.True(MathUtil.Angle(expected, camera.Rotation) < 0.1f, $"camera turned {camera.EulerAngles}");
    }

    /// <summary>
    /// State none is the home screen. The start event is already logged here, before any tap, so it
    /// belongs to the load and not to the Play button.
    /// </summary>
    [Fact]
    public void The_first_load_rests_at_the_home_pose_with_the_overlay_up_and_the_ground_stopped()
    {
        _game.Load();

        AssertPose(_game.Camera, GamePlayManager.HomePosition, GamePlayManager.HomeEulerAngles);
        Assert.Equal(GamePlayManager.State.none, _game.Manager.state);
        Assert.True(_game.Manager.HomeHUDController!.SceneObject.ActiveInHierarchy);
        Assert.Equal(0f, BackgroundManager.ins!.speed);
        Assert.Equal(1, _game.CountEvent("qf_game_start"));
    }

    [Fact]
    public void Play_tweens_the_camera_to_the_play_pose_hides_the_overlay_and_scrolls_the_ground()
    {
        _game.Load();
        _game.TapPlay();

        // The state changes with the tap itself, while the overlay is still active; whatever reads
        // the state must not take play to mean that the camera has arrived.
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        Assert.True(_game.Manager.HomeHUDController!.SceneObject.ActiveInHierarchy, "the overlay vanished without its fade");
        // The two samples bracket the tween's end: after 0.4 seconds the camera must still be more
        // than 0.05 units away, and after 0.2 more it must be in place.
        _game.RunSeconds(0.4f);
        Assert.True(Vector3.Distance(GamePlayManager.PlayPosition, _game.Camera.Position) > 0.05f, "the camera arrived early");
        _game.RunSeconds(0.2f);

        AssertPose(_game.Camera, GamePlayManager.PlayPosition, GamePlayManager.PlayEulerAngles);
        Assert.False(_game.Manager.HomeHUDController!.SceneObject.ActiveInHierarchy);
        Assert.Equal(TutorialController.State.show, Hint()!.state);
        Assert.True(Hint()!.SceneObject.ActiveSelf);
        Assert.True(BackgroundManager.ins!.speed > 0f);
        Assert.False(GamePlayManager.firstLoadScene);
    }

    [Fact]
    public void The_ground_runs_toward_the_near_end_and_recycles_its_tiles_at_the_world_speed()
    {
        _game.Load();
        _game.TapPlay();
        var ground = BackgroundManager.ins!;
        var first = ground.backgrounds[0].Transform;
        // Taken before the ground moves, as the reference for both later checks: Z below it means
        // scrolling, Z above it means the tile was recycled.
        float startZ = first.Position.Z;
        _game.RunSeconds(0.5f);
        Assert.True(first.Position.Z < startZ);

        // Long enough for the speed to settle at the wave info's value and for the first tile to
        // pass the near end.
        _game.RunSeconds(12f);

        float worldSpeed = _game.Manager.waveManagerInfo!.scrollingSpeed;
        Assert.Equal(worldSpeed, ground.speed, 2);
        // The play rectangle lies on the ground plane, so its Y values are compared with world Z.
        float near = StaticObj.gamePlayRect.Y;
        float far = float.NegativeInfinity;
        foreach (var tile in ground.backgrounds)
        {
            // Position is the tile's middle, so adding half the length gives its far edge. A tile
            // 40 long at Z -10 reaches to 10, and may be moved only once that edge has passed the
            // near end.
            Assert.True(tile.Transform.Position.Z + tile.Length / 2f > near, "a tile stayed behind the near end");
            far = MathF.Max(far, tile.Transform.Position.Z + tile.Length / 2f);
        }
        Assert.True(far >= StaticObj.gamePlayRect.YMax, "the strip no longer reaches the far end");
        // Scrolling only lowers Z, so a value above the start can come only from a move to the far
        // end.
        Assert.True(first.Position.Z > startZ, "the first tile was never moved to the far end");
    }

    [Fact]
    public void The_ship_ignores_drags_on_the_home_screen_and_faces_the_camera()
    {
        _game.Load();
        _game.Drag(80f);

        Assert.Equal(0f, _game.Ship.Transform.Position.X);
        Assert.False(_game.Ship.canTouch);
        // At 180 degrees the ship is turned round for the home screen; the next test expects 0
        // once play has begun.
        Assert.Equal(180f, _game.Ship.Transform.EulerAngles.Y, 2);
        Assert.False(_game.GunsFiring);
        Assert.Null(Hint());
    }

    [Fact]
    public void The_first_drag_in_play_steers_the_ship_and_starts_the_guns_and_then_the_waves()
    {
        _game.Load();
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        Assert.True(_game.Ship.canTouch);
        Assert.Equal(0f, _game.Ship.Transform.EulerAngles.Y, 2);
        Assert.False(_game.GunsFiring);

        // The drag steers at once, but the guns wait for the hint's disappearing animation and the
        // waves for a short delay after that, so the checks below step through the three in order.
        _game.Drag(80f);
        Assert.True(_game.Ship.Transform.Position.X > 0f);
        Assert.False(_game.GunsFiring, "the guns started before the hint had gone");
        _game.RunSeconds(HintGoneSeconds);
        Assert.True(_game.GunsFiring);
        _game.RunSeconds(0.2f);
        Assert.Equal(1, _game.WaveRuns);
        Assert.True(_game.Host.Pools.SpawnedCount(Constant.poolNameBullets) > 0);

        // A second drag must not restart anything: the wave count stays at 1, and the wait also
        // gives the boss bar time to appear.
        _game.Drag(-80f);
        _game.RunSeconds(1.2f);
        Assert.Null(Hint());
        Assert.Equal(1, _game.WaveRuns);
        Assert.True(BossBarShown());
    }

    // The hint's "Disappear" plays to its end before the guns start.
    private const float HintGoneSeconds = TouchToStartHintView.DisappearSeconds + 0.05f;

    /// <summary>
    /// Inactive objects are searched too, so null means that no hint exists in the scene, not that
    /// it is hidden.
    /// </summary>
    private TutorialController? Hint() => _game.Host.Scenes.FindComponent<TutorialController>(includeInactive: true);

    // The bar's animation takes its trigger in the frame after the call.
    private bool BossBarShown() =>
        ((BossPanels)_game.Seams.BossPanels).Bar.animator!.GetCurrentStateName() == "BossProgressBar";

    // The pause panel's hide and the 3-2-1 before play goes on.
    private const float ResumeSeconds = 3.4f;

    [Fact]
    public void The_delays_after_the_hint_run_on_game_time_and_hold_while_paused()
    {
        _game.Load();
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        _game.Drag(50f);
        // Pauses right after the drag, while the steps that follow the hint are still pending.
        _game.PressBack();
        Assert.Equal(GamePlayManager.State.pause, _game.Manager.state);

        // Two seconds of frames pass, more than the 1.2 allowed after the resume. A delay that ran
        // on real time would show the bar here.
        _game.RunSeconds(2f);
        Assert.False(BossBarShown());

        _game.PressBack();
        _game.RunSeconds(ResumeSeconds);
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        _game.RunSeconds(1.2f);
        Assert.True(BossBarShown());
    }

    [Fact]
    public void A_new_player_drags_into_the_gameplay_tutorial_instead_of_the_waves()
    {
        // Must be set before Load, in place of the player data the driver began with.
        DataManager.Instance = new DataManager { needShowGamePlayTutorial = true };
        _game.Load();
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        Assert.False(((BossPanels)_game.Seams.BossPanels).Bar.SceneObject.ActiveSelf, "the boss panel showed while the tutorial is due");
        _game.Drag(80f);
        _game.RunSeconds(1.5f);

        // The tutorial takes the waves' place, and the boss panel and the HUD stay away while it runs.
        Assert.True(_game.Seams.Tutorial.IsShowing);
        // Starting the tutorial does not use up the flag, so it is still due if the run is left
        // now.
        Assert.True(DataManager.Instance!.needShowGamePlayTutorial);
        Assert.Equal(0, _game.WaveRuns);
        Assert.False(BossBarShown());
        Assert.False(ScreenManager.ins!.IsHudShown);
    }

    [Fact]
    public void The_back_key_pauses_play_and_resumes_the_pause_but_only_asks_to_quit_before_play()
    {
        _game.Load();
        // Before play the back key opens the quit alert and leaves the state alone; a second press
        // closes that alert.
        _game.PressBack();
        Assert.Equal(GamePlayManager.State.none, _game.Manager.state);
        Assert.Equal("Warning!", AlertPanel.instance!.Title);
        _game.RunSeconds(0.3f);
        _game.PressBack();
        Assert.False(AlertPanel.isShowing());

        _game.TapPlay();
        _game.RunSeconds(0.6f);
        _game.PressBack();
        Assert.Equal(GamePlayManager.State.pause, _game.Manager.state);
        Assert.Equal(0f, _game.Host.Time.TimeScale);
        var tile = BackgroundManager.ins!.backgrounds[0].Transform;
        float z = tile.Position.Z;
        // Thirty frames at time scale 0 must leave the tile at exactly the same Z, hence no
        // tolerance in the comparison.
        _game.Run(30);
        Assert.Equal(z, tile.Position.Z);

        _game.PressBack();
        _game.RunSeconds(ResumeSeconds);
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        Assert.Equal(1f, _game.Host.Time.TimeScale);
        // The flag blocks the back key while it is up, so it must be down again after a resume or
        // the next press would be ignored.
        Assert.False(_game.Manager.pressBtnBack);
    }

    /// <summary>
    /// Two separate guards are tested. In the none and end rows the flag is down, so the state
    /// alone must stop the pause; in the play and pause rows the flag is up, so it alone must stop
    /// the key.
    /// </summary>
    [Theory]
    [InlineData(GamePlayManager.State.none, false)]
    [InlineData(GamePlayManager.State.end, false)]
    [InlineData(GamePlayManager.State.play, true)]   // the revive panel holds the key
    [InlineData(GamePlayManager.State.pause, true)]
    public void The_back_key_does_nothing_before_play_after_the_end_or_while_a_press_is_held(GamePlayManager.State state, bool held)
    {
        _game.Load();
        _game.TapPlay();
        _game.RunSeconds(0.6f);
        // Written straight into a run that is already in play, so only the manager's fields differ
        // from a normal run, not the camera or the overlay.
        _game.Manager.state = state;
        _game.Manager.pressBtnBack = held;

        _game.PressBack();

        Assert.Equal(state, _game.Manager.state);
        Assert.False(_game.Seams.PausePanel.IsShowing);
    }

    [Fact]
    public void Going_to_the_background_in_play_pauses_the_run_and_on_the_home_screen_does_not()
    {
        _game.Load();
        // Leaving and returning on the home screen must not count as a pause.
        _game.Host.SetApplicationPaused(true);
        _game.Host.SetApplicationPaused(false);
        Assert.Equal(GamePlayManager.State.none, _game.Manager.state);

        _game.TapPlay();
        // No frame is run before the asserts: the pause has to take effect inside this call, since
        // an app in the background may get no further frames.
        _game.Host.SetApplicationPaused(true);
        Assert.Equal(GamePlayManager.State.pause, _game.Manager.state);
        Assert.Equal(0f, _game.Host.Time.TimeScale);
    }

    [Fact]
    public void Holding_the_back_key_pauses_once()
    {
        _game.Load();
        _game.TapPlay();
        // The key goes down and is never released. Back also resumes a paused run, so reacting to
        // a held key on every frame would flip between pause and play.
        _game.Host.Input.FeedKey(Engine.Input.Key.Escape, true);
        _game.Run(10);

        Assert.Equal(GamePlayManager.State.pause, _game.Manager.state);
        Assert.True(_game.Seams.PausePanel.IsShowing);
        Assert.Single(_game.Host.Scenes.FindComponents<PauseController>(includeInactive: true));
    }

    [Fact]
    public void A_replay_goes_straight_into_play_at_the_play_pose_with_fresh_records()
    {
        // Kept in a local because the same player data must outlive both loads, while the
        // manager's records must not.
        var data = new DataManager();
        DataManager.Instance = data;
        _game.Load();
        _game.TapPlay();
        // Puts values other than zero in the first run's records, so the zeros after the reload
        // prove that they are new.
        _game.Manager.collectionInfo.killingScore = 500;
        _game.Manager.collectionInfo.mineral = 30;
        _game.Manager.killBossInfo.totalScoreKillBoss = 9;
        var firstManager = _game.Manager;

        _game.Load();

        Assert.NotSame(firstManager, _game.Manager);
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        AssertPose(_game.Camera, GamePlayManager.PlayPosition, GamePlayManager.PlayEulerAngles);
        Assert.False(_game.Manager.HomeHUDController!.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, _game.Manager.collectionInfo.score);
        Assert.Equal(0, _game.Manager.collectionInfo.mineral);
        Assert.Equal(0f, _game.Manager.killBossInfo.totalScoreKillBoss);
        Assert.Equal(2, _game.CountEvent("qf_game_start"));
        // These three counters go up once per load, the replay included, although Play was tapped
        // only once.
        Assert.Equal(2, data.gameStatisticData.totalTimePlayGame);
        Assert.Equal(2, data.gameCountForIntertitial);
        Assert.Equal(2, data.videoAdData.gamePlayCountForDoubleGoldOffer);
    }

    [Fact]
    public void Only_the_first_load_of_the_process_waits_for_the_loading_screen()
    {
        SceneLoader.LoadLevel(GamePlayScene.Name, true);
        RunUntil(() => GamePlayManager.ins is not null);
        _game.Run(2);
        Assert.True(LoadingScreenShowing());
        // The manager already exists, but its start is held back until the loading screen has
        // gone, so no event is logged yet.
        Assert.Equal(0, _game.CountEvent("qf_game_start"));
        _game.RunSeconds(3f);
        Assert.False(LoadingScreenShowing());
        Assert.Equal(1, _game.CountEvent("qf_game_start"));

        _game.TapPlay();
        var first = _game.Manager;
        // With the run marked as ended, the Play button reloads the scene instead of starting the
        // tween.
        first.isEndGame = true;
        first.OnButtonPlayClicked();
        // The static can be null between the old manager and the new one, so the wait needs a
        // manager that is both present and different.
        RunUntil(() => GamePlayManager.ins is { } m && m != first);
        _game.Run(2);

        Assert.True(LoadingScreenShowing());
        // The second event is logged while the loading screen is still up, which shows that a
        // replay does not wait for it.
        Assert.Equal(2, _game.CountEvent("qf_game_start"));
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        AssertPose(_game.Camera, GamePlayManager.PlayPosition, GamePlayManager.PlayEulerAngles);
    }

    [Fact]
    public void Play_after_the_results_reloads_the_scene_without_touching_the_state()
    {
        _game.Load();
        _game.TapPlay();
        var manager = _game.Manager;
        manager.state = GamePlayManager.State.end;
        manager.isEndGame = true;

        manager.OnButtonPlayClicked();
        // Checked before any frame runs: the click itself must save the player data and must leave
        // the old run in its end state.
        Assert.Equal(GamePlayManager.State.end, manager.state);
        Assert.True(File.Exists(Path.Combine(_game.Folder, DataManager.SaveFileName)), "the replay did not save");
        _game.RunSeconds(4f);

        Assert.False(manager.IsAlive);
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
    }

    /// <summary>
    /// Each load must begin with an empty list of used areas, so after its draw the list holds one
    /// entry. Eight loads together must also have drawn every area of the stage; a larger stage may
    /// need more runs here.
    /// </summary>
    [Fact]
    public void Every_load_draws_its_area_afresh_so_many_runs_never_run_out_of_areas()
    {
        var seen = new HashSet<string>();
        for (int run = 0; run < 8; run++)
        {
            _game.Load();
            seen.Add(_game.Manager.areaInfo!.name!);
            Assert.Single(_game.Manager.appearedAreaInfos);
        }

        Assert.DoesNotContain(_game.Host.Log.Errors, e => e.Contains("BUG!!"));
        Assert.Equal(_game.Manager.stageInfo!.areaInfos!.Count, seen.Count);
    }

    /// <summary>
    /// The level is a zero-based index: 0 gives Stage01 and 1 gives Stage02. A null name stands for
    /// the last stage in the list, which is what 999 must fall back to.
    /// </summary>
    [Theory]
    [InlineData(0, "Stage01")]
    [InlineData(1, "Stage02")]
    [InlineData(999, null)]
    public void The_stage_is_the_players_current_level_and_the_last_one_past_the_end(int level, string? stage)
    {
        DataManager.Instance = new DataManager { currentLevel = level };
        _game.Load();

        var stages = _game.Manager.stageInfos!;
        Assert.Same(stage is null ? stages[^1] : stages.Find(s => s.name == stage), _game.Manager.stageInfo);
        Assert.Same(_game.Manager.areaInfo!.normalZombieTemplate, _game.Manager.normalZombieTemplate);
    }

    [Theory]
    [InlineData(GamePlaySetting.GamePlayMode.StoryMode, true)]
    [InlineData(GamePlaySetting.GamePlayMode.Endless, false)]
    public void Only_story_mode_warms_the_pools(GamePlaySetting.GamePlayMode mode, bool warm)
    {
        // Set before Load because the pools are filled while the scene starts.
        GamePlaySetting.gamePlayMode = mode;
        _game.Load();

        var pools = _game.Host.Pools;
        // The ship's main gun's rounds and the survivors' darts and pellets.
        Assert.Equal(warm ? RunPoolPrewarm.PrewarmBullets + SurvivorTemplates.PrewarmDarts + SurvivorTemplates.PrewarmPellets : 0,
            pools.DespawnedCount(Constant.poolNameBullets));
        if (!warm) Assert.Equal(0, pools.DespawnedCount(Constant.poolNameEffects));
    }

    [Fact]
    public void The_play_rectangle_and_the_wave_lines_are_set_when_the_run_starts()
    {
        _game.Load();

        Assert.Equal(StaticObj.StandardGamePlayRect, StaticObj.gamePlayRect);
        Assert.Equal(85f, _game.Manager.waveManagerInfo!.posYStartOfWave);
        Assert.Equal(-25f, _game.Manager.waveManagerInfo.posYEndOfWave);
    }

    /// <summary>
    /// The rank is the one-based place of the player's own entry: false, false, true gives 3. With
    /// no such entry it is 0, yet the answer still allows the passed-player overlay.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, false, true }, 3)]
    [InlineData(new[] { true }, 1)]
    [InlineData(new[] { false, false }, 0)]
    public void The_leaderboard_answer_gives_the_players_rank(bool[] me, int rank)
    {
        var data = new DataManager();
        DataManager.Instance = data;
        _game.Load();
        var response = new WSLeaderBoardResponse { leaderboards = new List<WSLeaderboardItem>() };
        foreach (bool isMe in me) response.leaderboards.Add(new WSLeaderboardItem { me = isMe });

        _game.Manager.OnLeaderboardLoaded(response);

        Assert.True(_game.Manager.canShowPassUser);
        Assert.Equal(rank, data.lastLeagueRank);
    }

    [Fact]
    public void A_leaderboard_answer_after_a_replay_reaches_no_old_manager()
    {
        var data = new DataManager { lastLeagueRank = 7 };
        DataManager.Instance = data;
        _game.Load();
        var old = _game.Manager;
        _game.Load();

        // The player's entry comes first, so a live manager would store rank 1. The 7 survives
        // only if the replaced manager drops the answer.
        old.OnLeaderboardLoaded(new WSLeaderBoardResponse { leaderboards = new List<WSLeaderboardItem> { new() { me = true } } });

        Assert.False(old.canShowPassUser);
        Assert.Equal(7, data.lastLeagueRank);
    }

    [Fact]
    public void A_leaderboard_that_arrives_after_the_hint_has_gone_shows_no_passed_player_in_this_run()
    {
        _game.Load();
        // Comes after Load, because the scene wires the seams while loading and would replace the
        // recorder.
        WatchPassedPlayerLoop();
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        _game.Drag(50f);
        _game.RunSeconds(HintGoneSeconds);
        Assert.True(_game.GunsFiring);

        // Whether to start the loop is decided when the hint goes. A later answer still raises the
        // flag, but must not start the loop in this run.
        _game.Manager.OnLeaderboardLoaded(new WSLeaderBoardResponse { leaderboards = new List<WSLeaderboardItem> { new() { me = true } } });
        _game.RunSeconds(3f);

        Assert.True(_game.Manager.canShowPassUser);
        Assert.Equal(0, _game.Count(PassOtherPlayerStandIn.Call.StartLoop));
    }

    [Fact]
    public void A_leaderboard_that_arrives_before_the_hint_has_gone_starts_the_passed_player_loop()
    {
        _game.Load();
        WatchPassedPlayerLoop();
        // An empty list still counts as an answer; a null response, tested further down, does not.
        _game.Manager.OnLeaderboardLoaded(new WSLeaderBoardResponse { leaderboards = new List<WSLeaderboardItem>() });
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        _game.Drag(50f);
        _game.RunSeconds(HintGoneSeconds);

        Assert.Equal(1, _game.Count(PassOtherPlayerStandIn.Call.StartLoop));
    }

    [Fact]
    public void The_runs_score_is_the_kill_score_alone()
    {
        _game.Load();
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        _game.Drag(50f);
        _game.Manager.collectionInfo.killingScore += 120;
        _game.RunSeconds(3f);

        // Three seconds of travel must add nothing. The score is compared with the kill score and
        // not with 120, since the guns may score kills meanwhile.
        Assert.Equal(0, _game.Manager.collectionInfo.travelScore);
        Assert.Equal(_game.Manager.collectionInfo.killingScore, _game.Manager.collectionInfo.score);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10_000_000, true)]
    public void The_home_screen_badges_the_upgrade_button_only_when_a_ship_can_be_upgraded(int gold, bool badge)
    {
        DataManager.Instance = new DataManager { mineral = gold };
        _game.Load();

        var footer = ((HomeController)_game.Manager.HomeHUDController!).panelFooter!;
        Assert.Equal(badge, NoticeBadgeController.IsShowingBadgeForPanel(footer.BadgeUpgrade!));
        // The store's total is checked as well, so a badge lit on some other button would fail the
        // test.
        Assert.Equal(badge ? 1 : 0, NoticeBadgeController.currentNoticeBadgeStore.Count);
    }

    [Fact]
    public void No_leaderboard_answer_keeps_the_passed_player_overlay_off()
    {
        _game.Load();
        WatchPassedPlayerLoop();
        // Null means that no answer came: it must be accepted without an exception and leave the
        // flag down.
        _game.Manager.OnLeaderboardLoaded(null);
        _game.TapPlay();
        _game.RunSeconds(0.5f);
        _game.Drag(50f);
        _game.RunSeconds(HintGoneSeconds);
        Assert.True(_game.GunsFiring);

        Assert.False(_game.Manager.canShowPassUser);
        Assert.Equal(0, _game.Count(PassOtherPlayerStandIn.Call.StartLoop));
    }

    // The loop's own part is tested apart; here only whether the run starts it.
    private static void WatchPassedPlayerLoop() =>
        GamePlaySeams.Current = GamePlaySeams.Current with { PassOtherPlayer = new PassOtherPlayerStandIn() };
}
