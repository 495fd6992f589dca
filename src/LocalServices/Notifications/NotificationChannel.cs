namespace Homeday.LocalServices.Notifications;

/// <summary>A channel notifications are sent on; options not asked for stay at their zero values.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    Importance Importance,
    bool CanShowBadge = false,
    bool EnableLights = false,
    bool EnableVibration = false,
    bool CanBypassDoNotDisturb = false,
    int LockScreenVisibility = 0);
