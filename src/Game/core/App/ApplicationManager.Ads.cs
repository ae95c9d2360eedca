using System.Collections;
using LaneShooter.Engine.Routines;
using LaneShooter.Game.Online.Ads;

namespace LaneShooter.Game.Core.App;

public sealed partial class ApplicationManager
{
    private static readonly WaitForSeconds BannerRecheckPause = new(5f);

    /// <summary>The running banner re-check loop, or none.</summary>
    public Routine? bannerAdsRoutine;

    /// <summary>Starts the banner re-check loop anew, its first look after <paramref name="time"/> seconds of game time.</summary>
    public void CheckForBannerAds(float time)
    {
        if (bannerAdsRoutine is not null) StopRoutine(bannerAdsRoutine);
        bannerAdsRoutine = StartRoutine(CheckAndShowBannerAds(time));
    }

    // While no banner is loaded each pass asks for one again; it ends once the banner shows or the rule forbids it.
    private static IEnumerator CheckAndShowBannerAds(float time)
    {
        yield return new WaitForSeconds(time);
        while (PlayerDataHelper.canShowBanner() && QFAdsHelper.Instance is { isShowingBanner: false } ads)
        {
            ads.ShowBanner();
            yield return BannerRecheckPause;
        }
        GameLog.Error("CheckAndShowBannerAds done");
    }
}
