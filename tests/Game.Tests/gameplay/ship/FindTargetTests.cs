/*
 * Checks which target a finder picks from the fake world's enemy list and how long a lock holds on
 * to it. Finders stand at the origin, so an enemy's distance is the length of its position vector.
 * Single searches are called directly, while the lock is updated as frames run, which is why that
 * test steps time after moving enemies.
 */
using System.Numerics;
using LaneShooter.Game.Gameplay.Ship.Guns;

namespace LaneShooter.Game.Tests.Gameplay.Ship;

public sealed class FindTargetTests : IDisposable
{
    private readonly WeaponsDriver _h = new();

    public void Dispose() => _h.Dispose();

    private FindTargetController Finder(FindTargetController.TargetType type = FindTargetController.TargetType.enemy) =>
        _h.Host.Scenes.CreateObject("finder").AddComponent(new FindTargetController { targetType = type });

    [Fact]
    public void Nearest_enemy_in_view_wins_and_the_earlier_of_two_equals_stays()
    {
        // Both this enemy and the next are 5 units away (3-4-5), so only their order in the list
        // decides.
        var first = _h.Enemy(new Vector3(3, 0, 4));
        _h.Enemy(new Vector3(-3, 0, 4));
        _h.Enemy(new Vector3(0, 0, 90)).sizeOnCamera = Vector3.Zero; // beyond the lane's far end
        Assert.Same(first.SceneObject, Finder().FindTarget());
    }

    [Fact]
    public void Search_skips_inactive_enemies_and_drops_destroyed_ones_from_the_list()
    {
        var gone = _h.Enemy(new Vector3(0, 0, 1));
        var asleep = _h.Enemy(new Vector3(0, 0, 2));
        var awake = _h.Enemy(new Vector3(0, 0, 3));
        gone.SceneObject.Destroy();
        asleep.SceneObject.SetActive(false);

        Assert.Same(awake.SceneObject, Finder().FindEnemy());
        // The search itself shortens the list: the destroyed enemy is taken out, while the
        // inactive one is passed over but stays and can be found again once active.
        Assert.Equal(2, _h.World.listEnemies!.Count);
    }

    [Fact]
    public void In_range_searches_keep_to_the_range()
    {
        _h.Enemy(new Vector3(0, 0, 10.5f));
        var near = _h.Enemy(new Vector3(0, 0, 9.9f));
        var nearer = _h.Enemy(new Vector3(0, 0, 4f));
        var finder = Finder();
        Assert.Same(nearer.SceneObject, finder.FindNearestEnemyInRange(10f));
        Assert.Same(near.SceneObject, finder.FindFarthestEnemyInRange(10f));
        // The lower z limit of 5 rules out the enemy at z 4, which leaves the one at 9.9 as the
        // nearest. The one at 10.5 is out of range in all three searches.
        Assert.Same(near.SceneObject, finder.FindNearestEnemyInRangeLimitByZ(5f, float.MaxValue));
    }

    [Fact]
    public void Without_a_gameplay_manager_no_enemy_is_found_and_player_finders_answer_the_ship()
    {
        _h.Enemy(new Vector3(0, 0, 4));
        _h.World.HasGamePlayManager = false;
        Assert.Null(Finder().FindTarget());

        var ship = _h.Host.Scenes.CreateObject("ship");
        _h.World.CurrentShip = ship;
        // The player finder answers with the ship even though the gameplay manager is still
        // missing.
        Assert.Same(ship, Finder(FindTargetController.TargetType.player).FindNearestTargetInRange(1f));
    }

    [Fact]
    public void Target_lock_keeps_its_target_until_it_leaves_the_view_and_then_takes_the_next()
    {
        var a = _h.Enemy(new Vector3(0, 0, 4));
        var b = _h.Enemy(new Vector3(0, 0, 8));
        var finder = Finder();
        finder.SetUpAutoLockTarget();
        // Starting the lock twice must not stack: the single stop at the end has to release the
        // target.
        finder.SetUpAutoLockTarget();
        Assert.True(finder.HasLockedTarget);
        Assert.Same(a.SceneObject, finder.TargetLocked);

        a.SceneObject.Transform.Position = new Vector3(0, 0, 2.5f);
        // The other enemy is now the nearer one, at 1 against 2.5, but a lock does not switch
        // while its target stays in view.
        b.SceneObject.Transform.Position = new Vector3(0, 0, 1f);
        _h.Run(2);
        Assert.Same(a.SceneObject, finder.TargetLocked);

        // An x of 20 is outside the lane, which is what breaks the lock.
        a.SceneObject.Transform.Position = new Vector3(20, 0, 2.5f);
        _h.Run(2);
        Assert.Same(b.SceneObject, finder.TargetLocked);

        finder.StopAutoLockTarget();
        Assert.False(finder.HasLockedTarget);
    }
}
