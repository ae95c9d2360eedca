using System.Collections;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Gameplay.World.Tutorial;

// The upgrade lesson after the first results: the frame on each button in turn; the lesson presses it after the tap.
public sealed partial class TutorialGamePlayManager
{
    public const float MaskSettleSeconds = 0.2f;
    public const float BannerSettleSeconds = 0.3f;
    public const float PanelSettleSeconds = 0.5f;
    // The results bring their banner row with the buttons, well after the panel shows; a row that has not come by
    // then is not coming (a tap that speeds the results up only brings it sooner).
    public const float FreeRewardWaitSeconds = 8f;

    /// <summary>The buttons the lesson points at; the scene gives the home screens' own.</summary>
    public IUpgradeLessonSteps? lessonSteps;

    /// <summary>Called when the results show: the lesson runs once, the first time it is due.</summary>
    public void CheckAndStartTutorialUpgrade()
    {
        if (DataManager.Instance is not { needShowUpgradeTutorial: true } data) return;
        data.needShowUpgradeTutorial = false;
        StartRoutine(TutorialUpgrade());
    }

    public IEnumerator TutorialUpgrade()
    {
        if (lessonSteps is not { } steps) yield break;
        UpgradeShowing.On(Host).Value = true;
        blockInteractionMask?.SetActive(true);
        forcedClickController?.SceneObject.SetActive(true);
        yield return Yielders.Get(MaskSettleSeconds);

        float waited = 0f;
        while (steps.FreeRewardClaimButton is null && waited < FreeRewardWaitSeconds)
        {
            yield return null;
            waited += Host.Time.DeltaTime;
        }
        if (steps.FreeRewardClaimButton is { } claim)
        {
            yield return Yielders.Get(BannerSettleSeconds);
            yield return FocusOn(claim);
            steps.ClaimFreeReward();
            // The chest is opened by the player's taps, which the mask would take.
            blockInteractionMask?.SetActive(false);
            while (steps.IsOpeningChest) yield return null;
            blockInteractionMask?.SetActive(true);
        }
        else Skipped("the free reward's claim");

        if (steps.UpgradeButton is { } upgrade)
        {
            yield return FocusOn(upgrade);
            steps.OpenUpgradePanel();
            yield return Yielders.Get(PanelSettleSeconds);
            if (steps.LevelUpButton is { } levelUp)
            {
                yield return FocusOn(levelUp);
                steps.LevelUpShip();
            }
            else Skipped("the ship's level-up");
            if (steps.BackButton is { } back) yield return FocusOn(back);
            else Skipped("the ship panel's back");
            steps.CloseUpgradePanel();
            yield return Yielders.Get(PanelSettleSeconds);
        }
        else Skipped("the home's upgrade");

        if (steps.PlayButton is { } play) yield return FocusOn(play);
        else Skipped("the home's play");
        steps.PressPlay();
        blockInteractionMask?.SetActive(false);
        forcedClickController?.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
        UpgradeShowing.On(Host).Value = false;
    }

    // The frame fades in over the target and the step waits for the tap that hides it.
    private IEnumerator FocusOn(RectTransform target)
    {
        if (forcedClickController is null) yield break;
        yield return forcedClickController.ShowFocusOnRectTransform(target, animated: true, hideOnClick: true, isOverlayCanvas: false, continueFollow: false);
    }

    private static void Skipped(string step) => GameLog.Info("Upgrade lesson: skipped " + step + ", not on screen");
}
