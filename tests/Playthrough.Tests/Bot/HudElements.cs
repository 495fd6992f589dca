using Homeday.Engine;
using Homeday.Engine.Ui;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>The on-screen controls and panels of a level as drawn now: each outermost shown image of the HUD's canvases, with its canvas rectangle.</summary>
internal static class HudElements
{
    /// <summary>The canvases that hold the controls, the timer, the task panel and the spots' own buttons and readouts; dialogs are drawn above them and are not counted.</summary>
    private static readonly string[] Canvases = ["Hud", "TaskPanel", "SpotButtons"];

    public static List<(string Name, UiRectangle Rect)> Shown(GameWorld world)
    {
        var found = new List<(string, UiRectangle)>();
        var canvases = new List<UiCanvas>();
        var elements = new List<UiElement>();
        world.Ui.CollectCanvases(canvases);
        foreach (var canvas in canvases.Where(c => Canvases.Contains(c.SceneObject.Name)))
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
