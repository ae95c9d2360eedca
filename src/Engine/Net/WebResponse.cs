namespace LaneShooter.Engine.Net;

/// <summary>What came back from one web request: status, body as text and bytes, or why nothing came.</summary>
public sealed class WebResponse
{
    internal WebResponse(string url, int statusCode, byte[] bytes, string? error, bool isNetworkError, bool isTimeout,
        bool isCutOff = false)
    {
        IsCutOff = isCutOff;
        Url = url;
        StatusCode = statusCode;
        Bytes = bytes;
        Error = error;
        IsNetworkError = isNetworkError;
        IsTimeout = isTimeout;
    }

    public string Url { get; }
    /// <summary>The HTTP status code; 0 when no answer arrived.</summary>
    public int StatusCode { get; }
    /// <summary>The body; empty when no answer arrived. Image answers are these bytes.</summary>
    public byte[] Bytes { get; }
    /// <summary>Why no usable answer came (connection, time-out, HTTP error status); null when all went well.</summary>
    public string? Error { get; }
    /// <summary>True when no answer arrived at all: no connection, no network, or the time-out.</summary>
    public bool IsNetworkError { get; }
    public bool IsTimeout { get; }
    /// <summary>True when the body was longer than the request allowed: <see cref="Bytes"/> holds only its start.</summary>
    public bool IsCutOff { get; }
    /// <summary>True when an answer arrived, whatever its status.</summary>
    public bool HasResponse => !IsNetworkError;
    public bool IsSuccess => Error is null;

    private string? _text;
    /// <summary>The body decoded as UTF-8.</summary>
    public string Text => _text ??= Storage.DataFolder.Utf8NoBom.GetString(Bytes);

    internal static WebResponse Failed(string url, string error, bool timeout) =>
        new(url, 0, Array.Empty<byte>(), error, isNetworkError: true, isTimeout: timeout);
}
