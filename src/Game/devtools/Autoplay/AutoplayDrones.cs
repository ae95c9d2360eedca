using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Home.OldHome;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// The scripted player's visit to the drones from the older home's panel: it opens the hangar, hatches the gold
/// egg when it can pay, closes the new-drone panel, looks at one drone's detail (one it can combine when there is
/// one and it can pay: it combines, takes the offered skill when the drone has none and refuses it otherwise) and
/// goes back to the home panel. A locked Drones button ends the visit at once.
/// </summary>
public sealed class AutoplayDrones(EngineHost host)
{
    private enum Step { Open, Hatch, CloseNewDrone, Detail, Combine, Food, Pay, Answer, CloseCombine, CloseDetail, CloseHangar, Done }

    private Step _step;
    // The hangar is inactive under its detail, so it is looked up while it shows and kept.
    private DronePanelController? _hangar;

    public bool Done => _step == Step.Done;

    /// <summary>The next control to tap on the visit; null while the screens move or once the visit is over.</summary>
    public Transform? Next(HomePanelController? panel)
    {
        var hangar = _hangar = host.Scenes.FindComponent<DronePanelController>() ?? _hangar;
        var detail = hangar?.detailPanel;
        var combine = host.Scenes.FindComponent<CombinePetController>();
        switch (_step)
        {
            case Step.Open:
                if (panel is not { isVisible: true, isUnlockingFeatures: false }) return null;
                if (panel.btnDrone is not { Interactable: true } drones || !drones.SceneObject.ActiveInHierarchy)
                {
                    _step = Step.Done;
                    return null;
                }
                _step++;
                return drones.Transform;
            case Step.Hatch:
                if (!Idle(hangar)) return null;
                bool canPay = Zarv_GameInfomation.Current.normalPetEggInfo?.priceInfo?.IsEnoughCash(1) == true;
                _step = canPay ? Step.CloseNewDrone : Step.Detail;
                return canPay ? hangar!.btnBuyNormalPet?.Transform : null;
            case Step.CloseNewDrone:
                if (hangar?.presentedPanel is not DroneBuyPanelController { isVisible: true, isTransitioning: false } born) return null;
                _step++;
                return born.btnOk?.Transform;
            case Step.Detail:
                if (!Idle(hangar)) return null;
                _step = Step.Combine;
                if (Combinable(hangar!) is { } fed) return fed.button?.Transform;
                _step = Step.CloseDetail;
                if (hangar!.pets.Count > 0) return hangar.pets[^1].button?.Transform;
                if (hangar.btnLeftPet is { } left && DataManager.Instance?.petData.currentPetOnLeftDetail is not null) return left.Transform;
                _step = Step.CloseHangar;
                return null;
            case Step.Combine:
                if (!Shown(detail)) return null;
                _step++;
                return detail!.btnCombine?.Transform;
            case Step.Food:
                if (combine is not { isTransitioning: false, isHiding: false } || combine.cells.Count == 0) return null;
                _step++;
                return combine.cells[0].button?.Transform;
            case Step.Pay:
                if (combine?.confirm is not { isTransitioning: false, SceneObject.ActiveSelf: true } confirm) return null;
                _step++;
                return confirm.btnConfirm?.Transform;
            case Step.Answer:
                if (combine?.confirm?.offer is not { isTransitioning: false, SceneObject.ActiveSelf: true } offer) return null;
                _step++;
                return (offer.petDetail?.abilityDetail is null ? offer.btnUse : offer.btnClose)?.Transform;
            case Step.CloseCombine:
                if (combine is not { isTransitioning: false } || combine.confirm?.SceneObject.ActiveSelf == true) return null;
                _step++;
                return combine.btnClose?.Transform;
            case Step.CloseDetail:
                if (combine is not null || !Shown(detail)) return null;
                _step++;
                return detail!.btnBack?.Transform;
            case Step.CloseHangar:
                if (!Idle(hangar)) return null;
                _step = Step.Done;
                return hangar!.btnBack?.Transform;
            default: return null;
        }
    }

    // A strip drone that has food of its kind, when the combine can be paid for.
    private static DronePanelLayoutElementController? Combinable(DronePanelController hangar)
    {
        if (DataManager.Instance is not { } data || Zarv_GameInfomation.Current.combinePrice?.IsEnoughCash(1) != true) return null;
        foreach (var cell in hangar.pets)
            if (cell.petDetail is { } pet && CombinePetRules.Candidates(data.petData, pet).Count > 0) return cell;
        return null;
    }

    private static bool Idle(DronePanelController? hangar) =>
        hangar is { isVisible: true, isTransitioning: false, presentedPanel: null } && hangar.panelNavigationController is not { isTransitioning: true };

    private static bool Shown(DroneDetailController? detail) =>
        detail is { isVisible: true, isTransitioning: false } && detail.panelNavigationController is not { isTransitioning: true };
}
