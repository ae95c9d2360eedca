namespace LaneShooter.Engine.Net;

/// <summary>One request in flight: whether it is done, and a way to abort it so its callback never runs.</summary>
public sealed class WebRequestHandle
{
    private readonly CancellationTokenSource _abort = new();
    private int _finished;

    internal WebRequestHandle(string url, string method)
    {
        Url = url;
        Method = method;
    }

    public string Url { get; }
    public string Method { get; }
    public bool IsDone => Volatile.Read(ref _finished) != 0;
    public bool IsAborted { get; private set; }
    internal CancellationToken AbortToken => _abort.Token;

    /// <summary>Stops the request; its completion callback will not be called.</summary>
    public void Abort()
    {
        if (IsDone) return;
        IsAborted = true;
        _abort.Cancel();
    }

    /// <summary>True once, for the one completion that may report back.</summary>
    internal bool TryFinish() => Interlocked.Exchange(ref _finished, 1) == 0;
}
