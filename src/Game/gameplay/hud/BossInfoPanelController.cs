using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Records;

namespace LaneShooter.Game.Gameplay.Hud;

/// <summary>The boss panel: the stage's boss by name, and a bar that fills as the run's score nears the score that brings it.</summary>
public sealed class BossInfoPanelController : Behaviour
{
    public const string ShowInfoTrigger = "ShowBossInfoPanel";
    public const string ShowBarTrigger = "ShowBossProgressBar";

    public Animator? animator;
    public SceneObject? bossProgressBar;
    public Image? bossProgress;
    public Text? txtBossnameInProgressBar;
    public Text? txtBossname;
    public Text? txtScoreRequired;
    public int scoreRequiredToMeetBoss;
    public CollectionInfo? collectInfo;

    protected override void Start()
    {
        if (GamePlayManager.ins is not { } run) return;
        collectInfo = run.collectionInfo;
        scoreRequiredToMeetBoss = run.stageInfo?.scoreRequiredToMeetBoss ?? 0;
        string name = run.stageInfo?.bossName ?? "";
        if (txtBossname is not null) txtBossname.Value = name;
        if (txtBossnameInProgressBar is not null) txtBossnameInProgressBar.Value = name;
        if (txtScoreRequired is not null) txtScoreRequired.Value = scoreRequiredToMeetBoss.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowBossInfoPanel() => animator?.SetTrigger(ShowInfoTrigger);

    public void ShowBossProgressBar() => animator?.SetTrigger(ShowBarTrigger);

    /// <summary>The boss is announced: its bar has done its work.</summary>
    public void HideBossProgressBar() => bossProgressBar?.SetActive(false);

    protected override void Update()
    {
        if (collectInfo is not { } c || bossProgress is null || Host.Time.FrameCount % 5 != 0) return;
        // A stage that asks no score shows the bar full.
        bossProgress.FillAmount = scoreRequiredToMeetBoss > 0 ? (float)(c.killingScore + c.travelScore) / scoreRequiredToMeetBoss : 1f;
    }
}
