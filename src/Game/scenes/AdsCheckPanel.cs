/*
 * Lets a tester trigger ads by hand and logs what comes back. Helper() finds the QFAdsHelper and
 * hooks the panel's handlers onto it; Start, Update and the three button methods go through it, so
 * a helper that appears late or is replaced gets picked up. The handlers write to the log through
 * Add, while Update polls the helper's state for the status line. OnDestroy unhooks the handlers,
 * so a helper that lives on does not keep calling the panel.
 */
using System.Globalization;
using LaneShooter.Engine.Scenes;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Scenes;

/// <summary>
/// The "AdsCheck" scene's controller: each button shows its kind of ad (through the helper when the rules allow it,
/// else straight through the adapter, so every kind can be seen on a fresh install) and the helper's events are listed.
/// </summary>
public sealed class AdsCheckPanel : Behaviour
{
    public const int ShownEvents = 14;

    public Text? status;
    public Text? events;

    /// <summary>
    /// Keeps all lines for the panel's life; only the text on screen is cut to ShownEvents.
    /// </summary>
    private readonly List<string> _lines = new();
    /// <summary>
    /// The handlers are kept in fields because -= removes a handler only when given an equal
    /// delegate; a new lambda in OnDestroy would remove nothing.
    /// </summary>
    private readonly Action _onInterstitialClosed;
    private readonly Action _onRewardedOpened;
    private readonly Action _onRewardedLoaded;
    private readonly Action _onRewardedClosed;
    private readonly Action _onRewardPaid;
    private readonly Action _onRewardedShowFailed;
    private readonly Action _onShowBanner;
    private readonly Action _onBannerShowed;
    private readonly Action _onBannerLoaded;
    private readonly Action _onHideBanner;
    private QFAdsHelper? _helper;
    /// <summary>
    /// No set of flags equals -1, so the first Update with a status text writes it, even with no
    /// helper (flags 0).
    /// </summary>
    private int _statusShown = -1;

    public AdsCheckPanel()
    {
        _onInterstitialClosed = () => Add("OnInterstitialAdClosed");
        // The helper empties these lists after each ad, so the panel subscribes again each time.
        _onRewardedOpened = () => { Add("OnRewardedVideoOpened"); if (_helper is { } h) h.OnRewardedVideoOpened += _onRewardedOpened!; };
        // The lambda reads its own field when it runs, not when it is made, so it can hook itself
        // on again.
        _onRewardedLoaded = () => { Add("OnRewardedVideoLoaded"); if (_helper is { } h) h.OnRewardedVideoLoaded += _onRewardedLoaded!; };
        _onRewardedClosed = () => { Add("OnRewardedVideoClosed"); if (_helper is { } h) h.OnRewardedVideoClosed += _onRewardedClosed!; };
        _onRewardPaid = () => Add("OnRewardedVideoRewarded: reward paid");
        _onRewardedShowFailed = () => Add("OnRewardedShowFailed");
        _onShowBanner = () => Add("OnShowBanner");
        _onBannerShowed = () => Add("OnBannerShowed");
        _onBannerLoaded = () => Add("OnBannerLoaded");
        _onHideBanner = () => Add("OnHideBanner");
    }

    /// <summary>The helper's events seen so far, oldest first (the screen keeps the last few).</summary>
    public IReadOnlyList<string> Lines => _lines;

    public void ShowBanner()
    {
        if (Helper() is not { adsMediation: { } ads } helper) return;
        // When the rules refuse and no banner is loaded, this press only calls ReloadBanner; a
        // press after IsBannerLoaded turns true goes to the adapter.
        if (PlayerDataHelper.canShowBanner()) helper.ShowBanner();
        else if (!helper.IsBannerLoaded) helper.ReloadBanner(QFEBannerPosition.BOTTOM, false, false);
        else ads.ShowBanner();
    }

