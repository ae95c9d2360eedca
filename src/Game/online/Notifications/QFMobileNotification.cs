using LaneShooter.Engine;
using LaneShooter.Engine.Platform;

namespace LaneShooter.Game.Online.Notifications;

/// <summary>
/// The game's local notifications: one channel, registered when the wrapper is first used, and notifications by
/// id with a delay on the clock that ignores device-clock changes, cancelled one by one or all at once.
/// </summary>
public sealed class QFMobileNotification
{
    public const string ID_ANDROID_NOTIFICATION_CHANNEL = "android_notification_chanel";
    public const string LargeIcon = "icon_large";
    public const string SmallIcon = "icon_small";

    private static readonly HostLocal<Lazy<QFMobileNotification>> Made = new(NewLazy);

    private readonly EngineHost _host;

    private QFMobileNotification(EngineHost host)
    {
        _host = host;
        Device.CreateChannel(new NotificationChannel(ID_ANDROID_NOTIFICATION_CHANNEL, "Notications Chanel", "Main notification chanel", 3));
    }

    /// <summary>The running host's wrapper, made on first use (once, even when two threads ask together).</summary>
    public static QFMobileNotification Instance => Made.Value.Value;

    private ILocalNotifications Device => _host.Services.Notifications;

    /// <summary>Schedules under <paramref name="id"/>, replacing one already there; <paramref name="interval"/> counts only when repeating.</summary>
    public void ScheduleNotification(int id, string title, string text, long timeLeftSecond, long interval, bool isRepeat)
    {
        var fireTime = _host.Services.Clock.Now.AddSeconds(timeLeftSecond);
        TimeSpan? repeat = isRepeat ? TimeSpan.FromSeconds(interval) : null;
        Device.Schedule(new ScheduledNotification(id, title, text, fireTime, repeat, ID_ANDROID_NOTIFICATION_CHANNEL, LargeIcon, SmallIcon));
    }

    public void Cancel(int id) => Device.Cancel(id);

    public void CancelAll() => Device.CancelAll();

    private static Lazy<QFMobileNotification> NewLazy() =>
        new(static () => new QFMobileNotification(EngineHost.Current
            ?? throw new InvalidOperationException("Notifications need a running engine host.")), LazyThreadSafetyMode.ExecutionAndPublication);
}
