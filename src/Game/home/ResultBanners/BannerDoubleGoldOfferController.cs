/*
 * Offers a rewarded video and reports when its reward counts. While enabled, the row listens for
 * loaded ads to keep the watch button's state current. A click attaches the reward, failure and
 * close handlers, shows the video and notes the start time. The reward handler checks the time
 * watched before it raises onRewardVideoValidated, whose listener has to grant the reward, as
 * nothing is granted here.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Home.Freebies;
using LaneShooter.Game.Home.Shop;
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Home.ResultBanners;

/// <summary>The double-gold row: a rewarded video that, watched to its end, doubles the run's gold.</summary>
public class BannerDoubleGoldOfferController : BannerBaseRowController
{
    public const string Placement = "double_gold";
    public const float MinWatchSeconds = 5f;

    public Action<BannerDoubleGoldOfferController>? onRewardVideoValidated;
    public Button? buttonWatch;
    /// <summary>
    /// Sent with the logged ad events; an instance field, so a derived or reused row can report
    /// under its own name.
    /// </summary>
    public string placement = Placement;
    public DateTime startVideoTime = DateTime.MinValue;

    private Action? _loaded;
    private Action? _rewarded;
    private Action? _skipped;
    private Action? _closed;

    protected override void Awake()
    {
        base.Awake();
        buttonWatch?.OnClick.AddListener(OnWatchClick);
    }

    protected override void OnEnable()
    {
        OnRewardedAdLoaded();
    }

    protected override void OnDisable()
    {
        // Only the loaded listener goes; the reward and failure handlers stay, so a video under
        // way can still report to a disabled row.
        if (QFAdsHelper.Instance is { } ads && _loaded is not null) ads.OnRewardedVideoLoaded -= _loaded;
    }

    private void OnRewardedAdLoaded()
    {
        if (buttonWatch is not null) buttonWatch.Interactable = QFAdsHelper.Instance?.IsRewaredReady() ?? false;
        if (QFAdsHelper.Instance is not { } ads) return;
        _loaded ??= OnRewardedAdLoaded;
        // The helper clears its loaded list when it raises it, so the row listens again each time.
        ads.OnRewardedVideoLoaded -= _loaded;
        ads.OnRewardedVideoLoaded += _loaded;
    }

    public void OnWatchClick()
    {
        // Checked again at the click, because the button's state is refreshed only on enabling and
        // when an ad loads.
        if (QFAdsHelper.Instance is not { } ads || !ads.IsRewaredReady()) return;
        // Removes what an earlier click left behind, so one video does not call the same handler
        // twice.
        DropHandlers(ads);
        ads.OnRewardedVideoRewarded += _rewarded ??= HandleRewardBasedVideoRewarded;
        ads.OnRewardedShowFailed += _skipped ??= OnRewardedAdSkipped;
        ads.OnRewardedVideoClosed += _closed ??= OnRewardedAdClosed;
        SavePause.For(SavePause.BannerSeconds);
        ads.ShowRewarded();
        startVideoTime = PlayerDataClock.Now();
        HomeServices.LogEvent("qf_ad_rewarded_start", "placement", placement);
        if (DataManager.Instance is { } data) data.numberOfRewardedOfferIgnored = 0;
    }

    public void HandleRewardBasedVideoRewarded()
    {
        if (QFAdsHelper.Instance is { } ads) DropHandlers(ads);
        // A reward 4 s after the start ends here without event or callback; at exactly 5 s it
        // counts. The handlers are already dropped, so another try needs a new click.
        if ((PlayerDataClock.Now() - startVideoTime).TotalSeconds < MinWatchSeconds) return;
        HomeServices.LogEvent("qf_ad_rewarded_complete", "placement", placement);
        onRewardVideoValidated?.Invoke(this);
    }

    public void OnRewardedAdSkipped()
    {
        if (QFAdsHelper.Instance is { } ads) DropHandlers(ads);
        HomeServices.LogEvent("qf_ad_rewarded_skip", "placement", placement);
    }

    // A video closed without its reward: the helper has dropped the reward handler; the failure handler goes too.
    private void OnRewardedAdClosed()
    {
        if (QFAdsHelper.Instance is { } ads && _skipped is not null) ads.OnRewardedShowFailed -= _skipped;
    }

    /// <summary>
    /// The cached delegates are null until the first click, when there is nothing to remove.
    /// </summary>
    private void DropHandlers(QFAdsHelper ads)
    {
        if (_rewarded is not null) ads.OnRewardedVideoRewarded -= _rewarded;
        if (_skipped is not null) ads.OnRewardedShowFailed -= _skipped;
    }
}
