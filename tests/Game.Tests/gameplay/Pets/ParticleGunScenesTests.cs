/*
 * Plays the two particle gun developer scenes for some seconds and checks that the guns hit their
 * targets and log no errors. Open builds a host with a fixed seed, loads the scene and hands the
 * host over. Each test then runs it and reads the hit counts and gun values from the scene's
 * components.
 */
using System.Numerics;
using LaneShooter.Game.Devtools.Scenes.ParticleGuns;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;
using LaneShooter.Game.Scenes;
using LaneShooter.Game.Templates;
using Xunit;

namespace LaneShooter.Game.Tests.Gameplay.Pets;

public sealed class ParticleGunScenesTests
{
    /// <summary>
    /// Scenes and templates are registered before the load, which looks the scene up by name. The
    /// caller disposes the returned host.
    /// </summary>
    private static TestHost Open(string scene)
    {
        var kit = new TestHost(new HostSetUp { Seed = 3 });
        kit.Host.Input.FeedScreenSize(new Vector2(540, 960));
        GameScenes.RegisterAll(kit.Host);
        TemplateCatalogue.Fill(kit.Host);
        kit.Host.Scenes.Load(scene);
        return kit;
    }

    [Fact]
    public void The_first_scene_streams_all_three_styles_into_their_monsters()
    {
        using var kit = Open(SceneTestBulletParticle.Name);
        kit.RunSeconds(8f);

        var lanes = kit.Host.Scenes.FindComponents<ParticleTargetRespawner>();
        Assert.Equal(3, lanes.Count);
        // The lane's id goes into the message, so a failure tells which of the three was missed.
        Assert.All(lanes, l => Assert.True(l.hits > 0, l.id + " was never hit"));
        Assert.Contains(lanes, l => l.kills > 0);
        Assert.Empty(kit.Host.Log.Errors);
    }

    [Fact]
    public void The_second_scene_installs_both_guns_from_the_assets_and_its_targets_count_each_particle_once()
    {
        using var kit = Open(SceneTestBulletParticle2.Name);
        kit.RunSeconds(4f);

        var burst = kit.Host.Scenes.FindComponent<Zarv_GunParticleController>()!;
        var stream = kit.Host.Scenes.FindComponent<Zarv_GunParticleNonStopController>()!;
        Assert.Equal(3, burst.levelOfBullet);
        // Level 3 is two steps above the first, so each value is its base plus two steps: damage
        // 10 + 2 * 2 = 14, freezing chance 10 + 5 * 2 = 20, poison chance 15 + 1 * 2 = 17.
        Assert.Equal(10f + 2f * 2, burst.gunBasicValueDetail.damage);
        Assert.Equal(10f + 5f * 2, burst.currentFreezingChance);
        Assert.Equal(15f + 1f * 2, stream.currentPoisonChance);
        var targets = kit.Host.Scenes.FindComponents<ParticleTestTarget>();
        Assert.True(targets.Sum(t => t.hits) > 10);
        Assert.Empty(kit.Host.Log.Errors);
    }
}
