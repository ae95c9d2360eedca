namespace LaneShooter.Engine.Platform;

/// <summary>
/// The answer of a social-network call (login, graph request, app request, share): an error text or none,
/// the raw text, the answer as a dictionary, whether the player cancelled, and a picture's bytes.
/// </summary>
public sealed class SocialResult
{
    private static readonly IReadOnlyDictionary<string, object?> NoData = new Dictionary<string, object?>();

    public SocialResult(string? error, string rawResult, bool cancelled,
        IReadOnlyDictionary<string, object?>? data = null, byte[]? imageBytes = null)
    {
        Error = error;
        RawResult = rawResult;
        Cancelled = cancelled;
        Data = data ?? NoData;
        ImageBytes = imageBytes;
    }

    /// <summary>Null when the network reported no error.</summary>
    public string? Error { get; }
    public string RawResult { get; }
    public bool Cancelled { get; }
    /// <summary>The raw JSON answer as nested dictionaries, lists, texts, numbers (long or double) and booleans.</summary>
    public IReadOnlyDictionary<string, object?> Data { get; }
    public byte[]? ImageBytes { get; }
}
