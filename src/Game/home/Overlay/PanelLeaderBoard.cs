/*
 * Fills a scroll list with one row per saved leaderboard entry and closes it again.
 * BuildLeaderBoard clones the template under the scroll content, while CloseHandler gives the
 * back-key registration and its removal the same delegate.
 */
using System.Globalization;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Online.Leaderboard;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>The leaderboard list, built once per scene from the leaderboard as saved then; ranks are list positions.</summary>
public sealed class PanelLeaderBoard : BasePanel
{
    public ObjectTemplate? templateItem;
    public ScrollRect? scrollRect;
    public bool isBuiled;

    private RectTransform? _panelItemsTransform;
    private Action? _onCloseForm;

    public RectTransform? PanelItemsTransform => _panelItemsTransform ??= scrollRect?.Content;

    /// <summary>The back-key handler that closes the list.</summary>
    public Action CloseHandler => _onCloseForm ??= OnCloseForm;

    public void BuildLeaderBoard()
    {
        // The flag is set only once entries, template and content are all there, so a call made
        // too early can be repeated later.
        if (isBuiled || DataManager.Instance?.leaderboard?.leaderboards is not { } entries || templateItem is null || PanelItemsTransform is not { } items) return;
        isBuiled = true;
        for (int i = 0; i < entries.Count; i++)
        {
            var row = Host.Templates.Instantiate(templateItem, items);
            // Rows start at sibling index 1, which leaves index 0 to a child already in the
            // content.
            row.Transform.SetSiblingIndex(i + 1);
            // Padded to two digits: i = 0 gives "01", i = 99 gives "100".
            row.GetComponent<LeaderboardItemController>()?.SetData(entries[i], (i + 1).ToString("D2", CultureInfo.InvariantCulture));
            row.SetActive(true);
        }
    }

    public void OnCloseForm()
    {
        ApplicationManager.RemoveBackKeyHandler(CloseHandler);
        MoveOut(null);
    }
}
