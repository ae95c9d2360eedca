using System.Collections;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.UI.Framework.ForceClick;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Game.Gameplay.World.Tutorial;

/// <summary>
/// The first-game tutorial (shoot five zombies, then save three survivors, with a free revive on death) and the
/// upgrade lesson after the first results. One per load of the "GamePlay" scene.
/// </summary>
public sealed partial class TutorialGamePlayManager : Behaviour, ITutorial
{
    public const float ZombieWavePeriod = 2f;
    public const float SurvivorWavePeriod = 3f;
    public const float PanelSlideSeconds = 0.3f;
    public const float PanelOffX = 1300f;
    public const float ReviveFadeSeconds = 0.4f;
    public const string CompletedTrigger = "completed";
    public const string NormalTrigger = "normal";
    public const string ShootDescription = "Shoot {0} Zombies";
    public const string SaveDescription = "Save {0} Survivors";

    private static readonly HostLocal<bool> UpgradeShowing = new();
    private static readonly HostLocal<bool> GamePlayShowing = new();

    public static bool isShowingUpgradeTutorial { get => UpgradeShowing.Value; set => UpgradeShowing.Value = value; }
    public static bool isShowingGamePlayTutorial { get => GamePlayShowing.Value; set => GamePlayShowing.Value = value; }

    /// <summary>The revive the gameplay manager hands over when the ship dies during the tutorial.</summary>
    public Action? onReviveClicked;
    public ObjectTemplate? waveZombie;
    public ObjectTemplate? waveSurvivor;
    public SceneObject? canvasGamePlayTutorial;
    public Animator? panelMissionAnim;
    public RectTransform? panelMission;
    public Text? txtMissionDescription;
    public Text? txtMissionProgress;
    public TutorialGamePlayState currentState;
    public CanvasGroup? panelRevive;
    public SceneObject? blockInteractionMask;
    public ForceClickController? forcedClickController;
    public int numberOfZombieKilled;
    public int killZombieTarget = 5;
    public int numberOfSurvivorSaved;
    public int saveSurvivorTarget = 3;

    // Copies of each tutorial wave a new player's run readies at its start: a wave is still on the lane when the next comes.
    private const int WaveCopiesReady = 3;

    private Action? _onEnd;
    // Made at the start, so none of the tutorial's steps makes anything: its texts, the calls its tweens end with and
    // its routines, each a handle with its steps.
    private string[] _zombieProgress = Array.Empty<string>();
    private string[] _survivorProgress = Array.Empty<string>();
    private string _shootText = "";
    private string _saveText = "";
    private Action? _onZombiesOut;
    private Action? _onSurvivorsOut;
    private Action? _onPanelInForSurvivors;
    private ReadyRoutine? _zombieWaves;
    private ReadyRoutine? _survivorWaves;
    private ReadyRoutine? _zombiesGone;
    private ReadyRoutine? _survivorItemsGone;

    public bool IsShowing => GamePlayShowing.On(Host).Value;

    protected override void Start()
    {
        _zombieProgress = Progresses(killZombieTarget);
        _survivorProgress = Progresses(saveSurvivorTarget);
        _shootText = Describe(ShootDescription, killZombieTarget);
        _saveText = Describe(SaveDescription, saveSurvivorTarget);
        _onZombiesOut = WaitForZombiesOut;
        _onSurvivorsOut = WaitForSurvivorsOut;
        _onPanelInForSurvivors = StartSpawningSurvivors;
        _zombieWaves = CreateRoutine(SpawnWaveZombie());
        _survivorWaves = CreateRoutine(SpawnWaveSurvivor());
        _zombiesGone = CreateRoutine(WaitUntilAllZombieDied(MoveToStateSaveSurvivor));
        _survivorItemsGone = CreateRoutine(WaitUntilAllSurvivorItemDied(EndGamePlayTutorial));
        // A new player's run also makes the tutorial's wave copies and what they release now.
        if (DataManager.Instance is not { needShowGamePlayTutorial: true }) return;
        ReadyWave(waveZombie);
        ReadyWave(waveSurvivor);
    }

    // A run left in the middle of a tutorial must not hand its flags to the next load of the scene.
    protected override void OnDestroy()
    {
        GamePlayShowing.On(Host).Value = false;
        UpgradeShowing.On(Host).Value = false;
    }

    public void Start(Action onEnd)
    {
        _onEnd = onEnd;
        StartGamePlayTutorial();
    }

    public void StartGamePlayTutorial()
    {
        GameLog.Info("Gameplay tutorial: started");
        GamePlayShowing.On(Host).Value = true;
        canvasGamePlayTutorial?.SetActive(true);
        currentState = TutorialGamePlayState.ShotZombie;
        SetDescription(_shootText);
        MovePanelIn(panelMission, null);
        RefreshMissionProgress();
        _zombieWaves!.Start();
    }

    /// <summary>A monster's hit left it below one hit point; only the shooting task counts, up to its target.</summary>
    public void AddKillZombieProgress()
    {
        if (currentState != TutorialGamePlayState.ShotZombie) return;
        numberOfZombieKilled += 1;
        RefreshMissionProgress();
        if (numberOfZombieKilled != killZombieTarget) return;
        FinishTask(_onZombiesOut!);
    }

