namespace LaneShooter.Game.Online.WebService;

/// <summary>One waiting avatar request: who asked (or no one), for which address, and what to call with the image.</summary>
public sealed record WebserviceImageCallbackItem(object? target, string imageUrl, Action<WebImage?> callback);
