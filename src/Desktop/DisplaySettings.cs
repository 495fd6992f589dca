using Homeday.Engine.Platform;

namespace Homeday.Desktop;

/// <summary>
/// The display choices the host applies, read from the world's quality settings: multisampling (at
/// window creation), vsync, frame cap, the 3D view's render size, full screen.
/// </summary>
public readonly record struct DisplaySettings(bool AntiAliasing, bool VSync, int TargetFrameRate, int RenderWidth, int RenderHeight, bool FullScreen)
{
    /// <summary>The frame cap when the game leaves it to the host.</summary>
    public const int DefaultFrameRate = 60;

    public static DisplaySettings From(QualitySettings quality) => new(
        quality.AntiAliasing > 1,
        quality.VSyncCount > 0,
        quality.TargetFrameRate > 0 ? quality.TargetFrameRate : DefaultFrameRate,
        quality.RenderWidth,
        quality.RenderHeight,
        quality.FullScreen);

    /// <summary>Whether the 3D view is drawn smaller than the window and scaled up.</summary>
    public bool IsScaled(int windowWidth, int windowHeight) => RenderWidth < windowWidth || RenderHeight < windowHeight;
}
