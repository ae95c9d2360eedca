using System.Diagnostics;
using System.Numerics;
using LaneShooter.Engine;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.World;
using LaneShooter.Game.Gameplay.World.Enemies;
using LaneShooter.Game.Templates;
using LaneShooter.Game.Templates.Bosses;
using LaneShooter.Game.Templates.Enemies;
using LaneShooter.Game.Util.Constants;

namespace LaneShooter.Bench;

/// <summary>
/// The busiest run frame: a boss firing, a hundred monsters on the lane kept topped up, the ship's guns and their
/// bullets, the particles of hits and deaths. Time and bytes allocated per frame once warm.
/// </summary>
public static class BossSceneRun
{
    private const float FrameTime = 1f / 60f;
    private const int WarmFrames = 600;
    private const int SceneWarmFrames = 600;
    private const int Monsters = 100;
    private const string MonsterTemplate = "Zombie_Walker";

    public static int Run(int frames)
    {
        var data = Path.Combine(Path.GetTempPath(), "laneshooter-bench-" + Guid.NewGuid().ToString("N"));
        using var host = new EngineHost(new EngineOptions { DataDirectory = data, Seed = 1 });
        LaunchOptions.Current = new LaunchOptions { Headless = true, Autoplay = true, DataDirectory = data };
        GameBoot.Start(host);
        // Through the sign-in and the intro, into play.
        for (int i = 0; i < WarmFrames * 10 && GamePlayManager.ins?.state != GamePlayManager.State.play; i++) host.Tick(FrameTime);
        for (int i = 0; i < WarmFrames; i++) host.Tick(FrameTime);
        var boss = TemplateCatalogue.Get(host, BossTemplates.NameOf(BossKind.All[0]));
        var monster = MonsterTemplates.Get(host, MonsterTemplate)!;
        if (host.Pools.Spawn(Constant.poolNameBoss, boss, new Vector3(0f, 0f, 55f), Quaternion.Identity).GetComponent<IWaveController>() is { } fighter)
        {
            fighter.Install(300, 1);
            fighter.Run();
        }
        for (int i = 0; i < SceneWarmFrames; i++)
        {
            KeepScene(host, monster);
            host.Tick(FrameTime);
        }

        var clock = new Stopwatch();
        var allocating = new List<(int Frame, long Bytes)>(16);
        long allocated = 0, bullets = 0, enemies = 0;
        double worst = 0;
        for (int i = 0; i < frames; i++)
        {
            KeepScene(host, monster);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = clock.ElapsedTicks;
            clock.Start();
            host.Tick(FrameTime);
            clock.Stop();
            worst = Math.Max(worst, (clock.ElapsedTicks - start) * 1000.0 / Stopwatch.Frequency);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            if (bytes > 0 && allocating.Count < allocating.Capacity) allocating.Add((i, bytes));
            bullets += host.Pools.SpawnedCount(Constant.poolNameBullets);
            enemies += host.Pools.SpawnedCount(Constant.poolNameMonster) + host.Pools.SpawnedCount(Constant.poolNameBoss);
        }

        double seconds = Math.Max(clock.Elapsed.TotalSeconds, 1e-9);
        Console.WriteLine($"run state at the end: {GamePlayManager.ins?.state}");
        Console.WriteLine($"frames: {frames} with a boss and {Monsters} monsters kept on the lane (after {WarmFrames + SceneWarmFrames} warm-up frames)");
        Console.WriteLine($"enemies on the lane on average: {(double)enemies / frames:F1}; bullets in flight on average: {(double)bullets / frames:F1}");
        Console.WriteLine($"time per frame: {seconds * 1000 / frames:F4} ms (slowest {worst:F3} ms)");
        Console.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
        foreach (var (frame, bytes) in allocating) Console.WriteLine($"frame {frame} allocated {bytes} bytes");
        return 0;
    }

    // Outside the measured frame: the ship cannot die, and the monsters the guns killed are replaced in rows up the lane.
    private static void KeepScene(EngineHost host, Engine.Templates.ObjectTemplate monster)
    {
        if (PcPlayerManager.ins?.GetCurrentControlerOfShip() is { } ship) ship.isImmortal = true;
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
}
