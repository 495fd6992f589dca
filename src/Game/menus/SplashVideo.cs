using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Game.menus;

/// <summary>
/// The start-up scene's one job: pick the graphics quality from the device memory, chosen afresh
/// at every launch, and go on to the main menu at once.
/// </summary>
public sealed class SplashVideo : SceneComponent
{
    protected override void Start()
    {
        World.Quality.SetQualityLevel(QualityForMemory(World.Device.MemoryMb), true);
        World.Scenes.Load(SceneBuildIndex.Menu);
    }

    protected override void OnApplicationFocus(bool hasFocus) => World.Audio.ListenerVolume = hasFocus ? 1 : 0;

    // Level 2 is never picked here; phones below 2 GB get the lightest level.
    private static int QualityForMemory(int memoryMb) => memoryMb switch
    {
        < 2048 => 0,
        < 3072 => 1,
        _ => 3,
    };
}
