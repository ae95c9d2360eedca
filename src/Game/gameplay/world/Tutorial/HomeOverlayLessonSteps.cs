using LaneShooter.Engine.UI;
using LaneShooter.Game.Gameplay.World.Seams;

namespace LaneShooter.Game.Gameplay.World.Tutorial;

/// <summary>
/// The lesson's steps on what the home overlay offers today: its footer's Play button. The free-reward row, the
/// footer's Upgrade and the ship panel's level-up and back buttons are none of its yet, so those steps are skipped.
/// </summary>
public sealed class HomeOverlayLessonSteps : IUpgradeLessonSteps
{
    private static IHomeOverlay? Overlay => GamePlaySeams.Current.HomeOverlay;

    public RectTransform? FreeRewardClaimButton => null;

    public bool FreeRewardReady => false;

    public void ClaimFreeReward() { }

    public bool IsOpeningChest => false;

    public RectTransform? UpgradeButton => null;

    public void OpenUpgradePanel() { }

    public RectTransform? LevelUpButton => null;

    public void LevelUpShip() { }

    public RectTransform? BackButton => null;

    public void CloseUpgradePanel() { }

    public RectTransform? PlayButton => Overlay?.playButton?.Transform as RectTransform;

    public void PressPlay() => Overlay?.playButton?.OnClick.Invoke();
}
