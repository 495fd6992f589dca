using System.Text;
using Homeday.Desktop.Input;
using Homeday.Desktop.Preferences;
using Homeday.Desktop.Ui;
using Homeday.Engine.Ui;
using Raylib_cs;

namespace Homeday.Desktop;

/// <summary>Input: the host's own keys (F3, F9, F11, F12), then the keys, pad, pointer and typed text into the world through the bindings in force, the service screens answering first.</summary>
public sealed partial class DesktopHost
{
    private readonly BindingCapture capture;
    private readonly ServiceOverlays overlays = new();

    // The player's bindings with the fixed inputs: the reader and the key caps read the one in force.
    private InputBindings bindings;

    private void HandleHostKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            // F11 goes between a window and borderless full screen, and is kept like any preference.
            var next = windowMode == WindowMode.Windowed ? WindowMode.Borderless : WindowMode.Windowed;
            windowMode = next;
            preferences.Change(p => p with { WindowMode = next });
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            frameTimes.Shown = !frameTimes.Shown;
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F9))
        {
            world.Device.RaiseLowMemory();
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F12))
        {
            if (screenshotDirectory is null)
            {
                notice.Show("No folder to keep screenshots in (no home directory).", Raylib.GetTime());
            }
            else
            {
                pendingScreenshot = Path.Combine(screenshotDirectory, ScreenshotName(DateTime.Now));
            }
        }
    }

    private void ReadInput()
    {
        var keys = RaylibInputReader.Read(bindings.Player);
        if (capture.Offer(keys))
        {
            // The key being bound does nothing else; the pointer still works the panel.
            keys = new KeySnapshot { Mouse = keys.Mouse, MouseLeft = keys.MouseLeft, MouseLeftWentDown = keys.MouseLeftWentDown };
        }

        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var letterbox = UiLetterbox.Fit(width, height, preferences.Current.UiScaleFactor);
        world.Ui.SetVisibleArea(letterbox.VisibleArea(width, height));
        // The service screens answer first, in their own fit; while one is up the game gets no input at all.
        overlays.Refresh();
        if (overlays.Top != ServiceOverlayKind.None)
        {
            letterbox = ServiceOverlayLayout.Letterbox(overlays.Top, width, height, preferences.Current.UiScaleFactor);
        }

        InputMapper.Apply(overlays.Take(InputMapper.Map(keys, letterbox)), world.Input);
        Span<char> utf16 = stackalloc char[2];
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            if (!overlays.Withholds && Rune.TryCreate(codepoint, out var rune))
            {
                var written = rune.EncodeToUtf16(utf16);
                for (var i = 0; i < written; i++)
                {
                    world.Input.Type(utf16[i]);
                }
            }
        }
    }
}
