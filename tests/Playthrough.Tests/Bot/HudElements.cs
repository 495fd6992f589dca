using Homeday.Engine;
using Homeday.Engine.Ui;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>The on-screen controls and panels of a level as drawn now: each outermost shown image of the HUD's canvases, with its canvas rectangle.</summary>
internal static class HudElements
{
    /// <summary>The canvases that hold the controls, the timer and the task panel; dialogs are drawn above them and are not counted.</summary>
    public static readonly string[] Controls = ["Hud", "TaskPanel"];

    /// <summary>The controls' canvases and the spots' own, whose buttons and readouts sit among the controls (and whose screens may cover the scene on purpose).</summary>
    public static readonly string[] ControlsAndSpots = [.. Controls, "SpotButtons"];

    public static List<(string Name, UiRectangle Rect)> Shown(GameWorld world, IReadOnlyList<string>? canvasNames = null)
    {
        var names = canvasNames ?? Controls;
        var found = new List<(string, UiRectangle)>();
        var canvases = new List<UiCanvas>();
        var elements = new List<UiElement>();
        world.Ui.CollectCanvases(canvases);
        foreach (var canvas in canvases.Where(c => names.Contains(c.SceneObject.Name)))
        {
            world.Ui.CollectElements(canvas, elements);
            foreach (var element in elements)
            {
                var image = element.Rect.GetComponent<UiImage>();
                if (image is null || image.Color.A < 0.05f || HasImageAbove(element.Rect, canvas))
                {
                    continue;
                }

                found.Add((element.Rect.SceneObject.Name, element.Geometry.Bounds));
            }
        }

        return found;
    }

    private static bool HasImageAbove(UiRect rect, UiCanvas canvas)
    {
        for (var up = rect.Transform.Parent; up is not null && up != canvas.Transform; up = up.Parent)
        {
            if (up.SceneObject.GetComponent<UiImage>() is { Color.A: >= 0.05f })
            {
                return true;
            }
        }

        return false;
    }
}
