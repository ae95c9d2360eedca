/*
 * Plays back a list of rewards as a chest that opens once per reward. Show creates one hidden row
 * for each and, after a short delay, Appear starts the chest's clip. From then on the animation's
 * events drive the stage: the end of the appearance starts the opening, ShowReward releases a row,
 * and the end of the opening decides between waiting for a tap and being finished. What a tap does
 * depends on that stage.
 */
using System.Collections;
using System.Numerics;
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.Tweens;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Home.Chest;

/// <summary>
/// Presents rewards already paid: the chest comes in and shakes, each opening releases one row, a tap speeds the
/// chest up, opens the next reward, and closes after the last.
/// </summary>
public sealed class PanelOpenChestController : Behaviour, IPointerClickHandler
{
    public const string OpenNextReward = "OpenNextReward";
    public const string AppearSound = "chestAppear";
    public const string VibrateSound = "chestVibrate";
    public const string RewardSound = "chestReward";
    public const float FadeSeconds = 0.3f;
    public const float StartDelay = 0.01f;
    public const float FastSpeed = 2f;

    /// <summary>
    /// Shared by the animation events, which advance it, and OnClick, which reads it to choose what
    /// a tap does.
    /// </summary>
    public PanelOpenChestStage stage;
    public Action? onFinished;
    public CanvasGroup? canvasGroup;
    public Transform? expRewardPlaceHolder;
    public Transform? rewardRowContainer;
    public string rewardRowTemplate = PanelOpenChestView.RewardRowTemplate;
    public string cardRowTemplate = PanelOpenChestView.CardRowTemplate;
    public Transform? rewardFlyEffectSourcePosition;
    public Animator? chestAnimator;
    public SceneObject? chestInsideEffect;
    public Image? spawnRewardEffect;
    public List<PanelOpenChestRowBaseController> rewardRows = new();
    public Routine? playChestVibrateSound;

    private Action? _appear;

    protected override void OnEnable()
    {
        chestAnimator?.SceneObject.SetActive(false);
        if (canvasGroup is not null) canvasGroup.Alpha = 0f;
        // A tap in an earlier presentation may have left the animator at FastSpeed.
        if (chestAnimator is not null) chestAnimator.Speed = 1f;
        chestInsideEffect?.SetActive(false);
        spawnRewardEffect?.SceneObject.SetActive(false);
        stage = PanelOpenChestStage.Appearing;
    }

    public void Show(List<Zarv_RewardDetail> rewardDetails)
    {
        // Clears the rows of an earlier call; the check passes over those already destroyed.
        for (int i = 0; i < rewardRows.Count; i++)
            if (rewardRows[i].IsAlive) rewardRows[i].SceneObject.Destroy();
        rewardRows.Clear();
        var source = rewardFlyEffectSourcePosition ?? Transform;
        foreach (var reward in rewardDetails)
        {
            // The item info decides the kind of row; the reward's name is consulted only when
            // there is no info.
            bool card = reward.myInfo?.itemType == Zarv_IItemInfo.Type.Card
                || (reward.myInfo is null && Zarv_IItemInfo.NameOfItemToItemType(reward.nameOfItemReward) == Zarv_IItemInfo.Type.Card);
            var o = Host.Templates.Instantiate(card ? cardRowTemplate : rewardRowTemplate, rewardRowContainer ?? Transform);
            o.SetActive(true);
            // Relies on the template carrying a row controller: without one, the Init call on the
            // next line fails.
            var row = o.GetComponent<PanelOpenChestRowBaseController>()!;
            row.Init(reward, source);
            // The order of the list is the order in which the rewards come out.
            rewardRows.Add(row);
        }
        stage = PanelOpenChestStage.Appearing;
        this.Invoke(_appear ??= Appear, StartDelay);
    }

    private void Appear()
    {
        canvasGroup?.FadeTo(1f, FadeSeconds);
        if (chestAnimator is not null)
        {
            chestAnimator.SceneObject.SetActive(true);
            chestAnimator.Play(ChestAnimation.Appear);
        }
        AudioManager.PlaySound(AppearSound);
    }

    // Animation events of the chest.
    public void OnChestAppearEffectFinished()
    {
        chestInsideEffect?.SetActive(true);
        stage = PanelOpenChestStage.Openning;
        AudioManager.PlaySound(VibrateSound);
    }

    public void ShowReward()
    {
        if (playChestVibrateSound is not null) StopRoutine(playChestVibrateSound);
        playChestVibrateSound = null;
        AudioManager.PlaySound(RewardSound);
        // Releases the first row still in Init and stops. With three rewards, the openings release
        // rows 0, 1 and 2 in turn; with an empty list the chest opens and nothing comes out.
        for (int i = 0; i < rewardRows.Count; i++)
        {
            if (rewardRows[i].stage != RewardRowState.Init) continue;
            rewardRows[i].Show();
            break;
        }
        Burst();
    }

    /// <summary>
    /// Fires at 0.9 s of the clip, after ShowReward at 0.6 s, so the row just released no longer
    /// counts as waiting. After the last row, or with no rows, the stage becomes Finished.
    /// </summary>
    public void OnChestOpenAnimationFinished() =>
        stage = HasWaitingRow() ? PanelOpenChestStage.Openned : PanelOpenChestStage.Finished;

    public void OnPointerClick(PointerEventData data) => OnClick();

    public void OnClick()
    {
        switch (stage)
        {
            case PanelOpenChestStage.Openned:
                for (int i = 0; i < rewardRows.Count; i++)
                    if (rewardRows[i].stage == RewardRowState.Showing) rewardRows[i].Hide();
                chestAnimator?.SetTrigger(OpenNextReward);
                // Set at once rather than by an event, so a quick second tap speeds up the chest
                // instead of setting the trigger again.
                stage = PanelOpenChestStage.Openning;
                break;
            case PanelOpenChestStage.Finished:
                // Called while the panel is still active; it is switched off only after the
                // callback returns.
                onFinished?.Invoke();
                SceneObject.SetActive(false);
                break;
            default:
                // Plays the 0.9 s opening in 0.45 s. The speed also holds for the following
                // openings, until OnEnable resets it.
                if (chestAnimator is not null) chestAnimator.Speed = FastSpeed;
                break;
        }
    }

    public IEnumerator PlayChestVibrateSound()
    {
        while (true)
        {
            AudioManager.PlaySound(VibrateSound);
            yield return Yielders.Get(0.15f);
        }
    }

    private bool HasWaitingRow()
    {
        for (int i = 0; i < rewardRows.Count; i++)
            if (rewardRows[i].stage == RewardRowState.Init) return true;
        return false;
    }

    private void Burst()
    {
        if (spawnRewardEffect is not { } burst) return;
        burst.SceneObject.SetActive(true);
        // Opacity and scale start afresh each time, since the previous burst ended at 0 and 1.8.
        burst.Alpha = 0.9f;
        burst.Transform.LocalScale = new Vector3(0.4f);
        burst.Transform.ScaleTo(1.8f, 0.35f);
        burst.FadeTo(0f, 0.35f);
    }
}
