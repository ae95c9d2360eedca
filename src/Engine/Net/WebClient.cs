using LaneShooter.Engine.Threading;

namespace LaneShooter.Engine.Net;

/// <summary>
/// HTTP GET and form POST with headers and time-outs; every completion callback runs on the main thread.
/// Tests hand it a fake <see cref="HttpMessageHandler"/>, so nothing leaves the machine.
/// </summary>
public sealed class WebClient : IDisposable
{
    public const double DefaultTimeoutSeconds = 60;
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

    public WebRequestHandle Get(string url, IReadOnlyDictionary<string, string>? headers, double timeoutSeconds,
        Action<WebResponse>? onDone)
    {
        return Send(HttpMethod.Get, url, null, headers, timeoutSeconds, onDone);
    }

    /// <summary>POSTs URL-encoded form fields (none: an empty form).</summary>
    public WebRequestHandle PostForm(string url, IEnumerable<KeyValuePair<string, string>>? form,
        IReadOnlyDictionary<string, string>? headers, double timeoutSeconds, Action<WebResponse>? onDone)
    {
        var content = new FormUrlEncodedContent(form ?? Array.Empty<KeyValuePair<string, string>>());
        return Send(HttpMethod.Post, url, content, headers, timeoutSeconds, onDone);
    }

    public void Dispose()
    {
        _client?.Dispose();
        _client = null;
    }

    private WebRequestHandle Send(HttpMethod method, string url, HttpContent? content,
        IReadOnlyDictionary<string, string>? headers, double timeoutSeconds, Action<WebResponse>? onDone)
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
        _ = RunAsync(Client(), request, handle, SafeTimeout(timeoutSeconds), onDone);
        return handle;
    }

    private async Task RunAsync(HttpClient client, HttpRequestMessage request, WebRequestHandle handle,
        TimeSpan timeout, Action<WebResponse>? onDone)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(handle.AbortToken);
        timer.CancelAfter(timeout);
        WebResponse response;
        try
        {
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead, timer.Token)
                .ConfigureAwait(false);
            var bytes = await answer.Content.ReadAsByteArrayAsync(timer.Token).ConfigureAwait(false);
            int status = (int)answer.StatusCode;
            string? error = answer.IsSuccessStatusCode ? null : $"HTTP/1.1 {status} {answer.ReasonPhrase}";
            response = new WebResponse(handle.Url, status, bytes, error, isNetworkError: false, isTimeout: false);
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
            ? new HttpClient(new SocketsHttpHandler { ConnectTimeout = ConnectTimeout }, disposeHandler: true)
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
