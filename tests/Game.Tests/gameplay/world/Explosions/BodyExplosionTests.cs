/*
 * Kills a monster in a run started with a chosen remote value and looks for its burst among the
 * spawned effects. Lane builds the run, Kill spawns a monster and strikes it with a deadly bullet,
 * and Bursting finds the burst or gives null. The tests check that the switch decides whether
 * there is a burst, and then follow one from the throw until it is back in its pool.
 */
using System.Numerics;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.World.Explosions;
using LaneShooter.Game.Templates.Effects;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Templates.Ship;
using LaneShooter.Game.Util.Constants;
using Id = LaneShooter.Game.Gameplay.World.Enemies.MonsterControler.IDMonster;

namespace LaneShooter.Game.Tests.Gameplay.World.Explosions;

/// <summary>A killed monster bursting into pieces, switched by the remote value "show_body_explosion".</summary>
public sealed class BodyExplosionTests
{
    private static readonly Vector3 UpTheLane = new(0f, 0f, 60f);

    /// <summary>
    /// With null the services hold no remote value at all, which tests the default and not an
    /// explicit "false". The caller owns the returned run and disposes of it.
    /// </summary>
    private static RunDriver Lane(string? remote)
    {
        string services = remote is null ? "{}" : "{\"remoteConfig\": {\"values\": {\"show_body_explosion\": \"" + remote + "\"}}}";
        var game = new RunDriver(new HostSetUp { ServicesJson = services });
        game.Load();
        game.TapPlay();
        game.RunSeconds(0.7f);
        return game;
    }

    /// <summary>
    /// The monster has to be installed and running before it is hit. The damage of 100000 is far
    /// beyond a first-level monster's hit points, so one hit kills.
    /// </summary>
    private static void Kill(RunDriver game, Id id)
    {
        var monster = MonsterTemplates.Spawn(game.Host, id, UpTheLane);
        monster.Install(1, 1);
        monster.Run();
        var bullet = game.Host.Pools.Spawn(Constant.poolNameBullets,
            ShipBulletTemplates.Get(game.Host, ShipBulletTemplates.Kind.Round, BulletInfo.Element.normal), UpTheLane, Quaternion.Identity);
        bullet.GetComponent<BulletInfo>()!.damageBasic = 100000f;
        monster.SetUpHit(bullet.GetComponent<LaneShooter.Engine.Physics.Collider>()!);
    }

    private static BodyExplosion? Bursting(RunDriver game, Id id)
    {
        var spawned = new List<SceneObject>();
        game.Host.Pools.GetSpawned(Constant.poolNameEffects, spawned);
        var name = BodyExplosionTemplates.NameOf(MonsterTemplates.NameOf(id));
        // Matching by prefix still finds the burst if the spawned object's name carries something
        // after the template's name.
        return spawned.Find(o => o.Name.StartsWith(name, StringComparison.Ordinal))?.GetComponent<BodyExplosion>();
    }

    /// <summary>
    /// A missing value must behave like "false".
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("false", false)]
    [InlineData("true", true)]
    public void A_killed_monster_bursts_into_pieces_only_with_the_remote_switch_on(string? remote, bool bursts)
    {
        using var game = Lane(remote);

        Kill(game, Id.monsterLv03);

        Assert.Equal(bursts, Bursting(game, Id.monsterLv03) is not null);
    }

    [Fact]
    public void The_pieces_fly_apart_collide_for_their_lifetime_and_are_back_one_second_later()
    {
        using var game = Lane("true");
        Kill(game, Id.monsterLv03);
        var body = Bursting(game, Id.monsterLv03)!;

        // Read before any frame has run, so the pieces get their speed in the kill itself.
        Assert.All(body.rigidbodies, b => Assert.True(b.Velocity.Length() > 1f, b.SceneObject.Name + " was not thrown"));
        Assert.All(body.colliders, c => Assert.True(c.Enabled));
        Assert.All(body.rigidbodies, b => Assert.Same(body.tranfromParent, b.Transform.Parent));

        // The end comes in two steps: after the lifetime the pieces stop colliding but stay out,
        // and after FallTime the whole body returns to its pool.
        game.RunSeconds(body.lifetime);
        Assert.All(body.colliders, c => Assert.False(c.Enabled));
        Assert.True(game.Host.Pools.IsSpawned(body.SceneObject));
        game.RunSeconds(BodyExplosion.FallTime);
        Assert.False(game.Host.Pools.IsSpawned(body.SceneObject));
    }
}
