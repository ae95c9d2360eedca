/*
 * Checks which notifications are pending after the game schedules them, goes to the background or
 * starts again. Each test boots the game through the driver, acts, and reads the host's pending
 * list, with the driver's clock giving exact fire times.
 */
using LaneShooter.Engine.Platform;
using LaneShooter.Game.Core.App;
using LaneShooter.Game.Online.Notifications;

namespace LaneShooter.Game.Tests.Online.Notifications;

public sealed class QFMobileNotificationTests : IDisposable
{
    private readonly StartupDriver _f = new();

    public void Dispose() => _f.Dispose();

    private IReadOnlyList<ScheduledNotification> Pending => _f.Host.Services.Notifications.Pending;

    [Fact]
    public void Scheduling_an_id_again_replaces_it_and_a_one_off_ignores_the_interval()
    {
        _f.Boot();
        var notes = QFMobileNotification.Instance;
        // Both calls use id 10000, so only the second may remain. The final false makes it a
        // one-off, so the 28800 interval is dropped and RepeatInterval is null.
        notes.ScheduleNotification(10000, "Old", "old", 60, 28800, false);
        notes.ScheduleNotification(10000, "Daily Reward Available!", "Daily Reward Available!", 120, 28800, false);

        var only = Assert.Single(Pending);
        Assert.Equal("Daily Reward Available!", only.Title);
        Assert.Equal(_f.Clock.Now.AddSeconds(120), only.FireTime);
        Assert.Null(only.RepeatInterval);
        Assert.Equal((QFMobileNotification.LargeIcon, QFMobileNotification.SmallIcon), (only.LargeIcon, only.SmallIcon));
        Assert.Contains(_f.Host.Services.Notifications.Channels, c => c.Id == QFMobileNotification.ID_ANDROID_NOTIFICATION_CHANNEL);
    }

    [Fact]
    public void Going_to_the_background_at_ten_in_the_evening_schedules_the_reward_for_nine_the_next_morning()
    {
        _f.Boot();
        _f.Clock.Set(new DateTime(2026, 3, 10, 22, 0, 0, DateTimeKind.Local));

        _f.Host.SetApplicationPaused(true);

        var reward = Assert.Single(Pending);
        Assert.Equal(ApplicationManager.DailyRewardNotificationId, reward.Id);
        // From 22:00 to 09:00 the next day is 11 hours, and 11 × 3600 = 39600 seconds.
        Assert.Equal(39600, (reward.FireTime - _f.Clock.Now).TotalSeconds);
    }

    [Fact]
    public void A_notification_scheduled_before_a_restart_is_cancelled_by_the_next_start()
    {
        _f.Boot();
        _f.Host.SetApplicationPaused(true);
        Assert.Single(Pending);

        _f.Restart();
        // Still pending after the restart but before Boot, which shows that it is the game's start
        // that cancels it.
        Assert.Single(_f.Host.Services.Notifications.Pending);
        _f.Boot();

        Assert.Empty(Pending);
    }
}
