using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Menus;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Services;

/// <summary>A notice the services put up over everything: a shade, a panel with a title and a message, and one OK button.</summary>
public static class NoticeDialog
{
    private static readonly Vector2 PanelSize = new(640, 350);

    /// <summary>Builds the notice under the canvas, inactive; returns its outer object and its panel. The panel pops in on each showing when asked.</summary>
    public static (SceneObject Notice, SceneObject Panel) Build(UiKit ui, SceneObject canvas, string name, string title, string message, Action onOk, bool popIn)
    {
        var notice = ui.Cover(canvas, name, Palette.Shade, active: false);
        var panel = ui.Panel(notice, "Panel", Vector2.Zero, PanelSize, Palette.PanelBack);
        if (popIn)
        {
            PanelTweens.PopIn(panel);
        }

        ui.Label(panel, "Title", title, new Vector2(0, 108), new Vector2(580, 60), 40, Palette.Ink, bold: true);
        ui.Label(panel, "Message", message, new Vector2(0, 18), new Vector2(560, 100), 26, Palette.DarkWood);
        var ok = ui.Button(panel, "OkBtn", "OK", new Vector2(0, -108), new Vector2(220, 70), onOk, Palette.ButtonBlue, 32);
        UiKit.FocusScope(notice, ok, ok);
        return (notice, panel);
    }
}
