using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Menus;
using Homeday.Game.tuning;

namespace Homeday.Content.Services;

/// <summary>
/// The low-memory watch for the whole run: its object persists, carrying the frame-rate cap with
/// the release of unused assets, and the notice the player sees when the system runs short of
/// memory, under its own canvas so it outlives every scene.
/// </summary>
public sealed class LowMemoryNoticeBuilder(UiKit ui)
{
    public const string ObjectName = "LowMemory";

    /// <summary>Above the rating dialog, below the no-connection alert.</summary>
    public const int SortOrder = 90;

    public LowMemory Build()
    {
        var root = ui.World.CreateObject(ObjectName);
        var watch = root.AddComponent<LowMemory>();
        root.AddComponent<optimization>();
        var canvas = ui.Canvas("LowMemoryCanvas", SortOrder, root);
        var notice = ui.Cover(canvas, "CachePopupPanel", Palette.Shade, active: false);
        var panel = ui.Panel(notice, "Panel", Vector2.Zero, new Vector2(640, 340), Palette.PanelBack);
        PanelTweens.PopIn(panel);
        ui.Label(panel, "Title", "Running low on memory", new Vector2(0, 105), new Vector2(580, 60), 40, Palette.Ink, bold: true);
        ui.Label(panel, "Message", "Homeday now draws a little less sharply to keep playing smoothly. Closing other apps helps too.", new Vector2(0, 15), new Vector2(560, 100), 26, Palette.DarkWood);
        ui.Button(panel, "OkBtn", "OK", new Vector2(0, -105), new Vector2(220, 70), watch.OkBtnPressed, Palette.ButtonBlue, 32);
        watch.CachePopupPanel = notice;
        return watch;
    }
}
