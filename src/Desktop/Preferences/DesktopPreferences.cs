using Homeday.Desktop.Input;

namespace Homeday.Desktop.Preferences;

/// <summary>
/// The desktop host's own preferences, kept in preferences.json beside (not in) the game's saved
/// state. The quality level is not among them: start-up picks it afresh at every launch.
/// </summary>
public sealed record DesktopPreferences
{
    /// <summary>Frame caps the menu offers; 0 is no cap (vsync, when on, still paces the frames).</summary>
    public static readonly IReadOnlyList<int> MenuFrameCaps = [30, 60, 120, 0];

    public WindowMode WindowMode { get; init; } = WindowMode.Windowed;

    public bool VSync { get; init; } = true;

    /// <summary>The frame cap of the start-up and menu scenes; the gameplay scene keeps its own cap of 60.</summary>
    public int MenuFrameCap { get; init; } = 60;

    /// <summary>Shapes besides colours on the markers (rings, right and wrong, the timer's warning); costs nothing, so on.</summary>
    public bool ColourBlindSafe { get; init; } = true;

    /// <summary>The keys and pad buttons of the rebindable actions.</summary>
    public KeyBindings Bindings { get; init; } = KeyBindings.Defaults;
}
