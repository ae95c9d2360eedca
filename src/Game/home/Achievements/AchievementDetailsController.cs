/*
 * Shows one achievement in the details popup and carries out its Receive. SetData stores the
 * achievement, decides whether it can be claimed and has DoRefresh copy it to the widgets, passing
 * over those left null. Both buttons end by setting the Hide trigger; neither switches the object
 * off, as the AchievementDetailsManager routine waits for HideState to finish and does that
 * itself.
 */
using LaneShooter.Engine.Animation;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Missions;
using LaneShooter.Game.Core;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.UI.Framework.Popups;

namespace LaneShooter.Game.Home.Achievements;

/// <summary>The details popup of one achievement: name, description, progress, reward and Receive while it can be claimed.</summary>
public sealed class AchievementDetailsController : Behaviour
{
    public const string HideTrigger = "Hide";
    public const string HideState = "Details Hide";
    public const string UnlockEvent = "qf_unlock_achievement";
    public const string AchievementIdKey = "achievement_id";

    public Zarv_AchievementDetail? achievementDetail;
    public bool canReceive;
    public Animator? Anim;
    public Image? ImageExpProgess;
    public Text? TextProgress, TextPoint, TextName, TextDescription, TextRewardValue, TextScoreValue;
    public Button? ButtonReceive;

    public void SetData(Zarv_AchievementDetail detail)
    {
        achievementDetail = detail;
        // A snapshot for the button's look: a later DoRefresh reuses it, while the Receive handler
        // asks IsClaimable afresh.
        canReceive = GlobalAchievements.IsClaimable(detail);
        DoRefresh();
    }

    public void DoRefresh()
    {
        if (achievementDetail is not { } a) return;
        var info = a.myInfo;
        Set(TextPoint, "");
        Set(TextName, info?.myName ?? "");
        Set(TextDescription, AchievementTexts.Description(a));
        float p = a.GetProgess();
        if (ImageExpProgess is not null) ImageExpProgess.FillAmount = p;
        // A progress of 0.125 gives 12.5, which rounds to the even 12 and shows "12%".
        Set(TextProgress, ProgressText(p));
        Set(TextRewardValue, info?.descriptionReward ?? "");
        Set(TextScoreValue, "0 Pts");
        if (ButtonReceive is not null) ButtonReceive.Interactable = canReceive;
    }

    /// <summary>The progress as a whole percent, halves going to the even number.</summary>
    public static string ProgressText(float progress) =>
        ((int)Math.Round((double)(progress * 100f), MidpointRounding.ToEven)).ToString() + "%";

    /// <summary>True while a state that does not loop is still playing.</summary>
    public bool isTransitioning => Component.Exists(Anim) && ShowHideAnimation.IsTransitioning(Anim!);

    public void OnClickButtonClose()
    {
        // A tap while the show or hide clip plays is dropped, not queued; Close works once the
        // looping open state is reached.
        if (!isTransitioning) Anim?.SetTrigger(HideTrigger);
    }

    public void OnClickButtonReceve()
    {
        if (achievementDetail is not { } a) return;
        GameLog.Info(">>> Achievement Recieve Reward");
        // Must be read before RecieveReward: IsClaimable depends on isReceived, so asking
        // afterwards could not tell whether this call paid.
        bool paid = GlobalAchievements.IsClaimable(a);
        a.RecieveReward();
        // Only a receive that paid marks the player's own entry.
        if (paid && DataManager.Instance is { } data)
            foreach (var entry in GlobalAchievements.Of(data))
                if (entry.id == a.id) { entry.isReceived = true; break; }
        AudioManager.PlayGetDiamondSound();
        ApplicationManager.Live?.LogEvent(UnlockEvent, new Dictionary<string, object> { [AchievementIdKey] = a.id });
        HomeScreenCalls.UpdatePlayerInfo();
        Anim?.SetTrigger(HideTrigger);
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