    /// <summary>A survivor joined the ship; only the rescue task counts, up to its target.</summary>
    public void AddSaveSurvivorProgress()
    {
        if (currentState != TutorialGamePlayState.SaveSurvivor) return;
        numberOfSurvivorSaved += 1;
        RefreshMissionProgress();
        if (numberOfSurvivorSaved != saveSurvivorTarget) return;
        FinishTask(_onSurvivorsOut!);
    }

    public void MoveToStateSaveSurvivor()
    {
        panelMissionAnim?.SetTrigger(NormalTrigger);
        currentState = TutorialGamePlayState.SaveSurvivor;
        SetDescription(_saveText);
        RefreshMissionProgress();
        MovePanelIn(panelMission, _onPanelInForSurvivors);
    }

    /// <summary>The tutorial is over: the run's own end (the waves, the boss panel, the HUD) and the canvas gone.</summary>
    public void EndGamePlayTutorial()
    {
        GameLog.Info("Gameplay tutorial: over");
        var end = _onEnd;
        _onEnd = null;
        end?.Invoke();
        GamePlayShowing.On(Host).Value = false;
        canvasGamePlayTutorial?.SetActive(false);
    }

    public void RefreshMissionProgress()
    {
        if (txtMissionProgress is null) return;
        if (currentState == TutorialGamePlayState.ShotZombie) txtMissionProgress.Value = Progress(_zombieProgress, numberOfZombieKilled, killZombieTarget);
        else if (currentState == TutorialGamePlayState.SaveSurvivor) txtMissionProgress.Value = Progress(_survivorProgress, numberOfSurvivorSaved, saveSurvivorTarget);
    }

    /// <summary>The ship died during the tutorial: its own revive panel fades in, free of any count.</summary>
    public void ShowPanelRevive(Action onReviveClicked)
    {
        this.onReviveClicked = onReviveClicked;
        if (panelRevive is null)
        {
            OnReviveClick();
            return;
        }
        panelRevive.KillTweens();
        panelRevive.SceneObject.SetActive(true);
        panelRevive.Alpha = 0f;
        panelRevive.FadeTo(1f, ReviveFadeSeconds);
    }

    /// <summary>The revive panel's button.</summary>
    public void OnReviveClick()
    {
        panelRevive?.SceneObject.SetActive(false);
        var revive = onReviveClicked;
        onReviveClicked = null;
        revive?.Invoke();
    }

    public void MovePanelIn(RectTransform? panel, Action? onCompleted)
    {
        if (panel is null)
        {
            onCompleted?.Invoke();
            return;
        }
        panel.KillTweens();
        panel.AnchoredPosition = new Vector2(-PanelOffX, panel.AnchoredPosition.Y);
        panel.AnchorPosXTo(0f, PanelSlideSeconds).OnComplete(onCompleted);
    }

    public void MovePanelOut(RectTransform? panel, Action? onCompleted)
    {
        if (panel is null)
        {
            onCompleted?.Invoke();
            return;
        }
        panel.KillTweens();
        panel.AnchorPosXTo(PanelOffX, PanelSlideSeconds).OnComplete(onCompleted);
    }

    public IEnumerator SpawnWaveZombie() => new TutorialWaveLoop(this, waveZombie, ZombieWavePeriod);

    public IEnumerator SpawnWaveSurvivor() => new TutorialWaveLoop(this, waveSurvivor, SurvivorWavePeriod);

    /// <summary>Waits while the "Monsters" pool has anything out on the lane.</summary>
    public IEnumerator WaitUntilAllZombieDied(Action onFinished) => new PoolEmptyWait(Host.Pools, Constant.poolNameMonster, onFinished);

    /// <summary>Waits while the "Items" pool has anything out on the lane.</summary>
    public IEnumerator WaitUntilAllSurvivorItemDied(Action onFinished) => new PoolEmptyWait(Host.Pools, Constant.poolNameItem, onFinished);

    private void ReadyWave(ObjectTemplate? template)
    {
        if (template is null) return;
        Host.Pools.Prewarm(Constant.poolNameWaves, template, WaveCopiesReady);
        if (WavePatternController.ReadFromPool(Host, template) is { } pattern) new WaveMemberPrewarm().Add(pattern);
    }

    // A task reached its target: no more of its waves, the panel out, then the wait for the lane to clear.
    private void FinishTask(Action afterPanelOut)
    {
        currentState = TutorialGamePlayState.None;
        panelMissionAnim?.SetTrigger(CompletedTrigger);
        StopAllRoutines();
        MovePanelOut(panelMission, afterPanelOut);
    }

    private void WaitForZombiesOut() => _zombiesGone!.Start();

    private void WaitForSurvivorsOut() => _survivorItemsGone!.Start();

    private void StartSpawningSurvivors() => _survivorWaves!.Start();

    private void SetDescription(string text)
    {
        if (txtMissionDescription is not null) txtMissionDescription.Value = text;
    }

    private static string Describe(string format, int target) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, target);

    private static string Progress(string[] made, int done, int target) =>
        done >= 0 && done < made.Length ? made[done] : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", done, target);

    private static string[] Progresses(int target)
    {
        var made = new string[Math.Max(0, target) + 1];
        for (int i = 0; i < made.Length; i++) made[i] = Progress(Array.Empty<string>(), i, target);
        return made;
    }
}
