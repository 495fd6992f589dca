using Homeday.Engine.Scenes;
using Homeday.LocalServices;
using Homeday.LocalServices.Notifications;

namespace Homeday.Game.services;

/// <summary>
/// Re-arms one repeating reminder at every start of the game: the previous schedule is cancelled
/// and a new one fires <see cref="Hours"/> hours later, then every <see cref="Hours"/> hours.
/// </summary>
public sealed class DailyNotification : SceneComponent
{
    public const string Permission = "android.permission.POST_NOTIFICATIONS";

    /// <summary>The scheduling has been done in this run.</summary>
    public static bool isOnceDone;

    public string channelID = "DailyNotification";

    public string channelName = "DailyNotificationCH";

    public int NotificationID = 1234;

    /// <summary>Delay of the first firing and interval of the repetition.</summary>
    public int Hours;

    public string MessageText = string.Empty;

    private static LocalNotifications? Scheduler => CSUtility.Instance?.Services?.Notifications;

    public void ScheduleCustom()
    {
        if (Scheduler is not { } scheduler)
        {
            return;
        }

        Notification notification;
        try
        {
            var interval = TimeSpan.FromHours(Hours);
            var now = CSUtility.Instance!.Services!.Time.GetLocalNow().DateTime;
            notification = new Notification(LocalServicesHub.ProductName, MessageText, now + interval, interval);
        }
        catch (Exception e) when (e is ArgumentException or OverflowException)
        {
            World.Log.Info("Notification: Exception in Creating..." + e.Message);
            return;
        }

        try
        {
            scheduler.SendNotification(notification, NotificationID, channelID);
            World.Log.Info("Notification: Scheduled Success.");
        }
        catch (InvalidOperationException e)
        {
            World.Log.Info("Notification: Exception in Creating..." + e.Message);
        }
    }

    internal static void ResetStatics() => isOnceDone = false;

    protected override void Start()
    {
        if (isOnceDone || Scheduler is not { } scheduler)
        {
            return;
        }

        scheduler.RequestPermission(Permission);
        scheduler.RegisterChannel(new NotificationChannel(channelID, channelName, "Generic notifications", Importance.Default));
        try
        {
            scheduler.CancelAllNotifications();
            World.Log.Info("Notification: Daily Notification Canceled.");
        }
        catch (IOException e)
        {
            World.Log.Info("Notification: Exception in Scheduling..." + e.Message);
        }

        ScheduleCustom();
        isOnceDone = true;
    }
}
