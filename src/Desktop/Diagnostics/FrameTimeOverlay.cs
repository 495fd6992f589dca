using System.Globalization;
using Homeday.Desktop.Rendering;
using Raylib_cs;

namespace Homeday.Desktop.Diagnostics;

/// <summary>
/// F3's corner panel: frame rate, median and 95th percentile frame time, the renderer's draw calls
/// and the objects drawn out of those shown. The text is rebuilt twice a second, not every frame,
/// so it stays readable and the frame allocates nothing.
/// </summary>
public sealed class FrameTimeOverlay
{
    private const double RefreshSeconds = 0.5;
    private const int FontSize = 18;

    private readonly FrameTimeWindow window = new();
    private double sinceRefresh = RefreshSeconds;
    private string text = "";

    public bool Shown { get; set; }

    /// <summary>Counts the frame; while shown, refreshes the text when its time has come and draws the panel.</summary>
    public void Draw(double frameSeconds, SceneRenderer renderer)
    {
        window.Add(frameSeconds);
        if (!Shown)
        {
            return;
        }

        sinceRefresh += frameSeconds;
        if (sinceRefresh >= RefreshSeconds)
        {
            sinceRefresh = 0;
            text = Describe(window.Summarise(), renderer);
        }

        // Top centre, clear of the task panel and pause button on the left and the timer on the right.
        var width = Raylib.MeasureText(text, FontSize) + 20;
        var left = (Raylib.GetScreenWidth() - width) / 2;
        Raylib.DrawRectangle(left, 8, width, ((FontSize + 6) * 4) + 12, new Color(20, 24, 32, 190));
        Raylib.DrawText(text, left + 10, 16, FontSize, new Color(235, 245, 225, 255));
    }

    private static string Describe((double FramesPerSecond, double MedianMilliseconds, double P95Milliseconds) times, SceneRenderer renderer) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{times.FramesPerSecond:F1} fps\nframe {times.MedianMilliseconds:F1} ms median, {times.P95Milliseconds:F1} ms p95\n{renderer.DrawCallsLastFrame} draw calls\n{renderer.DrawnLastFrame} of {renderer.ShownLastFrame} objects drawn");
}
