using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Online.Ads;

/// <summary>The game's own door to an ad-mediation service: loads, shows and fifteen plain events without arguments.</summary>
public interface IQFAdsMediation
{
    event Action? OnMediationInitialized;
    event Action? OnBannerLoaded;
    event Action? OnBannerShowed;
    event Action? OnBannerLoadFailed;
    event Action? OnBannerClicked;
    event Action? OnInterstialLoaded;
    event Action? OnInterstitialAdClosed;
    event Action? OnInterstitialShowFailed;
    event Action? OnInterstitialClick;
    event Action? OnRewardedOpened;
    event Action? OnRewardedLoaded;
    event Action? OnRewardedRewarded;
    event Action? OnRewardedClosed;
    event Action? OnRewardedShowFailed;
    event Action? OnRewardedClick;

    void Init();
    void ApplicationPause(bool _isPause);
    void RequestBanner(QFEBannerPosition position, bool _isBigBanner, bool _showDefault);
    void RequestInterstial();
    void RequestRewarded();
    void ShowBanner();
    void HideBanner();
    /// <summary>The banner's rectangle on the screen, in pixels from the top-left corner.</summary>
    Rect2D GetBannerSize();
    void ShowInterstial();
    void ShowRewaredAds();
    bool IsInterstialLoaded();
    bool IsRewardedLoaded();
}
