namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>Stands in for the notice badges until the home screen's buttons exist.</summary>
public sealed class NoticeBadgesStandIn : INoticeBadges
{
    public enum Call { HideAllBadges, ShowUpgradeBadge }

    public StandInRecord<Call> record { get; } = new("Notice badges");

    public void HideAllBadges() => record.Add(Call.HideAllBadges);

    public void ShowUpgradeBadge() => record.Add(Call.ShowUpgradeBadge);
}
