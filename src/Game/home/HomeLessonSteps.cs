/*
 * Gives the upgrade lesson the buttons to point at and the actions to run, looked up from the live
 * home and results controllers at the moment of use. Nothing is cached, so a target that is
 * missing right now comes back as null and its action does nothing.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.Panels.Results;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Tutorial;
using LaneShooter.Game.Home.Overlay;
using LaneShooter.Game.Home.ResultBanners;
using LaneShooter.Game.Home.ShipPanel;

namespace LaneShooter.Game.Home;

/// <summary>The upgrade lesson's targets: the results' free-reward row, the footer's Upgrade and Play, the ship panel's level-up and back.</summary>
public sealed class HomeLessonSteps : IUpgradeLessonSteps
{
    /// <summary>
    /// The cast gives null when the run's HUD controller is of another type, and the home targets
    /// are then null too.
    /// </summary>
    private static HomeController? Home => GamePlayManager.ins?.HomeHUDController as HomeController;

    private static ResultsController? Results => ResultsManager.instance?.controller;

    /// <summary>
    /// A missing or destroyed row becomes null here, so callers need only a null check.
    /// </summary>
    private static BannerClaimDailyRewardController? FreeReward =>
        Results?.bannersController?.GetComponent<BannersController>()?.banners.freeReward is { IsAlive: true } row ? row : null;

    private static ShipPanelController? Ship => Home?.panelUpgrade?.hostedScreen?.GetComponent<ShipPanelController>();

    // Only a row that is up and can be claimed is pointed at.
    public RectTransform? FreeRewardClaimButton =>
        FreeReward is { isShowed: true, isAvailable: true } row && row.SceneObject.ActiveInHierarchy ? row.btnClaim?.Transform as RectTransform : null;

    /// <summary>
    /// Needs only a live row; the shown and available conditions apply to the pointer target.
    /// </summary>
    public void ClaimFreeReward() => FreeReward?.OnClaimClick();

    /// <summary>
    /// Without results the chain yields null, which counts as not opening.
    /// </summary>
    public bool IsOpeningChest => Results?.isOpeningChest == true;

    public RectTransform? UpgradeButton => Home?.panelFooter?.btnUpgrade?.Transform as RectTransform;

    public void OpenUpgradePanel() => Home?.panelFooter?.OnUpgradeClicked();

    public RectTransform? LevelUpButton => Ship?.buttonLevelUp?.Transform as RectTransform;

    public void LevelUpShip() => Ship?.OnButtonUpgradeClicked();

    public RectTransform? BackButton => Ship?.buttonBack?.Transform as RectTransform;

    public void CloseUpgradePanel() => Home?.panelUpgrade?.OnCloseForm();

    public RectTransform? PlayButton => Home?.playButton?.Transform as RectTransform;

    public void PressPlay() => Home?.panelFooter?.OnPlayClicked();
}
