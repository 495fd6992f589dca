using Homeday.Content.Building;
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
        watch.CachePopupPanel = NoticeDialog.Build(
            ui,
            canvas,
            "CachePopupPanel",
            "Running low on memory",
            "Homeday now draws a little less sharply to keep playing smoothly. Closing other apps helps too.",
            watch.OkBtnPressed,
            popIn: true).Notice;
        return watch;
    }
}
