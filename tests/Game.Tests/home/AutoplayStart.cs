using LaneShooter.Game.Core.CommandLine;

namespace LaneShooter.Game.Tests.Home;

/// <summary>
/// Hosts started as <c>--autoplay</c> starts the game: each new host gets the launch options before the game registers
/// its scenes, which is when the scripted player is put on the host.
/// </summary>
internal static class AutoplayStart
{
    public static HostSetUp SetUp(int seed = TestHost.DefaultSeed, string? scene = null) => new()
    {
        Seed = seed,
        Launch = new LaunchOptions { Autoplay = true, Scene = scene },
    };
}
