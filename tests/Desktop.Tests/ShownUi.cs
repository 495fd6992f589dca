using Homeday.Engine;
using Homeday.Engine.Ui;

namespace Homeday.Desktop.Tests;

/// <summary>
/// What the UI draws now, as the renderer sees it: every image and text that shows (clipped by
/// its masks, and at least partly on the window), and every control the pointer reaches. A backdrop that covers the whole window is
/// no part of a layout and is left out.
/// </summary>
internal sealed record ShownUi(List<(string Name, UiRectangle Rect)> Drawn, List<(string Name, UiRectangle Rect)> Controls)
{
    private const float Faint = 0.05f;

    public static ShownUi Collect(GameWorld world, UiRectangle window)
    {
        var shown = new ShownUi([], []);
        var canvases = new List<UiCanvas>();
        var elements = new List<UiElement>();
        world.Ui.CollectCanvases(canvases);
        foreach (var canvas in canvases)
        {
            world.Ui.CollectElements(canvas, elements);
            foreach (var element in elements)
            {
                var rect = element.Clip is { } clip ? element.Geometry.Bounds.Intersect(clip) : element.Geometry.Bounds;
                // Slid away off the window (a panel waiting to come in) is not shown.
                if (rect.Width * rect.Height < 1 || Covers(rect, window) || window.Intersect(rect) is { Width: <= 0 } or { Height: <= 0 })
                {
                    continue;
                }

                var obj = element.Rect.SceneObject;
                var name = obj.Name;
                if (obj.GetComponent<UiImage>() is { } image && image.IsActiveAndEnabled && image.Color.A >= Faint
                    || obj.GetComponent<UiText>() is { Text.Length: > 0 } text && text.IsActiveAndEnabled && text.Color.A >= Faint)
                {
                    shown.Drawn.Add((name, rect));
                }

                // A control behind a dialog's shade cannot be reached, so it cannot be pressed by mistake either.
                if (obj.GetComponent<UiSelectable>() is { } control && control.IsActiveAndEnabled && control.Interactable
                    && obj.GetComponent<UiGraphic>() is { RaycastTarget: true } && world.Ui.HitTest(rect.Center) is { } hit && hit.Transform.IsChildOf(element.Rect.Transform))
                {
                    shown.Controls.Add((name, rect));
                }
            }
        }

        return shown;
    }

    private static bool Covers(UiRectangle rect, UiRectangle window) =>
        rect.Left <= window.Left + 0.5f && rect.Top <= window.Top + 0.5f && rect.Right >= window.Right - 0.5f && rect.Bottom >= window.Bottom - 0.5f;
}
