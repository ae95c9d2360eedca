/*
 * Shows the popup in one of two ways, each switching its object off and on again before setting
 * the animator trigger.
 */
using LaneShooter.Game.UI.Framework;
using LaneShooter.Game.Util.Physics2D;

namespace LaneShooter.Game.Gameplay.World.Bosses.Result;

/// <summary>Shows the boss rating popup; only a developer scene opens it, and pause handling asks whether it shows.</summary>
public sealed class BossResultManager : BaseManager<BossResultManager, BossResultController>
{
    /// <summary>
    /// False when there is no instance or controller yet, when the controller is no longer alive,
    /// or when its object is switched off.
    /// </summary>
    public static bool isShowing => instance?.controller is { IsAlive: true } c && c.SceneObject.ActiveSelf;

    public static void DoShowRating(int rankIndex, int score, string fightTime, string bossScore, string ratingBonus, string otherBonus)
    {
        var popup = Controller;
        popup.SceneObject.SetActive(false);
        // Filled in while the object is off, so the previous result is not seen changing.
        popup.DoShowRank(rankIndex);
        popup.SetTexts(StaticObj.convertMoneyToLocalLocale(score), fightTime, bossScore, ratingBonus, otherBonus);
        popup.SceneObject.SetActive(true);
        popup.anim?.SetTrigger(BossResultController.RatingTrigger);
    }

    /// <summary>
    /// Leaves the badge and score lines as they were last set.
    /// </summary>
    public static void DoShowMissed()
    {
        var popup = Controller;
        popup.SceneObject.SetActive(false);
        popup.SceneObject.SetActive(true);
        popup.anim?.SetTrigger(BossResultController.MissedTrigger);
    }
}
