/*
 * Hands the ship a fatal hit from different kinds of killer and reads the flash amount of the
 * killer's renderers afterwards. Each test loads a run, gets the ship flying, places a killer
 * ahead of it and calls SetUpHit with the killer's own collider, so no real collision is needed. A
 * flash amount of 1 means fully lit and 0 means unlit.
 */
using System.Numerics;
using LaneShooter.Engine.Physics;
using LaneShooter.Engine.Rendering;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Hazards;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

/// <summary>What killed the ship stays lit while the world stands still, and a pooled killer comes back unlit.</summary>
public sealed class KillingHitFlashTests
{
    public enum Killer { Monster, Obstacle, Meteor, BossShell }

    /// <summary>
    /// Monsters go through the driver's Spawn, the route that the pooling test relies on, while the
    /// others are instantiated from their templates and then placed and activated by hand.
    /// BossShell takes the default arm and uses the first boss kind.
    /// </summary>
    private static SceneObject Killing(RunDriver h, Killer killer, Vector3 at)
    {
        if (killer == Killer.Monster) return h.Spawn(MonsterControler.IDMonster.monsterLv01, at).SceneObject;
        var o = h.Host.Templates.Instantiate(killer switch
        {
            Killer.Obstacle => ObstacleTemplates.Barrel,
            Killer.Meteor => MeteorTemplates.Meteor,
            _ => BossBulletTemplates.NameOf(BossKind.All[0]),
        });
        o.Transform.Position = at;
        o.SetActive(true);
        return o;
    }

    private static List<ShapeRenderer> Renderers(SceneObject o) => o.GetComponentsInChildren<ShapeRenderer>(true);

    [Theory]
    [InlineData(Killer.Monster)]
    [InlineData(Killer.Obstacle)]
    [InlineData(Killer.Meteor)]
    [InlineData(Killer.BossShell)]
    public void The_killer_is_lit_and_stays_lit_after_the_death(Killer killer)
    {
        using var h = new RunDriver();
        h.Load();
        var ship = h.FlyAlone();
        var o = Killing(h, killer, ship.Transform.Position + new Vector3(0f, 0f, 30f));
        // Assert.All passes on an empty list, so the killer must be shown to have renderers before
        // the flash check below means anything.
        Assert.NotEmpty(Renderers(o));

        ship.SetUpHit(o.GetComponentInChildren<Collider>(true)!);
        h.Run(90);

        Assert.Equal(PcPlayerControler.State.die, ship.state);
        Assert.All(Renderers(o), r => Assert.Equal(1f, r.GetFloat(Material.FlashAmountProperty)));
    }

    [Fact]
    public void A_pooled_killer_taken_again_is_not_lit()
    {
        using var h = new RunDriver();
        h.Load();
        var ship = h.FlyAlone();
        var at = ship.Transform.Position + new Vector3(0f, 0f, 30f);
        var killer = h.Spawn(MonsterControler.IDMonster.monsterLv01, at).SceneObject;
        ship.SetUpHit(killer.GetComponentInChildren<Collider>(true)!);
        h.Run(2);
        // Without proof that the killer was lit, finding it unlit later would say nothing about
        // the reset.
        Assert.True(killer.GetComponent<KillingHitFlash>()!.IsLit);

        h.Host.Pools.Despawn(killer);
        var again = h.Spawn(MonsterControler.IDMonster.monsterLv01, at).SceneObject;
        h.Run(2);

        // The pool must have handed back the very same object; a newly built one would be unlit
        // anyway and prove nothing.
        Assert.Same(killer, again);
        Assert.All(Renderers(again), r => Assert.Equal(0f, r.GetFloat(Material.FlashAmountProperty)));
    }
}
