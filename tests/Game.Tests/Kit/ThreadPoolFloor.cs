using System.Runtime.CompilerServices;

namespace LaneShooter.Game.Tests.Kit;

/// <summary>
/// The game tests run side by side and many of them write saves, which block pool threads on the disk; the pool only
/// adds threads slowly, so the loopback web tests' answers waited for a free one past their time-out. A higher floor
/// lets the pool grow at once.
/// </summary>
internal static class ThreadPoolFloor
{
    [ModuleInitializer]
    internal static void Raise()
    {
        ThreadPool.GetMinThreads(out int workers, out int io);
        int floor = Environment.ProcessorCount * 4;
        ThreadPool.SetMinThreads(Math.Max(workers, floor), Math.Max(io, floor));
    }
}
