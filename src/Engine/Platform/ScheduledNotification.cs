namespace LaneShooter.Engine.Platform;

/// <summary>A local notification waiting to fire: its id, texts, fire time and repeat interval (null: once).</summary>
public sealed record ScheduledNotification(int Id, string Title, string Text, DateTime FireTime,
    TimeSpan? RepeatInterval = null, string ChannelId = "");
