/*
 * Builds and runs the web server around one store. Starting reads the settings, opens the store,
 * seeds it or closes the week if the options ask, then maps the routes and listens. An instance is
 * made only after listening has begun, and from then on it owns both the web app and the store
 * until it is disposed.
 */
using System.Net;
using LaneShooter.LeaderboardServer.Api;
using LaneShooter.LeaderboardServer.Seeding;
using LaneShooter.LeaderboardServer.Store;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace LaneShooter.LeaderboardServer;

/// <summary>
/// One running server on 127.0.0.1: the three /api endpoints over the store, the generated avatars, the test switches.
/// The command line and the tests start it the same way.
/// </summary>
public sealed class LeaderboardApp : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly ILeaderboardStore _store;

    private LeaderboardApp(WebApplication app, ILeaderboardStore store, ServerOptions options, string dataDirectory, int port)
    {
        _app = app;
        _store = store;
        Options = options;
        DataDirectory = dataDirectory;
        Port = port;
    }

    public ServerOptions Options { get; }
    public TestSwitches Switches => Options.Switches;
    public string DataDirectory { get; }
    public int Port { get; }
    public ILeaderboardStore Store => _store;

    /// <summary>What the game's address setting names: "http://127.0.0.1:{port}/api".</summary>
    public string BaseAddress => $"http://127.0.0.1:{Port}/api";

    public static async Task<LeaderboardApp> StartAsync(ServerOptions options)
    {
        // Settings are read before the store is opened, so a bad settings file leaves no open
        // store behind.
        string key = options.ChecksumKey ?? ChecksumKeySetting.Load();
        var avatars = new AvatarAddresses(options.SocialAvatarHost ?? SocialAvatarHostSetting.Load());
        string dataDirectory = options.DataDirectory ?? ServerOptions.DefaultDataDirectory();
        ILeaderboardStore store;
        try
        {
            store = new SqliteLeaderboardStore(dataDirectory, options.EntriesPerLeague);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            throw new ServerSetupException($"The board cannot be opened in {dataDirectory}: {e.Message}", e);
        }
        // Seeding comes before the week's close, so when both apply to a new board the close finds
        // the seeded rows.
        if (!options.Empty && store.IsEmpty()) SeedPlayers.Fill(store);
        if (options.EndWeek) WeekEnd.Close(store);

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k =>
        {
            // Bound to loopback only, so other machines cannot connect.
            k.Listen(IPAddress.Loopback, options.Port);
            k.AddServerHeader = false;
            RequestLimits.Apply(k);
        });
        builder.Services.Configure<Microsoft.AspNetCore.Http.Features.FormOptions>(RequestLimits.Apply);
        var app = builder.Build();
        Map(app, store, options, key, avatars);
        try
        {
            await app.StartAsync();
        }
        catch (IOException e)
        {
            // No instance exists yet to own the store and the app, so both are released here
            // before the failure is reported.
            store.Dispose();
            await app.DisposeAsync();
            throw new ServerSetupException($"Cannot listen on 127.0.0.1:{options.Port}: {e.Message}", e);
        }
        // The bound address is known only after the start. If options.Port is 0 the system picks a
        // free port, and this is where the real number is found.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new LeaderboardApp(app, store, options, dataDirectory, new Uri(address).Port);
    }

    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        // Requests stop first and the store goes last, because the endpoints use it while they are
        // answering.
        await _app.StopAsync();
        await _app.DisposeAsync();
        _store.Dispose();
    }

    private static void Map(WebApplication app, ILeaderboardStore store, ServerOptions options, string key, AvatarAddresses avatars)
    {
        var board = new BoardEndpoint(store, options);
        var game = new GameEndpoint(store, options, key, new TeamRules(avatars));
        var reward = new RewardEndpoint(store, options);
        // Added to the whole app, so it also wraps the avatar route, unlike the filter below.
        app.Use(FailureEnvelope.Guard);
        var api = app.MapGroup("/api");
        // Covers the /api group only. When a fault has already answered or dropped the request,
        // the empty result adds nothing and the endpoint does not run.
        api.AddEndpointFilter(async (context, next) =>
            await TestFaults.TryAnswer(context.HttpContext, options.Switches) ? Results.Empty : await next(context));
        api.MapGet("/board", board.Handle);
        api.MapPost("/game", game.Handle);
        api.MapGet("/reward", reward.Handle);
        app.MapGet("/avatars/{name}.png", new AvatarEndpoint(AvatarEndpoint.DefaultCapacity).Handle);
    }
}
