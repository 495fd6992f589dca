using Homeday.Desktop.Rendering;
using Homeday.Engine.Rendering;
using Raylib_cs;
using Color = Homeday.Engine.Rendering.Color;

namespace Homeday.Desktop;

/// <summary>
/// The game's window as it first opens: before anything else is made, and with no flag that costs
/// at the open. Multisampling waits until the renderer is known (a software rasteriser never gets
/// it, so that window is never opened twice), and resizing and vsync are switched on afterwards. It
/// shows a plain loading picture, in Raylib's own font, until the game draws its first frame.
/// </summary>
public sealed class StartWindow
{
    private const string Caption = "Homeday";
    private const int CaptionSize = 48;

    private readonly int width;
    private readonly int height;
    private readonly string title;

    private StartWindow(int width, int height, string title)
    {
        this.width = width;
        this.height = height;
        this.title = title;
    }

    public bool IsOpen { get; private set; }

    /// <summary>Why no window opened; empty when one did.</summary>
    public string Reason { get; private set; } = string.Empty;

    /// <summary>Whether the GPU draws in software, read from the renderer once the window is open.</summary>
    public bool Software { get; private set; }

    /// <summary>When (UTC) the loading picture was first on screen.</summary>
    public DateTime FirstFramePresentedAt { get; private set; }

    /// <summary>Whether the window has multisampling (asked for with <see cref="TryReopenWithMultisampling"/>).</summary>
    public bool Multisampled { get; private set; }

    /// <summary>Opens the window and presents the loading picture; see <see cref="IsOpen"/> and <see cref="Reason"/>.</summary>
    public static StartWindow Open(int width, int height, string title)
    {
        var window = new StartWindow(width, height, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        window.IsOpen = GameWindow.TryOpen(width, height, title, out var reason);
        window.Reason = reason;
        if (window.IsOpen)
        {
            PresentLoadingPicture();
            window.FirstFramePresentedAt = DateTime.UtcNow;
            window.Software = GpuRenderer.IsSoftware(GpuRenderer.Read());
        }

        return window;
    }

    /// <summary>
    /// The sample count is fixed with the window, so a window that is to sample is closed and opened
    /// again with it, showing the loading picture again; false with the reason when none opened.
    /// </summary>
    public bool TryReopenWithMultisampling(out string reason)
    {
        IsOpen = GameWindow.TryReopen(width, height, title, ConfigFlags.Msaa4xHint, out reason);
        Multisampled = IsOpen;
        if (IsOpen)
        {
            PresentLoadingPicture();
        }

        return IsOpen;
    }

    /// <summary>The caption on the sky's own horizon colour, centred.</summary>
    private static void PresentLoadingPicture()
    {
        var screenWidth = Raylib.GetScreenWidth();
        var screenHeight = Raylib.GetScreenHeight();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RaylibColor.From(new SkyMaterial().Horizon));
        Raylib.DrawText(Caption, (screenWidth - Raylib.MeasureText(Caption, CaptionSize)) / 2, (screenHeight - CaptionSize) / 2, CaptionSize, RaylibColor.From(Color.FromHex("#5A4636")));
        Raylib.EndDrawing();
    }
}
