using Homeday.Desktop.Preferences;
using Homeday.Engine.Platform;

namespace Homeday.Desktop;

/// <summary>
/// The display choices the host applies, read from the world's quality settings: multisampling (at
/// window creation), vsync, frame cap, the 3D view's render size; and the window mode, which is the
/// player's choice (the preferences, the command line, F11). The game's own full-screen request is
/// what hides a phone's system bars; a desktop window has none, so it leaves the window as the
/// player chose it. The render size only scales the 3D view's target, never the window.
/// </summary>
public readonly record struct DisplaySettings(bool AntiAliasing, bool VSync, int TargetFrameRate, int RenderWidth, int RenderHeight, WindowMode Mode)
{
    /// <summary>The frame cap when the game leaves it to the host.</summary>
    public const int DefaultFrameRate = 60;

    /// <param name="menuFrameCap">The player's cap outside the gameplay scene (0: none), or null where the game's own cap holds.</param>
    public static DisplaySettings From(QualitySettings quality, WindowMode mode, int? menuFrameCap = null) => new(
        quality.AntiAliasing > 1,
        quality.VSyncCount > 0,
        menuFrameCap ?? (quality.TargetFrameRate > 0 ? quality.TargetFrameRate : DefaultFrameRate),
        quality.RenderWidth,
        quality.RenderHeight,
        mode);

    /// <summary>Whether the 3D view is drawn smaller than the window and scaled up.</summary>
    public bool IsScaled(int windowWidth, int windowHeight) => RenderWidth < windowWidth || RenderHeight < windowHeight;
}
