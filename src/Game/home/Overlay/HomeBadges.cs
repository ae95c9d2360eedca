using System.Numerics;
using LaneShooter.Engine.UI;
using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Notices;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>
/// The home screens' red dots and notices, through the notice classes: the overlay's footer carries the upgrade
/// button's dot when some ship can be upgraded; the older home has no footer for it.
/// </summary>
public sealed class HomeBadges(PanelFooter? footer) : INoticeBadges
{
    public void HideAllBadges() => NoticeBadgeController.HideAllBadges();

    public void ShowUpgradeBadge()
    {
        if (footer?.BadgeUpgrade is { } anchor) NoticeBadgeController.ShowBadgeOnPanel(anchor, false);
    }

    public void ShowBadgeOnPanel(RectTransform rect) => NoticeBadgeController.ShowBadgeOnPanel(rect, false);

    public void HideAllBadgeOnPanel(RectTransform rect) => NoticeBadgeController.HideAllBadgeOnPanel(rect);

    public bool IsShowingBadgeForPanel(RectTransform rect) => NoticeBadgeController.IsShowingBadgeForPanel(rect);

    public void ShowNotice(string notice, RectTransform panel, Vector3 localPosition, bool isSuccessNotice) =>
        NoticeController.Instance?.ShowNotice(notice, panel, localPosition, isSuccessNotice);

    /// <summary>All badges away, then the upgrade badge again when it holds.</summary>
    public static void Refresh(PanelFooter? footer)
    {
        NoticeBadgeController.HideAllBadges();
        ShowUpgradeBadgeIfAny(footer);
    }

    public static void ShowUpgradeBadgeIfAny(PanelFooter? footer)
    {
        if (footer?.BadgeUpgrade is { } anchor && DataManager.Instance?.shipData.CanUpgradeAnyShip() == true)
            NoticeBadgeController.ShowBadgeOnPanel(anchor, false);
    }
}
