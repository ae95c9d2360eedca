using LaneShooter.Game.Online.WebService;
using LaneShooter.LeaderboardServer;

namespace LaneShooter.Game.Tests.Online;

/// <summary>
/// A test host for the web-service client: its clock and seed fixed for the client's signed requests, the client
/// recording its analytics events, and optionally a leaderboard server that services.json points the client at.
/// </summary>
internal sealed class OnlineHarness : TestHost
{
    public static readonly DateTime Start = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);

    private readonly BoardServer? _board;

    public OnlineHarness(string? servicesJson = null, bool withServer = false, bool emptyServer = true)
        : this(withServer ? new BoardServer(emptyServer) : null, servicesJson)
    {
    }

    private OnlineHarness(BoardServer? board, string? servicesJson)
        : base(new HostSetUp { Seed = 3, ClockStart = Start, ServicesJson = board?.ServicesJson ?? servicesJson }) =>
        _board = board;

    public LeaderboardApp? Server => _board?.App;

    /// <summary>The analytics events the client sent, in order.</summary>
    public List<string> ClientEvents { get; } = new();

    /// <summary>The client, made on first use as the game makes it; its failure events land in <see cref="ClientEvents"/>.</summary>
    public WebserviceHelper Client
    {
        get
        {
            var client = WebserviceHelper.Instance;
            client.logEvent = ClientEvents.Add;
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
            Run(1);
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Stops the server and starts it again over the same folder and port, pointing nothing new at it.</summary>
    public void RestartServer() => (_board ?? throw new InvalidOperationException("No server.")).Restart();

    public override void Dispose()
    {
        base.Dispose();
        _board?.Dispose();
    }
}
