using LaneShooter.Engine.Platform;

namespace LaneShooter.Engine;

public sealed partial class EngineHost
{
    private PlatformServices? _services;
    private GameRandom? _random;

    /// <summary>Every outside service (analytics, remote values, cloud files, sign-ins, ads, notifications) and its stand-in.</summary>
    public PlatformServices Services => _services ??= new PlatformServices(this);

    /// <summary>The one random generator of the game, seeded from the options when a seed is given.</summary>
    public GameRandom Random => _random ??= new GameRandom(Options.Seed ?? Environment.TickCount);
}
