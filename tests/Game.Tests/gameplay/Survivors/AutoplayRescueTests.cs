/*
 * Flies a ship that plays itself and drops capsules in its way, to see that the rescues happen
 * without a test steering. The constructor sets up the run with autoplay on, the test loads it and
 * waits for play to begin, and Capsule then feeds one capsule into the lane per round. Afterwards
 * the length of the chain, the count the survivors' seam reports and the bullets seen behind the
 * ship must agree with a rescue.
 */
using System.Numerics;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Gameplay.Ship.Bullets;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Capsules;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Survivors;
using LaneShooter.Game.Util.Constants;
using LaneShooter.Game.Util.Random;

namespace LaneShooter.Game.Tests.Gameplay.Survivors;

[LongSessions]
public sealed class AutoplayRescueTests : IDisposable
{
    private readonly RunDriver _game;

    public AutoplayRescueTests()
    {
        _game = new RunDriver(new HostSetUp { Seed = 3, Launch = new LaunchOptions { Autoplay = true } });
    }

    public void Dispose()
    {
        _game.Dispose();
    }

    private void Capsule(int kind, Vector3 at)
    {
        var template = TemplateCatalogue.Get(_game.Host, CapsuleTemplates.NameOf(kind));
        var capsule = _game.Host.Pools.Spawn(Constant.poolNameItem, template, at, Quaternion.Identity).GetComponent<CollectableDrone>()!;
        capsule.Install(1, 1);
        capsule.Run();
    }

    [Fact]
    public void The_scripted_player_rescues_survivors_that_fire_beside_the_ships_guns()
    {
        _game.Load();
        _game.RunSeconds(3f);
        Assert.Equal(GamePlayManager.State.play, _game.Manager.state);
        // What is watched is the rescue, not the ship's luck with the waves meanwhile.
        _game.Ship.isImmortal = true;
        int shots = 0;
        // Kinds 4 and 12 take turns, with 240 frames for each capsule to arrive; the loop also
        // ends early if play stops.
        for (int wave = 0; wave < 8 && _game.Manager.state == GamePlayManager.State.play; wave++)
        {
            Capsule(wave % 2 == 0 ? 4 : 12, new Vector3(GameRandomSource.Range(-4f, 4f), 0f, 26f));
            for (int frame = 0; frame < 240; frame++)
            {
                _game.Run(1);
                // Survivors trail the ship, so a bullet over half a unit behind it counts as
                // theirs. Sightings are counted, not bullets: one seen there for three frames adds
                // three.
                foreach (var b in _game.Host.Scenes.FindComponents<BulletControler>())
                    if (b.isInstalled && b.Transform.Position.Z < _game.Ship.Transform.Position.Z - 0.5f) shots++;
            }
        }

        var chain = _game.Ship.droneGroup!;
        Assert.True(chain.Count >= 2, "rescued " + chain.Count);
        Assert.Equal(chain.Count, _game.Seams.Survivors.Count);
        Assert.True(shots > 0);
    }
}
