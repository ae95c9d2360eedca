/*
 * Instantiates one killer per case, hands its collider to SetUpHit and compares three records of
 * the death: the ship's lastDeathCause, the log line and the DeathTally count. The log callback
 * collects lines from the start and the tally is opened just before the hit, so both are listening
 * when the ship dies. All three records must agree on kind and name.
 */
using System.Numerics;
using LaneShooter.Bench.Balance;
using LaneShooter.Engine.Physics;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Hazards;

namespace LaneShooter.Game.Tests.Gameplay.Ship.LineUp;

/// <summary>
/// Each killing contact is logged with what it was, from the shipped templates of every kind of killer, and the
/// balance report counts the death under the same cause.
/// </summary>
public sealed class ShipDeathCauseTests
{
    /// <summary>
    /// Says what to build, not what to expect: BossShell and MiniBossShell are separate killers,
    /// but both are expected as Kind.EnemyBullet.
    /// </summary>
    public enum Killer { Monster, MiniBoss, Boss, Obstacle, Meteor, BossShell, MiniBossShell }

    private static Engine.Scenes.SceneObject Make(RunDriver h, string template)
    {
        var o = h.Host.Templates.Instantiate(template);
        // Switched on explicitly, so the killer is active whatever state its template leaves it
        // in.
        o.SetActive(true);
        return o;
    }

    [Theory]
    [InlineData(Killer.Monster, ShipDeathCause.Kind.Monster)]
    [InlineData(Killer.MiniBoss, ShipDeathCause.Kind.MiniBoss)]
    [InlineData(Killer.Boss, ShipDeathCause.Kind.Boss)]
    [InlineData(Killer.Obstacle, ShipDeathCause.Kind.Obstacle)]
    [InlineData(Killer.Meteor, ShipDeathCause.Kind.Meteor)]
    [InlineData(Killer.BossShell, ShipDeathCause.Kind.EnemyBullet)]
    [InlineData(Killer.MiniBossShell, ShipDeathCause.Kind.EnemyBullet)]
    public void A_killing_contact_is_logged_and_counted_with_its_kind_and_name(Killer killer, ShipDeathCause.Kind kind)
    {
        var lines = new List<string>();
        // The callback and the later read take the same lock, so a line logged from another thread
        // cannot disturb the list.
        using var h = new RunDriver(new HostSetUp { Log = (_, line) => { lock (lines) lines.Add(line); } });
        h.Load();
        var ship = h.FlyAlone();
        var at = ship.Transform.Position + new Vector3(0f, 0f, 30f);
        var o = killer switch
        {
            Killer.Monster => h.Spawn(MonsterControler.IDMonster.monsterLv01, at).SceneObject,
            Killer.MiniBoss => Make(h, MiniBossTemplates.Hornet),
            Killer.Boss => Make(h, BossTemplates.NameOf(BossKind.All[0])),
            Killer.Obstacle => Make(h, ObstacleTemplates.Barrel),
            Killer.Meteor => Make(h, MeteorTemplates.Meteor),
            Killer.BossShell => Make(h, BossBulletTemplates.NameOf(BossKind.All[0])),
            _ => Make(h, MiniBossTemplates.BulletName),
        };
        // The search covers children because a killer's collider need not be on its root object.
        var contact = o.GetComponentInChildren<Collider>(true)!;
        using var deaths = new DeathTally();

        ship.SetUpHit(contact);

        Assert.Equal(PcPlayerControler.State.die, ship.state);
        Assert.Equal(kind, ship.lastDeathCause!.Value.Killer);
        string line;
        // Fails on no line as well as on two, so a death must be logged exactly once.
        lock (lines) line = Assert.Single(lines, l => l.StartsWith(ShipDeathCause.LogPrefix, StringComparison.Ordinal));
        Assert.Equal($"{ShipDeathCause.LogPrefix}{kind}: {ship.lastDeathCause.Value.Name}", line);
        // Named by the killer itself, not by the part of it that touched the ship.
        Assert.Equal(o.Name, ship.lastDeathCause.Value.Name);
        var counted = Assert.Single(deaths.Counts);
        // Cutting the prefix leaves the kind, a colon and the name, such as "Monster: " plus the
        // monster's name, which must be the tally's key with a count of 1.
        Assert.Equal((line[ShipDeathCause.LogPrefix.Length..], 1), (counted.Key, counted.Value));
    }
}
