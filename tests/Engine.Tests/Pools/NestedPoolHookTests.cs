/*
 * Checks that the pools stand a despawn started from inside another despawn's hook. Two copies of
 * one template sit in different pools, and returning the enemy makes its Carrier return the fire
 * too. Both must end up despawned, with each behaviour told once.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;

namespace LaneShooter.Engine.Tests.Pools;

public class NestedPoolHookTests
{
    // Returns what it carries when it goes back itself, as an enemy returns the fire on its body.
    private sealed class Carrier : Behaviour
    {
        public SceneObject? carried;
        public int despawns;
        protected internal override void OnDespawned()
        {
            despawns++;
            // Enters Despawn again while the outer one is still telling the behaviours of its own
            // object.
            if (carried is not null) Host.Pools.Despawn(carried);
        }
    }

    [Fact]
    public void A_despawn_hook_may_return_another_object_and_every_behaviour_of_both_is_told()
    {
        using var host = new EngineHost();
        var template = host.Templates.Register("carrier", o =>
        {
            o.AddComponent<Carrier>();
            // The child's carrier holds nothing and only counts, which shows whether the nested
            // call cut the outer round short.
            o.CreateChild("part").AddComponent<Carrier>();
        });
        var fire = host.Pools.Spawn("Effects", template, Vector3.Zero, Quaternion.Identity);
        var enemy = host.Pools.Spawn("Monsters", template, Vector3.Zero, Quaternion.Identity);
        enemy.GetComponent<Carrier>()!.carried = fire;

        host.Pools.Despawn(enemy);

        Assert.False(host.Pools.IsSpawned(enemy));
        Assert.False(host.Pools.IsSpawned(fire));
        // Exactly 1 rules out a skipped behaviour as well as one told twice. Both objects are
        // inactive by now, so the search passes true.
        foreach (var o in new[] { enemy, fire })
            foreach (var c in o.GetComponentsInChildren<Carrier>(true)) Assert.Equal(1, c.despawns);
    }
}
