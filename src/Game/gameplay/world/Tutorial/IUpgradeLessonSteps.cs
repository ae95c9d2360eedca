using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.World.Tutorial;

/// <summary>
/// What the upgrade lesson points at and presses on the results and home screens, one target and one action per
/// step. A target that is null is not on screen, and its step is skipped; the free reward's row is waited for.
/// </summary>
public interface IUpgradeLessonSteps
{
    /// <summary>The results' free-reward row's claim button, once the row is up and can be claimed; null before.</summary>
    RectTransform? FreeRewardClaimButton { get; }

    void ClaimFreeReward();

    /// <summary>True while a claimed reward's chest is being opened.</summary>
    bool IsOpeningChest { get; }

    RectTransform? UpgradeButton { get; }

    void OpenUpgradePanel();

    RectTransform? LevelUpButton { get; }

    void LevelUpShip();

    RectTransform? BackButton { get; }

    void CloseUpgradePanel();

    RectTransform? PlayButton { get; }

    void PressPlay();
}
