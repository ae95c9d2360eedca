/*
 * Exercises local notifications through hosts booted on a temporary data folder. Scheduling is
 * keyed by id, so a repeated id replaces its entry. What is pending lives in the folder, which
 * lets a second host on it play the next start of the game. The requests also land in
 * services.log, which the last test reads back.
 */
using LaneShooter.Engine.Platform;

namespace LaneShooter.Engine.Tests.Platform;

public class NotificationsTests
{
    private static readonly DateTime NineTomorrow = new(2026, 5, 2, 9, 0, 0);

    [Fact]
    public void Scheduling_an_id_again_replaces_it_and_cancel_removes_only_that_one()
    {
        using var data = new TempDataHost();
        var notes = data.Boot().Services.Notifications;
        notes.CreateChannel(new NotificationChannel("android_notification_chanel", "Notications Chanel", "Main notification chanel"));
        notes.Schedule(new ScheduledNotification(10000, "Daily", "old", NineTomorrow));
        notes.Schedule(7, "Energy", "full", NineTomorrow.AddHours(1));
        notes.Schedule(new ScheduledNotification(10000, "Daily Reward Available!", "Daily Reward Available!", NineTomorrow.AddDays(1)));

        // Id 7 fires one hour after the base time and the replaced 10000 a whole day after it, so
        // this order fits both ids and fire times.
        Assert.Equal(new[] { 7, 10000 }, notes.Pending.Select(n => n.Id));
        var daily = notes.Pending.Single(n => n.Id == 10000);
        Assert.Equal(("Daily Reward Available!", NineTomorrow.AddDays(1)), (daily.Text, daily.FireTime));
        Assert.True(notes.Cancel(7));
        Assert.False(notes.Cancel(7));
        Assert.Equal(new[] { 10000 }, notes.Pending.Select(n => n.Id));
        Assert.Single(notes.Channels);
    }

    [Fact]
    public void A_later_start_sees_and_cancels_what_an_earlier_one_scheduled()
    {
        using var data = new TempDataHost();
        data.Boot().Services.Notifications.Schedule(
            new ScheduledNotification(10000, "Daily Reward Available!", "Come back", NineTomorrow, TimeSpan.FromSeconds(28800)));

        // The first host is still undisposed here, so the schedule has to be on disk without
        // waiting for a shutdown.
        var later = data.Boot();
        var pending = Assert.Single(later.Services.Notifications.Pending);
        Assert.Equal(NineTomorrow, pending.FireTime);
        Assert.Equal(TimeSpan.FromSeconds(28800), pending.RepeatInterval);
        later.Services.Notifications.CancelAll();
        Assert.Empty(data.Boot().Services.Notifications.Pending);

        // The third tab-separated field is the call name; booting again and reading Pending add no
        // lines.
        var calls = File.ReadAllLines(data.File("services.log")).Select(l => l.Split('\t')[2]);
        Assert.Equal(new[] { "Schedule", "CancelAll" }, calls);
        Assert.Contains("10000 \"Daily Reward Available!\" \"Come back\" at 2026-05-02T09:00:00.0000000 repeat=28800s",
            File.ReadAllText(data.File("services.log")));
    }
}
