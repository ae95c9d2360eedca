namespace LaneShooter.Engine.Platform;

/// <summary>An app request to friends: a message, its kind and object, and either chosen users or a recipient filter.</summary>
public sealed class AppRequest
{
    public string Message { get; init; } = "";
    public AppRequestKind Kind { get; init; }
    public string ObjectId { get; init; } = "";
    /// <summary>The chosen users; empty when a filter picks them.</summary>
    public IReadOnlyList<string> To { get; init; } = Array.Empty<string>();
    /// <summary>A recipient filter such as "app_users"; null for none.</summary>
    public string? Filter { get; init; }
    public IReadOnlyList<string> ExcludeIds { get; init; } = Array.Empty<string>();
    /// <summary>Most recipients; null for no limit.</summary>
    public int? MaxRecipients { get; init; }
    public string Data { get; init; } = "";
    public string Title { get; init; } = "";
}
