using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Home.Drones.Dex;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// The scripted player's visit to the drones from the older home's panel. It hatches the gold egg when it can pay,
/// then in an order its seed draws looks at a free drone (equipping it when a slot is empty), unlocks the right slot
/// when it can pay, flips a card or two in the dex, combines (taking or refusing the offered skill) and fuses when
/// it has a candidate and can pay; last it sells free drones beyond six and goes back to the home panel. A locked
/// Drones button ends the visit at once. Its choices come from a generator of its own.
/// </summary>
public sealed class AutoplayDrones
{
    /// <summary>The drones kept; the visit sells free drones beyond them.</summary>
    public const int KeptDrones = 6;

    private enum Errand { Hatch, Look, Unlock, Dex, Combine, Fuse, Sell, Back }

    private enum Step { Open, Choose, CloseNewDrone, Act, Settle, Food, Pay, Answer, CloseStrip, CloseDetail, Flip, CloseDex, Done }

    private readonly EngineHost _host;
    private readonly GameRandom _random;
    private readonly Errand[] _plan;
    private int _next;
    private Errand _doing;
    private Step _step;
    // The hangar is inactive under its detail, so it is looked up while it shows and kept.
    private DronePanelController? _hangar;
    // The detail's button the errand taps, once the detail shows; null to look and go back.
    private Button? _action;
    private int _flips, _dronesBefore;

    public AutoplayDrones(EngineHost host)
    {
        _host = host;
        _random = new GameRandom(host.Random.Seed ^ 0x0D7E);
        _plan = Plan(_random);
    }

    public bool Done => _step == Step.Done;

    /// <summary>The alert's button the visit presses: OK on its own sell; null leaves the alert to the home's player.</summary>
    public Transform? AlertAnswer() =>
        _doing == Errand.Sell && _step == Step.Settle && AlertPanel.instance is { Title: DroneDetailController.SellTitle } alert
            ? alert._buttonOk?.Transform
            : null;

