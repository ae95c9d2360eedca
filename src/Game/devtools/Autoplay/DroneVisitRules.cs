using LaneShooter.Engine.Platform;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones;
using LaneShooter.Game.Home.Drones.Combine;
using LaneShooter.Game.Home.Drones.Dex;
using LaneShooter.Game.Home.Drones.Fuse;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>What the scripted drone visit may do now: what it can pay for, which drone has food, what a finger can reach.</summary>
internal static class DroneVisitRules
{
    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    public static bool CanHatch() => Info.normalPetEggInfo?.priceInfo?.IsEnoughCash(1) == true;

    public static bool CanUnlock(Zarv_PetData data) => !data.rightPetSlotIsUnlocked && Info.unlockPetSlotPriceInfo?.IsEnoughCash(1) == true;

    /// <summary>A strip drone in view with food of its kind, when the combine can be paid for.</summary>
    public static DronePanelLayoutElementController? Combinable(DronePanelController hangar)
    {
        if (DataManager.Instance is not { } data || Info.combinePrice?.IsEnoughCash(1) != true) return null;
        foreach (var cell in hangar.pets)
            if (cell.petDetail is { } pet && InView(cell.button, hangar.petScrollRect?.Transform) && CombinePetRules.Candidates(data.petData, pet).Count > 0)
                return cell;
        return null;
    }

    /// <summary>A strip drone in view with food of its level, when its level's fuse can be paid for.</summary>
    public static DronePanelLayoutElementController? Fusable(DronePanelController hangar)
    {
        if (DataManager.Instance is not { } data) return null;
        foreach (var cell in hangar.pets)
            if (cell.petDetail is { } pet && InView(cell.button, hangar.petScrollRect?.Transform) && FusePetRules.Candidates(data.petData, pet).Count > 0
                && Info.GetFusePrice(pet.bulletLevel)?.IsEnoughCash(1) == true)
                return cell;
        return null;
    }

    /// <summary>A dex card in view that a tap would flip, drawn by the seed; null when there is none.</summary>
    public static DroneDexItemController? Card(DroneDexController dex, GameRandom random)
    {
        var view = dex.canvasGroupItem?.Transform;
        int seen = 0;
        foreach (var row in dex.rows)
            foreach (var item in row.listController)
                if (Flippable(item, view)) seen++;
        if (seen == 0) return null;
        int chosen = random.Range(0, seen);
        foreach (var row in dex.rows)
            foreach (var item in row.listController)
                if (Flippable(item, view) && chosen-- == 0) return item;
        return null;
    }

    private static bool Flippable(DroneDexItemController item, Transform? view) =>
        item.button is { Interactable: true } && item.data is { isSelected: false } && InView(item.button, view);

    /// <summary>Whether a finger on the button's middle reaches it: it shows and its middle lies inside the clipping view.</summary>
    public static bool InView(Button? button, Transform? view) =>
        button is { SceneObject.ActiveInHierarchy: true, Transform: RectTransform rect }
        && (view is not RectTransform clip || clip.ScreenRect.Contains(rect.ScreenRect.Center));
}
