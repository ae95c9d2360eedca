/*
 * Plays the in-run tutorial on a real run, from the first drag through the zombie task and the
 * survivor task to the start of the waves. Some tests let the ship do the work, while others
 * report kills and rescues straight to the tutorial to reach a step quickly. A task ends in two
 * stages: its count reaches the target, then the tutorial waits in state None until the matching
 * pool is empty. The save's needShowGamePlayTutorial flag must be cleared only by a tutorial that
 * was finished.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Hud;
using LaneShooter.Game.Gameplay.Hud.TouchToStart;
using LaneShooter.Game.Gameplay.Panels.Revive;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.EndOfRun;
using LaneShooter.Game.Gameplay.World.Tutorial;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Tests.Gameplay.Tutorial;

[LongSessions]
public sealed class GamePlayTutorialTests : IDisposable
{
    /// <summary>
    /// The flag is set in the save before the run is built, so the tutorial is already due when the
    /// run first loads.
    /// </summary>
    private readonly RunDriver _game = new(data: new DataManager { needShowGamePlayTutorial = true });

    public void Dispose() => _game.Dispose();

    private TutorialGamePlayManager Tutorial => (TutorialGamePlayManager)_game.Seams.Tutorial;

    /// <summary>
    /// Tests the condition before each frame, so one that already holds costs no frames; 60 seconds
    /// allows 3600. It is read again for the assert, so it must not change anything.
    /// </summary>
    private void RunUntil(Func<bool> condition, float maxSeconds)
    {
        for (int i = 0; i < maxSeconds * 60 && !condition(); i++) _game.Run(1);
        Assert.True(condition(), "the condition never held");
    }

    /// <summary>
    /// Moves the ship sideways only; its place along the lane is kept.
    /// </summary>
    private void CentreShip() => _game.Ship.Transform.Position = _game.Ship.Transform.Position with { X = 0f };

    // Play, the intro, then the first drag and the hint's "Disappear" to its end.
    private void StartTutorial()
    {
        _game.InFlight();
        _game.Drag(60f);
        _game.RunSeconds(TouchToStartHintView.DisappearSeconds + 0.1f);
    }

    /// <summary>
    /// Adds to the count only. No monster is removed, so the lane stays as full as it was, which
    /// the tests of the waiting stage depend on.
    /// </summary>
    private void Kill(int times)
    {
        for (int i = 0; i < times; i++) Tutorial.AddKillZombieProgress();
    }

    /// <summary>
    /// Taps the middle of the target's rectangle through the input instead of calling its handler.
    /// The target must sit on a RectTransform.
    /// </summary>
    private void Press(Component target)
    {
        var rect = (RectTransform)target.Transform;
        _game.Tap(rect.ScreenRect.Center);
    }

    [Fact]
    public void The_task_panel_slides_in_beside_the_lane_and_hides_none_of_its_middle()
    {
        // Set before the tutorial starts, so the panel and the camera are both measured on the
        // same 540 by 960 screen.
        _game.Host.Input.FeedScreenSize(new Vector2(540, 960));
        StartTutorial();
        _game.RunSeconds(1f);
        var panel = Tutorial.panelMission!.ScreenRect;
        var camera = Engine.Rendering.Camera.GetMain(_game.Host)!;
        var play = LaneShooter.Game.Util.Physics2D.StaticObj.gamePlayRect;

        Assert.True(panel.X >= 0f && panel.Y >= 0f, "the panel is not fully on the screen");
        // Samples the line x = 0 one unit at a time; the play rectangle's Y and Height run along
        // the world's z axis.
        for (float z = play.Y; z <= play.Y + play.Height; z += 1f)
        {
            var at = camera.WorldToScreenPoint(new Vector3(0f, 0f, z));
            // A point behind the camera has no meaningful place on the screen, so it is left out.
            if (at.Z > 0f) Assert.False(panel.Contains(new Vector2(at.X, at.Y)), $"the panel covers the lane at z = {z}");
        }
    }

    [Fact]
    public void A_new_player_shoots_five_zombies_then_saves_three_survivors_then_gets_the_waves()
    {
        StartTutorial();
        Assert.True(_game.GunsFiring);
        Assert.Equal(TutorialGamePlayState.ShotZombie, Tutorial.currentState);
        Assert.Equal("Shoot 5 Zombies", Tutorial.txtMissionDescription!.Value);
        Assert.Equal("0/5", Tutorial.txtMissionProgress!.Value);
        Assert.Equal(0, _game.WaveRuns);

        // The ship's guns do the shooting; the lane must be clear of monsters before the rescue begins.
        RunUntil(() => Tutorial.currentState == TutorialGamePlayState.SaveSurvivor, 60f);
        Assert.Equal(5, Tutorial.numberOfZombieKilled);
        Assert.Equal(0, _game.Host.Pools.SpawnedCount(Constant.poolNameMonster));
        Assert.Equal("Save 3 Survivors", Tutorial.txtMissionDescription!.Value);
        Assert.Equal("0/3", Tutorial.txtMissionProgress!.Value);

        // The capsules walk down the middle of the lane: the ship waits there to take them in.
        CentreShip();
        RunUntil(() => !Tutorial.IsShowing, 30f);
        Assert.Equal(3, Tutorial.numberOfSurvivorSaved);
        Assert.False(DataManager.Instance!.needShowGamePlayTutorial);
        Assert.False(Tutorial.canvasGamePlayTutorial!.ActiveSelf);
        // The waves do not start in the frame that closes the tutorial; they have begun 0.15
        // seconds later.
        Assert.Equal(0, _game.WaveRuns);
        _game.RunSeconds(0.15f);
        Assert.Equal(1, _game.WaveRuns);
        Assert.True(ScreenManager.ins!.IsHudShown);
        var boss = ((BossPanels)_game.Seams.BossPanels).Bar;
        Assert.True(boss.SceneObject.ActiveSelf);
        Assert.Equal(BossInfoPanelController.InfoState, boss.animator!.GetCurrentStateName());
        _game.RunSeconds(GamePlayManager.BossBarAfterTutorialSeconds);
        Assert.Equal("BossProgressBar", boss.animator!.GetCurrentStateName());
    }

    [Fact]
    public void A_kill_past_the_target_does_not_count_and_no_zombie_wave_comes_after_the_fifth()
    {
        StartTutorial();
        Kill(4);
        Assert.Equal("4/5", Tutorial.txtMissionProgress!.Value);
        // Goes one past the target: 4 + 2 would be 6, but the count stops at 5.
        Kill(2);

        Assert.Equal(5, Tutorial.numberOfZombieKilled);
        Assert.Equal("5/5", Tutorial.txtMissionProgress!.Value);
        Assert.Equal(TutorialGamePlayState.None, Tutorial.currentState);
        // Counted once the task is done. Waves already out may leave the lane during the next
        // period, so the number may fall but must not rise.
        int waves = _game.Host.Pools.SpawnedCount(Constant.poolNameWaves);
        _game.RunSeconds(TutorialGamePlayManager.ZombieWavePeriod + 0.1f);
        Assert.True(_game.Host.Pools.SpawnedCount(Constant.poolNameWaves) <= waves, "a zombie wave came after the task was done");
    }

    [Fact]
    public void The_rescue_waits_for_the_monsters_pool_and_the_end_waits_for_the_items_pool()
    {
        StartTutorial();
        var pools = _game.Host.Pools;
        Assert.True(pools.SpawnedCount(Constant.poolNameMonster) > 0, "the first zombie wave is on the lane");
        // The five kills are only reported, so the first wave's zombies still stand in the pool
        // and keep the tutorial in state None.
        Kill(5);
        _game.RunSeconds(TutorialGamePlayManager.PanelSlideSeconds + 0.1f);
        Assert.Equal(TutorialGamePlayState.None, Tutorial.currentState);

        // An empty pool is enough to go on, however the monsters left it; the next task starts
        // within one frame.
        pools.DespawnAll(Constant.poolNameMonster);
        _game.Run(1);
        Assert.Equal(TutorialGamePlayState.SaveSurvivor, Tutorial.currentState);
        CentreShip();

        // An item still on the lane holds the end; the rescue counts are the survivors' to make.
        _game.RunSeconds(TutorialGamePlayManager.PanelSlideSeconds + 0.1f);
        // This item is placed by hand on top of the tutorial's own, so the pool is still not empty
        // when the survivors have been counted.
        pools.Spawn(Constant.poolNameItem, _game.Host.Templates.Get(WaveMemberTemplates.TutorialSurvivorSlot), Vector3.Zero, Quaternion.Identity);
        RunUntil(() => Tutorial.currentState == TutorialGamePlayState.None, 45f);
        _game.RunSeconds(1f);
        Assert.True(Tutorial.IsShowing);

        pools.DespawnAll(Constant.poolNameItem);
        _game.Run(1);
        Assert.False(Tutorial.IsShowing);
    }

    // Each task's start, its last count, the wait for the lane and the next task's waves, as often as the meter asks;
    // the tutorial's end starts the run's own waves and is left out.
    [Fact]
    public void The_tasks_steps_allocate_nothing_once_the_run_is_warm()
    {
        StartTutorial();
        var pools = _game.Host.Pools;
        const float slide = TutorialGamePlayManager.PanelSlideSeconds + 0.1f;
        // Counted on each pass and compared at the end, because a pass that got stuck early could
        // also allocate nothing and look like a success.
        int rescues = 0, capsulesOut = 0, waitsForItems = 0;
        void Steps()
        {
            Tutorial.StartGamePlayTutorial();
            _game.RunSeconds(slide);
            Kill(5);
            _game.RunSeconds(slide);
            pools.DespawnAll(Constant.poolNameMonster);
            _game.Run(1);
            if (Tutorial.currentState == TutorialGamePlayState.SaveSurvivor) rescues++;
            _game.RunSeconds(slide);
            if (pools.SpawnedCount(Constant.poolNameItem) > 0) capsulesOut++;
            // Reports the rescues while the capsules are still in the items pool. That holds the
            // tutorial in its last wait, so a pass does not reach the end that would start the
            // waves.
            for (int i = 0; i < Tutorial.saveSurvivorTarget; i++) Tutorial.AddSaveSurvivorProgress();
            _game.RunSeconds(slide);
            if (Tutorial.IsShowing && Tutorial.currentState == TutorialGamePlayState.None) waitsForItems++;
        }
        void Rewind()
        {
            // Routines stop before the pools are emptied. Otherwise the waiting one could find no
            // items left and end the tutorial.
            Tutorial.StopAllRoutines();
            Tutorial.numberOfZombieKilled = 0;
            Tutorial.numberOfSurvivorSaved = 0;
            pools.DespawnAll(Constant.poolNameWaves);
            pools.DespawnAll(Constant.poolNameMonster);
            pools.DespawnAll(Constant.poolNameItem);
        }
        // The rescue wave's slots come from copies the run made before the tutorial began.
        var slot = _game.Host.Templates.Get(WaveMemberTemplates.TutorialSurvivorSlot);
        // Copies in use plus copies waiting. The sum stays the same when the pool hands out a
        // ready copy and grows when it has to make one.
        int Made() => pools.SpawnedCount(Constant.poolNameItem, slot) + pools.DespawnedCount(Constant.poolNameItem, slot);
        int ready = Made();
        // A first pass outside the meter, which also shows whether the rescue wave had to make new
        // slots.
        Steps();
        Assert.True(ready > 0 && Made() == ready, $"{ready} slots ready, {Made()} after the first rescue wave");

        long allocated = AllocationMeter.Least(Steps, between: Rewind);
        Assert.Equal(0, allocated);
        // One rescue comes from the unmetered pass, so more than one means that the metered passes
        // reached that step too.
        Assert.True(rescues > 1 && capsulesOut == rescues && waitsForItems == rescues, $"{rescues} rescues, {capsulesOut} with capsules out, {waitsForItems} waits");
        Assert.Equal("Save 3 Survivors", Tutorial.txtMissionDescription!.Value);
    }

    [Fact]
    public void A_death_in_the_tutorial_is_revived_free_and_counts_as_the_runs_revive()
    {
        StartTutorial();
        _game.Ship.SetUpDie(false);
        _game.RunSeconds(0.5f);
        // The run's ordinary revive panel must not appear; the tutorial shows its own, and the run
        // stays in play.
        Assert.Null(_game.Host.Scenes.FindComponent<RevivePanelController>());
        var panel = Tutorial.panelRevive!;
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal(1f, panel.Alpha);
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);

        Press(panel.Transform.Find("ButtonRevive")!);
        Assert.False(panel.SceneObject.ActiveSelf);
        _game.RunSeconds(4f);
        Assert.Equal(1, _game.Manager.reviveCount);
        Assert.Equal(1f, _game.Host.Time.TimeScale);
        Assert.True(Tutorial.IsShowing);

        // After the tutorial, the next death finds the run's one revive spent.
        Tutorial.EndGamePlayTutorial();
        _game.RunSeconds(GamePlayManager.ReviveFlashSeconds);
        _game.Ship.SetUpDie(false);
        _game.RunSeconds(0.6f);
        Assert.Equal(GamePlayManager.State.end, _game.Manager.state);
    }

    [Fact]
    public void A_run_that_ends_before_the_tutorial_does_keeps_it_due_and_gets_no_waves()
    {
        StartTutorial();
        // The end of the run is set first, with half a second to go. Closing the tutorial inside
        // that gap must neither clear the flag nor start the waves.
        _game.Manager.SetUpEndGame(GamePlayManager.StatusEndGame.lose, 0.5f);
        Tutorial.EndGamePlayTutorial();
        _game.RunSeconds(0.5f);

        Assert.True(DataManager.Instance!.needShowGamePlayTutorial);
        Assert.Equal(0, _game.WaveRuns);
    }

    [Fact]
    public void A_run_left_during_the_tutorial_leaves_the_next_load_without_it_showing()
    {
        StartTutorial();
        Assert.True(TutorialGamePlayManager.isShowingGamePlayTutorial);
        // The showing flag is static and outlives the scene, so it has to be false after a load.
        // The save's flag stays set because the tutorial was not finished.
        _game.Load();
        Assert.False(TutorialGamePlayManager.isShowingGamePlayTutorial);
        Assert.True(DataManager.Instance!.needShowGamePlayTutorial);
    }
}
