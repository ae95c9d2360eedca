using System.Numerics;
using LaneShooter.Engine.UI;

namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The notice badges (red dots) on the home screens' buttons, and the short notices shown over a panel.</summary>
public interface INoticeBadges
{
    void HideAllBadges();

    /// <summary>Badges the upgrade button: a ship can be upgraded.</summary>
    void ShowUpgradeBadge();

    /// <summary>Pins one badge on <paramref name="rect"/>; a rectangle that already carries one keeps it and gets no second.</summary>
    void ShowBadgeOnPanel(RectTransform rect);

    /// <summary>Takes every badge off <paramref name="rect"/>.</summary>
    void HideAllBadgeOnPanel(RectTransform rect);

    bool IsShowingBadgeForPanel(RectTransform rect);

    /// <summary>A short notice over <paramref name="panel"/> at <paramref name="localPosition"/>, with the success or failure sound.</summary>
    void ShowNotice(string notice, RectTransform panel, Vector3 localPosition, bool isSuccessNotice);
}
