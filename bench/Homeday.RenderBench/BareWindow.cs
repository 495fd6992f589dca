using Raylib_cs;

namespace Homeday.RenderBench;

/// <summary>
/// `window`: the least a Raylib-cs program does to put a picture on screen (open a window, draw one
/// frame of text, say so on stdout, close): the floor the game's first frame is compared with.
/// </summary>
public static class BareWindow
{
    /// <summary>The line written once the frame is presented; the start-up benchmark waits for it.</summary>
    public const string PresentedLine = "Bare window: first frame presented.";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Homeday bare window");
        if (!Raylib.IsWindowReady())
        {
            return 1;
        }

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.DrawText("Homeday", 560, 336, 48, Color.DarkBrown);
        Raylib.EndDrawing();
        Console.WriteLine(PresentedLine);
        Raylib.CloseWindow();
        return 0;
    }
}
