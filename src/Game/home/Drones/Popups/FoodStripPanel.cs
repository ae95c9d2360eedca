using System.Collections;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Templates;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones.Popups;

/// <summary>
/// A popup listing the drones that can be fed to a main drone, each opening the paying confirmation. Its manager
/// makes it and keeps it; its back-key handler lives from the show until its hide has played.
/// </summary>
public abstract class FoodStripPanel : Behaviour
{
    public Transform? PanelPets;
    public ObjectTemplate? cellTemplate;
    public ScrollRect? PanelScroll;
    public Animator? Anim;
    public Button? btnClose;
    public Zarv_PetDetail? petMainDetail;
    public readonly List<DronePanelLayoutElementController> cells = new();

    /// <summary>Runs once each time the popup closes; each opening sets it again.</summary>
    public Action? OnClosed;

    private Action? _refresh;
    private Action<DronePanelLayoutElementController>? _onCell;
    private PopupBackKeyLifetime? _backKey;

    public bool isTransitioning => DronePopupAnimation.IsTransitioning(Anim);

    /// <summary>Whether the close has been asked and its hide is still playing.</summary>
    public bool isHiding => _backKey?.IsHiding == true;

    protected abstract List<Zarv_PetDetail> Candidates(Zarv_PetData data, Zarv_PetDetail main);

    /// <summary>Opens the paying confirmation for one food drone; <paramref name="gone"/> runs once it has closed.</summary>
    protected abstract void ShowConfirm(Zarv_PetDetail main, Zarv_PetDetail food, Action gone);

    protected override void Awake() => btnClose?.OnClick.AddListener(OnClickClose);

    public void Show()
    {
        SceneObject.SetActive(true);
        (_backKey ??= new PopupBackKeyLifetime(this, OnClickClose)).Shown();
        Anim?.SetTrigger(ShowHideAnimation.ShowTrigger);
        DoRefresh();
    }

    public void DoRefresh()
    {
        foreach (var cell in cells)
            if (SceneObject.Exists(cell.SceneObject)) cell.SceneObject.Destroy();
        cells.Clear();
        if (petMainDetail is { } main && DataManager.Instance is { } data && cellTemplate is not null && PanelPets is not null)
            foreach (var food in Candidates(data.petData, main))
            {
                var o = Host.Templates.Instantiate(cellTemplate, PanelPets);
                o.Name = "Food" + food.id;
                o.SetActive(true);
                var cell = o.GetComponent<DronePanelLayoutElementController>()!;
                cell.SetDetail(cells.Count, food);
                cell.OnThisCellClicked += _onCell ??= OnCellClicked;
                cells.Add(cell);
            }
        if (PanelScroll is not null) PanelScroll.HorizontalNormalizedPosition = 0f;
    }

    private void OnCellClicked(DronePanelLayoutElementController cell)
    {
        if (cell.petDetail is not { } food || petMainDetail is not { } main) return;
        Host.Log.Info("Clicked " + food.id);
        ShowConfirm(main, food, _refresh ??= DoRefresh);
    }

    public void OnClickClose()
    {
        if (isTransitioning || isHiding || !SceneObject.ActiveInHierarchy) return;
        Anim?.SetTrigger(ShowHideAnimation.HideTrigger);
        var closed = OnClosed;
        OnClosed = null;
        closed?.Invoke();
        _backKey?.Hiding(Anim, DronePopupAnimation.FuseHide);
    }
}
