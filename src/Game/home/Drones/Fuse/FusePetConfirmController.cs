/*
 * Fuses two drones for a price, on top of the PairConfirm flow. Open, in the base class, stores
 * the pair, clears busy and calls DoRefresh; a confirm tap then checks the fuse rules and the
 * price, fuses, pays and starts the routine that plays the result. That routine ends in Gone,
 * which hides the popup and runs the opener's callback.
 */
using System.Collections;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Drones.Popups;
using LaneShooter.Game.UI.Framework.Popups;
using LaneShooter.Game.Util.Extensions;

namespace LaneShooter.Game.Home.Drones.Fuse;

/// <summary>
/// The fuse confirmation: both drones with their levels and the main drone's level's price; paying feeds the food
/// drone, raises the main drone a level and shows the new level.
/// </summary>
public sealed class FusePetConfirmController : PairConfirm
{
    public const string FuseEvent = "qf_drone_fuse";
    public const string NotEnoughMineral = "You don't have enough Mineral";

    public Text? TextLevelPetA, TextLevelPetB;

    private static Zarv_GameInfomation Info => Zarv_GameInfomation.Current;

    /// <summary>
    /// Worked out on every read from the main drone's level at that moment: at level 12 it asks for
    /// the price of 12, not 13.
    /// </summary>
    protected override PriceInfo? Price => petMainDetail is { } main ? Info.GetFusePrice(main.bulletLevel) : null;

    protected override string NotEnoughGold => NotEnoughMineral;

    public static string LevelText(Zarv_PetDetail pet) => "Lv." + pet.bulletLevel;

    public override bool DoRefresh()
    {
        // The base returns false when either drone is missing, so the null-forgiving reads below
        // hold.
        if (!base.DoRefresh()) return false;
        if (TextLevelPetA is not null) TextLevelPetA.Value = LevelText(petMainDetail!);
        if (TextLevelPetB is not null) TextLevelPetB.Value = LevelText(petFoodDetail!);
        return true;
    }

    public override void OnClickButtonConfirm()
    {
        if (busy || petMainDetail is not { } main || petFoodDetail is not { } food || DataManager.Instance is not { } data) return;
        // A drone at its kind's top would lose the food drone and the price for nothing.
        if (!FusePetRules.CanFuse(main))
        {
            Host.Log.Error("Cannot fuse a drone of level " + main.bulletLevel);
            return;
        }
        // Price is captured before FusePet changes the main drone, since a later read would use
        // its level by then. CanPay raises the shortage alert itself, and stopping here leaves
        // both drones untouched.
        if (Price is not { } price || !CanPay(price)) return;
        data.petData.FusePet(main, food);
        Pay(price);
        StartRoutine(RoutineFuse(data));
    }

    private IEnumerator RoutineFuse(DataManager data)
    {
        Anim?.SetTrigger(DronePopupAnimation.Fuse);
        yield return Anim.WaitForFinish(DronePopupAnimation.Fuse);
        if (TextLevelPetA is not null && petMainDetail is { } main) TextLevelPetA.Value = LevelText(main);
        data.gameStatisticData.totalTimeFusePet += 1;
        data.achievementData.AddValueToAchivement(Zarv_IAchievementInfo.Type.FuseTwoDrones, 1);
        ApplicationManager.instance.LogEvent(FuseEvent);
        Anim?.SetTrigger(DronePopupAnimation.LevelUp);
        // LevelUp runs on into the hide state by itself, so no hide trigger is set here.
        yield return Anim.WaitForFinish(ShowHideAnimation.HideTrigger);
        Gone();
    }
}