    public void ShowInterstitial()
    {
        if (Helper() is not { adsMediation: { } ads } helper) return;
        if (PlayerDataHelper.canShowInstertitial()) helper.ShowInterstitial();
        else if (ads.IsInterstialLoaded()) ads.ShowInterstial();
        else
        {
            helper.RequestInterstitial();
            Add("no interstitial loaded yet");
        }
    }

    public void ShowRewarded()
    {
        if (Helper() is not { } helper) return;
        if (!helper.IsRewaredReady())
        {
            Add("no rewarded video loaded yet");
            return;
        }
        // Helper() leaves this handler out, so it is hooked on here, before the show that may pay
        // the reward.
        helper.OnRewardedVideoRewarded += _onRewardPaid;
        helper.ShowRewarded();
    }

    protected override void Start() => Helper();

    protected override void Update()
    {
        var helper = Helper();
        // One bit per fact, so a single compare spots any change: a ready helper with only a
        // banner loaded gives 1 + 2 + 4 = 7.
        int flags = helper is null ? 0
            : 1 | (helper.isInitialized ? 2 : 0) | (helper.IsBannerLoaded ? 4 : 0) | (helper.IsInterstitialAdLoaded ? 8 : 0)
              | (helper.adsMediation?.IsRewardedLoaded() == true ? 16 : 0) | (helper.isShowingBanner ? 32 : 0);
        // With no status text the flags are not recorded, so the line is still written once a text
        // is set.
        if (flags == _statusShown || status is null) return;
        _statusShown = flags;
        status.Value = helper is null ? "no ads helper"
            : $"ready {Mark(flags, 2)}  banner {Mark(flags, 4)}  interstitial {Mark(flags, 8)}  rewarded {Mark(flags, 16)}";
    }

    protected override void OnDestroy()
    {
        if (_helper is not { } h) return;
        h.OnInterstitialAdClosed -= _onInterstitialClosed;
        h.OnRewardedVideoOpened -= _onRewardedOpened;
        h.OnRewardedVideoLoaded -= _onRewardedLoaded;
        h.OnRewardedVideoClosed -= _onRewardedClosed;
        h.OnRewardedVideoRewarded -= _onRewardPaid;
        h.OnRewardedShowFailed -= _onRewardedShowFailed;
        h.OnShowBanner -= _onShowBanner;
        h.OnBannerShowed -= _onBannerShowed;
        h.OnBannerLoaded -= _onBannerLoaded;
        h.OnHideBanner -= _onHideBanner;
    }

    private QFAdsHelper? Helper()
    {
        // Handlers go on once per helper: a live one is returned as it is. With no instance to
        // switch to, the old value comes back, which may be null or no longer alive.
        if (_helper is { IsAlive: true } || QFAdsHelper.Instance is not { } h) return _helper;
        _helper = h;
        h.OnInterstitialAdClosed += _onInterstitialClosed;
        h.OnRewardedVideoOpened += _onRewardedOpened;
        h.OnRewardedVideoLoaded += _onRewardedLoaded;
        h.OnRewardedVideoClosed += _onRewardedClosed;
        h.OnRewardedShowFailed += _onRewardedShowFailed;
        h.OnShowBanner += _onShowBanner;
        h.OnBannerShowed += _onBannerShowed;
        h.OnBannerLoaded += _onBannerLoaded;
        h.OnHideBanner += _onHideBanner;
        return h;
    }

    private void Add(string line)
    {
        _lines.Add(Host.Time.UnscaledTime.ToString("0.0", CultureInfo.InvariantCulture) + " s  " + line);
        if (events is null) return;
        // With 20 lines this starts at 6 and shows the last 14; with 5 it starts at 0 and shows
        // them all.
        int from = Math.Max(0, _lines.Count - ShownEvents);
        events.Value = string.Join('\n', _lines.GetRange(from, _lines.Count - from));
    }

    private static string Mark(int flags, int bit) => (flags & bit) != 0 ? "yes" : "no";
}
