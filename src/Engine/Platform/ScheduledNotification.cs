namespace LaneShooter.Engine.Platform;

/// <summary>A local notification waiting to fire: its id, texts, fire time, repeat interval (null: once), channel and icons.</summary>
public sealed record ScheduledNotification(int Id, string Title, string Text, DateTime FireTime,
    TimeSpan? RepeatInterval = null, string ChannelId = "", string LargeIcon = "", string SmallIcon = "");
