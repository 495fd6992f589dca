using Homeday.Engine.Timing;

namespace Homeday.Engine.Platform;

/// <summary>Placeholder: quality levels and display settings.</summary>
public sealed class QualitySettings(GameClock clock)
{
    public GameClock Clock { get; } = clock;
}
