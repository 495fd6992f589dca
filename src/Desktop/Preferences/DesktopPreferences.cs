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

    /// <summary>UI scales the Readability page offers, in per cent.</summary>
    public static readonly IReadOnlyList<int> UiScales = [100, 125, 150];

    public WindowMode WindowMode { get; init; } = WindowMode.Windowed;

    public bool VSync { get; init; } = true;

    /// <summary>The frame cap of the start-up and menu scenes; the gameplay scene keeps its own cap of 60.</summary>
    public int MenuFrameCap { get; init; } = 60;

    /// <summary>Shapes besides colours on the markers (rings, right and wrong, the timer's warning); costs nothing, so on.</summary>
    public bool ColourBlindSafe { get; init; } = true;

    /// <summary>How large the UI is drawn, in per cent of the size that fits the window.</summary>
    public int UiScale { get; init; } = 100;

    /// <summary>The UI scale as the letterbox takes it: 1 at 100 %.</summary>
    public float UiScaleFactor => UiScale / 100f;

    /// <summary>The camera's turning speed, as a factor (InputState's range); the game's own settings row sets it.</summary>
    public float LookSensitivity { get; init; } = 1f;

    /// <summary>Whether the camera tilts against the drag; the game's own settings row sets it.</summary>
    public bool LookInverted { get; init; }

    /// <summary>The keys and pad buttons of the rebindable actions.</summary>
    public KeyBindings Bindings { get; init; } = KeyBindings.Defaults;
}
