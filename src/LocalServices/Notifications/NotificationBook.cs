namespace Homeday.LocalServices.Notifications;

/// <summary>The content of notifications.json: registered channels and pending notifications.</summary>
internal sealed record NotificationBook(List<NotificationChannel> Channels, List<ScheduledNotification> Notifications);
