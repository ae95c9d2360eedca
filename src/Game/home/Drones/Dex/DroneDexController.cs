/*
 * Rebuilds the grid each time the panel is about to appear: DoRefresh cuts the player's dex
 * entries into rows of items, then Rebuild makes one row view for each. A tap reaches OnClickItem
 * through the item view's eventButtonClick; it moves the selection, locks the grid's canvas group
 * and starts the card's flip. The card's eventAnimationFinish comes back to OnAnimationFinish,
 * which unlocks the grid.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework.Panels;

namespace LaneShooter.Game.Home.Drones.Dex;

/// <summary>
/// The drone dex: every dex entry in rows of four, owned kinds in colour, the others black; a tap flips the card to
/// that kind, and the grid takes no tap until the flip is over.
/// </summary>
public sealed class DroneDexController : PanelController
{
    public DroneDexDetailController? detailController;
    public ObjectTemplate? rowTemplate;
    public CanvasGroup? canvasGroupItem;
    public Transform? rowsContainer;
    public Button? btnBack;
    public readonly List<DroneDexRow> listRowPet = new();
    public readonly List<DroneDexRowController> rows = new();

    /// <summary>What back does when no navigation stack holds the dex.</summary>
    public Action? closeAction;

    protected override void Awake()
    {
        btnBack?.OnClick.AddListener(OnClickButtonBack);
        if (detailController is not null) detailController.eventAnimationFinish += OnAnimationFinish;
    }

    protected override void OnDestroy()
    {
        if (detailController is not null) detailController.eventAnimationFinish -= OnAnimationFinish;
    }

    public override void PanelWillAppear()
    {
        base.PanelWillAppear();
        DoRefresh();
        Rebuild();
    }

    public void DoRefresh()
    {
        listRowPet.Clear();
        var entries = DataManager.Instance?.pettodexData.listPettoDexDetail;
        if (entries is null) return;
        DroneDexRow? row = null;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i] is not { } entry) continue;
            // A row starts at the first entry and again when the current one is full, so ten
            // entries give rows of 4, 4 and 2. Null entries were skipped above and leave no gap.
            if (row is null || row.listItem.Count == DroneDexRow.ItemsPerRow)
            {
                row = new DroneDexRow();
                listRowPet.Add(row);
            }
            row.listItem.Add(new DroneDexItem(entry));
        }
    }

    private void Rebuild()
    {
        // Views are destroyed before the list is cleared, because the list is how they are found;
        // Exists passes over those already gone.
        foreach (var row in rows)
            if (SceneObject.Exists(row.SceneObject)) row.SceneObject.Destroy();
        rows.Clear();
        if (rowTemplate is null || rowsContainer is null) return;
        for (int i = 0; i < listRowPet.Count; i++)
        {
            var o = Host.Templates.Instantiate(rowTemplate, rowsContainer);
            o.Name = "Row" + i;
            o.SetActive(true);
            var row = o.GetComponent<DroneDexRowController>()!;
            // The row view was just made, so its items get this handler once.
            foreach (var item in row.listController) item.eventButtonClick += OnClickItem;
            row.SetData(listRowPet[i]);
            rows.Add(row);
        }
    }

    public void OnClickItem(DroneDexItemController itemController)
    {
        // Items are compared by reference: a tap on the very item the card holds does nothing.
        if (detailController is not { } card || itemController.data is not { } item || card.dronedexItem == item) return;
        if (card.dronedexItem is { } shown) shown.isSelected = false;
        item.isSelected = true;
        // Redrawing the rows turns the old item's button back on and the new one's off.
        foreach (var row in rows) row.Refresh();
        // The lock comes before DoShow, so the finish event has the last word however soon it is
        // raised.
        if (canvasGroupItem is not null) canvasGroupItem.Interactable = false;
        card.DoShow(itemController);
    }

    public void OnAnimationFinish()
    {
        if (canvasGroupItem is not null) canvasGroupItem.Interactable = true;
    }

    public void OnClickButtonBack()
    {
        if (panelNavigationController is { } nav && nav.topPanel == this) nav.PopPanelController(true, null);
        else
        {
            closeAction?.Invoke();
            Hide(false);
        }
    }
}
