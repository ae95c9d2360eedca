/*
 * Checks how notice badges are attached to panels, refused, hidden and given back to their pool,
 * using the footer's shop and upgrade anchors in a loaded home. The badge records sit in a static
 * store on NoticeBadgeController, while the badges themselves come from the host's pool, so the
 * tests compare both. The constructor must load the home before it can fetch the anchors, and then
 * clears all badges.
 */
using LaneShooter.Engine.UI;
using LaneShooter.Game.Home.Notices;
using LaneShooter.Game.Tests.Home.Overlay;

namespace LaneShooter.Game.Tests.Home.Notices;

public sealed class NoticeBadgeTests : IDisposable
{
    private readonly RunDriver _game = new();
    private readonly RectTransform _shop;
    private readonly RectTransform _upgrade;

    public NoticeBadgeTests()
    {
        _game.Load();
        var footer = _game.Home().panelFooter!;
        _shop = footer.BadgeShop!;
        _upgrade = footer.BadgeUpgrade!;
        // The store is static, so clearing it here lets the tests count spawned badges from zero.
        NoticeBadgeController.HideAllBadges();
    }

    public void Dispose() => _game.Dispose();

    private int Spawned => _game.Host.Pools.SpawnedCount(NoticeBadgeController.PoolName);

    [Fact]
    public void A_second_badge_on_a_panel_is_refused_unless_duplicates_are_allowed()
    {
        var first = NoticeBadgeController.ShowBadgeOnPanel(_upgrade, false);
        var second = NoticeBadgeController.ShowBadgeOnPanel(_upgrade, false);

        Assert.NotNull(first);
        Assert.Null(second);
        Assert.Equal(1, Spawned);
        Assert.Same(_upgrade, first!.Transform.Parent);
        Assert.Equal(new System.Numerics.Vector2(-10f, -10f), first.Rect().AnchoredPosition);
        // The last argument allows duplicates: with true a second badge joins the first, and the
        // spawned count goes from 1 to 2.
        Assert.NotNull(NoticeBadgeController.ShowBadgeOnPanel(_upgrade, true));
        Assert.Equal(2, Spawned);
    }

    [Fact]
    public void Hiding_one_panels_badges_leaves_the_others_and_drops_records_of_panels_that_are_gone()
    {
        NoticeBadgeController.ShowBadgeOnPanel(_shop, false);
        NoticeBadgeController.ShowBadgeOnPanel(_upgrade, false);
        // A throwaway panel that gets a badge and is then destroyed, leaving a record whose panel
        // no longer exists.
        var gone = _game.Home().panelContent!.SceneObject.CreateUiChild("gone").Rect();
        NoticeBadgeController.ShowBadgeOnPanel(gone, false);
        gone.SceneObject.Destroy();
        _game.Run(1);

        NoticeBadgeController.HideAllBadgeOnPanel(_shop);

        Assert.False(NoticeBadgeController.IsShowingBadgeForPanel(_shop));
        Assert.True(NoticeBadgeController.IsShowingBadgeForPanel(_upgrade));
        // Three badges were shown: the shop's is hidden by the call and the destroyed panel's
        // record is dropped along the way, so the upgrade's record remains alone.
        Assert.Single(NoticeBadgeController.currentNoticeBadgeStore);
        Assert.Equal(1, Spawned);
    }

    [Fact]
    public void Hiding_all_badges_returns_every_badge_to_the_pool_and_a_badge_can_hide_itself()
    {
        NoticeBadgeController.ShowBadgeOnPanel(_shop, false);
        var upgrade = NoticeBadgeController.ShowBadgeOnPanel(_upgrade, false)!;
        upgrade.Hide();
        Assert.False(NoticeBadgeController.IsShowingBadgeForPanel(_upgrade));
        Assert.Equal(1, Spawned);

        NoticeBadgeController.ShowBadgeOnPanel(_upgrade, false);
        NoticeBadgeController.HideAllBadges();

        Assert.Empty(NoticeBadgeController.currentNoticeBadgeStore);
        Assert.Equal(0, Spawned);
        // Three shows end with two pooled badges, because the one that hid itself was taken from
        // the pool again for the next show.
        Assert.Equal(2, _game.Host.Pools.DespawnedCount(NoticeBadgeController.PoolName));
    }
}
