/*
 * Answer of LocalNotifications.RequestPermission, which returns Granted whatever permission is
 * named.
 */
namespace Homeday.LocalServices.Notifications;

public enum PermissionStatus
{
    Granted,

    Denied,
}
