using System.Numerics;
using Homeday.Content.Building;
using Homeday.Desktop.Rendering;
using Homeday.Desktop.Text;
using Homeday.Engine.Platform;
using Raylib_cs;

namespace Homeday.Desktop;

/// <summary>
/// What a second copy of the game shows before it exits, so a player who started it from a
/// launcher (and sees no console) learns why no game opened: a small window with the message,
/// closed by Enter, Esc, a click or its close button, or when the command line's exit time passes.
/// </summary>
internal static class AlreadyRunningNotice
{
    private const int Width = 760;
    private const int Height = 220;
    private const int Margin = 28;

    public static void Show(string dataDirectory, double? closeAfter)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!GameWindow.TryOpen(Width, Height, "Homeday", out _))
        {
            // The console line has said it already; without a display there is nothing more to show.
            return;
        }

        Raylib.SetTargetFPS(30);
        using (var font = GameFont.Load(new GameLog(null, toConsole: false, capture: false)))
        {
            ShowUntilDismissed(font.Font, dataDirectory, closeAfter);
        }

        // After the font: its texture goes with the window's graphics context.
        Raylib.CloseWindow();
    }

    private static void ShowUntilDismissed(Font font, string dataDirectory, double? closeAfter)
    {
        string[] lines =
        [
            "Homeday is already running on this data directory:",
            dataDirectory,
            "Close it first, or start this copy with --data-dir on another directory.",
            "Press Enter to close.",
        ];
        var start = Raylib.GetTime();
        while (!Raylib.WindowShouldClose() && !Dismissed() && (closeAfter is not { } after || Raylib.GetTime() - start < after))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RaylibColor.From(Palette.PanelBack));
            for (var i = 0; i < lines.Length; i++)
            {
                var size = FittingSize(font, lines[i]);
                Raylib.DrawTextEx(font, lines[i], new Vector2(Margin, Margin + (i * 44)), size, 1, RaylibColor.From(Palette.Ink));
            }

            Raylib.EndDrawing();
        }
    }

    private static bool Dismissed() =>
        Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)
        || Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsMouseButtonPressed(MouseButton.Left);

    /// <summary>22 px, smaller for a line (a long path) that would not fit.</summary>
    private static float FittingSize(Font font, string line)
    {
        var size = 22f;
        while (size > 10 && Raylib.MeasureTextEx(font, line, size, 1).X > Width - (2 * Margin))
        {
            size--;
        }

        return size;
    }
}
