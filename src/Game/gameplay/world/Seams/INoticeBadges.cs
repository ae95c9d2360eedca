namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>The notice badges on the home screen's buttons.</summary>
public interface INoticeBadges
{
    void HideAllBadges();

    /// <summary>Badges the upgrade button: a ship can be upgraded.</summary>
    void ShowUpgradeBadge();
}
