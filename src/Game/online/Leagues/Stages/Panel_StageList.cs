/*
 * Builds the strip of league planets on the first Show and brings it back to life on later ones.
 * Show restarts the background scroll, then either runs Layout once or only fades the information
 * in and resumes the glow. Layout creates the planets, waits for their positions, and then hands
 * them to the line and centres the player's own. Those steps depend on a finished layout, so their
 * order matters.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.TweeningExtension2;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Online.Leagues.Stages;

/// <summary>
/// The strip of league planets joined by a line, the player's centred and glowing, over a background that wraps
/// every ten seconds; the stage information fades in once the strip is laid out.
/// </summary>
public sealed class Panel_StageList : Behaviour
{
    public const float BackgroundSeconds = 10f, FadeSeconds = 0.8f;

    public ScrollRect? scrollRect;
    public ToggleGroup? toggleGroup;
    public RawImage? imageBackground;
    public CanvasGroup? canvasGroupStageInfo;
    public StageLine? lineConnector;
    public readonly List<Panel_Stage> listPanelStage = new();

    public Panel_Stage? currentStagePanel { get; private set; }
    public bool isInitialized { get; private set; }

    /// <summary>
    /// The running scroll, kept so that the next Show can stop it before starting another; two
    /// would both drive the picture's x.
    /// </summary>
    private Routine? _background;
    private Action<float>? _setInfoAlpha;
    private Action<float>? _setBackgroundX;

    public void Show()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        if (_background is not null) StopRoutine(_background);
        _background = StartRoutine(Background());
        if (!isInitialized)
        {
            // Set before the routine starts, so a Show that comes while Layout is still waiting
            // does not create the planets a second time.
            isInitialized = true;
            StartRoutine(Layout());
            return;
        }
        StartRoutine(FadeStageInfo());
        currentStagePanel?.Resume();
    }

    private IEnumerator Layout()
    {
        if (canvasGroupStageInfo is not null) canvasGroupStageInfo.Alpha = 0f;
        var leagues = LeagueList.All;
        var rects = new RectTransform[leagues.Count];
        // Null without player data, and then it equals no league: currentStagePanel stays null and
        // nothing is centred.
        var own = DataManager.Instance?.currentLeague;
        for (int i = 0; i < leagues.Count && scrollRect?.Content is { } content; i++)
        {
            var stage = Host.Templates.Instantiate(Panel_Stage.TemplateName, content).GetComponent<Panel_Stage>()!;
            if (stage.toggle is not null) stage.toggle.Group = toggleGroup;
            stage.Show(leagues[i]);
            listPanelStage.Add(stage);
            if (leagues[i].typeLeague == own) currentStagePanel = stage;
            rects[i] = stage.Rect();
        }
        // Forces the layout now and then waits for the end of the frame, because the line and
        // CenterItem read positions and widths that are not valid for planets just created.
        if (scrollRect?.Content is { } placed) LayoutRebuilder.ForceRebuildLayoutImmediate(placed);
        yield return Yielders.EndOfFrame;
        lineConnector?.SetRects(rects);
        if (currentStagePanel is not null) CenterItem(currentStagePanel.Rect());
        yield return new WaitForSeconds(1f);
        yield return FadeStageInfo();
    }

    /// <summary>
    /// Scrolls so that the item's pivot lies in the middle of the view, as far as the ends allow.
    /// The item must be a direct child of the content, since its local x is read in the content's
    /// space.
    /// </summary>
    public void CenterItem(RectTransform item)
    {
        if (scrollRect?.Content is not { } content || scrollRect.Transform is not RectTransform view) return;
        float w = view.Rect.Width, c = content.Rect.Width, px = content.Pivot.X;
        // These are the content positions in mid-view at either end of the scroll. With a view of
        // 1000, content of 3000 and pivot 0 they are 500 and 2500, so an item at 1200 gives 700 /
        // 2000 = 0.35. An item at 300 is clamped to 0.
        float left = w / 2 - c * px, right = c * (1 - px) - w / 2;
        float x = item.LocalPosition.X;
        float t = right == left ? 0f : Math.Clamp((x - left) / (right - left), 0f, 1f);
        // Clamp lets NaN through, so a width or position that is not a number ends up as 0 here.
        scrollRect.HorizontalNormalizedPosition = float.IsFinite(t) ? t : 0f;
    }

    private IEnumerator FadeStageInfo()
    {
        if (canvasGroupStageInfo is null) yield break;
        // The cached delegate stays bound to the group of the first fade, so canvasGroupStageInfo
        // is to be set before that and then left alone.
        yield return 0f.Tween(0f, 1f, FadeSeconds, _setInfoAlpha ??= canvasGroupStageInfo.ChangeAlpha);
    }

    // The library scrolls the texture's x from 0 to 1 in ten seconds, linearly, and again, so the picture wraps.
    private IEnumerator Background()
    {
        if (imageBackground is null) yield break;
        var scroll = _setBackgroundX ??= imageBackground.ChangeUVRectX;
        while (true) yield return 0f.Tween(0f, 1f, BackgroundSeconds, scroll, Interpolation.linear);
    }
}
