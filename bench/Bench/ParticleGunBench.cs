using System.Numerics;
using BenchmarkDotNet.Attributes;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Physics;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Core.GameInformation;
using LaneShooter.Game.Gameplay.Ship.Damage;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.HitDetection;
using LaneShooter.Game.Gameplay.Ship.ParticleGuns.StatusEffect;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Gameplay.World.Waves;
using LaneShooter.Game.Devtools.Autoplay;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Bench;

/// <summary>
/// The particle guns' per-step work: one physics step of a trigger tracking 100 particles over 20 colliders, and a
/// frame of a run where two particle-gun pets stream into monsters beside the ship.
/// </summary>
[MemoryDiagnoser]
public class ParticleGunBench
{
    private const float Step = 0.02f;
    private EngineHost _trigger = null!;
    private EngineHost _run = null!;

    [GlobalSetup]
    public void Setup()
    {
        _trigger = TriggerScene();
        for (int i = 0; i < 60; i++) _trigger.Tick(Step);
        var data = Path.Combine(Path.GetTempPath(), "laneshooter-bench-" + Guid.NewGuid().ToString("N"));
        _run = new EngineHost(new EngineOptions { DataDirectory = data, Seed = 1 });
        LaunchOptions.Current = new LaunchOptions { Headless = true, Autoplay = true, DataDirectory = data };
        GameBoot.Start(_run);
        for (int i = 0; i < 900; i++) _run.Tick(1f / 60f);
        var monsters = HoldTheLane(_run);
        for (int i = 0; i < 300; i++) _run.Tick(1f / 60f);
        foreach (var (monster, hp) in monsters)
            if (!(monster.currentHp < hp)) throw new InvalidOperationException("A pet's stream does not reach its monster.");
    }

    // The scripted player's run, held still: no more waves or exits, and a tough monster in front of each pet, so
    // every measured frame has both particle streams firing and hitting.
    private static List<(MonsterControler, float)> HoldTheLane(EngineHost host)
    {
        var monsters = new List<(MonsterControler, float)>(2);
        host.Scenes.FindComponent<AutoplayPlayer>()?.SceneObject.Destroy();
        WaveManager.Instance?.Stop();
        WaveManager.Instance?.Pause();
        foreach (var pool in LanePools) host.Pools.DespawnAll(pool);
        var lineUp = PcPlayerManager.ins ?? throw new InvalidOperationException("The run did not start.");
        lineUp.GetCurrentControlerOfShip()?.StopShot();
        for (int side = 0; side < 2; side++)
        {
            if (lineUp.GetControlerOfPet(side) is not { } pet) throw new InvalidOperationException("A pet is missing.");
            var at = pet.Transform.Position;
            var monster = MonsterTemplates.Spawn(host, MonsterControler.IDMonster.monsterLv01, new Vector3(at.X, 0f, at.Z + 12f));
            monster.Install(100_000, 1);
            monsters.Add((monster, monster.currentHp));
        }
        return monsters;
    }

    private static readonly string[] LanePools =
        [Constant.poolNameWaves, Constant.poolNameMonster, Constant.poolNameMiniBoss, Constant.poolNameMeteor, Constant.poolNameBoss];

    /// <summary>One physics step (and its frame) of a trigger over 100 still particles and 20 box colliders.</summary>
    [Benchmark]
    public void TriggerStep() => _trigger.Tick(Step);

    /// <summary>One frame of a run with two particle-gun pets firing into monsters.</summary>
    [Benchmark]
    public void RunFrameWithParticlePets() => _run.Tick(1f / 60f);

    [GlobalCleanup]
    public void Cleanup()
    {
        // The run first: disposing a host clears the game's statics, which the run's objects still reach as they go.
        _run.Dispose();
        _trigger.Dispose();
    }

    private static EngineHost TriggerScene()
    {
        var host = new EngineHost();
        host.Scenes.Register("Trigger", scene =>
        {
            for (int i = 0; i < 20; i++)
            {
                var target = scene.Object("Target");
                target.Transform.Position = new Vector3(-4f + i % 5 * 2f, -3f + i / 5 * 2f, 0f);
                target.AddComponent<Character>();
                target.CreateChild("Box").AddComponent(new BoxCollider2D { Size = new Vector2(1.5f), IsTrigger = true });
            }
            var gun = scene.Object("Gun");
            var emitter = gun.CreateChild("Emitter");
            var ps = emitter.AddComponent<ParticleSystem>();
            ps.Main.PlayOnAwake = false;
            ps.Main.SimulationSpace = ParticleSimulationSpace.World;
            var trigger = emitter.AddComponent(new Zarv_PlayerParticleSystemTrigger { particleSystem = ps });
            var burst = gun.AddComponent(new Zarv_GunParticleController
            {
                guns = [new Zarv_GunParticleInfo { gunDetail = ps, myParticleSystemTrigger = trigger }],
            });
            trigger.myGun = burst;
            burst.Install(null, new Zarv_DefaultParameterInfo { basicDamage = 5f, basicSizeOfBullet = 0.5f }, 1);
            var particles = new Particle[100];
            for (int i = 0; i < particles.Length; i++)
                particles[i] = new Particle
                {
                    Position = new Vector3(-5f + i % 10 * 1.1f, -4f + i / 10 * 0.9f, 0f),
                    RemainingLifetime = 1e6f, StartLifetime = 1e6f, Size = 0.5f, RandomSeed = (uint)i + 1,
                };
            ps.SetParticles(particles, particles.Length);
        });
        host.Scenes.Load("Trigger");
        return host;
    }

    private sealed class Character : ICharacterController
    {
    }
}
