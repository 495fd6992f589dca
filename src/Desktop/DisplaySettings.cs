namespace Homeday.Desktop;

/// <summary>The display choices the host applies: anti-aliasing (at window creation), vsync, frame cap, 3D resolution, full screen.</summary>
public readonly record struct DisplaySettings(int AntiAliasing, bool VSync, int TargetFrameRate, float RenderScale, bool FullScreen)
{
    public static DisplaySettings Default => new(4, true, 60, 1f, false);

    /// <summary>RenderScale limited to what makes sense: at least a quarter, at most full resolution.</summary>
    public float ClampedRenderScale => Math.Clamp(RenderScale, 0.25f, 1f);
}
