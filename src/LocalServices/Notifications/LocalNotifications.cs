using System.Text.Json;
using Homeday.LocalServices.Support;

namespace Homeday.LocalServices.Notifications;

/// <summary>
/// Our stand-in for the local notification scheduler: permissions (granted on the desktop),
/// channels and pending notifications, kept in notifications.json in the data directory. The
/// desktop does not pop notifications up; the schedule is what a device would act on.
/// </summary>
public sealed class LocalNotifications
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    private readonly ServiceContext context;
    private readonly DataFile file;
    private readonly NotificationBook book;

    public LocalNotifications(ServiceContext context)
    {
        this.context = context;
        file = context.File("notifications.json");
        book = Read();
    }

    public IReadOnlyList<NotificationChannel> Channels => [.. book.Channels];

    /// <summary>Pending notifications, in the order they were sent.</summary>
    public IReadOnlyList<ScheduledNotification> ScheduledNotifications => [.. book.Notifications];

    public PermissionStatus RequestPermission(string permission)
    {
        context.Log.Info($"Notifications: permission {permission} granted.");
        return PermissionStatus.Granted;
    }

    /// <summary>Registers the channel, replacing one with the same id.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
        book.Channels.RemoveAll(c => c.Id == channel.Id);
        book.Channels.Add(channel);
        Save();
    }

    /// <summary>Cancels every scheduled notification of the game.</summary>
    public void CancelAllNotifications()
    {
        book.Notifications.Clear();
        Save();
    }

    /// <summary>Schedules the notification on a registered channel, replacing one with the same id.</summary>
    /// <exception cref="InvalidOperationException">The channel is not registered.</exception>
    public void SendNotification(Notification notification, int id, string channelId)
    {
        if (!book.Channels.Exists(c => c.Id == channelId))
        {
            throw new InvalidOperationException($"Notification channel \"{channelId}\" is not registered.");
        }

        book.Notifications.RemoveAll(n => n.Id == id);
        book.Notifications.Add(new ScheduledNotification(id, channelId, notification));
        Save();
    }

    private NotificationBook Read()
    {
        var json = file.ReadObject();
        if (json is not null)
        {
            try
            {
                if (json.Deserialize<NotificationBook>(Json) is { Channels: not null, Notifications: not null } stored)
                {
                    return stored;
                }
            }
            catch (JsonException e)
            {
                context.Log.Warning($"{file.Name} could not be read ({e.Message}); starting with no notifications.");
                return new NotificationBook([], []);
            }

            context.Log.Warning($"{file.Name} lacks channels or notifications; starting with no notifications.");
        }

        return new NotificationBook([], []);
    }

    private void Save() => file.Write(JsonSerializer.SerializeToNode(book, Json)!);
}
