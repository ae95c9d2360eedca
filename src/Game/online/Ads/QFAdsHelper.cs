using LaneShooter.Engine;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;
using LaneShooter.Game.Core.Singletons;

namespace LaneShooter.Game.Online.Ads;

/// <summary>
/// The game's one door to banners, interstitials and rewarded ads: it owns the mediation adapter, asks the ad rules
/// before showing, spaces load requests, freezes the game while a rewarded ad is open and hands the banner's events
/// to the main thread. One per host; a later copy destroys itself.
/// </summary>
public sealed partial class QFAdsHelper : Behaviour
{
    public const string ObjectName = "QFAdsHelper";
    public const float DELAY_TIME_REQUEST_ADS = 20f;
    public const float DELAY_TIME_INVOKE_ACTION = 0.5f;

    private static readonly SingletonSlot<QFAdsHelper> Slot = new();

    public static QFAdsHelper? Instance => Slot.Live;

    public IQFAdsMediation? adsMediation;
    public bool isInitialized;
    public bool IsBannerLoaded;
    public bool isShowingBanner;
    /// <summary>Runs ended since the last interstitial showed; the end of each run adds 1.</summary>
    public int countGameplayed;

    private int _countShowBanner;
    private float _countTimeDelayRequestInstertitial;
    private float _countTimeDelayRequestReward;

    public event Action? OnInterstitialAdClosed;
    public event Action? OnRewardedVideoOpened;
    public event Action? OnRewardedVideoLoaded;
    /// <summary>Callers add and remove their reward handler directly; it serves one ad and is then dropped.</summary>
    public Action? OnRewardedVideoRewarded;
    public event Action? OnRewardedVideoClosed;
    public event Action? OnRewardedShowFailed;
    public event Action? OnShowBanner;
    public event Action? OnBannerShowed;
    public event Action? OnBannerLoaded;
    public event Action? OnHideBanner;

    public bool IsInitialized => isInitialized;
    public bool IsInterstitialAdLoaded => adsMediation?.IsInterstialLoaded() ?? false;
    public float BannerHeight => 200f;

    protected override void Awake()
    {
        _countShowBanner = 0;
        _countTimeDelayRequestInstertitial = DELAY_TIME_REQUEST_ADS;
        _countTimeDelayRequestReward = DELAY_TIME_REQUEST_ADS;
        if (Slot.LiveOn(Host) is { } first && first != this)
        {
            SceneObject.Destroy();
            return;
        }
        _queue = Queues.On(Host).Value;
        var account = SaveSettings.Load(GameBoot.ContentDirectory(Host));
        adsMediation = new QFMaxMediation(Host.Services.Ads, account, Host.Input);
        Subscribe(adsMediation);
        Slot.HoldOn(Host, this);
        SceneObject.KeepOnSceneLoad();
        AdOverlayView.Create(Host, this);
    }

    protected override void Start()
    {
        if (adsMediation is null) return;
        adsMediation.Init();
        adsMediation.OnMediationInitialized += _onReadyHideBanner;
    }

    protected override void Update()
    {
        RunQueuedActions();
        float dt = Host.Time.DeltaTime;
        if (_countTimeDelayRequestInstertitial < DELAY_TIME_REQUEST_ADS) _countTimeDelayRequestInstertitial += dt;
        if (_countTimeDelayRequestReward < DELAY_TIME_REQUEST_ADS) _countTimeDelayRequestReward += dt;
    }

    protected override void OnApplicationPause(bool paused) => adsMediation?.ApplicationPause(paused);

    protected override void OnDestroy()
    {
        if (adsMediation is not null)
        {
            Unsubscribe(adsMediation);
            adsMediation.OnMediationInitialized -= _onReadyHideBanner;
        }
        Slot.Release(this);
    }

    public void ShowBanner()
    {
        if (!PlayerDataHelper.canShowBanner() || isShowingBanner || adsMediation is null) return;
        if (!IsBannerLoaded)
        {
            ReloadBanner(QFEBannerPosition.BOTTOM, false, false);
            return;
        }
        adsMediation.ShowBanner();
        OnShowBanner?.Invoke();
        OnBannerShowed?.Invoke();
        _countShowBanner++;
    }

    public void HideBanner(bool _isSilent)
    {
        _countShowBanner--;
        if (_countShowBanner > 0) return;
        _countShowBanner = 0;
        isShowingBanner = false;
        adsMediation?.HideBanner();
        if (!_isSilent) OnHideBanner?.Invoke();
    }

    public void ReloadBanner(QFEBannerPosition position, bool _isBig, bool _showDefault) =>
        adsMediation?.RequestBanner(position, _isBig, _showDefault);

    public Rect2D GetBannerSize() => adsMediation?.GetBannerSize() ?? default;

    /// <summary>The end of a run's interstitial, when the rules allow it; without one loaded it asks for one.</summary>
    public void ShowInterstitial()
    {
        if (!PlayerDataHelper.canShowInstertitial() || adsMediation is null) return;
        if (!adsMediation.IsInterstialLoaded())
        {
            RequestInterstitial();
            return;
        }
        adsMediation.ShowInterstial();
        countGameplayed = 0;
        if (DataManager.Instance is { } data)
            data.BeginCountTimeShowInstertital = Host.Services.Clock.Now.Ticks / (double)TimeSpan.TicksPerSecond;
    }

    public void RequestInterstitial()
    {
        if (adsMediation is null || adsMediation.IsInterstialLoaded()) return;
        if (_countTimeDelayRequestInstertitial < DELAY_TIME_REQUEST_ADS) return;
        adsMediation.RequestInterstial();
        _countTimeDelayRequestInstertitial = 0f;
    }

    /// <summary>Whether a rewarded ad is loaded; asks for one when none is, at most every 20 s.</summary>
    public bool IsRewaredReady()
    {
        if (adsMediation is { } ads && !ads.IsRewardedLoaded() && isInitialized
            && _countTimeDelayRequestReward >= DELAY_TIME_REQUEST_ADS)
        {
            ads.RequestRewarded();
            _countTimeDelayRequestReward = 0f;
        }
        return adsMediation?.IsRewardedLoaded() ?? false;
    }

    public void ShowRewarded()
    {
        if (adsMediation is not null && adsMediation.IsRewardedLoaded()) adsMediation.ShowRewaredAds();
    }
}
