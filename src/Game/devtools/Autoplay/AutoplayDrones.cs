using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Home.OldHome;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// The scripted player's visit to the drones from the older home's panel: it opens the hangar, hatches the gold
/// egg when it can pay, closes the new-drone panel, looks at one drone's detail and goes back to the home panel.
/// A locked Drones button ends the visit at once.
/// </summary>
public sealed class AutoplayDrones(EngineHost host)
{
    private enum Step { Open, Hatch, CloseNewDrone, Detail, CloseDetail, CloseHangar, Done }

    private Step _step;
    // The hangar is inactive under its detail, so it is looked up while it shows and kept.
    private DronePanelController? _hangar;

    public bool Done => _step == Step.Done;

    /// <summary>The next control to tap on the visit; null while the screens move or once the visit is over.</summary>
    public Transform? Next(HomePanelController? panel)
    {
        var hangar = _hangar = host.Scenes.FindComponent<DronePanelController>() ?? _hangar;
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
                _step++;
                if (hangar!.pets.Count > 0) return hangar.pets[^1].button?.Transform;
                if (hangar.btnLeftPet is { } left && DataManager.Instance?.petData.currentPetOnLeftDetail is not null) return left.Transform;
                _step = Step.CloseHangar;
                return null;
            case Step.CloseDetail:
                if (hangar?.detailPanel is not { isVisible: true, isTransitioning: false } detail || detail.panelNavigationController is { isTransitioning: true })
                    return null;
                _step++;
                return detail.btnBack?.Transform;
            case Step.CloseHangar:
                if (!Idle(hangar)) return null;
                _step = Step.Done;
                return hangar!.btnBack?.Transform;
            default: return null;
        }
    }

    private static bool Idle(DronePanelController? hangar) =>
        hangar is { isVisible: true, isTransitioning: false, presentedPanel: null } && hangar.panelNavigationController is not { isTransitioning: true };
}
