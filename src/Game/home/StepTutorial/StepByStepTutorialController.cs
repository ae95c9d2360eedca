using System.Collections;
using LaneShooter.Engine;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework.ForceClick;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.StepTutorial;

/// <summary>
/// The older home's first-run tutorial, one saved stage per entry: frame Play and press it (stage Play1stGame to
/// Upgrade), then frame Ships and open the ship panel (Upgrade to None, with the first missions). The screen is
/// blocked and the back key ignored meanwhile.
/// </summary>
public sealed class StepByStepTutorialController : Behaviour
{
    public const float StartDelay = 0.2f;

    private static readonly HostLocal<bool> Playing = new();

    /// <summary>True while a stage runs on the running host; the back key is ignored meanwhile.</summary>
    public static bool isPlaying { get => Playing.Value; set => Playing.Value = value; }

    public SceneObject? blockInteractionMask;
    public ForceClickController? forcedClickController;
    /// <summary>The home navigation whose root is the league home panel.</summary>
    public PanelNavigationController? contentNavigationController;
    /// <summary>The league home panel when the given top panel is one; by default a panel that offers the targets.</summary>
    public Func<PanelController?, IStepTutorialHomePanel?> asLeaguePanel = static p => p as IStepTutorialHomePanel;

    private static readonly WaitForSeconds Delay = new(StartDelay);

    protected override void Awake() => ApplicationManager.isStepByStepTutorialPlaying = static () => isPlaying;

    protected override void Start() => StartRoutine(Run());

    // A scene left while a stage runs takes its tutorial with it; the flag must not keep the back key dead after.
    protected override void OnDestroy() => Playing.On(Host).Value = false;

    private IEnumerator Run()
    {
        var playing = Playing.On(Host);
        blockInteractionMask?.SetActive(true);
        yield return Delay;
        playing.Value = true;
        yield return StartRoutine(Stage());
        playing.Value = false;
        blockInteractionMask?.SetActive(false);
        SceneObject.SetActive(false);
    }

    private IEnumerator Stage()
    {
        var data = DataManager.Instance;
        switch (data?.tutorialStage ?? TutorialStage.None)
        {
            case TutorialStage.Play1stGame:
            {
                var league = new IStepTutorialHomePanel?[1];
                yield return WaitForLeaguePanel(league);
                yield return Focus(league[0]!.buttonPlay);
                league[0]!.StopAllRoutines();
                league[0]!.OnButtonStartClicked();
                data!.tutorialStage = TutorialStage.Upgrade;
                yield return null;
                break;
            }
            case TutorialStage.Upgrade:
            {
                var league = new IStepTutorialHomePanel?[1];
                yield return WaitForLeaguePanel(league);
                yield return Focus(league[0]!.buttonShip);
                league[0]!.StopAllRoutines();
                league[0]!.OnClickButtonShip();
                while (contentNavigationController is { isTransitioning: true }) yield return null;
                data!.tutorialStage = TutorialStage.None;
                data.missionData.CheckAndGenerateMissions();
                yield return null;
                break;
            }
            default:
                yield return null;
                break;
        }
    }

    // The frame over the target until the player taps it; a missing target or frame is passed over.
    private IEnumerator Focus(RectTransform? target)
    {
        if (target is null || forcedClickController is null) yield break;
        yield return forcedClickController.ShowFocusOnRectTransform(target, animated: true, hideOnClick: true, isOverlayCanvas: false, continueFollow: true);
    }

    // Waits without limit for the league panel on top, lets its start-up popups be answered, then blocks again.
    private IEnumerator WaitForLeaguePanel(IStepTutorialHomePanel?[] found)
    {
        IStepTutorialHomePanel? league;
        while ((league = asLeaguePanel(contentNavigationController?.topPanel)) is null) yield return null;
        blockInteractionMask?.SetActive(false);
        while (league.isShowingOfflinePopup) yield return null;
        while (league.isShowingOnlinePopup) yield return null;
        blockInteractionMask?.SetActive(true);
        found[0] = league;
    }
}
