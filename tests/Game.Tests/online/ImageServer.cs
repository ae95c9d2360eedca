using System.Net;
using System.Net.Sockets;

namespace LaneShooter.Game.Tests.Online;

/// <summary>
/// A tiny loopback HTTP server for the avatar tests: exact bytes per path, redirect chains, and a body that
/// trickles. Counts the requests per path.
/// </summary>
internal sealed class ImageServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, Func<HttpListenerResponse, Task>> _routes = new();
    private readonly Dictionary<string, int> _hits = new();

    public ImageServer()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Serve();
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>services.json that makes this server the game's leaderboard server, so its /avatars/ are the server's own.</summary>
    public string AsLeaderboardServer => "{\"webService\": {\"baseUrl\": \"" + Url("/api") + "\"}}";

    public int Hits(string path)
    {
        lock (_hits) return _hits.GetValueOrDefault(path);
    }

    public void Bytes(string path, byte[] body, int status = 200) => Route(path, async r =>
    {
        r.StatusCode = status;
        r.ContentType = "image/png";
        await r.OutputStream.WriteAsync(body);
    });

    /// <summary>Answers after <paramref name="delay"/>, so a test can ask several times while the download runs.</summary>
    public void Slow(string path, byte[] body, TimeSpan delay) => Route(path, async r =>
    {
        await Task.Delay(delay);
        await r.OutputStream.WriteAsync(body);
    });

    public void Redirect(string path, string location) => Route(path, r =>
    {
        r.StatusCode = 302;
        r.RedirectLocation = location;
        return Task.CompletedTask;
    });

    /// <summary>Sends the body one byte every <paramref name="gap"/>.</summary>
    public void Trickle(string path, byte[] body, TimeSpan gap) => Route(path, async r =>
    {
        r.SendChunked = true;
        foreach (byte b in body)
        {
            await r.OutputStream.WriteAsync(new[] { b });
            await r.OutputStream.FlushAsync();
            await Task.Delay(gap);
        }
    });

    public void Dispose()
    {
        try { _listener.Stop(); }
        catch (ObjectDisposedException) { }
        _listener.Close();
    }

    private void Route(string path, Func<HttpListenerResponse, Task> answer)
    {
        lock (_routes) _routes[path] = answer;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = Answer(context);
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        string path = context.Request.Url!.AbsolutePath;
        lock (_hits) _hits[path] = _hits.GetValueOrDefault(path) + 1;
        Func<HttpListenerResponse, Task>? answer;
        lock (_routes) _routes.TryGetValue(path, out answer);
        try
        {
            if (answer is null) context.Response.StatusCode = 404;
            else await answer(context.Response);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The client gave up (a time-out or an abort): nothing more to send.
        }
    }
}
