using LaneShooter.Engine;
using LaneShooter.Engine.Audio;
using LaneShooter.Game.Core.CommandLine;

namespace LaneShooter.Game.Tests.Kit;

/// <summary>What a test host starts with besides a fresh folder; every restart starts the same way.</summary>
internal sealed record HostSetUp
{
    public int Seed { get; init; } = TestHost.DefaultSeed;

    /// <summary>Where the fake clock stands when a host starts.</summary>
    public DateTime ClockStart { get; init; } = TestHost.ClockStart;

    /// <summary>The content the host reads, when not the shipped folder (a <c>ContentCopy</c>).</summary>
    public string? ContentDirectory { get; init; }

    /// <summary>How the outside services' stand-ins behave (services.json), when not by default.</summary>
    public string? ServicesJson { get; init; }

    /// <summary>Outside services put on every new host in place of the stand-ins (a scripted ad service).</summary>
    public Action<EngineHost>? Services { get; init; }

    /// <summary>Where every new host's log lines go, besides memory, so a test can read what was said from the start.</summary>
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Content put on every new host before the game reads any (a test's own panel list and templates).</summary>
    public Action<EngineHost>? Content { get; init; }

    /// <summary>
    /// The command-line options every new host starts with (a scripted player), put on the host before the game
    /// registers its scenes, as the executable does.
    /// </summary>
    public LaunchOptions? Launch { get; init; }

    /// <summary>The sound device, when a test listens to it.</summary>
    public IAudioBackend? Audio { get; init; }
}
