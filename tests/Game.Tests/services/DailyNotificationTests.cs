/*
 * Checks how the DailyNotification component schedules its repeating reminder with the local
 * notification service. Start builds the services, adds a configured component and steps one
 * frame, after which the tests read the scheduler and the log. The static isOnceDone flag limits
 * scheduling to once per run, while pending notifications carry over to the next run. Fire times
 * are worked out from the rig's clock, which tests move with Advance.
 */
using Homeday.Game.services;
using Homeday.LocalServices.Notifications;

namespace Homeday.Game.Tests.services;

[Collection(GameWorldCollection.Name)]
public sealed class DailyNotificationTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    private LocalNotifications Scheduler => rig.Services.Notifications;

    [Fact]
    public void TheFirstStartSchedulesARepeatingReminderOnItsChannel()
    {
        Start(hours: 24, text: "The children miss you!");

        Assert.Equal([new NotificationChannel("DailyNotification", "DailyNotificationCH", "Generic notifications", Importance.Default)], Scheduler.Channels);
        var scheduled = Assert.Single(Scheduler.ScheduledNotifications);
        Assert.Equal(1234, scheduled.Id);
        Assert.Equal("DailyNotification", scheduled.ChannelId);
        var start = rig.Time.GetLocalNow().DateTime;
        Assert.Equal(new Notification("Homeday", "The children miss you!", start.AddHours(24), TimeSpan.FromHours(24)), scheduled.Notification);
        // The "Notification" prefix also matches the "Notifications:" permission line. The
        // sequence matters: permission first, then the cancel of the earlier reminder, then the
        // new schedule.
        Assert.Equal(
            ["Notifications: permission android.permission.POST_NOTIFICATIONS granted.", "Notification: Daily Notification Canceled.", "Notification: Scheduled Success."],
            rig.Log.Select(l => l.Text).Where(t => t.StartsWith("Notification", StringComparison.Ordinal)));
        Assert.True(DailyNotification.isOnceDone);
    }

    [Fact]
    public void ReturningToItsSceneInTheSameRunSchedulesNothingNew()
    {
        Start(hours: 24, text: "Hello");
        rig.Time.Advance(TimeSpan.FromHours(3));

        rig.World.CreateObject("again").AddComponent<DailyNotification>(n => n.Hours = 24);
        rig.Host.Step();

        Assert.Equal(1, rig.Log.Count(l => l.Text == "Notification: Scheduled Success."));
        // Three hours have passed and the second component scheduled nothing, so the reminder is
        // still due 24 hours after the first start, 21 hours from now.
        Assert.Equal(rig.Time.GetLocalNow().DateTime.AddHours(21), Scheduler.ScheduledNotifications[0].Notification.FireTime);
    }

    /// <summary>
    /// The reminder from the first run is still pending when the second starts, and is cancelled
    /// before the new one is set. With 5 hours between them, it fires 29 hours after the first
    /// start, not 24.
    /// </summary>
    [Fact]
    public void TwoStartsWithinTheIntervalLeaveOnePendingCountedFromTheLastStart()
    {
        Start(hours: 24, text: "Hello");
        rig.Time.Advance(TimeSpan.FromHours(5));
        rig.NextRun();

        Start(hours: 24, text: "Hello again");

        var scheduled = Assert.Single(Scheduler.ScheduledNotifications);
        Assert.Equal("Hello again", scheduled.Notification.Text);
        Assert.Equal(rig.Time.GetLocalNow().DateTime.AddHours(24), scheduled.Notification.FireTime);
    }

    [Fact]
    public void AnEmptyMessageStillSchedulesWithTheProductName()
    {
        Start(hours: 12, text: string.Empty);

        var scheduled = Assert.Single(Scheduler.ScheduledNotifications).Notification;
        Assert.Equal(("Homeday", ""), (scheduled.Title, scheduled.Text));
    }

    [Fact]
    public void AnIntervalTooLongToBuildIsLoggedAndNothingIsScheduled()
    {
        // A TimeSpan holds roughly 256 million hours, so int.MaxValue hours overflows while the
        // notification is being built. The exception is logged instead of thrown, and isOnceDone
        // is set all the same.
        Start(hours: int.MaxValue, text: "Hello");

        Assert.Empty(Scheduler.ScheduledNotifications);
        Assert.Contains(rig.Log, l => l.Text.StartsWith("Notification: Exception in Creating...", StringComparison.Ordinal));
        Assert.True(DailyNotification.isOnceDone);
    }

    /// <summary>
    /// The fields are set in the AddComponent callback, so they are in place before the step in
    /// which the reminder is scheduled.
    /// </summary>
    private void Start(int hours, string text)
    {
        rig.Build();
        rig.World.CreateObject("DailyNotification").AddComponent<DailyNotification>(n =>
        {
            n.Hours = hours;
            n.MessageText = text;
        });
        rig.Host.Step();
    }
}
