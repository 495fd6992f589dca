namespace Homeday.LocalServices.Notifications;

/// <summary>What to show and when: first at <paramref name="FireTime"/>, then every <paramref name="RepeatInterval"/> if given.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval = null);
