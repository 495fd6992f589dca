namespace Homeday.Desktop.Preferences;

/// <summary>How the game's window sits on the screen.</summary>
public enum WindowMode
{
    Windowed,

    /// <summary>A window without borders that covers the monitor; switching to and from it is instant.</summary>
    Borderless,

    /// <summary>The monitor given over to the game at its own resolution.</summary>
    Exclusive,
}