    /// <summary>The next control to tap on the visit; null while the screens move or once the visit is over.</summary>
    public Transform? Next(HomePanelController? panel)
    {
        var hangar = _hangar = _host.Scenes.FindComponent<DronePanelController>() ?? _hangar;
        var detail = hangar?.detailPanel;
        var strip = _host.Scenes.FindComponent<FoodStripPanel>();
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
            case Step.Choose:
                return Idle(hangar) ? Begin(hangar!) : null;
            case Step.CloseNewDrone:
                // A drawn kind without a record hatches nothing and shows no panel.
                if (Idle(hangar))
                {
                    _step = Step.Choose;
                    return Next(panel);
                }
                if (hangar?.presentedPanel is not DroneBuyPanelController { isVisible: true, isTransitioning: false } born) return null;
                _step = Step.Choose;
                return born.btnOk?.Transform;
            case Step.Act:
                if (!Shown(detail)) return null;
                if (_action is not { Interactable: true } act || !act.SceneObject.ActiveInHierarchy)
                {
                    _step = Step.Choose;
                    return detail!.btnBack?.Transform;
                }
                _step = _doing is Errand.Combine or Errand.Fuse ? Step.Food : Step.Settle;
                return act.Transform;
            case Step.Settle:
                // An equip or a sale takes the detail away itself; a refused sale leaves it up.
                if (Idle(hangar))
                {
                    if (_doing == Errand.Sell && Drones() >= _dronesBefore) _next++;
                    _step = Step.Choose;
                    return Next(panel);
                }
                if (!Shown(detail) || AlertPanel.isShowing()) return null;
                _step = Step.Choose;
                if (_doing == Errand.Sell) _next++;
                return detail!.btnBack?.Transform;
            case Step.Food:
                if (strip is not { isTransitioning: false, isHiding: false }) return null;
                _step = Step.Pay;
                if (Pick(strip.cells, strip.PanelScroll?.Transform) is { } food) return food.button?.Transform;
                _step = Step.CloseStrip;
                return null;
            case Step.Pay:
                if (ConfirmOf(strip) is not { isTransitioning: false, SceneObject.ActiveSelf: true } confirm) return null;
                _step = _doing == Errand.Combine ? Step.Answer : Step.CloseStrip;
                return confirm.btnConfirm?.Transform;
            case Step.Answer:
                if ((strip as CombinePetController)?.confirm?.offer is not { isTransitioning: false, SceneObject.ActiveSelf: true } offer) return null;
                _step = Step.CloseStrip;
                return (_random.Value < 0.5f ? offer.btnUse : offer.btnClose)?.Transform;
            case Step.CloseStrip:
                if (strip is not { isTransitioning: false } || ConfirmOf(strip)?.SceneObject.ActiveSelf == true) return null;
                _step = Step.CloseDetail;
                return strip.btnClose?.Transform;
            case Step.CloseDetail:
                if (strip is not null || !Shown(detail)) return null;
                _step = Step.Choose;
                return detail!.btnBack?.Transform;
            case Step.Flip:
                return Flip();
            case Step.CloseDex:
                if (ShownDex() is not { } dex || dex.detailController is { isShowing: true }) return null;
                _step = Step.Choose;
                return dex.btnBack?.Transform;
            default: return null;
        }
    }

    // The first errand of the plan left that can be done now, with its first tap.
    private Transform? Begin(DronePanelController hangar)
    {
        while (_next < _plan.Length)
        {
            _doing = _plan[_next];
            // A sale is asked again until the drones are down to those kept.
            if (_doing != Errand.Sell) _next++;
            if (Start(hangar) is { } tap) return tap;
            if (_doing == Errand.Sell) _next++;
        }
        _step = Step.Done;
        return null;
    }

    private Transform? Start(DronePanelController hangar)
    {
        var data = DataManager.Instance?.petData;
        switch (_doing)
        {
            case Errand.Hatch:
                if (!DroneVisitRules.CanHatch()) return null;
                _step = Step.CloseNewDrone;
                return hangar.btnBuyNormalPet?.Transform;
            case Errand.Unlock:
                if (data is null || !DroneVisitRules.CanUnlock(data)) return null;
                return hangar.btnUnlockRightSlot?.Transform;
            case Errand.Dex:
                if (hangar.btnDex is not { Interactable: true } dex) return null;
                _flips = 1 + _random.Range(0, 2);
                _step = Step.Flip;
                return dex.Transform;
            case Errand.Look:
                if (data is null || Pick(hangar.pets, hangar.petScrollRect?.Transform) is not { } free) return null;
                _action = data.currentPetOnLeftDetail is null ? hangar.detailPanel?.btnUseOnLeft
                    : data is { rightPetSlotIsUnlocked: true, currentPetOnRightDetail: null } ? hangar.detailPanel?.btnUseOnRightSide
                    : null;
                return Detail(free);
            case Errand.Combine:
                return Detail(DroneVisitRules.Combinable(hangar), hangar.detailPanel?.btnCombine);
            case Errand.Fuse:
                return Detail(DroneVisitRules.Fusable(hangar), hangar.detailPanel?.btnFuse);
            case Errand.Sell:
                if (data?.listPetDetail is not { Count: > KeptDrones } list) return null;
                _dronesBefore = list.Count;
                return Detail(Pick(hangar.pets, hangar.petScrollRect?.Transform), hangar.detailPanel?.btnSell);
            default:
                _step = Step.Done;
                return hangar.btnBack?.Transform;
        }
    }

    private Transform? Detail(DronePanelLayoutElementController? cell, Button? action)
    {
        _action = action;
        return Detail(cell);
    }

    private Transform? Detail(DronePanelLayoutElementController? cell)
    {
        if (cell?.button is not { } button) return null;
        _step = Step.Act;
        return button.Transform;
    }

    // A card of the dex once the last flip is over, or the dex's back once the flips are done.
    private Transform? Flip()
    {
        if (ShownDex() is not { } dex || dex.detailController is { isShowing: true } || dex.canvasGroupItem is { Interactable: false }) return null;
        if (_flips > 0 && DroneVisitRules.Card(dex, _random) is { } card)
        {
            _flips--;
            return card.button?.Transform;
        }
        _step = Step.Choose;
        return dex.btnBack?.Transform;
    }

    private DroneDexController? ShownDex() =>
        _host.Scenes.FindComponent<DroneDexController>() is { isVisible: true, isTransitioning: false } dex
        && dex.panelNavigationController is not { isTransitioning: true } ? dex : null;

    // A cell in view, drawn by the seed.
    private DronePanelLayoutElementController? Pick(List<DronePanelLayoutElementController> cells, Transform? view)
    {
        int seen = 0;
        foreach (var cell in cells)
            if (DroneVisitRules.InView(cell.button, view)) seen++;
        if (seen == 0) return null;
        int chosen = _random.Range(0, seen);
        foreach (var cell in cells)
            if (DroneVisitRules.InView(cell.button, view) && chosen-- == 0) return cell;
        return null;
    }

    private static PairConfirm? ConfirmOf(FoodStripPanel? strip) => strip switch
    {
        CombinePetController combine => combine.confirm,
        Home.Drones.Fuse.FusePetController fuse => fuse.confirm,
        _ => null,
    };

    private static int Drones() => DataManager.Instance?.petData.listPetDetail?.Count ?? 0;

    // The hatch first and the sale and back last; the rest in an order the seed draws.
    private static Errand[] Plan(GameRandom random)
    {
        Errand[] plan = [Errand.Hatch, Errand.Look, Errand.Unlock, Errand.Dex, Errand.Combine, Errand.Fuse, Errand.Sell, Errand.Back];
        for (int i = 5; i > 1; i--)
        {
            int j = random.Range(1, i + 1);
            (plan[i], plan[j]) = (plan[j], plan[i]);
        }
        return plan;
    }

    private static bool Idle(DronePanelController? hangar) =>
        hangar is { isVisible: true, isTransitioning: false, presentedPanel: null } && hangar.panelNavigationController is not { isTransitioning: true };

    private static bool Shown(DroneDetailController? detail) =>
        detail is { isVisible: true, isTransitioning: false } && detail.panelNavigationController is not { isTransitioning: true };
}
