using Homeday.Desktop.Input;
using Homeday.Engine.Platform;

namespace Homeday.Desktop.Preferences;

/// <summary>The preferences as rows of the settings panel, page by page.</summary>
public static class PreferenceRows
{
    public const string Display = "Display";
    public const string Readability = "Readability";
    public const string Controls = "Controls";

    public static readonly IReadOnlyList<string> WindowModes = ["Windowed", "Borderless", "Full screen"];

    /// <summary>Adds the rows, and makes the game follow the preferences that are the game's to show (the window's are the host's).</summary>
    public static void Register(AppShell app, PreferenceStore store, QualitySettings quality, BindingCapture capture)
    {
        var settings = app.HostSettings;
        app.ShapeCues = store.Current.ColourBlindSafe;
        store.Changed += () => app.ShapeCues = store.Current.ColourBlindSafe;
        settings.Add(new HostSetting(
            Display,
            "WindowMode",
            "Window",
            WindowModes,
            () => (int)store.Current.WindowMode,
            i => store.Change(p => p with { WindowMode = (WindowMode)i })));
        // What is in force, not what is kept: a quality choice turns vsync off until it is chosen again.
        settings.Add(new HostSetting(
            Display,
            "VSync",
            "Vertical sync",
            OffOn,
            () => quality.VSyncCount > 0 ? 1 : 0,
            i =>
            {
                store.Change(p => p with { VSync = i == 1 });
                quality.VSyncCount = i;
            }));
        settings.Add(new HostSetting(
            Display,
            "MenuFrameCap",
            "Menu frame cap",
            [.. DesktopPreferences.MenuFrameCaps.Select(c => c == 0 ? "No cap" : $"{c} fps")],
            () => IndexOf(DesktopPreferences.MenuFrameCaps, store.Current.MenuFrameCap),
            i => store.Change(p => p with { MenuFrameCap = DesktopPreferences.MenuFrameCaps[i] })));
        settings.Add(new HostSetting(
            Readability,
            "ColourBlindSafe",
            "Shapes beside colours",
            OffOn,
            () => store.Current.ColourBlindSafe ? 1 : 0,
            i => store.Change(p => p with { ColourBlindSafe = i == 1 })));
        settings.Add(new HostSetting(
            Readability,
            "UiScale",
            "UI scale",
            [.. DesktopPreferences.UiScales.Select(s => $"{s} %")],
            () => IndexOf(DesktopPreferences.UiScales, store.Current.UiScale),
            i => store.Change(p => p with { UiScale = DesktopPreferences.UiScales[i] })));
        foreach (var action in KeyBindings.Actions)
        {
            settings.Add(new HostBinding(Controls, "Bind" + action, ActionNames.Caption(action), () => capture.Shown(action), () => capture.Listen(action)));
        }

        settings.Add(new HostCommand(Controls, "ResetControls", "Reset to defaults", capture.ResetToDefaults));
        settings.Status = () => capture.Status;
        app.KeyLabel = control => KeyLabel(store.Current.Bindings, control);
    }

    /// <summary>How hints name the bound keys: the four walking keys as "W A S D" (forward, left, back, right), else the key of the action that presses the control.</summary>
    public static string? KeyLabel(KeyBindings bindings, string control)
    {
        if (control == AppShell.WalkControl)
        {
            return string.Join(' ', new[] { GameAction.WalkForward, GameAction.WalkLeft, GameAction.WalkBack, GameAction.WalkRight }.Select(a => KeyNames.Of(bindings[a].Key)));
        }

        foreach (var action in KeyBindings.Actions)
        {
            if (InputBindings.NamedInput(action) == control)
            {
                return KeyNames.Of(bindings[action].Key);
            }
        }

        return null;
    }

    /// <summary>The capture that rebinds the store's keys.</summary>
    public static BindingCapture CaptureFor(PreferenceStore store) =>
        new(() => store.Current.Bindings, bindings => store.Change(p => p with { Bindings = bindings }));

    private static IReadOnlyList<string> OffOn => ["Off", "On"];

    private static int IndexOf(IReadOnlyList<int> values, int value)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i] == value)
            {
                return i;
            }
        }

        return 0;
    }
}
