namespace LaneShooter.Engine.Platform;

/// <summary>The device's local notifications: channels, notifications scheduled by id, cancel one or all.</summary>
public interface ILocalNotifications
{
    IReadOnlyList<NotificationChannel> Channels { get; }
    /// <summary>Notifications scheduled and not cancelled, in the order they were scheduled.</summary>
    IReadOnlyList<ScheduledNotification> Pending { get; }
    void CreateChannel(NotificationChannel channel);
    /// <summary>Schedules a notification; one already under the id is replaced.</summary>
    void Schedule(ScheduledNotification notification);

    /// <summary>Schedules a notification by its parts; no repeat interval means it fires once.</summary>
    void Schedule(int id, string title, string text, DateTime fireTime, TimeSpan? repeatInterval = null) =>
        Schedule(new ScheduledNotification(id, title, text, fireTime, repeatInterval));

    bool Cancel(int id);
    void CancelAll();
}
