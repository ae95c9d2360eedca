using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Bosses.Warning;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World;

// The calls the run makes into its neighbours: the ship line-up, the wave director, the application object, the
// scene loader and audio directly; the parts behind the seams (overlays, panels, online services) through them.
public sealed partial class GamePlayManager
{
    private Action<WSLeaderBoardResponse?>? _onLeaderboardLoaded;
    private Action? _onTutorialEnd;
    private Action? _onHintHidden;

    private static GamePlaySeams Seams => GamePlaySeams.Current;

    /// <summary>The home overlay of the scene; may be absent.</summary>
    public IHomeOverlay? HomeHUDController => Seams.HomeOverlay;

    /// <summary>The run's ship, which the gameplay camera follows; null without one.</summary>
    internal Transform? CurrentShipTransform() => Ship?.Transform;

    private static PcPlayerControler? Ship => PcPlayerManager.ins?.GetCurrentControlerOfShip();

    // Reaching the application object starts it when the game was opened straight on this scene.
    private static ApplicationManager App => ApplicationManager.instance;

    private static void EnsureApplicationStarted() => _ = App;

    private static Zarv_GameInfomation? GameInfo => App.gameInfo ?? Zarv_GameInfomation.CurrentOrNull;

    private static int WaveIndexInStage() => WaveManager.Instance?.waveIndexInStage ?? 0;

    private static void InstallShipLineUp() => PcPlayerManager.ins?.Install();

    // The director is made with the run; its patterns are in the catalogue since boot.
    private void InstallWaveManager()
    {
        var director = WaveManager.Instance ?? Host.Scenes.CreateObject("WaveManager").AddComponent(new WaveManager());
        director.Install();
    }

    private static void AddShipCollidersToItemCheck() => Seams.ItemDrops.AddShipColliders();

    private static bool IsStoryMode() => GamePlaySetting.gamePlayMode == GamePlaySetting.GamePlayMode.StoryMode;

    // Pools fill once now, so the first shots of the run do not build objects.
    private void PrewarmPools()
    {
        if (Ship?.mainGun is { } gun) new RunPoolPrewarm(Host).Prewarm(gun);
    }

    private void PlayBackgroundMusic()
    {
        if (backgroundMusics.Count == 0) return;
        string clip = backgroundMusics[GameRandomSource.Range(0, backgroundMusics.Count)];
        AudioManager.PlayMusic(clip, 1f);
        AudioManager.RestartMusic();
    }

    private void LoadLeaderboard()
    {
        Host.Log.Info("call load leader board");
        Seams.Leaderboard.Load(_onLeaderboardLoaded ??= OnLeaderboardLoaded);
    }

    // A reply that comes after a replay must not reach this manager once it is gone.
    private void RemoveLeaderboardListener()
    {
        if (_onLeaderboardLoaded is not null) Seams.Leaderboard.StopListening(_onLeaderboardLoaded);
    }

    private static void InstallPopups()
    {
        BossWarningManager.DoInstall();
        Seams.ResultsPanel.Install();
    }

    private static bool RemoteConfigLoaded() => FirebaseInit.didRemoteConfigLoaded;

    private static string GetRemoteConfigValue(string key) => FirebaseInit.Instance.GetValueRemoteConfig(key);

    private static bool IsLoadingScreenShowing() =>
        SceneLoader.IsCreated() && SceneLoader.Controller.SceneObject.ActiveSelf;

    private static bool IsSceneLoading() => SceneLoader.isLoading;

    private static void PlayShipIntro()
    {
        if (Ship is { } ship) ship.SetUpIntro(0.7f, ship.SetUpFly);
    }

    private static void ScreenShowWhenTutorial() => Seams.ScreenManager.ShowWhenTutorial();

    // On the home screen the ship faces the camera and does not answer drags.
    private static void TurnShipToTheCamera() => PoseShip(flying: false);

    private static void PoseShip(bool flying)
    {
        if (Ship is not { } ship) return;
        ship.canTouch = flying;
        if (flying) ship.state = PcPlayerControler.State.fly;
        if (ship.autoZRotation is { } tilt) tilt.Enabled = flying;
        ship.Transform.EulerAngles = flying ? Vector3.Zero : new Vector3(0f, 180f, 0f);
        ship.anim?.SetBool("run_b", flying);
        ship.anim?.SetBool("shoot_b", flying);
    }

