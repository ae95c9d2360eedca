using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Online.Ads;
using LaneShooter.Game.Scenes;

namespace LaneShooter.Game.Devtools.Autoplay;

/// <summary>
/// What the scripted player does about ads: a full-window ad is waited out or closed with its button, as the seed
/// decides (rewarded videos mostly run to the end), and in "AdsCheck" it presses each ad button in turn.
/// Its choices come from a generator of its own, so an ad never shifts the game's random numbers.
/// </summary>
public sealed class AutoplayAds
{
    public const float InterstitialCloseChance = 0.5f;
    public const float RewardedCloseChance = 0.2f;
    // The check scene's tour: the banner, then the interstitial, then (once the interstitial is gone) the rewarded video.
    private static readonly string[] Tour =
    {
        AdsCheckScene.BannerButtonName, AdsCheckScene.InterstitialButtonName, AdsCheckScene.RewardedButtonName,
    };
    private const int FramesBetweenTourTaps = 45;
    private const int FramesBeforeAskingAgain = 300;

    private readonly EngineHost _host;
    private readonly GameRandom _random;
    private AdKind _ad = AdKind.None;
    private float _closeAfter = -1f;
    private float _watched;
    private int _tourStep;
    private int _tourFrames;

    public AutoplayAds(EngineHost host)
    {
        _host = host;
        _random = new GameRandom(host.Random.Seed ^ 0x0ad5);
    }

    /// <summary>Whether the player closes the ad on screen, for the last ad seen; negative: it waits it out.</summary>
    public float CloseAfterSeconds => _closeAfter;

    /// <summary>Steers the finger while a full-window ad shows; false when none shows and the game is the player's again.</summary>
    public bool Handle(ref Vector2 finger, ref bool down)
    {
        var kind = _host.Services.Ads.Showing;
        if (kind is not (AdKind.Interstitial or AdKind.Rewarded))
        {
            _ad = AdKind.None;
            return false;
        }
        if (kind != _ad) Decide(kind);
        _watched += _host.Time.UnscaledDeltaTime;
        if (down)
        {
            down = false;
            return true;
        }
        if (_closeAfter >= 0f && _watched >= _closeAfter && _host.Scenes.Find(AdOverlayView.CloseButtonName)?.Transform is RectTransform close)
        {
            finger = close.ScreenRect.Center;
            down = true;
        }
        return true;
    }

    /// <summary>In "AdsCheck": a tap on the next ad button every so often; true while the tour goes on.</summary>
    public bool TourAdsCheck(ref Vector2 finger, ref bool down)
    {
        if (_host.Scenes.ActiveSceneName != AdsCheckScene.Name || _tourStep >= Tour.Length) return false;
        if (down)
        {
            down = false;
            return true;
        }
        if (++_tourFrames < FramesBetweenTourTaps) return true;
        bool ready = Ready(Tour[_tourStep]);
        // A button pressed before its ad is loaded asks for one again, as a player would.
        if (!ready && _tourFrames < FramesBeforeAskingAgain) return true;
        if (_host.Scenes.Find(Tour[_tourStep])?.Transform is not RectTransform button) return true;
        finger = button.ScreenRect.Center;
        down = true;
        _tourFrames = 0;
        if (ready) _tourStep++;
        return true;
    }

    private bool Ready(string button)
    {
        var helper = QFAdsHelper.Instance;
        if (helper?.adsMediation is not { } ads) return false;
        return button switch
        {
            AdsCheckScene.BannerButtonName => helper.IsBannerLoaded,
            AdsCheckScene.InterstitialButtonName => ads.IsInterstialLoaded(),
            _ => ads.IsRewardedLoaded(),
        };
    }

    private void Decide(AdKind kind)
    {
        _ad = kind;
        _watched = 0f;
        float chance = kind == AdKind.Rewarded ? RewardedCloseChance : InterstitialCloseChance;
        _closeAfter = _random.Value < chance ? _random.Range(0.5f, 1.5f) : -1f;
    }
}
