/*
 * Stands in for the ad network so that a test decides when each thing happens. The methods the
 * game calls append a line to Calls and update a few flags, but raise no events. The test then
 * raises the matching event itself, for example LoadRewarded(true) after RequestRewarded. Tests
 * compare Calls by exact text and order, so a changed line breaks them.
 */
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Tests.Online.Ads;

/// <summary>An ad service that does only what the test says: it records each call and raises an event when told.</summary>
public sealed class ScriptedAdService : IAdMediation
{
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

    /// <summary>
    /// Grows for the life of the object in call order. Ad unit ids are left out of the lines, so
    /// calls that differ only in the id look the same.
    /// </summary>
    public List<string> Calls { get; } = new();
    public bool IsInitialized { get; private set; }
    public bool IsBannerLoaded { get; private set; }
    public bool IsBannerVisible { get; private set; }
    /// <summary>
    /// The setter is public, here and for rewarded ads, so a test can change the flag without
    /// raising a load event.
    /// </summary>
    public bool IsInterstitialLoaded { get; set; }
    public bool IsRewardedLoaded { get; set; }
    public AdKind Showing { get; private set; }
    public float ShowingSecondsLeft => 0f;

    /// <summary>
    /// Matches the whole line, so a call recorded with its arguments is counted only when they are
    /// part of the text given.
    /// </summary>
    public int Count(string call) => Calls.FindAll(c => c == call).Count;

    /// <summary>
    /// Records the call but leaves IsInitialized false, which keeps the time before start-up
    /// finishes open to tests.
    /// </summary>
    public void Init(string sdkKey = "") => Calls.Add("Init");
    public void ApplicationPause(bool paused) => Calls.Add("ApplicationPause");
    public void RequestBanner(string unitId = "") => Calls.Add("RequestBanner");
    public void SetBannerExtraParameter(string unitId, string key, string value) => Calls.Add("SetBannerExtraParameter " + key + "=" + value);
    /// <summary>
    /// The invariant format writes a decimal point whatever the machine's culture, so comparisons
    /// give the same result on any machine.
    /// </summary>
    public void SetBannerBackgroundColor(string unitId, Color color) => Calls.Add(FormattableString.Invariant($"SetBannerBackgroundColor {color.R},{color.G},{color.B},{color.A}"));
    public void ShowBanner()
    {
        Calls.Add("ShowBanner");
        IsBannerVisible = true;
    }
    public void HideBanner()
    {
        Calls.Add("HideBanner");
        IsBannerVisible = false;
    }
    public void RequestInterstitial(string unitId = "") => Calls.Add("RequestInterstitial");
    /// <summary>
    /// Using up the loaded ad means one load serves one show. No shown event follows; a test raises
    /// that with ShowInterstitialOnScreen.
    /// </summary>
    public void ShowInterstitial()
    {
        Calls.Add("ShowInterstitial");
        IsInterstitialLoaded = false;
        Showing = AdKind.Interstitial;
    }
    public void RequestRewarded(string unitId = "") => Calls.Add("RequestRewarded");
    /// <summary>
    /// Clears the loaded flag as for an interstitial, and leaves opening, reward and close to the
    /// test, which can so play out an early close or a failure.
    /// </summary>
    public void ShowRewarded()
    {
        Calls.Add("ShowRewarded");
        IsRewardedLoaded = false;
        Showing = AdKind.Rewarded;
    }
    public void CloseShowingAd() => Calls.Add("CloseShowingAd");
    public void Click() => Calls.Add("Click");

    public void FinishInit()
    {
        // The flag is set before the event, so a handler that reads IsInitialized already finds it
        // true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    /// <summary>
    /// A load with fills set to false also clears the flag, so a banner that was loaded before
    /// counts as gone.
    /// </summary>
    public void LoadBanner(bool fills)
    {
        IsBannerLoaded = fills;
        (fills ? BannerLoaded : BannerLoadFailed)?.Invoke();
    }

    /// <summary>
    /// The flag changes first, so handlers of either event see the new state when they ask for it.
    /// </summary>
    public void LoadInterstitial(bool fills)
    {
        IsInterstitialLoaded = fills;
        (fills ? InterstitialLoaded : InterstitialLoadFailed)?.Invoke();
    }

    public void LoadRewarded(bool fills)
    {
        IsRewardedLoaded = fills;
        (fills ? RewardedLoaded : RewardedLoadFailed)?.Invoke();
    }

    public void OpenRewarded() => RewardedOpened?.Invoke();
    public void GrantReward() => Rewarded?.Invoke();
    public void FailRewardedShow() => RewardedShowFailed?.Invoke();

    public void CloseRewarded()
    {
        // Showing is reset before the event, so a handler of the close finds no ad on screen.
        Showing = AdKind.None;
        RewardedClosed?.Invoke();
    }

    public void CloseInterstitial()
    {
        Showing = AdKind.None;
        InterstitialClosed?.Invoke();
    }

    public void FailInterstitialShow() => InterstitialShowFailed?.Invoke();
    public void ShowInterstitialOnScreen() => InterstitialShown?.Invoke();
    public void ShowBannerOnScreen() => BannerShown?.Invoke();
    public void ClickBanner() => BannerClicked?.Invoke();
    public void ClickInterstitial() => InterstitialClicked?.Invoke();
    public void ClickRewarded() => RewardedClicked?.Invoke();
}
