namespace Homeday.Game.scenarios;

/// <summary>Tags of the objects the scenario spots react to besides the player.</summary>
public static class SceneTags
{
    /// <summary>The rideable bicycle.</summary>
    public const string Bike = "Bike";

    /// <summary>An object the grab button can pick up.</summary>
    public const string PickUp = "PickUp";
}
