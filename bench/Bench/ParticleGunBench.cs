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

namespace LaneShooter.Bench;

/// <summary>
/// The particle guns' per-step work: one physics step of a trigger tracking 100 particles over 20 colliders, and a
/// run frame of the scripted player's run, where two particle-gun pets fire beside the ship.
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
        LaunchOptions.Current = new LaunchOptions { Headless = true, Autoplay = true, DataDirectory = data };
        _run = new EngineHost(new EngineOptions { DataDirectory = data, Seed = 1 });
        GameBoot.Start(_run);
        for (int i = 0; i < 900; i++) _run.Tick(1f / 60f);
    }

    /// <summary>One physics step (and its frame) of a trigger over 100 still particles and 20 box colliders.</summary>
    [Benchmark]
    public void TriggerStep() => _trigger.Tick(Step);

    /// <summary>One frame of a run with two particle-gun pets firing.</summary>
    [Benchmark]
    public void RunFrameWithParticlePets() => _run.Tick(1f / 60f);

    [GlobalCleanup]
    public void Cleanup()
    {
        _trigger.Dispose();
        _run.Dispose();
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
