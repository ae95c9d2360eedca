/*
 * Turns the mediation service's events into the game's own state: ready and banner flags, the time
 * scale, and the callbacks callers have set. A rewarded ad runs through opened, which stops time,
 * then rewarded, which restarts it and pays after a short delay, then closed, which drops the
 * reward callbacks if nothing was granted. The opened, loaded, rewarded and closed callbacks of a
 * rewarded video are used once and cleared, while those for a closed interstitial and a failed
 * rewarded show stay set. Subscribe and Unsubscribe must cover the same events.
 */
using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Core;

namespace LaneShooter.Game.Online.Ads;

public sealed partial class QFAdsHelper
{
    private static readonly WaitForSeconds InvokeDelay = new(DELAY_TIME_INVOKE_ACTION);

    /// <summary>
    /// Each handler's delegate is made once in the constructor and used for both adding and
    /// removing.
    /// </summary>
    private readonly Action _onReadyHideBanner;
    private readonly Action _onMediationInitialized;
    private readonly Action _onBannerLoaded;
    private readonly Action _onBannerLoadFailed;
    private readonly Action _onBannerShowed;
    private readonly Action _onInterstitialLoaded;
    private readonly Action _onInterstitialClosed;
    private readonly Action _onInterstitialShowFailed;
    private readonly Action _onRewardedOpened;
    private readonly Action _onRewardedLoaded;
    private readonly Action _onRewardedRewarded;
    private readonly Action _onRewardedClosed;
    private readonly Action _onRewardedShowFailed;
    private readonly Action _onClicked;
    // Whether the rewarded ad on screen granted its reward; one closed without it must not pay a later ad's handlers.
    private bool _rewardGranted;

    public QFAdsHelper()
    {
        _onReadyHideBanner = OnReadyHideBanner;
        _onMediationInitialized = AdsMediation_OnMediationInitialized;
        _onBannerLoaded = AdsMediation_OnBannerLoaded;
        _onBannerLoadFailed = AdsMediation_OnBannerLoadFailed;
        _onBannerShowed = AdsMediation_OnBannerShowed;
        _onInterstitialLoaded = AdsMediation_OnInterstitialLoaded;
        _onInterstitialClosed = AdsMediation_OnInterstitialClosed;
        _onInterstitialShowFailed = AdsMediation_OnInterstitialShowFailed;
        _onRewardedOpened = AdsMediation_OnRewardedOpened;
        _onRewardedLoaded = AdsMediation_OnRewardedLoaded;
        _onRewardedRewarded = AdsMediation_OnRewardedRewarded;
        _onRewardedClosed = AdsMediation_OnRewardedClosed;
        _onRewardedShowFailed = AdsMediation_OnRewardedShowFailed;
        // Clicks are the ad network's business; the game only listens so every event has its handler.
        _onClicked = static () => { };
    }

    /// <summary>
    /// Call it once per mediation: a second call without Unsubscribe between would run each handler
    /// twice per event, and so start two delayed reward routines.
    /// </summary>
    private void Subscribe(IQFAdsMediation m)
    {
        m.OnMediationInitialized += _onMediationInitialized;
        m.OnBannerLoaded += _onBannerLoaded;
        m.OnBannerShowed += _onBannerShowed;
        m.OnBannerLoadFailed += _onBannerLoadFailed;
        m.OnBannerClicked += _onClicked;
        m.OnInterstialLoaded += _onInterstitialLoaded;
        m.OnInterstitialAdClosed += _onInterstitialClosed;
        m.OnInterstitialShowFailed += _onInterstitialShowFailed;
        m.OnInterstitialClick += _onClicked;
        m.OnRewardedOpened += _onRewardedOpened;
        m.OnRewardedLoaded += _onRewardedLoaded;
        m.OnRewardedRewarded += _onRewardedRewarded;
        m.OnRewardedClosed += _onRewardedClosed;
        m.OnRewardedShowFailed += _onRewardedShowFailed;
        m.OnRewardedClick += _onClicked;
    }

    /// <summary>
    /// Mirrors Subscribe line by line; an event left out here would keep calling this helper and
    /// keep it in memory as long as the mediation lives.
    /// </summary>
    private void Unsubscribe(IQFAdsMediation m)
    {
        m.OnMediationInitialized -= _onMediationInitialized;
        m.OnBannerLoaded -= _onBannerLoaded;
        m.OnBannerShowed -= _onBannerShowed;
        m.OnBannerLoadFailed -= _onBannerLoadFailed;
        m.OnBannerClicked -= _onClicked;
        m.OnInterstialLoaded -= _onInterstitialLoaded;
        m.OnInterstitialAdClosed -= _onInterstitialClosed;
        m.OnInterstitialShowFailed -= _onInterstitialShowFailed;
        m.OnInterstitialClick -= _onClicked;
        m.OnRewardedOpened -= _onRewardedOpened;
        m.OnRewardedLoaded -= _onRewardedLoaded;
        m.OnRewardedRewarded -= _onRewardedRewarded;
        m.OnRewardedClosed -= _onRewardedClosed;
        m.OnRewardedShowFailed -= _onRewardedShowFailed;
        m.OnRewardedClick -= _onClicked;
    }

