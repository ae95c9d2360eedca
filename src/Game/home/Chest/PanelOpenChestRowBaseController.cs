/*
 * Gives the chest's rows their common life cycle: Init hides the row and marks it waiting, Show
 * marks and reveals it, Hide fades it out. The panel's controller reads the stage to find the next
 * row to release and the ones to hide.
 */
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;

namespace LaneShooter.Game.Home.Chest;

/// <summary>One row of the chest presentation: built hidden, flown in when the chest releases it, faded out by the next opening.</summary>
public abstract class PanelOpenChestRowBaseController : Behaviour
{
    public const float HideSeconds = 0.3f;

    public RewardRowState stage;
    public CanvasGroup? canvasGroup;

    public Zarv_RewardDetail? reward { get; private set; }

    public virtual void Init(Zarv_RewardDetail rewardDetail, Transform flyingEffectPosition)
    {
        reward = rewardDetail;
        stage = RewardRowState.Init;
        SceneObject.SetActive(false);
    }

    public virtual void Show()
    {
        stage = RewardRowState.Showing;
        SceneObject.SetActive(true);
        // Undoes the fade of an earlier Hide, which leaves the opacity at 0.
        if (canvasGroup is not null) canvasGroup.Alpha = 1f;
    }

    public virtual void Hide()
    {
        // Changed before the fade ends, so the row stops counting as shown immediately.
        stage = RewardRowState.Hiding;
        if (canvasGroup is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        var o = SceneObject;
        canvasGroup.FadeTo(0f, HideSeconds).OnComplete(() => o.SetActive(false));
    }
}
