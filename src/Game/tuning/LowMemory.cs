/*
 * Listens for the device's low-memory warning from Start until the object is destroyed, and
 * persists that object so the handler outlives scene loads.
 */
using Homeday.Engine.Scenes;

namespace Homeday.Game.tuning;

/// <summary>On the system's low-memory warning, renders at 80 % of the current size and tells the player.</summary>
public sealed class LowMemory : SceneComponent
{
    private const int ShrinkPercent = 80;

    public SceneObject? CachePopupPanel;

    public void OkBtnPressed() => CachePopupPanel?.SetActive(false);

    protected override void Start()
    {
        World.Scenes.Persist(SceneObject);
        World.Device.LowMemoryWarning += OnLowMemory;
    }

    protected override void OnDestroy() => World.Device.LowMemoryWarning -= OnLowMemory;

    private void OnLowMemory()
    {
        var quality = World.Quality;
        // Warnings compound, because each starts from the current render size: a width of 1280
        // becomes 1024, then 819 after rounding down.
        quality.SetRenderResolution(Resolution.Percent(quality.RenderWidth, ShrinkPercent), Resolution.Percent(quality.RenderHeight, ShrinkPercent));
        CachePopupPanel?.SetActive(true);
    }
}