    private static void ShowUpgradeBadge()
    {
        var badges = Seams.NoticeBadges;
        badges.HideAllBadges();
        if (DataManager.instance?.shipData.CanUpgradeAnyShip() == true) badges.ShowUpgradeBadge();
    }

    private void ShowTouchToStartHint()
    {
        // The boss's name waits while the gameplay tutorial is due: the tutorial's end brings it.
        if (DataManager.instance is { needShowGamePlayTutorial: true }) Seams.BossPanels.HideBossInfoPanel();
        else Seams.BossPanels.ShowBossInfoPanel();
        Seams.TouchToStartHint.Show();
        _hintShowing = true;
    }

    private static void SetShipReadyToFly() => PoseShip(flying: true);

    private static void LogEvent(string eventName) => App.LogEvent(eventName);

    private static void LoadGamePlayScene() => SceneLoader.LoadLevel(Constant.kSceneGamePlay, true);

    // The panel stops the run (time and state) and gives it back. A pause the run cannot take now lets go of the key.
    private void ShowPausePanel()
    {
        if (!CanTakePause())
        {
            pressBtnBack = false;
            return;
        }
        Seams.PausePanel.Show();
    }

    private static void ResumeToPlay() => Seams.PausePanel.ResumeToPlay();

    private static void StartPassOtherPlayer() => Seams.PassOtherPlayer.StartLoop();

    private static void StartShotAll() => PcPlayerManager.ins?.StartShotAll();

    private void StartGamePlayTutorial()
    {
        // The calls the tutorial's end schedules are made with its start, so the end makes nothing.
        _runWavesAfterTutorial ??= RunWavesAfterTutorial;
        _afterTutorialBar ??= ShowBossBarAfterTutorial;
        Seams.Tutorial.Start(_onTutorialEnd ??= OnGamePlayTutorialEnd);
    }

    public const float BossBarAfterTutorialSeconds = 2.5f;

    // A new player gets the waves once the tutorial is over: the flag is cleared, the spawner starts 0.1 s later,
    // the boss's name slides in with the HUD, and its bar follows.
    // A run left during the tutorial (Exit from the pause) has not finished it: the next run teaches it again.
    private void OnGamePlayTutorialEnd()
    {
        if (state == State.end) return;
        if (DataManager.Instance is { } data) data.needShowGamePlayTutorial = false;
        InvokeAction(_runWavesAfterTutorial ??= RunWavesAfterTutorial, 0.1f);
        Seams.BossPanels.SlideBossInfoPanelIn();
        ShowAfterTutorialFinish();
        InvokeAction(_afterTutorialBar ??= ShowBossBarAfterTutorial, BossBarAfterTutorialSeconds);
    }

    private Action? _runWavesAfterTutorial;
    private Action? _afterTutorialBar;

    private void ShowBossBarAfterTutorial()
    {
        ShowBossProgressBar();
        StartUserPass();
    }

    // A run that ended in the tenth of a second gets no waves over its results.
    private void RunWavesAfterTutorial()
    {
        if (state != State.end) WaveManager.Instance?.Run();
    }

    private static void ShowBossProgressBar() => Seams.BossPanels.ShowBossProgressBar();

    private static void SpawnWaves() => WaveManager.Instance?.Run();

    private static void ShowAfterTutorialFinish() => Seams.ScreenManager.ShowAfterTutorialFinish();

    // The ship's first accepted drag hides the hint.
    private void OnShipFirstDrag(PcPlayerControler ship) => HideTouchToStartHint();

    private void HideTouchToStartHint()
    {
        if (!_hintShowing) return;
        _hintShowing = false;
        Seams.TouchToStartHint.Hide(_onHintHidden ??= OnTouchToStartHidden);
    }

    // Without a ship (no player data, or no template for the selected ship) the first drag in play is noticed here.
    private void WatchFirstDrag()
    {
        if (!_hintShowing || Ship is not null || state != State.play || Host.Time.TimeScale <= 0f) return;
        var input = Host.Input;
        if (input.PointerHeld && input.PointerDelta != Vector2.Zero) HideTouchToStartHint();
    }
}
