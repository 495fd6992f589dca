using Homeday.Engine.Scenes;

namespace Homeday.Game.tuning;

/// <summary>Picks the quality level from the device's memory when it is created.</summary>
public sealed class QualityHandler : SceneComponent
{
    /// <summary>Quality level for a memory size in megabytes.</summary>
    public static int LevelForMemory(int memoryMb) => memoryMb switch
    {
        <= 1024 => 0,
        <= 1536 => 1,
        <= 3071 => 2,
        <= 4095 => 3,
        <= 5119 => 4,
        _ => 5,
    };

    protected override void Awake() => World.Quality.SetQualityLevel(LevelForMemory(World.Device.MemoryMb));
}
