using System.Diagnostics;
using LaneShooter.Engine;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Core.CommandLine;
using LaneShooter.Game.Gameplay.Ship.Player;
using LaneShooter.Game.Gameplay.Ship.Survivors;
using LaneShooter.Game.Gameplay.Ship.Survivors.Attacks;
using LaneShooter.Game.Templates.Survivors;

namespace LaneShooter.Bench;

/// <summary>
/// Run frames with a full chain behind the ship, one survivor of every kind that fires, the missile and grenade
/// throwers attacking every second: time and bytes allocated per frame once the pools are warm.
/// </summary>
public static class SurvivorChainRun
{
    private const float FrameTime = 1f / 60f;
    private const int WarmFrames = 600;
    private const int ChainWarmFrames = 600;

    public static int Run(int frames)
    {
        var data = Path.Combine(Path.GetTempPath(), "laneshooter-bench-" + Guid.NewGuid().ToString("N"));
        using var host = new EngineHost(new EngineOptions { DataDirectory = data, Seed = 1 });
        LaunchOptions.Current = new LaunchOptions { Headless = true, Autoplay = true, DataDirectory = data };
        GameBoot.Start(host);
        for (int i = 0; i < WarmFrames; i++) host.Tick(FrameTime);
        for (int i = 0; i < ChainWarmFrames; i++)
        {
            KeepChainFull();
            host.Tick(FrameTime);
        }

        var clock = new Stopwatch();
        var allocating = new List<(int Frame, long Bytes)>(16);
        long allocated = 0;
        int survivors = 0, missiles = 0;
        for (int i = 0; i < frames; i++)
        {
            KeepChainFull();
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            host.Tick(FrameTime);
            clock.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            if (bytes > 0 && allocating.Count < allocating.Capacity) allocating.Add((i, bytes));
            survivors += Chain?.Count ?? 0;
            missiles += host.Pools.SpawnedCount(SurvivorProjectileTemplates.MissilePool);
        }

        double seconds = Math.Max(clock.Elapsed.TotalSeconds, 1e-9);
        Console.WriteLine($"frames: {frames} with the chain full (after {WarmFrames + ChainWarmFrames} warm-up frames)");
        Console.WriteLine($"survivors in the chain on average: {(double)survivors / frames:F1}; missiles in flight on average: {(double)missiles / frames:F1}");
        Console.WriteLine($"time per frame: {seconds * 1000 / frames:F4} ms");
        Console.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F1}");
        foreach (var (frame, bytes) in allocating) Console.WriteLine($"frame {frame} allocated {bytes} bytes");
        return 0;
    }

    private static SurvivorGroup? Chain => PcPlayerManager.ins?.GetCurrentControlerOfShip()?.droneGroup;

    // Outside the measured frame: the ship cannot die, and the chain is topped up with every kind.
    private static void KeepChainFull()
    {
        if (PcPlayerManager.ins?.GetCurrentControlerOfShip() is not { } ship || ship.droneGroup is not { } chain) return;
        ship.isImmortal = true;
        chain.limitDroneAmount = SurvivorLook.All.Length;
        if (chain.Count == chain.limitDroneAmount) return;
        foreach (var look in SurvivorLook.All)
        {
            bool there = false;
            foreach (var s in chain.listSurvivor) there |= s.ID == look.Id;
            if (there) continue;
            chain.CreateDrone(look.Id);
            if (chain.GetLastDrone()?.survivalAttack is { } attack) attack.delayBetweenAttacks = 1f;
        }
    }
}
