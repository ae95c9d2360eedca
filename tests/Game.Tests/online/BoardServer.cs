using LaneShooter.LeaderboardServer;

namespace LaneShooter.Game.Tests.Online;

/// <summary>
/// A leaderboard server on a free loopback port over a temporary folder of its own (deleted on dispose), with the
/// services.json that points the game's client at it.
/// </summary>
internal sealed class BoardServer : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "laneshooter-board-" + Guid.NewGuid().ToString("N"));

    /// <summary>Starts a server; an empty one has no made-up players.</summary>
    public BoardServer(bool empty = true) => App = Open(port: 0, empty);

    public LeaderboardApp App { get; private set; }

    public string ServicesJson => $"{{\"webService\": {{\"baseUrl\": \"{App.BaseAddress}\"}}}}";

    /// <summary>Stops the server and starts it again, empty, over the same folder and port.</summary>
    public void Restart()
    {
        int port = App.Port;
        App.DisposeAsync().AsTask().GetAwaiter().GetResult();
        App = Open(port, empty: true);
    }

    public void Dispose()
    {
        App.DisposeAsync().AsTask().GetAwaiter().GetResult();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private LeaderboardApp Open(int port, bool empty) =>
        LeaderboardApp.StartAsync(new ServerOptions { Port = port, DataDirectory = _folder, Empty = empty }).GetAwaiter().GetResult();
}
