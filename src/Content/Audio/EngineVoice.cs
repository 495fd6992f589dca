namespace Homeday.Content.Audio;

/// <summary>
/// What makes one engine sound like itself: the firing note and its harmonics, how fast and deep
/// the cylinders throb, and how much low noise rumbles under it. Whole cycles in the 2 s loop keep it seamless.
/// </summary>
public sealed record EngineVoice(string Name, double FundamentalHz, IReadOnlyList<float> Harmonics, double ThrobHz, double ThrobDepth, double RumbleCutoffHz, float RumbleLevel, uint Seed)
{
    /// <summary>The family car idling, as the levels' cars sound.</summary>
    public static EngineVoice Hum { get; } = new("engine-hum", 55, [1f, 0.6f, 0.4f, 0.25f, 0.15f], 6, 0.15, 150, 2.4f, 3);
}
