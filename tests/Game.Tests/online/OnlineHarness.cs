using LaneShooter.Engine;
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Online.WebService;
using LaneShooter.LeaderboardServer;

namespace LaneShooter.Game.Tests.Online;

/// <summary>
/// A fresh host over a temporary data folder with a fake clock, its web-service client recording its analytics
/// events, and optionally a leaderboard server on a free loopback port that services.json points the client at.
/// </summary>
internal sealed class OnlineHarness : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);

    private readonly string _serverFolder;

    public OnlineHarness(string? servicesJson = null, bool withServer = false, bool emptyServer = true)
    {
        DataFolderPath = Path.Combine(Path.GetTempPath(), "laneshooter-online-" + Guid.NewGuid().ToString("N"));
        _serverFolder = Path.Combine(DataFolderPath, "server");
        Directory.CreateDirectory(DataFolderPath);
        if (withServer)
        {
            Server = LeaderboardApp.StartAsync(new ServerOptions { Port = 0, DataDirectory = _serverFolder, Empty = emptyServer })
                .GetAwaiter().GetResult();
            servicesJson = $"{{\"webService\": {{\"baseUrl\": \"{Server.BaseAddress}\"}}}}";
        }
        if (servicesJson is not null) File.WriteAllText(Path.Combine(DataFolderPath, "services.json"), servicesJson);
        Host = new EngineHost(new EngineOptions { DataDirectory = DataFolderPath, Seed = 3 });
        Clock = new FakeClock(Start);
        Host.Services.Clock = Clock;
    }

    public EngineHost Host { get; }
    public FakeClock Clock { get; }
    public string DataFolderPath { get; }
    public LeaderboardApp? Server { get; private set; }

    /// <summary>The analytics events the client sent, in order.</summary>
    public List<string> Events { get; } = new();

    /// <summary>The client, made on first use as the game makes it; its failure events land in <see cref="Events"/>.</summary>
    public WebserviceHelper Client
    {
        get
        {
            var client = WebserviceHelper.Instance;
            client.logEvent = Events.Add;
            return client;
        }
    }

    /// <summary>Runs frames (and lets the network work) until <paramref name="done"/> or the time is up.</summary>
    public bool PumpUntil(Func<bool> done, double seconds = 10)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            if (DateTime.UtcNow > limit) return false;
            Host.Tick(1 / 60f);
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Stops the server and starts it again over the same folder and port-free, pointing nothing new at it.</summary>
    public void RestartServer()
    {
        var old = Server ?? throw new InvalidOperationException("No server.");
        int port = old.Port;
        old.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Server = LeaderboardApp.StartAsync(new ServerOptions { Port = port, DataDirectory = _serverFolder, Empty = true })
            .GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Host.Dispose();
        Server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        try { Directory.Delete(DataFolderPath, recursive: true); }
        catch (IOException) { }
    }
}
