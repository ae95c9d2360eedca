using LaneShooter.Engine.Threading;

namespace LaneShooter.Engine.Net;

/// <summary>
/// HTTP GET and form POST with headers and time-outs; every completion callback runs on the main thread.
/// Tests hand it a fake <see cref="HttpMessageHandler"/>, so nothing leaves the machine.
/// </summary>
public sealed class WebClient : IDisposable
{
    public const double DefaultTimeoutSeconds = 60;
    /// <summary>Redirects followed for one request; the platform transport follows http and https only.</summary>
    public const int MaxRedirects = 3;
    public static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(30);

    private readonly MainThreadDispatcher _dispatcher;
    private readonly EngineLog _log;
    private HttpMessageHandler? _handler;
    private HttpClient? _client;
    private int _inFlight;

    public WebClient(MainThreadDispatcher dispatcher, EngineLog log)
    {
        _dispatcher = dispatcher;
        _log = log;
    }

    /// <summary>The transport; null uses the platform's own. Replacing it affects later requests only.</summary>
    public HttpMessageHandler? Handler
    {
        get => _handler;
        set
        {
            _handler = value;
            _client = null;
        }
    }

    /// <summary>While not reachable every request fails at once as a network error.</summary>
    public Reachability Reachability { get; set; } = Reachability.Reachable;
    public bool IsReachable => Reachability == Reachability.Reachable;
    /// <summary>Requests sent whose callback has not run yet.</summary>
    public int InFlight => Volatile.Read(ref _inFlight);

    /// <param name="maxResponseBytes">When above 0: a longer body is cut off at this many bytes and marked <see cref="WebResponse.IsCutOff"/>.</param>
    public WebRequestHandle Get(string url, IReadOnlyDictionary<string, string>? headers, double timeoutSeconds,
        Action<WebResponse>? onDone, long maxResponseBytes = 0)
    {
        return Send(HttpMethod.Get, url, null, headers, timeoutSeconds, onDone, maxResponseBytes);
    }

    /// <summary>POSTs URL-encoded form fields (none: an empty form).</summary>
    public WebRequestHandle PostForm(string url, IEnumerable<KeyValuePair<string, string>>? form,
        IReadOnlyDictionary<string, string>? headers, double timeoutSeconds, Action<WebResponse>? onDone,
        long maxResponseBytes = 0)
    {
        var content = new FormUrlEncodedContent(form ?? Array.Empty<KeyValuePair<string, string>>());
        return Send(HttpMethod.Post, url, content, headers, timeoutSeconds, onDone, maxResponseBytes);
    }

    public void Dispose()
    {
        _client?.Dispose();
        _client = null;
    }

    private WebRequestHandle Send(HttpMethod method, string url, HttpContent? content,
        IReadOnlyDictionary<string, string>? headers, double timeoutSeconds, Action<WebResponse>? onDone, long maxResponseBytes)
    {
        ArgumentNullException.ThrowIfNull(url);
        var handle = new WebRequestHandle(url, method.Method);
        Interlocked.Increment(ref _inFlight);
        if (!IsReachable)
        {
            Complete(handle, WebResponse.Failed(url, "The network is not reachable.", timeout: false), onDone);
            return handle;
        }
        HttpRequestMessage request;
        try
        {
            request = new HttpRequestMessage(method, url) { Content = content };
            AddHeaders(request, headers);
        }
        catch (Exception e) when (e is UriFormatException or InvalidOperationException or FormatException or ArgumentException)
        {
            Complete(handle, WebResponse.Failed(url, $"Bad request: {e.Message}", timeout: false), onDone);
            return handle;
        }
        _ = RunAsync(Client(), request, handle, SafeTimeout(timeoutSeconds), maxResponseBytes, onDone);
        return handle;
    }

    private async Task RunAsync(HttpClient client, HttpRequestMessage request, WebRequestHandle handle,
        TimeSpan timeout, long maxBytes, Action<WebResponse>? onDone)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(handle.AbortToken);
        timer.CancelAfter(timeout);
        WebResponse response;
        try
        {
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timer.Token)
                .ConfigureAwait(false);
            var (bytes, cutOff) = await ReadBody(answer.Content, maxBytes, timer.Token).ConfigureAwait(false);
            int status = (int)answer.StatusCode;
            string? error = answer.IsSuccessStatusCode ? null : $"HTTP/1.1 {status} {answer.ReasonPhrase}";
            response = new WebResponse(handle.Url, status, bytes, error, isNetworkError: false, isTimeout: false, cutOff);
        }
        catch (OperationCanceledException) when (!handle.AbortToken.IsCancellationRequested)
        {
            response = WebResponse.Failed(handle.Url, "Request timeout", timeout: true);
        }
        catch (OperationCanceledException)
        {
            response = WebResponse.Failed(handle.Url, "Request aborted", timeout: false);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            response = WebResponse.Failed(handle.Url, e.Message, timeout: false);
        }
        finally
        {
            request.Dispose();
        }
        Complete(handle, response, onDone);
    }

    // The time-out covers the body too, so a server that trickles bytes is cut off like one that never answers.
    private static async Task<(byte[] Bytes, bool CutOff)> ReadBody(HttpContent content, long maxBytes, CancellationToken token)
    {
        if (maxBytes <= 0) return (await content.ReadAsByteArrayAsync(token).ConfigureAwait(false), false);
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var kept = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (true)
        {
            int n = await stream.ReadAsync(chunk, token).ConfigureAwait(false);
            if (n == 0) return (kept.ToArray(), false);
            long room = maxBytes - kept.Length;
            kept.Write(chunk, 0, (int)Math.Min(n, room));
            if (n > room) return (kept.ToArray(), true);
        }
    }

    private void Complete(WebRequestHandle handle, WebResponse response, Action<WebResponse>? onDone)
    {
        _dispatcher.Post(() =>
        {
            Interlocked.Decrement(ref _inFlight);
            if (handle.IsAborted || !handle.TryFinish()) return;
            if (onDone is null) return;
            // A throwing caller must not break the frame or the other completions.
            try { onDone(response); }
            catch (Exception e) { _log.Exception(e, $"Web request callback for {handle.Url} failed"); }
        });
    }

    private HttpClient Client()
    {
        if (_client is not null) return _client;
        var client = _handler is null
            ? new HttpClient(new SocketsHttpHandler
            {
                ConnectTimeout = ConnectTimeout,
                MaxAutomaticRedirections = MaxRedirects,
                // A connection closes when its request is done: no keep-alive between requests.
                PooledConnectionIdleTimeout = TimeSpan.Zero,
                UseCookies = false,
            }, disposeHandler: true)
            : new HttpClient(_handler, disposeHandler: false);
        // Time-outs are per request, so the client's own must never cut in first.
        client.Timeout = Timeout.InfiniteTimeSpan;
        return _client = client;
    }

    private static void AddHeaders(HttpRequestMessage request, IReadOnlyDictionary<string, string>? headers)
    {
        if (headers is null) return;
        foreach (var (name, value) in headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
    }

    private static TimeSpan SafeTimeout(double seconds) =>
        TimeSpan.FromSeconds(double.IsFinite(seconds) && seconds > 0 ? Math.Min(seconds, 3600) : DefaultTimeoutSeconds);
}
