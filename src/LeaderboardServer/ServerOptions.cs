namespace LaneShooter.LeaderboardServer;

/// <summary>How one server instance runs: where it listens, where it keeps its board, and its test switches.</summary>
public sealed class ServerOptions
{
    public const int DefaultPort = 5080;

    /// <summary>A league's board holds this many players at most; the lowest go.</summary>
    public const int DefaultEntriesPerLeague = 10_000;

    /// <summary>The loopback port; 0 takes a free one (tests).</summary>
    public int Port { get; set; } = DefaultPort;

    /// <summary>The folder of the board's database; null is the default under the game's data folder.</summary>
    public string? DataDirectory { get; set; }

    /// <summary>No made-up players on a new board.</summary>
    public bool Empty { get; set; }

    /// <summary>Clients that send an older version hear that a newer one exists.</summary>
    public string LatestVersion { get; set; } = "1.0.0";

    /// <summary>The checksum key; null reads the game's settings.json shipped next to the server.</summary>
    public string? ChecksumKey { get; set; }

    /// <summary>The cap of entries one league keeps.</summary>
    public int EntriesPerLeague { get; set; } = DefaultEntriesPerLeague;

    /// <summary>The social network's avatar host; null reads the game's settings.json shipped next to the server.</summary>
    public string? SocialAvatarHost { get; set; }

    /// <summary>Close the week at start: the boards' standing becomes a newer /reward result.</summary>
    public bool EndWeek { get; set; }

    public bool ShowHelp { get; set; }

    public TestSwitches Switches { get; } = new();

    /// <summary>$XDG_DATA_HOME/LaneShooter/leaderboard-server, else ~/.local/share/LaneShooter/leaderboard-server.</summary>
    public static string DefaultDataDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "LaneShooter", "leaderboard-server");
    }
}
