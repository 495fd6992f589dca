/*
 * Draws each frame once Run has read input and advanced the world. The scene goes either straight
 * to the window or into a smaller off-screen target that is stretched over it; the UI and
 * everything after it are drawn at window size. Layers go back to front, and a pending screenshot
 * is taken between the cursor update and the notice.
 */
using System.Numerics;
using Homeday.Desktop.Diagnostics;
using Homeday.Desktop.Rendering;
using Homeday.Desktop.Text;
using Homeday.Desktop.Ui;
using Homeday.Engine.Ui;
using Raylib_cs;

namespace Homeday.Desktop;

/// <summary>Drawing a frame: the scene (at the render resolution when it is lower, scaled up), the UI, the service screens, the frame times, the cursor and the notice.</summary>
public sealed partial class DesktopHost
{
    /// <summary>
    /// Null until Run creates them after the window is set up, so DrawFrame must not be called
    /// earlier.
    /// </summary>
    private SceneRenderer? renderer;
    private GameFont? font;
    private UiRenderer? ui;
    private ServiceOverlayRenderer? overlayRenderer;
    private MouseCursor cursor = MouseCursor.Default;
    private RenderTexture2D sceneTarget;
    /// <summary>
    /// RenderTexture2D is a struct and cannot be null, so this flag tells EnsureSceneTarget and
    /// Dispose whether there is one to unload.
    /// </summary>
    private bool hasSceneTarget;
    private readonly FrameTimeOverlay frameTimes = new();

    private void DrawFrame()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var scaled = applied.IsScaled(width, height);
        renderer!.DrawShadows(world);
        if (scaled)
        {
            EnsureSceneTarget(applied.RenderWidth, applied.RenderHeight);
            Raylib.BeginTextureMode(sceneTarget);
            renderer!.Draw(world, applied.RenderWidth, applied.RenderHeight);
            Raylib.EndTextureMode();
        }

        Raylib.BeginDrawing();
        if (scaled)
        {
            var texture = sceneTarget.Texture;
            // Render textures are stored bottom-up; a negative source height flips them upright.
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
        else
        {
            renderer!.Draw(world, width, height);
        }

        // Must match the fit ReadInput uses for the pointer, or presses would miss what is drawn.
        var letterbox = UiLetterbox.Fit(width, height, preferences.Current.UiScaleFactor);
        ui!.Draw(world, letterbox);
        // Refreshed again because the world's frame has run since ReadInput did so.
        overlays.Refresh();
        overlayRenderer!.Draw(overlays, ServiceOverlayLayout.Letterbox(overlays.Top, width, height, preferences.Current.UiScaleFactor), width, height);
        frameTimes.Draw(Raylib.GetFrameTime(), renderer);
        UpdateCursor();
        if (pendingScreenshot is { } path)
        {
            // Cleared before writing, so a failed write is logged once and not retried every
            // frame.
            pendingScreenshot = null;
            if (WriteScreenshot(path))
            {
                notice.Show("Screenshot saved to " + path, Raylib.GetTime());
            }
        }

        // Drawn after the capture, which keeps the notice out of the picture.
        notice.Draw(Raylib.GetTime());

        Raylib.EndDrawing();
    }

    /// <summary>A pointing hand over anything that can be pressed, the arrow elsewhere.</summary>
    private void UpdateCursor()
    {
        var wanted = world.Ui.Hovered?.GetComponent<UiSelectable>() is { Interactable: true } ? MouseCursor.PointingHand : MouseCursor.Default;
        if (wanted != cursor)
        {
            Raylib.SetMouseCursor(wanted);
            cursor = wanted;
        }
    }

    /// <summary>
    /// Reuses the target until the size changes, say from 960x540 to 640x360; the old one is then
    /// unloaded first, as garbage collection does not free GPU memory.
    /// </summary>
    private void EnsureSceneTarget(int width, int height)
    {
        if (hasSceneTarget && sceneTarget.Texture.Width == width && sceneTarget.Texture.Height == height)
        {
            return;
        }

        if (hasSceneTarget)
        {
            Raylib.UnloadRenderTexture(sceneTarget);
        }

        sceneTarget = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(sceneTarget.Texture, TextureFilter.Bilinear);
        hasSceneTarget = true;
    }
}
