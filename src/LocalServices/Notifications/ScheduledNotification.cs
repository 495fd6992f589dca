/*
 * Entry of NotificationBook; SendNotification removes entries with the same Id before adding one.
 */
namespace Homeday.LocalServices.Notifications;

public sealed record ScheduledNotification(int Id, string ChannelId, Notification Notification);
