namespace Homeday.Content.Gameplay;

/// <summary>
/// Each mode-1 level's time limit in seconds (mode 2 reads the same table through the mode-1
/// level key). The fire must be put out quickly; every other level leaves time to look around.
/// </summary>
public static class LevelTimes
{
    private const float Generous = 600;
    private const float FireLevel = 90;

    public static IReadOnlyList<float> Mode1 { get; } =
    [
        Generous, Generous, FireLevel, Generous, Generous, Generous,
        Generous, Generous, Generous, Generous, Generous, Generous,
    ];
}
