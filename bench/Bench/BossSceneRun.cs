using System.Diagnostics;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Engine.Particles;
using LaneShooter.Engine.Scenes;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Bench;

/// <summary>
/// The busiest run frame: a boss firing, a hundred monsters on the lane kept topped up, the ship's gun with a full
/// chain of twelve survivors firing behind it and both pets streaming, the bullets and the particles of hits and
/// deaths. Time and bytes allocated per frame once warm.
/// </summary>
public static class BossSceneRun
{
    private const int WarmFrames = 600;
    private const int SceneWarmFrames = 600;
    private const int Monsters = 100;
    private const string MonsterTemplate = "Zombie_Walker";
    private const int ChainTopUpFrames = 30;
    // How far ahead of the ship the monsters are taken off, clear of the ship and its chain.
    private const float ChainReach = 6f;
    private static readonly List<SceneObject> Spawned = new(2 * Monsters);

    public static int Run(int frames)
    {
        int rehearsed = WarmUp.Rehearse(SetUp, Frame);
        using var host = WarmUp.Boot();
        SetUp(host);

        var clock = new Stopwatch();
        var allocating = new List<(int Frame, long Bytes)>(16);
        var petStreams = new List<ParticleSystem>();
        long allocated = 0, bullets = 0, enemies = 0, survivors = 0, particles = 0;
        double worst = 0;
        for (int i = 0; i < frames; i++)
        {
            Keep(host);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = clock.ElapsedTicks;
            clock.Start();
            host.Tick(WarmUp.FrameTime);
            clock.Stop();
            worst = Math.Max(worst, (clock.ElapsedTicks - start) * 1000.0 / Stopwatch.Frequency);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            if (bytes > 0 && allocating.Count < allocating.Capacity) allocating.Add((i, bytes));
            bullets += host.Pools.SpawnedCount(Constant.poolNameBullets);
            enemies += host.Pools.SpawnedCount(Constant.poolNameMonster) + host.Pools.SpawnedCount(Constant.poolNameBoss);
            survivors += FullChain.Chain?.Count ?? 0;
            particles += PetParticles(petStreams);
        }

        double seconds = Math.Max(clock.Elapsed.TotalSeconds, 1e-9);
        Console.WriteLine($"run state at the end: {GamePlayManager.ins?.state}");
        Console.WriteLine($"frames: {frames} with a boss and {Monsters} monsters kept on the lane (after {WarmFrames + SceneWarmFrames} warm-up frames; rehearsed {rehearsed} frames until compiled)");
        Console.WriteLine($"enemies on the lane on average: {(double)enemies / frames:F1}; bullets in flight on average: {(double)bullets / frames:F1}");
        Console.WriteLine($"survivors in the chain on average: {(double)survivors / frames:F1}; pets' stream particles on average: {(double)particles / frames:F1}");
        Console.WriteLine($"time per frame: {seconds * 1000 / frames:F4} ms (slowest {worst:F3} ms)");
        Console.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
        foreach (var (frame, bytes) in allocating) Console.WriteLine($"frame {frame} allocated {bytes} bytes");
        return 0;
    }

    // Through the sign-in and the intro into play, then the boss and the scene around it.
    private static void SetUp(EngineHost host)
    {
        for (int i = 0; i < WarmFrames * 10 && GamePlayManager.ins?.state != GamePlayManager.State.play; i++) host.Tick(WarmUp.FrameTime);
        for (int i = 0; i < WarmFrames; i++) host.Tick(WarmUp.FrameTime);
        var boss = TemplateCatalogue.Get(host, BossTemplates.NameOf(BossKind.All[0]));
        if (host.Pools.Spawn(Constant.poolNameBoss, boss, new Vector3(0f, 0f, 55f), Quaternion.Identity).GetComponent<IWaveController>() is { } fighter)
        {
            fighter.Install(300, 1);
            fighter.Run();
        }
        for (int i = 0; i < SceneWarmFrames; i++) Frame(host);
    }

    private static void Frame(EngineHost host)
    {
        Keep(host);
        host.Tick(WarmUp.FrameTime);
    }

    // Outside the measured frame: the ship cannot die, its chain is topped up twice a second (every frame, the boss's
    // shells would keep a pile of fresh ragdolls on the lane), the monsters that walked past the guns into the chain
    // are taken off, and the ones killed are replaced in rows up the lane.
    private static void Keep(EngineHost host)
    {
        if (host.Time.FrameCount % ChainTopUpFrames == 0) FullChain.Keep();
        if (PcPlayerManager.ins?.GetCurrentControlerOfShip() is { } ship)
        {
            host.Pools.GetSpawned(Constant.poolNameMonster, Spawned);
            foreach (var o in Spawned)
                if (o.Transform.Position.Z < ship.Transform.Position.Z + ChainReach) host.Pools.Despawn(Constant.poolNameMonster, o);
            Spawned.Clear();
        }
        var monster = MonsterTemplates.Get(host, MonsterTemplate)!;
        for (int n = host.Pools.SpawnedCount(Constant.poolNameMonster); n < Monsters; n++)
        {
            var at = new Vector3(-4.5f + 1.8f * (n % 6), 0f, 20f + 2f * (n / 6 % 12));
            var o = host.Pools.Spawn(Constant.poolNameMonster, monster, at, Quaternion.Identity);
            if (o.GetComponent<IWaveController>() is { } member)
            {
                member.Install(200, 1);
                member.Run();
            }
        }
    }

    private static int PetParticles(List<ParticleSystem> streams)
    {
        int count = 0;
        for (int side = 0; side < 2; side++)
        {
            if (PcPlayerManager.ins?.GetControlerOfPet(side) is not { } pet) continue;
            pet.SceneObject.GetComponentsInChildren(streams);
            foreach (var ps in streams) count += ps.ParticleCount;
            streams.Clear();
        }
        return count;
    }
}