    /// <summary>
    /// Like the initialized handler, but also hides the banner. Subscribe does not attach it.
    /// </summary>
    private void OnReadyHideBanner()
    {
        isInitialized = true;
        adsMediation?.HideBanner();
    }

    private void AdsMediation_OnMediationInitialized() => isInitialized = true;

    // The banner's two events may come from the service's own threads, so they reach the game through the queue.
    private void AdsMediation_OnBannerLoaded()
    {
        GameLog.Info("AdsMediation_OnBannerLoaded");
        // The flag changes at once, on whichever thread raised the event; only the callback waits
        // for the queue, so code may see the flag set before the callback has run.
        IsBannerLoaded = true;
        ExecuteInOwnUpdate(OnBannerLoaded);
    }

    private void AdsMediation_OnBannerLoadFailed()
    {
        GameLog.Info("AdsMediation_OnBannerLoadFailed");
        // A failed load only clears the flag: no callback is raised and isShowingBanner keeps its
        // value.
        IsBannerLoaded = false;
    }

    private void AdsMediation_OnBannerShowed()
    {
        GameLog.Info("AdsMediation_OnBannerShowed");
        isShowingBanner = true;
        ExecuteInOwnUpdate(OnBannerShowed);
    }

    // A load, such as a back-off retry, may end while the game is paused or slowed: it leaves the time scale alone.
    private void AdsMediation_OnInterstitialLoaded() { }

    private void AdsMediation_OnInterstitialClosed()
    {
        // Time goes back to 1 whatever the scale was before the ad, and it does so before the
        // delayed callback is started.
        Host.Time.TimeScale = 1f;
        StartRoutine(RaiseInterstitialClosedLater());
    }

    /// <summary>
    /// Only time is restored; the closed callback is not raised, so code waiting for it hears
    /// nothing after a failed show.
    /// </summary>
    private void AdsMediation_OnInterstitialShowFailed() => Host.Time.TimeScale = 1f;

    private void AdsMediation_OnRewardedOpened()
    {
        // Cleared for each new ad, so a grant left over from an earlier one cannot count for this
        // one.
        _rewardGranted = false;
        Host.Time.TimeScale = 0f;
        RaiseAndClear(ref OnRewardedVideoOpened);
    }

    private void AdsMediation_OnRewardedLoaded() => RaiseAndClear(ref OnRewardedVideoLoaded);

    private void AdsMediation_OnRewardedRewarded()
    {
        // Set at once, although the callbacks run only after the delay: if the ad closes during
        // that wait, the closed handler sees the grant and leaves the callbacks in place.
        _rewardGranted = true;
        Host.Time.TimeScale = 1f;
        StartRoutine(RaiseRewardedLater());
    }

    private void AdsMediation_OnRewardedClosed()
    {
        Host.Time.TimeScale = 1f;
        // The reward event has to come before the close. Opened, rewarded, closed pays; opened,
        // closed drops the callbacks here, and a reward event after that finds none to call.
        if (!_rewardGranted) OnRewardedVideoRewarded = null;
        _rewardGranted = false;
        RaiseAndClear(ref OnRewardedVideoClosed);
    }

    private void AdsMediation_OnRewardedShowFailed()
    {
        Host.Time.TimeScale = 1f;
        // No ad ran, so no reward is owed; a retry from the failure handler subscribes again.
        OnRewardedVideoRewarded = null;
        // Not cleared after the call, so a handler runs at each failure until it is removed.
        OnRewardedShowFailed?.Invoke();
    }

    private IEnumerator RaiseInterstitialClosedLater()
    {
        yield return InvokeDelay;
        OnInterstitialAdClosed?.Invoke();
    }

    private IEnumerator RaiseRewardedLater()
    {
        yield return InvokeDelay;
        // The field is read after the wait and not when the reward came, so callbacks added or
        // dropped in between are taken into account. The grant flag is not checked again, as the
        // close may already have reset it.
        RaiseAndClear(ref OnRewardedVideoRewarded);
    }

    private static void RaiseAndClear(ref Action? callbacks)
    {
        var raised = callbacks;
        // Cleared before the call, so a callback that subscribes again for the next ad keeps its
        // new entry; clearing afterwards would wipe it. The ref lets this empty the caller's own
        // field, and with nothing set the call does nothing.
        callbacks = null;
        raised?.Invoke();
    }
}
