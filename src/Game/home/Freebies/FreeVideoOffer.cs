/*
 * Runs one free-video offer from the watch click to the payment and shows either the ready button
 * or the time left. RefreshVideoSpinButton chooses between the two from the saved counters, and
 * starts the count-down routine when the player has to wait. A click subscribes to the ad helper's
 * reward event; the handler checks the time watched and schedules Pay. The hosting screen sets
 * onPaid and onWaitEnded, because neither Pay nor the count-down refreshes this block itself.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Util.Audio;
using LaneShooter.Game.Util.Extensions;
using LaneShooter.Game.Util.Waits;

namespace LaneShooter.Game.Home.Freebies;

/// <summary>
/// A free reward for a rewarded video on one shop screen: the offer text, the watch button, the wait after each
/// reward and the daily maximum with its count-down; a video that ran under 5 s pays nothing.
/// </summary>
public sealed class FreeVideoOffer : Behaviour
{
    public const float MinWatchSeconds = 5f;
    public const float PayDelay = 0.1f;

    public FreeVideoKind kind;
    public Text? txtVideoReward;
    public Button? btnVideo;
    public SceneObject? videoCountDownContainer;
    public Text? txtVideoCountdown;
    public SceneObject? videoReadyContainer;
    public DateTime startVideoTime = DateTime.MinValue;
    public Routine? routineCountdownVideo;

    /// <summary>What the screen does after a reward was paid (its prices, its offer, a hide).</summary>
    public Action? onPaid;

    /// <summary>What the screen does when a wait has run out.</summary>
    public Action? onWaitEnded;

    /// <summary>
    /// Null until the first accepted watch click, which is how OnDisable knows whether there is a
    /// subscription to remove.
    /// </summary>
    private Action? _rewarded;
    private Action? _pay;

    /// <summary>
    /// The struct holds only the kind and reads the counters from the player data on each access,
    /// so a fresh copy is as current as a kept one.
    /// </summary>
    public FreeVideoMember member => new(kind);

    private static DateTime Now => PlayerDataClock.SteadyNow();

    protected override void Awake() => btnVideo?.OnClick.AddListener(OnWatchClick);

    protected override void OnDisable()
    {
        if (QFAdsHelper.Instance is { } ads && _rewarded is not null) ads.OnRewardedVideoRewarded -= _rewarded;
        routineCountdownVideo = null;
    }

    public void RefreshVideoSpinButton()
    {
        StopCountDownVideo();
        if (DataManager.Instance is null) return;
        var m = member;
        var now = Now;
        // The reset must come before the availability check: a daily maximum reached yesterday
        // would otherwise still block the offer today.
        m.ResetOnNewDay(now);
        if (txtVideoReward is not null) txtVideoReward.Value = "Watch a video for " + m.Amount + m.Unit;
        if (m.IsAvailable(now))
        {
            videoReadyContainer?.SetActive(true);
            videoCountDownContainer?.SetActive(false);
            // Readiness is sampled once per refresh, and without an ad helper the button stays
            // disabled.
            if (btnVideo is not null) btnVideo.Interactable = QFAdsHelper.Instance?.IsRewaredReady() ?? false;
            return;
        }
        if (btnVideo is not null) btnVideo.Interactable = false;
        videoCountDownContainer?.SetActive(true);
        videoReadyContainer?.SetActive(false);
        StartCountDownVideo();
    }

    public void StartCountDownVideo()
    {
        StopCountDownVideo();
        // On an inactive object no routine starts and the field stays null, so a later call has to
        // start the count-down.
        if (SceneObject.ActiveInHierarchy) routineCountdownVideo = StartRoutine(countDownVideo());
    }

    public void StopCountDownVideo()
    {
        if (routineCountdownVideo is not null) StopRoutine(routineCountdownVideo);
        routineCountdownVideo = null;
    }

    public IEnumerator countDownVideo()
    {
        // The target is fixed once while the time left is measured afresh on each pass, so late
        // ticks do not add up. With the maximum reached at 23:59:30, the target is midnight and
        // the text shows "0:30".
        var target = member.WaitTarget(Now);
        while (true)
        {
            var left = target - Now;
            if (left <= TimeSpan.Zero)
            {
                // Cleared before the callback, so a refresh made from it does not try to stop the
                // routine that is still running it.
                routineCountdownVideo = null;
                onWaitEnded?.Invoke();
                yield break;
            }
            UpdateCountdownVideoTime(left);
            yield return Yielders.Get(1f);
        }
    }

    public void UpdateCountdownVideoTime(TimeSpan timeLeft)
    {
        if (txtVideoCountdown is not null) txtVideoCountdown.Value = CountdownText.Format(timeLeft);
    }

    public void OnWatchClick()
    {
        if (QFAdsHelper.Instance is not { } ads || !ads.IsRewaredReady()) return;
        _rewarded ??= HandleRewardBasedVideoRewarded;
        // A second click before the video pays must not pay twice.
        ads.OnRewardedVideoRewarded -= _rewarded;
        ads.OnRewardedVideoRewarded += _rewarded;
        SavePause.For(SavePause.ShopSeconds);
        ads.ShowRewarded();
        startVideoTime = Now;
    }

    public void HandleRewardBasedVideoRewarded()
    {
        // A video watched for 4.9 s pays nothing; one of exactly 5 s pays.
        if ((Now - startVideoTime).TotalSeconds < MinWatchSeconds) return;
        this.Invoke(_pay ??= Pay, PayDelay);
    }

    private void Pay()
    {
        var m = member;
        if (kind == FreeVideoKind.Diamond) AudioManager.PlayGetDiamondSound();
        else AudioManager.PlayGetGoldSound();
        m.Pay(Now);
        if (kind != FreeVideoKind.Energy) HomeShell.UpdatePlayerInfo();
        // Called after the reward is counted and saved, so the screen sees the new count and
        // waiting time.
        onPaid?.Invoke();
    }
}
