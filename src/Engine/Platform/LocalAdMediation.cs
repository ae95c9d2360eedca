/*
 * Simulates loading, showing and closing ads with delayed callbacks from the service context. A
 * request sets a loaded flag after a delay, provided Init has finished by then; showing a
 * full-screen ad uses that flag up, and Showing allows one such ad at a time. Begin gives each
 * full-screen show a token, and the timer that ends the ad acts only while its token is current,
 * so closing by hand disarms it. Both ways of ending go through Close, which raises the matching
 * closed event.
 */
namespace LaneShooter.Engine.Platform;

/// <summary>
/// The ad service's stand-in. It only reports events (the game draws the simulated ad as an overlay); a shown ad
/// lasts a simulated time in real seconds. Settings, services.json "ads": {"initLatency", "loadLatency",
/// "bannerFill", "interstitialFill", "rewardedFill", "showFails", "rewardedClosesEarly", "interstitialSeconds",
/// "rewardedSeconds", "bannerFailures", "interstitialFailures", "rewardedFailures"}. The key and unit ids it is
/// given reach its log masked.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    private const string Service = "ads";
    private readonly ServiceContext _context;
    private readonly double _initLatency;
    private readonly double _loadLatency;
    private readonly bool _bannerFill;
    private readonly bool _interstitialFill;
    private readonly bool _rewardedFill;
    private readonly bool _showFails;
    private readonly bool _rewardedClosesEarly;
    private readonly double _interstitialSeconds;
    private readonly double _rewardedSeconds;
    // Loads of each kind that fail before the first one fills, so a retry back-off can be watched.
    private int _bannerFailuresLeft;
    private int _interstitialFailuresLeft;
    private int _rewardedFailuresLeft;
    private bool _initStarted;
    /// <summary>
    /// True from an accepted request until its load is answered; keeps a second load from starting
    /// meanwhile.
    /// </summary>
    private bool _interstitialLoading;
    private bool _rewardedLoading;
    /// <summary>
    /// Number of the current full-screen show. Begin and CloseShowingAd raise it, which makes end
    /// timers holding an older number do nothing.
    /// </summary>
    private int _showToken;
    /// <summary>
    /// The context's RealTime at which the ad on screen is due to end; only meaningful while
    /// Showing is not None.
    /// </summary>
    private double _showEnd;

    public LocalAdMediation(ServiceContext context)
    {
        _context = context;
        var s = context.Config.Section(Service);
        // A value outside the range is reported and replaced by the default: -1 here gives 0.2,
        // not 0.
        _initLatency = s.Number("initLatency", 0.2, 0, 3600);
        _loadLatency = s.Number("loadLatency", 0.5, 0, 3600);
        _bannerFill = s.Bool("bannerFill", true);
        _interstitialFill = s.Bool("interstitialFill", true);
        _rewardedFill = s.Bool("rewardedFill", true);
        _showFails = s.Bool("showFails", false);
        _rewardedClosesEarly = s.Bool("rewardedClosesEarly", false);
        _interstitialSeconds = s.Number("interstitialSeconds", 3, 0, 600);
        _rewardedSeconds = s.Number("rewardedSeconds", 5, 0, 600);
        // Negative counts become 0, because Fills counts down and lets a load through only at
        // exactly 0.
        _bannerFailuresLeft = Math.Max(0, s.Integer("bannerFailures", 0));
        _interstitialFailuresLeft = Math.Max(0, s.Integer("interstitialFailures", 0));
        _rewardedFailuresLeft = Math.Max(0, s.Integer("rewardedFailures", 0));
    }

    public event Action? Initialized;
    public event Action? BannerLoaded;
    public event Action? BannerLoadFailed;
    public event Action? BannerShown;
    public event Action? BannerClicked;
    public event Action? InterstitialLoaded;
    public event Action? InterstitialLoadFailed;
    public event Action? InterstitialShown;
    public event Action? InterstitialShowFailed;
    public event Action? InterstitialClosed;
    public event Action? InterstitialClicked;
    public event Action? RewardedLoaded;
    public event Action? RewardedLoadFailed;
    public event Action? RewardedOpened;
    public event Action? RewardedShowFailed;
    public event Action? Rewarded;
    public event Action? RewardedClosed;
    public event Action? RewardedClicked;

    public bool IsInitialized { get; private set; }
    public bool IsBannerLoaded { get; private set; }
    public bool IsBannerVisible { get; private set; }
    public bool IsInterstitialLoaded { get; private set; }
    public bool IsRewardedLoaded { get; private set; }
    public AdKind Showing { get; private set; }
    /// <summary>
    /// With an end at 8.0 and a real time of 6.5 this gives 1.5; it stays at 0 if the end has
    /// passed but the timer has not yet run.
    /// </summary>
    public float ShowingSecondsLeft => Showing == AdKind.None ? 0f : (float)Math.Max(0, _showEnd - _context.RealTime);

    public void Init(string sdkKey = "")
    {
        _context.Requests.Write(Service, "Init", Secret("key", sdkKey));
        if (_initStarted) return;
        // Set at once rather than after the delay, so a second Init during the wait cannot raise
        // Initialized twice.
        _initStarted = true;
        _context.After(_initLatency, () =>
        {
            // Set before the event, so handlers already see the service as ready.
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void ApplicationPause(bool paused) => _context.Requests.Write(Service, "ApplicationPause", paused ? "paused" : "resumed");

    public void RequestBanner(string unitId = "")
    {
        _context.Requests.Write(Service, "RequestBanner", Secret("unit", unitId));
        // Unlike the full-screen ads, banner requests have no guard: each one schedules its own
        // load and gets its own answer.
        _context.After(_loadLatency, () =>
        {
            // A failed reload clears the loaded flag but leaves IsBannerVisible as it was.
            IsBannerLoaded = Fills(_bannerFill, ref _bannerFailuresLeft);
            (IsBannerLoaded ? BannerLoaded : BannerLoadFailed)?.Invoke();
        });
    }

    public void SetBannerExtraParameter(string unitId, string key, string value)
    {
        // Kept by key alone, so a later value replaces an earlier one even when the unit id
        // differs.
        BannerParameters[key] = value;
        _context.Requests.Write(Service, "SetBannerExtraParameter", Join(Secret("unit", unitId), key + "=" + value));
    }

    public void SetBannerBackgroundColor(string unitId, Color color)
    {
        BannerBackground = color;
        _context.Requests.Write(Service, "SetBannerBackgroundColor", Join(Secret("unit", unitId), "color=" + Hex(color)));
    }

    /// <summary>The banner's extra parameters as last set.</summary>
    public Dictionary<string, string> BannerParameters { get; } = new();

    /// <summary>The colour behind the banner, as last set; none until it is.</summary>
    public Color? BannerBackground { get; private set; }

    public void ShowBanner()
    {
        _context.Requests.Write(Service, "ShowBanner", IsBannerLoaded ? "" : "not loaded");
        if (!IsBannerLoaded) return;
        IsBannerVisible = true;
        _context.After(0, () => BannerShown?.Invoke());
    }

    public void HideBanner()
    {
        _context.Requests.Write(Service, "HideBanner");
        // The loaded flag stays set, so ShowBanner can bring the banner back without a new
        // request.
        IsBannerVisible = false;
    }

    public void RequestInterstitial(string unitId = "")
    {
        _context.Requests.Write(Service, "RequestInterstitial", Secret("unit", unitId));
        // A request while one is loading, or with an ad ready, gets no event of its own.
        if (_interstitialLoading || IsInterstitialLoaded) return;
        _interstitialLoading = true;
        _context.After(_loadLatency, () =>
        {
            _interstitialLoading = false;
            IsInterstitialLoaded = Fills(_interstitialFill, ref _interstitialFailuresLeft);
            (IsInterstitialLoaded ? InterstitialLoaded : InterstitialLoadFailed)?.Invoke();
        });
    }

    public void ShowInterstitial()
    {
        _context.Requests.Write(Service, "ShowInterstitial", IsInterstitialLoaded ? "" : "not loaded");
        // When another full-screen ad is on screen the call is dropped, but the loaded ad is kept
        // for a later call.
        if (!IsInterstitialLoaded || Showing != AdKind.None) return;
        // The ad is spent here even if the show then fails, so a new request is needed before the
        // next show.
        IsInterstitialLoaded = false;
        if (_showFails)
        {
            _context.After(0, () => InterstitialShowFailed?.Invoke());
            return;
        }
        // Begin runs before the callbacks are scheduled, so Showing is already set when
        // InterstitialShown is raised.
        int token = Begin(AdKind.Interstitial, _interstitialSeconds);
        _context.After(0, () => InterstitialShown?.Invoke());
        _context.After(_interstitialSeconds, () =>
        {
            // If ad 1 is closed by hand the token goes to 2 and the next ad gets 3; the first
            // timer still holds 1 and leaves the new ad alone.
            if (token == _showToken) Close();
        });
    }

    public void RequestRewarded(string unitId = "")
    {
        _context.Requests.Write(Service, "RequestRewarded", Secret("unit", unitId));
        if (_rewardedLoading || IsRewardedLoaded) return;
        _rewardedLoading = true;
        _context.After(_loadLatency, () =>
        {
            _rewardedLoading = false;
            IsRewardedLoaded = Fills(_rewardedFill, ref _rewardedFailuresLeft);
            (IsRewardedLoaded ? RewardedLoaded : RewardedLoadFailed)?.Invoke();
        });
    }

    public void ShowRewarded()
    {
        _context.Requests.Write(Service, "ShowRewarded", IsRewardedLoaded ? "" : "not loaded");
        if (!IsRewardedLoaded || Showing != AdKind.None) return;
        IsRewardedLoaded = false;
        if (_showFails)
        {
            _context.After(0, () => RewardedShowFailed?.Invoke());
            return;
        }
        // Closing early halves the time: 5 seconds become 2.5, and the reward below is withheld.
        double length = _rewardedClosesEarly ? _rewardedSeconds / 2 : _rewardedSeconds;
        int token = Begin(AdKind.Rewarded, length);
        _context.After(0, () => RewardedOpened?.Invoke());
        _context.After(length, () =>
        {
            if (token != _showToken) return;
            // Raised before Close, so Showing is still Rewarded while handlers grant the reward.
            if (!_rewardedClosesEarly) Rewarded?.Invoke();
            Close();
        });
    }

    public void CloseShowingAd()
    {
        _context.Requests.Write(Service, "CloseShowingAd", Showing.ToString());
        if (Showing == AdKind.None) return;
        // Makes the pending end timer stale, which also keeps a rewarded ad from paying out after
        // it was closed by hand.
        _showToken++;
        Close();
    }

    /// <summary>Simulates the player tapping the ad on screen, or the banner when no full-screen ad shows.</summary>
    public void Click()
    {
        _context.Requests.Write(Service, "Click", Showing.ToString());
        // A full-screen ad takes the tap even when a banner is visible; with neither on screen no
        // event is raised.
        var clicked = Showing switch
        {
            AdKind.Interstitial => InterstitialClicked,
            AdKind.Rewarded => RewardedClicked,
            _ => IsBannerVisible ? BannerClicked : null,
        };
        clicked?.Invoke();
    }

    /// <summary>
    /// Decides a load when its delay ends, not when it was requested. With failuresLeft at 2, two
    /// loads fail and the third fills. Loads that fail because Init has not finished or fill is off
    /// do not use up the count.
    /// </summary>
    private bool Fills(bool fill, ref int failuresLeft)
    {
        if (!IsInitialized || !fill) return false;
        if (failuresLeft == 0) return true;
        failuresLeft--;
        return false;
    }

    private static string Join(string first, string second) => first.Length == 0 ? second : first + " " + second;

    private static string Hex(Color c) => "#" + Byte(c.R) + Byte(c.G) + Byte(c.B) + Byte(c.A);

    /// <summary>
    /// Clamps a 0..1 channel and writes two hex digits: 1 gives "FF", and 0.5 gives 127.5, rounded
    /// to 128, so "80".
    /// </summary>
    private static string Byte(float channel) =>
        ((int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f)).ToString("X2", System.Globalization.CultureInfo.InvariantCulture);

    private static string Secret(string name, string value) => value.Length == 0 ? "" : name + "=" + value;

    /// <summary>
    /// Marks the ad as showing, sets its end time and returns the new token, which the caller must
    /// compare in its end timer.
    /// </summary>
    private int Begin(AdKind kind, double seconds)
    {
        Showing = kind;
        _showEnd = _context.RealTime + seconds;
        return ++_showToken;
    }

    private void Close()
    {
        // The event is picked before Showing is reset, since the kind is lost afterwards.
        // Resetting before the event lets a handler show another loaded ad straight away.
        var closed = Showing == AdKind.Rewarded ? RewardedClosed : InterstitialClosed;
        Showing = AdKind.None;
        closed?.Invoke();
    }
}
