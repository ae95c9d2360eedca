namespace LaneShooter.Engine.Platform;

/// <summary>A channel local notifications are posted on: id, name, description and importance (3 is the default).</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = 3);
