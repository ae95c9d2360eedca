using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.OldHome;
using LaneShooter.Game.Home.Overlay;

namespace LaneShooter.Game.Home;

/// <summary>
/// What the home screens ask of the home around them: the header refresh, the prompts for gold, diamonds and cards,
/// the fly-in effects, the badges and notices. The run's scene answers through its overlay seam; without an overlay
/// the older home's shell answers, and what it has no counterpart for does nothing.
/// </summary>
public static class HomeShell
{
    // The older home wires no run, so the seams may be unwired here.
    private static IHomeOverlay? Overlay => GamePlaySeams.Live?.HomeOverlay;

    private static HomeScreenController? Older => HomeScreenController.Instance;

    /// <summary>The badges and notices: the run scene's seam, else the notice classes themselves.</summary>
    public static INoticeBadges Badges => GamePlaySeams.Live?.NoticeBadges ?? Plain;

    private static readonly INoticeBadges Plain = new HomeBadges(null);

    /// <summary>Whether an overlay is up to fly rewards into its header (which then refreshes itself).</summary>
    public static bool HasOverlay => Overlay is not null;

    public static void UpdatePlayerInfo()
    {
        var badges = Badges;
        badges.HideAllBadges();
        if (Overlay is { } overlay)
        {
            if (DataManager.Instance?.shipData.CanUpgradeAnyShip() == true) badges.ShowUpgradeBadge();
            overlay.UpdatePlayerInfo();
        }
        else Older?.UpdatePlayerInfo();
    }

    public static void PromtForMoreMoney()
    {
        if (Overlay is { } overlay) overlay.PromtForMoreMoney(null, null);
        else Older?.PromtForMoreMoney();
    }

    public static void PromtForMoreDiamond()
    {
        if (Overlay is { } overlay) overlay.PromtForMoreDiamond(null, null);
        else Older?.PromtForMoreDiamond();
    }

    public static void PromptFor(PriceInfo.Currency currency)
    {
        if (currency == PriceInfo.Currency.Diamond) PromtForMoreDiamond();
        else PromtForMoreMoney();
    }

    public static void PromtForMoreCard() => Overlay?.PromtForMoreCard();

    public static void ShowEffectCollectGold(Vector3 from, int gold) => Overlay?.ShowEffectCollectGold(from, gold);

    public static void ShowEffectCollectDiamond(Vector3 from, int diamond) => Overlay?.ShowEffectCollectDiamond(from, diamond);

    public static void ShowNotice(string notice, RectTransform panel, Vector3 localPosition, bool isSuccessNotice) =>
        Badges.ShowNotice(notice, panel, localPosition, isSuccessNotice);
}
