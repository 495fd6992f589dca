namespace Homeday.Game.scenarios;

/// <summary>The tags the hose chores look for on what the nozzle points at.</summary>
public static class HoseTargets
{
    /// <summary>Plants and beds to water.</summary>
    public const string Water = "water";

    /// <summary>A fire to put out.</summary>
    public const string Fire = "Fire";
}
