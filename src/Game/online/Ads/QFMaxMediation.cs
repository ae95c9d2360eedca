/*
 * Turns the ad service's calls and events into those of the game's mediation interface. Init
 * passes the account key to the service, and the service's Initialized event then leads to
 * OnSdkInitialized, which hooks the interstitial and rewarded events and asks for the first ad of
 * each kind and a banner. From then on the events drive the loading: a closed or unshowable ad is
 * followed at once by a new request, while a failed load schedules a delayed call on the ads
 * helper. The two failure counts are kept apart, so trouble with one kind does not lengthen the
 * other's wait.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Input;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.UI.Theme;

namespace LaneShooter.Game.Online.Ads;

/// <summary>
/// Adapts the ad service to <see cref="IQFAdsMediation"/>: starts it with the account key, keeps one interstitial and
/// one rewarded ad loaded, retries failed loads with a back-off through <see cref="QFAdsHelper"/>, and places an
/// adaptive banner at the bottom centre of the screen.
/// </summary>
public sealed class QFMaxMediation : IQFAdsMediation
{
    /// <summary>The longest wait between two retries of a failed load is 2^6 s.</summary>
    public const int MaxRetryExponent = 6;
    public const string AdaptiveBannerParameter = "adaptive_banner";
    public static readonly Color BannerBackground = OnlinePalette.BannerBackground;
    // An anchored adaptive banner is as high as 50 points of a 320-point-wide phone.
    private const float BannerHeightPerWidth = 50f / 320f;

    public readonly string SDK_KEY;
    public readonly string BANNER_ID;
    public readonly string INTERSTITIAL_ID;
    public readonly string REWARDED_ID;

    private readonly IAdMediation _sdk;
    private readonly InputState _screen;
    /// <summary>
    /// Failed loads in a row, one count per kind; a successful load sets its count back to 0.
    /// </summary>
    private int _retryInter;
    private int _retryReward;
    /// <summary>
    /// Working copies that Init fills from the public ids. The requests read these, so Init has to
    /// come before any of them.
    /// </summary>
    private string _sdkKey = "";
    private string _bannerID = "";
    private string _instertitialID = "";
    private string _rewardID = "";
    private bool _initStarted;
    private bool _sdkReady;
    private bool _bannerHandlersAdded;

    /// <summary>
    /// Ids the account lacks become empty strings, so no null id reaches the service. The screen is
    /// kept rather than its size, because the banner's place is worked out anew on each call.
    /// </summary>
    public QFMaxMediation(IAdMediation sdk, SaveSettings account, InputState screen)
    {
        _sdk = sdk ?? throw new ArgumentNullException(nameof(sdk));
        _screen = screen;
        SDK_KEY = account.adsSdkKey ?? "";
        BANNER_ID = account.adsBannerId ?? "";
        INTERSTITIAL_ID = account.adsInterstitialId ?? "";
        REWARDED_ID = account.adsRewardedId ?? "";
    }

    public event Action? OnMediationInitialized;
    public event Action? OnBannerLoaded;
    public event Action? OnBannerShowed;
    public event Action? OnBannerLoadFailed;
    public event Action? OnBannerClicked;
    public event Action? OnInterstialLoaded;
    public event Action? OnInterstitialAdClosed;
    public event Action? OnInterstitialShowFailed;
    public event Action? OnInterstitialClick;
    public event Action? OnRewardedOpened;
    public event Action? OnRewardedLoaded;
    public event Action? OnRewardedRewarded;
    public event Action? OnRewardedClosed;
    public event Action? OnRewardedShowFailed;
    public event Action? OnRewardedClick;

    /// <summary>The seconds before the next retry after this many failed loads in a row: 2, 4, 8 ... 64, then 64.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2f, Math.Min(MaxRetryExponent, failures));

    public void Init()
    {
        _sdkKey = SDK_KEY;
        _bannerID = BANNER_ID;
        _instertitialID = INTERSTITIAL_ID;
        _rewardID = REWARDED_ID;
        // Hooked before the service starts, so an answer given during the Init call is not missed.
        // A second Init starts the service again but adds no second handler.
        if (!_initStarted) _sdk.Initialized += OnSdkInitialized;
        _initStarted = true;
        _sdk.Init(_sdkKey);
    }

    public void ApplicationPause(bool _isPause) { }

    // The arguments are the callers' wish; the game has one adaptive banner at the bottom centre.
    public void RequestBanner(QFEBannerPosition position, bool _isBigBanner, bool _showDefault)
    {
        if (!_bannerHandlersAdded)
        {
            // Once per adapter: the banner loop asks again and again while no banner is loaded.
            _sdk.BannerClicked += RaiseBannerClicked;
            _sdk.BannerLoaded += RaiseBannerLoaded;
            _sdk.BannerLoadFailed += RaiseBannerLoadFailed;
            _bannerHandlersAdded = true;
        }
        _sdk.RequestBanner(_bannerID);
        _sdk.SetBannerExtraParameter(_bannerID, AdaptiveBannerParameter, "true");
        _sdk.SetBannerBackgroundColor(_bannerID, BannerBackground);
    }

    public void RequestInterstial() => _sdk.RequestInterstitial(_instertitialID);

    public void RequestRewarded() => _sdk.RequestRewarded(_rewardID);

    /// <summary>
    /// The event goes out before the service is told to show, so listeners hear of the request and
    /// not of a banner already on screen.
    /// </summary>
    public void ShowBanner()
    {
        OnBannerShowed?.Invoke();
        _sdk.ShowBanner();
    }

    public void HideBanner() => _sdk.HideBanner();

    /// <summary>
    /// Computed from the screen's width alone, whether or not a banner is loaded. On a 1080 x 1920
    /// screen, 1080 * 50 / 320 = 168.75 rounds to 169, giving a full-width strip whose Y is 1751.
    /// </summary>
    public Rect2D GetBannerSize()
    {
        var screen = _screen.ScreenSize;
        float height = MathF.Round(screen.X * BannerHeightPerWidth);
        return new Rect2D(0f, screen.Y - height, screen.X, height);
    }

    /// <summary>
    /// Without a loaded ad nothing happens and no event is raised, so a caller that waits for the
    /// close must check IsInterstialLoaded first.
    /// </summary>
    public void ShowInterstial()
    {
        if (_sdk.IsInterstitialLoaded) _sdk.ShowInterstitial();
    }

    public void ShowRewaredAds()
    {
        if (_sdk.IsRewardedLoaded) _sdk.ShowRewarded();
    }

    public bool IsInterstialLoaded() => _sdk.IsInterstitialLoaded;

    public bool IsRewardedLoaded() => _sdk.IsRewardedLoaded;

    private void OnSdkInitialized()
    {
        // A repeated Initialized event stops here; otherwise each handler would be added twice and
        // every ad event would count double.
        if (_sdkReady) return;
        _sdkReady = true;
        _sdk.InterstitialLoaded += OnInterstitialLoadedEvent;
        _sdk.InterstitialLoadFailed += OnInterstitialLoadFailedEvent;
        _sdk.InterstitialShowFailed += OnInterstitialDisplayFailedEvent;
        _sdk.InterstitialClicked += OnInterstitialClickedEvent;
        _sdk.InterstitialClosed += OnInterstitialHiddenEvent;
        // Asked for only after the interstitial handlers are in place, so that even an immediate
        // answer is heard; the rewarded request below keeps the same order.
        RequestInterstial();
        _sdk.RewardedLoaded += OnRewardedLoadedEvent;
        _sdk.RewardedLoadFailed += OnRewardedLoadFailedEvent;
        _sdk.RewardedOpened += OnRewardedDisplayedEvent;
        _sdk.RewardedShowFailed += OnRewardedDisplayFailedEvent;
        _sdk.RewardedClicked += OnRewardedClickedEvent;
        _sdk.RewardedClosed += OnRewardedHiddenEvent;
        _sdk.Rewarded += OnRewardedReceivedRewardEvent;
        RequestRewarded();
        RequestBanner(QFEBannerPosition.TOP, false, false);
        // Raised last, when all three first requests are already out.
        OnMediationInitialized?.Invoke();
    }

    private void OnInterstitialLoadedEvent()
    {
        OnInterstialLoaded?.Invoke();
        _retryInter = 0;
    }

    private void OnInterstitialLoadFailedEvent()
    {
        // Counted before the delay is taken, so the first failure waits 2 s and the third 8 s.
        _retryInter++;
        // The delayed call goes through the helper's own checks: it requests nothing if an ad has
        // loaded meanwhile or the helper's last request is under 20 s old. With no live helper, no
        // retry is scheduled.
        QFAdsHelper.Instance?.Invoke(nameof(QFAdsHelper.RequestInterstitial), RetryDelay(_retryInter));
    }

    private void OnInterstitialDisplayFailedEvent()
    {
        OnInterstitialShowFailed?.Invoke();
        // Goes straight to the service, without the back-off or the helper's spacing, and leaves
        // the failure count as it is.
        RequestInterstial();
    }

    private void OnInterstitialClickedEvent() => OnInterstitialClick?.Invoke();

    private void OnInterstitialHiddenEvent()
    {
        OnInterstitialAdClosed?.Invoke();
        RequestInterstial();
    }

    private void OnRewardedLoadedEvent()
    {
        OnRewardedLoaded?.Invoke();
        _retryReward = 0;
    }

    private void OnRewardedLoadFailedEvent()
    {
        _retryReward++;
        // IsRewaredReady is called for its side effect, the load request it makes when no ad is
        // ready; its result is not used here.
        QFAdsHelper.Instance?.Invoke(nameof(QFAdsHelper.IsRewaredReady), RetryDelay(_retryReward));
    }

    private void OnRewardedDisplayedEvent() => OnRewardedOpened?.Invoke();

    private void OnRewardedDisplayFailedEvent()
    {
        OnRewardedShowFailed?.Invoke();
        RequestRewarded();
    }

    private void OnRewardedClickedEvent() => OnRewardedClick?.Invoke();

    private void OnRewardedHiddenEvent()
    {
        OnRewardedClosed?.Invoke();
        // Listeners hear of the close before the replacement is requested.
        RequestRewarded();
    }

    /// <summary>
    /// Passed on by itself: closing an ad does not raise it, so a reward must hang on this event
    /// and not on OnRewardedClosed.
    /// </summary>
    private void OnRewardedReceivedRewardEvent() => OnRewardedRewarded?.Invoke();

    private void RaiseBannerClicked() => OnBannerClicked?.Invoke();

    private void RaiseBannerLoaded() => OnBannerLoaded?.Invoke();

    private void RaiseBannerLoadFailed() => OnBannerLoadFailed?.Invoke();
}
