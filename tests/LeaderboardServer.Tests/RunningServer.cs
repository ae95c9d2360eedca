/*
 * Runs a real LeaderboardApp inside the test process and talks to it over HTTP. StartAsync builds
 * the options, starts the app and wraps it with an HttpClient; Post, GetJson, Submit and Board
 * send requests, and Envelope parses the answers. RestartAsync swaps both the app and the client
 * while the data folder stays, which is how tests check what was persisted. Disposing stops the
 * app and deletes the folder, so each test holds its server with "await using".
 */
using System.Text.Json;
using LaneShooter.LeaderboardServer.Api;

namespace LaneShooter.LeaderboardServer.Tests;

/// <summary>A server on a free loopback port over a temporary data folder, and plain HTTP to it.</summary>
internal sealed class RunningServer : IAsyncDisposable
{
    /// <summary>
    /// Given to the server by Options and used by Submission to sign, so both sides compute the
    /// same checksum.
    /// </summary>
    public const string Key = "TestKey8";
    public const string AvatarHost = "pictures.test";

    private RunningServer(LeaderboardApp app, string dataDirectory)
    {
        App = app;
        DataDirectory = dataDirectory;
        // A server that hangs fails the test after 20 seconds instead of the client's default 100.
        Http = new HttpClient { BaseAddress = new Uri(app.BaseAddress + "/"), Timeout = TimeSpan.FromSeconds(20) };
    }

    public LeaderboardApp App { get; private set; }
    public string DataDirectory { get; }
    public HttpClient Http { get; private set; }

    public static async Task<RunningServer> StartAsync(bool empty = false, string? dataDirectory = null, Action<ServerOptions>? configure = null)
    {
        // A new GUID for each server keeps tests that run in parallel out of each other's data.
        dataDirectory ??= Path.Combine(Path.GetTempPath(), "laneshooter-server-" + Guid.NewGuid().ToString("N"));
        var options = Options(dataDirectory);
        options.Empty = empty;
        // Runs last, so a test can override any option set above.
        configure?.Invoke(options);
        var app = await LeaderboardApp.StartAsync(options);
        return new RunningServer(app, dataDirectory);
    }

    /// <summary>Stops the server and starts a new one on the same folder, as a restart would (with --end-week when asked).</summary>
    public async Task RestartAsync(bool endWeek = false, Action<ServerOptions>? configure = null)
    {
        // The old app must be gone before a new one opens the same folder. Port 0 may give a
        // different port, so the client is rebuilt, and an App or Http reference taken earlier is
        // stale. Options from the first start, such as Empty or EntriesPerLeague, are not carried
        // over; pass configure again to keep them.
        Http.Dispose();
        await App.DisposeAsync();
        var options = Options(DataDirectory);
        options.EndWeek = endWeek;
        configure?.Invoke(options);
        App = await LeaderboardApp.StartAsync(options);
        Http = new HttpClient { BaseAddress = new Uri(App.BaseAddress + "/"), Timeout = TimeSpan.FromSeconds(20) };
    }

    private static ServerOptions Options(string dataDirectory) =>
        new() { Port = 0, DataDirectory = dataDirectory, ChecksumKey = Key, SocialAvatarHost = AvatarHost };

    public async Task<JsonElement> GetJson(string pathAndQuery)
    {
        // Throws on a status that isn't a success, so tests of refusals read the raw response
        // through Envelope instead.
        var text = await Http.GetStringAsync(pathAndQuery);
        using var doc = JsonDocument.Parse(text);
        // The clone outlives the document, which is disposed on return.
        return doc.RootElement.Clone();
    }

    public async Task<HttpResponseMessage> Post(string path, params (string Key, string Value)[] fields)
    {
        var form = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Key, f.Value)));
        return await Http.PostAsync(path, form);
    }

    /// <summary>Submits a score with a team of that score and the right checksum; answers the envelope.</summary>
    public Task<JsonElement> Submit(string device, int league, int score, string name = "Pilot", string social = "") =>
        Submit(new Submission(device, social, league, score, Name: name));

    public async Task<JsonElement> Submit(Submission submission) => await Envelope(await Post("game", submission.Fields()));

    public static async Task<JsonElement> Envelope(HttpResponseMessage answer)
    {
        using var doc = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        return doc.RootElement.Clone();
    }

    public async Task<List<JsonElement>> Board(string device, int league, string social = "")
    {
        // Values go into the query unescaped, so callers must pass ids that are safe in a URL.
        var root = await GetJson($"board?device={device}&league={league}&v=1.0.0" + (social.Length > 0 ? "&social=" + social : ""));
        Assert.Equal(200, root.GetProperty("s").GetInt32());
        return root.GetProperty("data").GetProperty("boards").EnumerateArray().ToList();
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await App.DisposeAsync();
        // A folder that is still in use is left behind rather than failing a test that has passed.
        // A folder passed in by the caller is deleted as well.
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
