using System.Collections;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.UI.Framework;

namespace LaneShooter.Game.Home.Freebies;

/// <summary>
/// Saving held off around a rewarded video. The switch back on runs on the persistent popup host, so a page or row
/// that is hidden or unloaded in the meantime cannot leave saving off.
/// </summary>
public static class SavePause
{
    public const float ShopSeconds = 5f;
    public const float BannerSeconds = 7f;

    public static void For(float gameSeconds)
    {
        if (ApplicationManager.Live is not { } app) return;
        app.enableSave = false;
        BaseManagerController.StartRoutine(BackOn(gameSeconds));
    }

    private static IEnumerator BackOn(float seconds)
    {
        yield return new Engine.Routines.WaitForSeconds(seconds);
        if (ApplicationManager.Live is { } app) app.enableSave = true;
    }
}
