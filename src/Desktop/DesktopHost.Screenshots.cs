using System.Globalization;
using Homeday.Desktop.Ui;
using Raylib_cs;

namespace Homeday.Desktop;

/// <summary>Screenshots: the name of an F12 picture and writing the frame just drawn.</summary>
public sealed partial class DesktopHost
{
    private readonly string? screenshotDirectory;
    private readonly HostNotice notice = new();
    private string? pendingScreenshot;
    private bool scriptedScreenshotTaken;

    /// <summary>screenshot-&lt;local time&gt;.png, sortable and safe in any file system.</summary>
    public static string ScreenshotName(DateTime time) =>
        "screenshot-" + time.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png";

    /// <summary>Reads the back buffer before the swap, so the file shows exactly this frame.</summary>
    private bool WriteScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (directory is not null)
            {
                Directory.CreateDirectory(directory);
            }

            if (Raylib.ExportImage(image, path))
            {
                world.Log.Info($"Screenshot saved to {path}.");
                return true;
            }

            world.Log.Error($"Could not write the screenshot {path}.");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file where the folder should be, or a read-only disk: no picture, the game goes on.
            world.Log.Error($"Could not write the screenshot {path} ({e.Message}).");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
