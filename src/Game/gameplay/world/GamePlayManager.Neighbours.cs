using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Util;

namespace LaneShooter.Game.Gameplay.World;

// Every call the run makes into the ship line-up, the wave director, the application object, the scene loader,
// audio, the overlays and the online services goes through one method here. A neighbour that is not part of the
// game yet is stood in for: the call is written to standInCalls (what tests and the log see) and, where the run
// needs its effect to go on (pause, resume, the hint's first drag), the smallest stand-in takes its place.
public sealed partial class GamePlayManager
{
    /// <summary>Default of "same_zombie_in_all_stage" while no remote configuration is read.</summary>
    private const string SameZombieDefault = "false";

    private float _timeScaleBeforePause = 1f;

    /// <summary>The calls made to neighbours that stand in for now, in order, for tests and the log.</summary>
    internal List<string> standInCalls { get; } = new();

    /// <summary>The run's ship, which the gameplay camera follows; null until the ship line-up exists.</summary>
    internal Transform? CurrentShipTransform() => null; // PcPlayerManager.ins?.shipController

    private void StandIn(string call)
    {
        standInCalls.Add(call);
        Host.Log.Info("GamePlay: " + call + " (not part of the game yet)");
    }

    private int WaveIndexInStage() => 0; // WaveManager.instance.waveIndexInStage

    private void InstallShipLineUp() => StandIn("PcPlayerManager.Install");

    private void InstallWaveManager() => StandIn("WaveManager.Install");

    private void AddShipCollidersToItemCheck() => StandIn("ItemManager.colliderNeedToCheck += ship colliders");

    private static bool IsStoryMode() => true; // GamePlaySetting.gamePlayMode == StoryMode, its default

    private void PrewarmPools() => StandIn("Prewarm Bullets 45, Effects 60 + 30");

    private void PlayBackgroundMusic()
    {
        if (backgroundMusics.Count == 0) return;
        string clip = backgroundMusics[GameRandomSource.Range(0, backgroundMusics.Count)];
        StandIn("AudioManager.PlayMusic " + clip);
        StandIn("AudioManager.RestartMusic");
    }

    private void LoadLeaderboard()
    {
        Host.Log.Info("call load leader board");
        StandIn("ApplicationManager.LoadLeaderboard");
    }

    // A reply that comes after a replay must not reach this manager once it is gone.
    private void RemoveLeaderboardListener() { } // ApplicationManager's leaderboard callback -= OnLeaderboardLoaded

    private void InstallPopups() => StandIn("BossWarningManager.DoInstall, ResultsManager.DoInstall");

    private static bool RemoteConfigLoaded() => false; // FirebaseInit.didRemoteConfigLoaded

    private static string GetRemoteConfigValue(string key) =>
        key == "same_zombie_in_all_stage" ? SameZombieDefault : ""; // FirebaseInit.GetValueRemoteConfig(key)

    private static bool IsLoadingScreenShowing() => false; // SceneLoader's controller object is active

    private static bool IsSceneLoading() => false; // SceneLoader.isLoading

    private void PlayShipIntro() => StandIn("PcPlayerControler.SetUpIntro 0.7 then SetUpFly");

    private void ScreenShowWhenTutorial() => StandIn("ScreenManager.ShowWhenTutorial");

    private void TurnShipToTheCamera() => StandIn("Ship faces the camera, canTouch false");

    private void ShowUpgradeBadge() => StandIn("NoticeBadgeController upgrade badge");

    private void ShowTouchToStartHint()
    {
        StandIn("TutorialController.Show");
        _hintShowing = true;
    }

    private void SetShipReadyToFly() => StandIn("Ship canTouch, fly, run_b and shoot_b");

    private void LogEvent(string eventName) => StandIn("ApplicationManager.LogEvent " + eventName);

    private void LoadGamePlayScene()
    {
        StandIn("SceneLoader.LoadLevel GamePlay");
        Host.Scenes.LoadAsync(Constant.kSceneGamePlay);
    }

    // Until the pause panel exists, pausing does to the run what the panel would: time stops and the state is pause.
    private void ShowPausePanel()
    {
        StandIn("PauseManager.DoShow");
        _timeScaleBeforePause = Host.Time.TimeScale > 0f ? Host.Time.TimeScale : 1f;
        Host.Time.TimeScale = 0f;
        state = State.pause;
        pressBtnBack = false;
    }

    private void ResumeToPlay()
    {
        StandIn("PauseManager.ResumeToPlay");
        Host.Time.TimeScale = _timeScaleBeforePause;
        state = State.play;
        pressBtnBack = false;
    }

    private void StartPassOtherPlayer() => StandIn("PassOtherPlayer loop");

    private void StartShotAll() => StandIn("PcPlayerManager.StartShotAll");

    private void StartGamePlayTutorial() => StandIn("TutorialGamePlayManager start");

    private void ShowBossProgressBar() => StandIn("BossInfoPanelController.ShowBossProgressBar");

    private void SpawnWaves() => StandIn("WaveManager.SpawnWaves");

    private void ShowAfterTutorialFinish() => StandIn("ScreenManager.ShowAfterTutorialFinish");

    // Until the ship's drag handler hides the hint, the first drag in play (time running) is noticed here.
    private void WatchFirstDrag()
    {
        if (!_hintShowing || state != State.play || Host.Time.TimeScale <= 0f) return;
        var input = Host.Input;
        if (!input.PointerHeld || input.PointerDelta == System.Numerics.Vector2.Zero) return;
        _hintShowing = false;
        StandIn("TutorialController.Hide");
        OnTouchToStartHidden();
    }
}
