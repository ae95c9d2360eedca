using LaneShooter.Engine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SceneLoading;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Core.App;

/// <summary>
/// The one application object of the process: it starts the player data (with the recovery dialogs), the waits
/// for remote configuration and analytics, the back key, saving on pause and quit; analytics, the back-key stack,
/// the sign-ins, the cloud backup and the recovery dialogs are collaborators it owns, reached by the names here.
/// </summary>
public sealed partial class ApplicationManager : ProcessSingleton<ApplicationManager>
{
    public const string ObjectName = "ApplicationManager";
    public const int TargetFrameRate = 60;

    /// <summary>The live application object; found in the loaded scene (or made) on first use, kept across scene loads, and started.</summary>
    public static ApplicationManager instance => LiveInstance ?? FindOrCreate();

    /// <summary>The application object when one is alive on the running host; never creates one.</summary>
    public static ApplicationManager? Live => LiveInstance;

    /// <summary>The static game information; every lookup of game information starts here.</summary>
    public Zarv_GameInfomation? gameInfo;

    /// <summary>When false, going to the background saves nothing and a resume sends no social app activation.</summary>
    public bool enableSave = true;

    /// <summary>True once the player data is in memory and the login-time checks have run.</summary>
    public bool isInited;

    /// <summary>The last pause state the platform reported.</summary>
    public bool paused;

    /// <summary>Allows the pause panel when the application goes to the background during play.</summary>
    public bool enableShowPausePanel = true;

    /// <summary>True during the 10 s that follow each resume.</summary>
    public bool isCheckingForAppLaunchFromNotification;

    /// <summary>Whether the application keeps running in the background; start-up switches it off.</summary>
    public bool runInBackground;

    /// <summary>The start-up sequence: saving on, frame rate, the player data, then the remote-configuration and analytics waits.</summary>
    public void Init()
    {
        enableSave = true;
        Host.Time.TargetFrameRate = TargetFrameRate;
        runInBackground = false;
        gameInfo ??= Zarv_GameInfomation.CurrentOrNull;
        InitDataManager(OnDataManagerReady);
        StartRoutine(WaitForRemoteConfig());
        StartRoutine(analytics.SubmitCachedFirebaseEvents());
    }

    /// <summary>The login-time checks of the player data; each is guarded so designer-data drift never reads as a damaged save.</summary>
    public void CheckDataWhenLogin()
    {
        var data = DataManager.Instance;
        if (data is null) return;
        Guarded("Zarv_ShipData.CheckWhenLogin", () => data.shipData.CheckWhenLogin());
        // The optional records slot in where the sign-in checks have them; without this nothing would ever fill them.
        Guarded("Zarv_ConsumableItemData.CheckWhenLogin", () => data.consumableItemData.CheckWhenLogin());
        Guarded("Zarv_GameFunctionData.CheckWhenLogin", () => data.gameFunctionData.CheckWhenLogin());
        Guarded("Zarv_MissionData.CheckAndGenerateMissions", () => data.missionData.CheckAndGenerateMissions());
        Guarded("Zarv_PettodexData.CheckWhenLogin", () => data.pettodexData.CheckWhenLogin());
        Guarded("Zarv_EnergyData.CheckWhenLogin", () => data.energyData.CheckWhenLogin());
        Guarded("Zarv_DailyRewardData.CheckWhenLogin", () => data.dailyReward.CheckWhenLogin());
        Guarded("Zarv_UserData.CheckDataWhenLogin", () => data.userData.CheckDataWhenLogin());
    }

    /// <summary>Deletes every player preference and resets the player data to defaults (which saves).</summary>
    public void DeleteAllSavedData()
    {
        DeleteAllPreferences();
        DataManager.ResetToDefault();
    }

    /// <summary>Handed to the social network: saving is off while its screens cover the game.</summary>
    public void OnHideGame(bool isGameShown) => enableSave = isGameShown;

    protected override void OnAwake()
    {
        // The recovery dialogs need the alert; making it here means the silent-reset fallback is never needed.
        UI.Framework.AlertPanel.EnsureCreated(Host);
        _ = FirebaseInit.Instance;
        SceneLoader.onClearBackHandlers = ClearAllBackHandler;
        Init();
        StartRoutine(BackKeyRoutine());
        Online.Notifications.QFMobileNotification.Instance.CancelAll();
    }

    protected override void Start()
    {
        InitFBIfNeeded();
        SubmitOpenAppAnalyticEvents();
    }

    private void OnDataManagerReady()
    {
        Host.Services.GamesPlatform.Activate();
        runInBackground = false;
        _ = Host.Tweens;
        CheckDataWhenLogin();
        isInited = true;
        SubmitPendingLoginEvent();
    }

    private static void Guarded(string check, Action run)
    {
        try { run(); }
        catch (Exception e) { GameLog.Error($"{check} failed: {e.Message}"); }
    }

    internal void DeleteAllPreferences()
    {
        Host.Preferences.DeleteAll();
        Host.Preferences.Save();
    }

    // One asleep in the loaded scene is adopted and started now, before its own wake.
    private static ApplicationManager FindOrCreate()
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("The application object needs a running engine host.");
        var found = host.Scenes.FindComponent<ApplicationManager>(includeInactive: true);
        if (found is null) return host.Scenes.CreateObject(ObjectName).AddComponent<ApplicationManager>();
        Adopt(found);
        found.SceneObject.KeepOnSceneLoad();
        found.Init();
        return found;
    }
}
