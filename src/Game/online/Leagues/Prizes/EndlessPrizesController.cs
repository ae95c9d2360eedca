/*
 * Lists the prize tiers in a recycling scroll view and glides to the player's own. PanelWillAppear
 * takes the tiers and starts SizeList, which sets the row count after a short wait; PanelDidAppear
 * starts ScrollToTier, which needs the sized list. The scroll view calls OnItemChange to fill a
 * row, and currentPrize, set by the caller beforehand, decides both the highlighted row and the
 * scroll target.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.UI.Framework.Lists;

namespace LaneShooter.Game.Online.Leagues.Prizes;

/// <summary>The prize tiers of the weekly board, scrolled to the one the player reaches, which is highlighted.</summary>
public sealed class EndlessPrizesController : PanelController
{
    public const string TemplateName = "EndlessPrizesPanel";

    public ScrollViewOptimizer? scrollOptimizer;
    public SceneObject? panelItem;
    public GlobalPrize currentPrize = GlobalPrize.None;
    public Action? onExit;

    public IReadOnlyList<GlobalPrizeInfo> info { get; private set; } = Array.Empty<GlobalPrizeInfo>();

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        // The panel can appear more than once, and a second listener would fill each row twice.
        if (scrollOptimizer is not null && scrollOptimizer.onChange.ListenerCount == 0) scrollOptimizer.onChange.AddListener(OnItemChange);
        // panelItem is hidden before the list is built.
        panelItem?.SetActive(false);
        info = LeagueList.PrizeTiers;
        StartRoutine(SizeList());
    }

    private IEnumerator SizeList()
    {
        yield return new WaitForSeconds(0.1f);
        if (scrollOptimizer is null) yield break;
        scrollOptimizer.SetData(info.Count);
        scrollOptimizer.isAutoUpdate = true;
        scrollOptimizer.Refresh();
    }

    public override void PanelDidAppear()
    {
        base.PanelDidAppear();
        StartRoutine(ScrollToTier());
    }

    /// <summary>
    /// Moves from the current position to the tier's over half a second, reading both ends once at
    /// the start.
    /// </summary>
    private IEnumerator ScrollToTier()
    {
        // The list is sized 0.1 s after the panel shows.
        yield return new WaitForSeconds(0.15f);
        if (scrollOptimizer?.ScrollRect is not { } scroll) yield break;
        float from = scroll.VerticalNormalizedPosition, to = CalculatePlayerPosition();
        float t = 0;
        while (t < 0.5f)
        {
            t += Host.Time.DeltaTime;
            // The last frame can carry t past 0.5, so progress is capped at 1 and the scroll ends
            // exactly on the target.
            scroll.VerticalNormalizedPosition = from + (to - from) * Easing.Evaluate(Ease.InOutQuad, Math.Min(1f, t / 0.5f));
            yield return null;
        }
    }

    public float CalculatePlayerPosition()
    {
        int i = PrizeTiers.IndexOf(info, currentPrize);
        // Aims at the middle of the tier's row, counted in rows: index 2 gives 2.5. A prize that
        // is not in the list gives 0.
        float a = i < 0 ? 0f : i + 0.5f;
        var view = scrollOptimizer?.ScrollRect?.Transform as Engine.UI.RectTransform;
        return LeagueScroll.ToTier(a, view?.GetHeight() ?? 0f, scrollOptimizer?.height ?? 0f, info.Count, scrollOptimizer?.listSize ?? 0);
    }

    public void OnItemChange(SceneObject item, int index)
    {
        // Indexes outside the tiers are ignored, since info[index] would throw.
        if (index < 0 || index >= info.Count) return;
        item.GetComponent<EndlessPrizeItemController>()?.SetData(info[index], info[index].prize == currentPrize);
    }

    public void OnClickExit()
    {
        // A set onExit replaces the default pop, so its owner has to close the panel.
        if (onExit is not null) onExit();
        else panelNavigationController?.PopPanelController(true, null);
    }
}
