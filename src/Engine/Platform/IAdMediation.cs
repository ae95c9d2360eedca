namespace LaneShooter.Engine.Platform;

/// <summary>
/// The ad-mediation service: one banner, one interstitial and one rewarded ad, each loaded ahead and shown,
/// with plain events for what happened. Events are raised on the main thread.
/// </summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action? BannerLoaded;
    event Action? BannerLoadFailed;
    event Action? BannerShown;
    event Action? BannerClicked;
    event Action? InterstitialLoaded;
    event Action? InterstitialLoadFailed;
    event Action? InterstitialShown;
    event Action? InterstitialShowFailed;
    event Action? InterstitialClosed;
    event Action? InterstitialClicked;
    event Action? RewardedLoaded;
    event Action? RewardedLoadFailed;
    event Action? RewardedOpened;
    event Action? RewardedShowFailed;
    /// <summary>The player earned the reward; raised before the ad closes.</summary>
    event Action? Rewarded;
    event Action? RewardedClosed;
    event Action? RewardedClicked;

    bool IsInitialized { get; }
    bool IsBannerLoaded { get; }
    bool IsBannerVisible { get; }
    bool IsInterstitialLoaded { get; }
    bool IsRewardedLoaded { get; }
    /// <summary>The full-screen ad on screen now, for the game's overlay; <see cref="AdKind.None"/> when none.</summary>
    AdKind Showing { get; }
    /// <summary>Seconds until the ad on screen ends by itself; 0 when none shows.</summary>
    float ShowingSecondsLeft { get; }

    /// <summary>Starts the service with the game's account key (a secret: logs mask it).</summary>
    void Init(string sdkKey = "");
    void ApplicationPause(bool paused);
    /// <summary>Loads the banner of an ad unit; unit ids are masked in logs like keys.</summary>
    void RequestBanner(string unitId = "");
    /// <summary>Sets one of the banner's extra parameters (for example whether it is adaptive).</summary>
    void SetBannerExtraParameter(string unitId, string key, string value);
    /// <summary>Sets the colour behind the banner's ad.</summary>
    void SetBannerBackgroundColor(string unitId, Color color);
    void ShowBanner();
    void HideBanner();
    void RequestInterstitial(string unitId = "");
    void ShowInterstitial();
    void RequestRewarded(string unitId = "");
    void ShowRewarded();
    /// <summary>The player taps the ad on screen, or the banner when no full-screen ad shows.</summary>
    void Click();
    /// <summary>The player closes the ad on screen; a rewarded ad closed before its end gives no reward.</summary>
    void CloseShowingAd();
}
