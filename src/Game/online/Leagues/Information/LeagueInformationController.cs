/*
 * Shows the leagues as a list with the highest at the top and glides to the player's own.
 * PanelWillAppear fills the rows and puts the view at the bottom; once the panel has appeared,
 * ScrollToCurrent moves it to the place CalculateScrollPosition gives. Rows are created once and
 * reused, so Refresh can be called again at any time.
 */
using System.Collections;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leagues.Board;
using LaneShooter.Game.UI.Framework.Panels;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Online.Leagues.Information;

/// <summary>Every league from the top one down, scrolled to the player's.</summary>
public sealed class LeagueInformationController : PanelController
{
    public const string TemplateName = "LeagueInformationPanel";
    public const string RowTemplate = "LeagueInformationRow";

    public ScrollRect? scrollRect;
    public RectTransform? scrollContent;
    public Action? onExit;
    public readonly List<LeagueInformationItemController> items = new();

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        Refresh();
        // Zero is the bottom of a vertical scroll rect, so the glide starts at the lowest league
        // and climbs.
        if (scrollRect is not null) scrollRect.VerticalNormalizedPosition = 0f;
    }

    public void Refresh()
    {
        var leagues = LeagueList.All;
        // Adds just the rows that are missing; surplus ones are hidden below, not destroyed.
        while (items.Count < leagues.Count && scrollContent is not null)
            items.Add(Host.Templates.Instantiate(RowTemplate, scrollContent).GetComponent<LeagueInformationItemController>()!);
        for (int i = 0; i < items.Count; i++)
        {
            bool shown = i < leagues.Count;
            items[i].SceneObject.SetActive(shown);
            // Reverses the order: with 8 leagues, row 0 shows index 7 and row 7 shows index 0.
            if (shown) items[i].SetData(leagues[leagues.Count - 1 - i]);
        }
        // Rebuilt at once because the scroll position is computed from the content's height.
        if (scrollContent is not null) LayoutRebuilder.ForceRebuildLayoutImmediate(scrollContent);
    }

    public override void PanelDidAppear()
    {
        base.PanelDidAppear();
        StartRoutine(ScrollToCurrent());
    }

    private IEnumerator ScrollToCurrent()
    {
        if (scrollRect is null) yield break;
        float from = scrollRect.VerticalNormalizedPosition, to = CalculateScrollPosition(0);
        for (float t = 0; t < 0.5f; t += Host.Time.DeltaTime)
        {
            scrollRect.VerticalNormalizedPosition = from + (to - from) * Easing.Evaluate(Ease.InOutQuad, t / 0.5f);
            yield return null;
        }
        // The last step of the loop stops short of the end, so the exact target is set here.
        scrollRect.VerticalNormalizedPosition = to;
    }

    /// <summary>
    /// Counts rows from the top to the middle of the player's: with 8 leagues and the player at
    /// index 2, 8 - 1 - 2 + 0.5 = 5.5. The offset shifts that by whole or part rows, and an unknown
    /// league leaves 0.
    /// </summary>
    public float CalculateScrollPosition(float indexOffset)
    {
        var leagues = LeagueList.All;
        var own = DataManager.Instance?.currentLeague;
        float a = 0;
        for (int j = 0; j < leagues.Count; j++)
        {
            if (leagues[j].typeLeague != own) continue;
            a = leagues.Count - 1 - j + 0.5f + indexOffset;
            break;
        }
        float view = scrollRect?.Transform is RectTransform r ? r.GetHeight() : 0f;
        return LeagueScroll.ToLeague(a, view, scrollContent?.GetHeight() ?? 0f, leagues.Count);
    }

    public void ScrollToPlayer(float indexOffset)
    {
        // A large offset could point beyond the list's ends.
        if (scrollRect is not null) scrollRect.VerticalNormalizedPosition = Math.Clamp(CalculateScrollPosition(indexOffset), 0f, 1f);
    }

    /// <summary>
    /// A handler set in onExit replaces the default of popping this panel.
    /// </summary>
    public void OnClickExit()
    {
        if (onExit is not null) onExit();
        else panelNavigationController?.PopPanelController(true, null);
    }
}
