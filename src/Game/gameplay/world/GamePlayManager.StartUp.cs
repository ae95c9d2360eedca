using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Util;
using LaneShooter.Game.Gameplay.World.ScrollingBackground;
using LaneShooter.Game.Util.Physics2D;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Gameplay.World;

// From the scene's load to the home overlay (or straight to Play on a replay).
public sealed partial class GamePlayManager
{
    public const float RemoteConfigWaitSeconds = 2f;
    public static readonly Vector3 HomePosition = new(0f, 0f, -5f);
    public static readonly Vector3 HomeEulerAngles = new(-10f, 0f, 0f);

    /// <summary>Areas this manager has already used; each load of the scene starts with none.</summary>
    public readonly List<AreaInfo> appearedAreaInfos = new();

    private static readonly HostLocal<bool> FirstLoad = new(static () => true);

    /// <summary>True when the host starts; false after its first Play.</summary>
    public static bool firstLoadScene { get => FirstLoad.Value; set => FirstLoad.Value = value; }

    private HostLocal<bool>.Cell FirstLoadOfHost => FirstLoad.On(Host);

    /// <summary>All stages in order (scene data); the shipped stage list when left unset.</summary>
    public List<StageInfo>? stageInfos;
    /// <summary>Music clip names, one picked per run (scene data).</summary>
    public List<string> backgroundMusics = new();
    /// <summary>The passive skills gun items draw from (scene data); the line-up reads them for the run.</summary>
    public List<GunPassiveSkillInfo>? poolGunPassiveSkillInfos;

    public int stageIndex;
    public StageInfo? stageInfo;
    public AreaInfo? areaInfo;
    public bool use1ZombieTemplateForAllStage;
    public string? normalZombieTemplate;
    public bool isEndGame;
    public bool canShowPassUser;
    public bool canShowRevive = true;
    public int reviveCount;

    private Func<int>? _waveIndexInStage;

    private void InitRun()
    {
        if (poolGunPassiveSkillInfos is not null) PcPlayerRunLinks.poolGunPassiveSkillInfos = poolGunPassiveSkillInfos;
        var data = DataManager.instance;
        stageIndex = data?.currentLevel ?? 0;
        InitStageAndArea();
        normalZombieTemplate = areaInfo?.normalZombieTemplate;
        collectionInfo.ResetForRun(GameInfo?.player, data?.userData.level ?? 1, stageInfo,
            (float)Host.Time.GameTime);
        killBossInfo.ResetKillBossInfo();
        StaticObj.ReCalculateGamePlayRect();
    }

    /// <summary>The run's stage by the player's stage index (past the last stage the last one is played) and an area not yet used.</summary>
    public void InitStageAndArea()
    {
        stageInfos ??= StageCatalog.Current.stages;
        if (stageInfos is null || stageInfos.Count == 0)
        {
            GameLog.MissingInfo(nameof(stageInfos));
            return;
        }
        stageInfo = stageInfos[Math.Clamp(stageIndex, 0, stageInfos.Count - 1)];
        var areas = stageInfo.areaInfos;
        if (areas is null || areas.Count == 0)
        {
            GameLog.MissingInfo(nameof(StageInfo.areaInfos));
            return;
        }
        var candidates = new List<AreaInfo>(areas);
        foreach (var used in appearedAreaInfos) candidates.Remove(used);
        if (candidates.Count == 0)
        {
            GameLog.Error("BUG!! Sau khi loai trừ tất cả các area đã xuất hiện, ko còn area nào");
            candidates.AddRange(areas);
        }
        areaInfo = candidates[GameRandomSource.Range(0, candidates.Count)];
        appearedAreaInfos.Add(areaInfo);
    }

    private void StartRun()
    {
        // The state is none from the manager's creation, so nothing done before this first frame is undone here.
        StartRoutine(WaitForRemoteConfig());
        var data = DataManager.instance;
        if (data is not null) data.gameCountForIntertitial += 1;
        _waveIndexInStage ??= WaveIndexInStage;
        waveManagerInfo = new WaveManagerInfo(stageInfo, _waveIndexInStage);
        enemyContainer = new EnemyContainer();
        enemyContainer.InitData();
        if (data is not null) data.achievementData.listAchievementCompletedInGamePlay = new List<Zarv_AchievementDetail>();
        InstallShipLineUp();
        InstallWaveManager();
        BackgroundManager.ins?.Install();
        AddShipCollidersToItemCheck();
        if (IsStoryMode()) PrewarmPools();
        PlayBackgroundMusic();
        StartRoutine(DoActionStartGame());
        LoadLeaderboard();
        InstallPopups();
    }

    private IEnumerator WaitForRemoteConfig()
    {
        yield return null;
        bool timedOut = false;
        InvokeAction(() => timedOut = true, RemoteConfigWaitSeconds);
        while (!timedOut && !RemoteConfigLoaded()) yield return null;
        use1ZombieTemplateForAllStage = bool.TryParse(GetRemoteConfigValue(FirebaseRemoteConfigKey.kSameZombieInAllStage), out bool same) && same;
    }

    private IEnumerator DoActionStartGame()
    {
        if (FirstLoadOfHost.Value)
            while (IsLoadingScreenShowing()) yield return null;
        PlayShipIntro();
        ScreenShowWhenTutorial();
        var data = DataManager.instance;
        if (data is not null) data.videoAdData.gamePlayCountForDoubleGoldOffer += 1;

        if (HomeHUDController is { IsAlive: true } home)
        {
            PlaceMainCamera(HomePosition, HomeEulerAngles);
            SetupHomeEvents(home);
            home.SceneObject.SetActive(true);
            if (BackgroundManager.ins is { } background) background.isMoving = false;
            TurnShipToTheCamera();
            ShowUpgradeBadge();
            if (FirstLoadOfHost.Value) home.ShowAtStartGame();
            else OnButtonPlayClicked();
        }
        else
        {
            ShowTouchToStartHint();
        }

        if (data is not null)
        {
            data.gameStatisticData.totalTimePlayGame += 1;
            data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.TimePlayGame, 1);
        }
        LogEvent("qf_game_start");
        if (waveManagerInfo is not null) BackgroundManager.ins?.LerpSpeedTo(waveManagerInfo.scrollingSpeed);
    }
}
