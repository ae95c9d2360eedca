using LaneShooter.Engine;
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Devtools.Tour;

/// <summary>Puts the banner ad up the way the ads helper does, loading it first when it is not loaded yet.</summary>
public static class TourBanner
{
    private const int MostFramesToLoad = 120;

    public static IEnumerable<TourFrame> Show(EngineHost host)
    {
        var ads = host.Services.Ads;
        if (ads.IsBannerVisible) yield break;
        if (!ads.IsBannerLoaded)
        {
            using (host.Enter())
            {
                if (QFAdsHelper.Instance is { } helper) helper.ReloadBanner(QFEBannerPosition.BOTTOM, false, false);
                else ads.RequestBanner();
            }
            for (int i = 0; i < MostFramesToLoad && !ads.IsBannerLoaded; i++) yield return default;
        }
        using (host.Enter())
        {
            if (QFAdsHelper.Instance is { } helper) helper.ShowBanner();
            // The helper shows one only from the player's third game on; the tour wants it on every screen.
            if (!ads.IsBannerVisible) ads.ShowBanner();
        }
        yield return default;
        yield return default;
    }
}
