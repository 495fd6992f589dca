/*
 * Checks that notification channels and schedules are kept on disk and come back in a later run. A
 * test registers a channel, sends notifications on it by id, then opens another run on the same
 * directory and compares what that run loaded. The channel has to be registered before anything is
 * sent on it, or sending throws. A damaged file must lead to an empty schedule and a log entry,
 * not a failure at start.
 */
using Homeday.LocalServices.Notifications;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests.Notifications;

public sealed class NotificationTests : IDisposable
{
    private static readonly NotificationChannel Daily = new("DailyNotification", "DailyNotificationCH", "Generic notifications", Importance.Default);

    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    [Fact]
    public void ScheduleIsKeptForTheNextRunAndTheSameIdReplaces()
    {
        var scheduler = services.Hub.Notifications;
        var now = services.Hub.Time.GetLocalNow().DateTime;
        Assert.Equal(PermissionStatus.Granted, scheduler.RequestPermission("android.permission.POST_NOTIFICATIONS"));
        scheduler.RegisterChannel(Daily);
        // This entry is there to be replaced: the next one uses the same id, 1234, so only the one
        // with the empty text may remain.
        scheduler.SendNotification(new Notification(LocalServicesHub.ProductName, "Old", now.AddHours(24), TimeSpan.FromHours(24)), 1234, Daily.Id);
        var latest = new Notification(LocalServicesHub.ProductName, "", now.AddHours(24), TimeSpan.FromHours(24));
        scheduler.SendNotification(latest, 1234, Daily.Id);

        var nextRun = services.NextRun().Notifications;

        Assert.Equal([Daily], nextRun.Channels);
        // The later run has loaded this from the file, and the comparison covers the id, the
        // channel and the whole notification, fire time and repeat interval included.
        Assert.Equal([new ScheduledNotification(1234, Daily.Id, latest)], nextRun.ScheduledNotifications);
        Assert.Equal("Homeday", nextRun.ScheduledNotifications[0].Notification.Title);
    }

    [Fact]
    public void CancelAllClearsTheScheduleForGood()
    {
        var scheduler = services.Hub.Notifications;
        scheduler.RegisterChannel(Daily);
        scheduler.SendNotification(new Notification("Homeday", "a", DateTime.Now), 1, Daily.Id);
        scheduler.SendNotification(new Notification("Homeday", "b", DateTime.Now), 2, Daily.Id);

        scheduler.CancelAllNotifications();

        Assert.Empty(scheduler.ScheduledNotifications);
        // Asking a new run shows that the cancelling was saved as well, not just applied in
        // memory.
        Assert.Empty(services.NextRun().Notifications.ScheduledNotifications);
        // Cancelling removes scheduled notifications only; the registered channel is still there
        // in the next run.
        Assert.Single(services.NextRun().Notifications.Channels);
    }

    [Fact]
    public void SendingOnAnUnregisteredChannelFails()
    {
        var scheduler = services.Hub.Notifications;

        Assert.Throws<InvalidOperationException>(() => scheduler.SendNotification(new Notification("Homeday", "x", DateTime.Now), 1, "nowhere"));
        Assert.Empty(scheduler.ScheduledNotifications);
    }

    /// <summary>
    /// The first content is not JSON at all; the second parses but holds nothing except an empty
    /// channel list, and it is reported in the same way.
    /// </summary>
    [Theory]
    [InlineData("{oops")]
    [InlineData("""{"channels":[]}""")]
    public void AnUnreadableFileStartsEmpty(string content)
    {
        services.WriteFile("notifications.json", content);

        var nextRun = services.NextRun();

        Assert.Empty(nextRun.Notifications.ScheduledNotifications);
        // Each run has its own world and log, so the entry is looked for in the new run, not in
        // the fixture's host.
        Assert.True(nextRun.Context.Log.Contains("notifications.json"));
    }
}
