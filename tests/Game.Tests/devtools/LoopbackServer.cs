using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LaneShooter.Game.Tests.Devtools;

/// <summary>An HTTP server on 127.0.0.1 at a free port that answers in-process and keeps every request it saw.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<SeenRequest, (int Status, string Body)> _answer;
    private readonly ConcurrentQueue<SeenRequest> _seen = new();

    public LoopbackServer(Func<SeenRequest, (int Status, string Body)> answer)
    {
        _answer = answer;
        BaseAddress = $"http://127.0.0.1:{FreePort()}";
        _listener.Prefixes.Add(BaseAddress + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string BaseAddress { get; }
    public IReadOnlyList<SeenRequest> Requests => _seen.ToArray();
    public int Count => _seen.Count;

    /// <summary>An address where nothing listens, so a connection is refused.</summary>
    public static string RefusedAddress() => $"http://127.0.0.1:{FreePort()}";

    public void Dispose()
    {
        try { _listener.Stop(); } catch (ObjectDisposedException) { }
        _listener.Close();
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            // Each request on its own, so a test can hold one answer back while others go.
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string? name in context.Request.Headers.AllKeys)
            if (name is not null) headers[name] = context.Request.Headers[name] ?? "";
        var seen = new SeenRequest(context.Request.RawUrl ?? "", headers);
        _seen.Enqueue(seen);
        var (status, body) = _answer(seen);
        var bytes = Encoding.UTF8.GetBytes(body);
        try
        {
            context.Response.StatusCode = status;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException) { }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}

/// <summary>A request the loopback server received: its path and query as sent, and its headers.</summary>
public sealed record SeenRequest(string RawUrl, IReadOnlyDictionary<string, string> Headers);
