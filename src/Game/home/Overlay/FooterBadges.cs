using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Gameplay.World.Seams;
using LaneShooter.Game.Home.Notices;

namespace LaneShooter.Game.Home.Overlay;

/// <summary>The red dots of the overlay's footer: the upgrade button's when some ship can be upgraded.</summary>
public sealed class FooterBadges(PanelFooter footer) : INoticeBadges
{
    public void HideAllBadges() => NoticeBadgeController.HideAllBadges();

    public void ShowUpgradeBadge()
    {
        if (footer.BadgeUpgrade is { } anchor) NoticeBadgeController.ShowBadgeOnPanel(anchor, false);
    }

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
