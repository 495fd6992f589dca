namespace Homeday.LocalServices.Notifications;

/// <summary>How strongly a channel's notifications interrupt; the values are the scheduler's.</summary>
public enum Importance
{
    None = 0,

    Low = 2,

    Default = 3,

    High = 4,
}
