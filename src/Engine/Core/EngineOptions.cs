namespace LaneShooter.Engine;

/// <summary>Start-up settings of a host: where its files live and how it draws its randomness.</summary>
public sealed class EngineOptions
{
    /// <summary>Folder for preferences, saves, stand-in logs and the cloud folder. Null: a fresh temporary folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Folder that holds authored content. Null: "content" beside the executable.</summary>
    public string? ContentDirectory { get; init; }

    /// <summary>Seed of the shared random generator; null picks one from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>True when there is no window: drawing is skipped unless a renderer is attached.</summary>
    public bool Headless { get; init; } = true;
}
