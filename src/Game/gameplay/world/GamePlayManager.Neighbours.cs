using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Templates.Waves;
using LaneShooter.Game.Util;
using LaneShooter.Game.Util.Audio;

namespace LaneShooter.Game.Gameplay.World;

// Every call the run makes into the ship line-up, the wave director, the application object, the scene loader,
// audio, the overlays and the online services goes through one method here. A neighbour that is not part of the
// game yet is stood in for: the call is written to standInCalls (what tests and the log see) and, where the run
// needs its effect to go on (pause, resume, the hint's first drag), the smallest stand-in takes its place.
public sealed partial class GamePlayManager
{
    private const int PrewarmBullets = 45;
    private const int PrewarmShotEffects = 60;
    private const int PrewarmHitEffects = 30;

    private float _timeScaleBeforePause = 1f;
    private readonly List<SceneObject> _prewarmed = new(PrewarmShotEffects);

    /// <summary>The calls made to neighbours that stand in for now, in order, for tests and the log.</summary>
    internal StandInCalls standInCalls { get; } = new();

    /// <summary>The run's ship, which the gameplay camera follows; null without one.</summary>
    internal Transform? CurrentShipTransform() => Ship?.Transform;

    private static PcPlayerControler? Ship => PcPlayerManager.ins?.GetCurrentControlerOfShip();

    // Reaching the application object starts it when the game was opened straight on this scene.
    private static ApplicationManager App => ApplicationManager.instance;

    private static void EnsureApplicationStarted() => _ = App;

    private static Zarv_GameInfomation? GameInfo => App.gameInfo ?? Zarv_GameInfomation.CurrentOrNull;

    private void StandIn(string call) => StandInCalls.Record(standInCalls, Host.Log, "GamePlay", call);

    private static int WaveIndexInStage() => WaveManager.Instance?.waveIndexInStage ?? 0;

    private static void InstallShipLineUp() => PcPlayerManager.ins?.Install();

    // The director is made with the run; its patterns are registered the first time a run needs them.
    private void InstallWaveManager()
    {
        WavePatternTemplates.RegisterAll(Host);
        var director = WaveManager.Instance ?? Host.Scenes.CreateObject("WaveManager").AddComponent(new WaveManager());
        director.Install();
    }

    private void AddShipCollidersToItemCheck() => StandIn("ItemManager.colliderNeedToCheck += ship colliders");

    private static bool IsStoryMode() => GamePlaySetting.gamePlayMode == GamePlaySetting.GamePlayMode.StoryMode;

    // Pools fill once now, so the first shots of the run do not build objects.
    private void PrewarmPools()
    {
        var gun = Ship?.mainGun;
        if (gun is null) return;
        var hitEffect = Prewarm(Constant.poolNameBullets, gun.CurrentBulletTemplate(), PrewarmBullets);
        var rows = gun.bulletLevelInfo;
        Prewarm(Constant.poolNameEffects, rows.Length > 0 ? rows[0]?.effShot : null, PrewarmShotEffects);
        Prewarm(Constant.poolNameEffects, hitEffect, PrewarmHitEffects);
    }

    // Spawns a batch and puts it straight back; answers the hit effect the batch's bullets carry.
    private ObjectTemplate? Prewarm(string pool, ObjectTemplate? template, int count)
    {
        if (template is null) return null;
        var pools = Host.Pools;
        for (int i = 0; i < count; i++) _prewarmed.Add(pools.Spawn(pool, template, Vector3.Zero, Quaternion.Identity));
        var hit = _prewarmed[0].GetComponent<BulletInfo>()?.effectHit;
        foreach (var o in _prewarmed)
            if (pools.IsSpawned(o)) pools.Despawn(pool, o);
        _prewarmed.Clear();
        return hit;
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
        StandIn("ApplicationManager.LoadLeaderboard");
    }

    // A reply that comes after a replay must not reach this manager once it is gone.
    private void RemoveLeaderboardListener() { } // ApplicationManager's leaderboard callback -= OnLeaderboardLoaded

    private void InstallPopups() => StandIn("BossWarningManager.DoInstall, ResultsManager.DoInstall");

    private static bool RemoteConfigLoaded() => FirebaseInit.didRemoteConfigLoaded;

    private static string GetRemoteConfigValue(string key) => FirebaseInit.Instance.GetValueRemoteConfig(key);

    private static bool IsLoadingScreenShowing() =>
        SceneLoader.IsCreated() && SceneLoader.Controller.SceneObject.ActiveSelf;

    private static bool IsSceneLoading() => SceneLoader.isLoading;

    private static void PlayShipIntro()
    {
        if (Ship is { } ship) ship.SetUpIntro(0.7f, ship.SetUpFly);
    }

    private void ScreenShowWhenTutorial() => StandIn("ScreenManager.ShowWhenTutorial");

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

    private void ShowUpgradeBadge()
    {
        StandIn("NoticeBadgeController.HideAllBadges");
        if (DataManager.instance?.shipData.CanUpgradeAnyShip() == true) StandIn("NoticeBadgeController upgrade badge");
    }

    private void ShowTouchToStartHint()
    {
        StandIn("TutorialController.Show");
        _hintShowing = true;
    }

    private static void SetShipReadyToFly() => PoseShip(flying: true);

    private static void LogEvent(string eventName) => App.LogEvent(eventName);

    private static void LoadGamePlayScene() => SceneLoader.LoadLevel(Constant.kSceneGamePlay, true);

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

    private static void StartShotAll() => PcPlayerManager.ins?.StartShotAll();

    // Until the gameplay tutorial exists it ends as soon as it starts, doing what its end does, so a new player still
    // gets waves: the flag is cleared and the wave spawner starts 0.1 s later.
    private void StartGamePlayTutorial()
    {
        StandIn("TutorialGamePlayManager start");
        StandIn("TutorialGamePlayManager.EndGamePlayTutorial");
        if (DataManager.Instance is { } data) data.needShowGamePlayTutorial = false;
        InvokeAction(RunWavesAfterTutorial, 0.1f);
    }

    private void RunWavesAfterTutorial() => WaveManager.Instance?.Run();

    private void ShowBossProgressBar() => StandIn("BossInfoPanelController.ShowBossProgressBar");

    // Kept in standInCalls as the record of when the waves were started.
    private void SpawnWaves()
    {
        standInCalls.Add("WaveManager.SpawnWaves");
        WaveManager.Instance?.Run();
    }

    private void ShowAfterTutorialFinish() => StandIn("ScreenManager.ShowAfterTutorialFinish");

    // The ship's first accepted drag hides the hint; until the hint exists its hiding is over at once.
    private void OnShipFirstDrag(PcPlayerControler ship) => HideTouchToStartHint();

    private void HideTouchToStartHint()
    {
        if (!_hintShowing) return;
        _hintShowing = false;
        StandIn("TutorialController.Hide");
        OnTouchToStartHidden();
    }

    // Without a ship (no player data, or no template for the selected ship) the first drag in play is noticed here.
    private void WatchFirstDrag()
    {
        if (!_hintShowing || Ship is not null || state != State.play || Host.Time.TimeScale <= 0f) return;
        var input = Host.Input;
        if (input.PointerHeld && input.PointerDelta != Vector2.Zero) HideTouchToStartHint();
    }
}
