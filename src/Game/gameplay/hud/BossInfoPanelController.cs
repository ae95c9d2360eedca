using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Tweens;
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
    public const string InfoState = "BossInfo";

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

    public const float SlideSeconds = 0.3f;
    public const float SlideFromX = -1300f;

    /// <summary>Back after the gameplay tutorial: the boss's name, the panel sliding in from the left.</summary>
    public void SlideIn()
    {
        SceneObject.SetActive(true);
        animator?.Play(InfoState);
        var rect = (RectTransform)Transform;
        rect.KillTweens();
        rect.AnchoredPosition = new Vector2(SlideFromX, rect.AnchoredPosition.Y);
        rect.AnchorPosXTo(0f, SlideSeconds);
    }

    /// <summary>The boss is announced: its bar has done its work.</summary>
    public void HideBossProgressBar() => bossProgressBar?.SetActive(false);

    protected override void Update()
    {
        if (collectInfo is not { } c || bossProgress is null || Host.Time.FrameCount % 5 != 0) return;
        // A stage that asks no score shows the bar full.
        bossProgress.FillAmount = scoreRequiredToMeetBoss > 0 ? (float)c.score / scoreRequiredToMeetBoss : 1f;
    }
}
