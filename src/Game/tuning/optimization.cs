using Homeday.Engine.Scenes;

namespace Homeday.Game.tuning;

#pragma warning disable CS8981 // The scenes know this component by its lower-case name.

/// <summary>Caps the frame rate at 60 and, on the low-memory warning, frees what nothing refers to any more.</summary>
public sealed class optimization : SceneComponent
{
    private const int FrameRateCap = 60;
    private int subscriptions;

    protected override void OnEnable()
    {
        World.Quality.TargetFrameRate = FrameRateCap;

        // Every showing subscribes again, so a warning runs the release once per showing so far.
        World.Device.LowMemoryWarning += ReleaseUnreferenced;
        subscriptions++;
    }

    protected override void OnDestroy()
    {
        for (; subscriptions > 0; subscriptions--)
        {
            World.Device.LowMemoryWarning -= ReleaseUnreferenced;
        }
    }

    /// <summary>Meshes, textures and clips are managed objects: the unreferenced ones go with a full collection.</summary>
    private static void ReleaseUnreferenced() => GC.Collect();
}
