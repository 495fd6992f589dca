/*
 * Holds the garage's fixed data: the vehicles, with their text, body kind, first paint, ratings
 * and engine sound, and the paint swatches. Both lists are built once, when the class is first
 * initialised, and are exposed read-only. The first four swatches equal the vehicles' first paints
 * in list order, for example #E0605A and 224, 96, 90, so a changed first paint needs its swatch
 * changed too.
 */
using Homeday.Content.Audio;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Vehicles;

/// <summary>The vehicles of the garage in the order the screen browses them, and the colours every one can be painted.</summary>
public static class VehicleCatalogue
{
    /// <summary>
    /// Stats are positional: speed, acceleration, handling, then seats, so the coupe's 9, 9, 8, 2
    /// means two seats.
    /// </summary>
    public static IReadOnlyList<VehicleModel> All { get; } =
    [
        new("Family hatchback", "Room for the whole family and the shopping.", VehicleKind.Hatchback, Color.FromHex("#E0605A"), new VehicleStats(6, 5, 7, 5),
            EngineVoice.Hum),
        new("Pickup truck", "Carries the garden, the bikes and the dog.", VehicleKind.Pickup, Color.FromHex("#4F8FE0"), new VehicleStats(5, 4, 5, 3),
            new EngineVoice("engine-pickup", 40, [1f, 0.8f, 0.5f, 0.35f, 0.2f, 0.12f], 4, 0.25, 110, 3.2f, 17)),
        new("Sports coupe", "Quick off the lights, low to the road.", VehicleKind.Coupe, Color.FromHex("#F7D774"), new VehicleStats(9, 9, 8, 2),
            new EngineVoice("engine-coupe", 92.5, [1f, 0.35f, 0.5f, 0.2f, 0.3f], 11, 0.1, 260, 1.4f, 23)),
        new("Camper van", "A bed, a stove and a view for the holidays.", VehicleKind.Camper, Color.FromHex("#9ED9B5"), new VehicleStats(3, 3, 4, 6),
            new EngineVoice("engine-camper", 47.5, [1f, 0.5f, 0.6f, 0.2f], 3, 0.3, 90, 2.8f, 29)),
    ];

    /// <summary>The colour picker's swatches, the same for every vehicle.</summary>
    public static IReadOnlyList<Color32> Colors { get; } =
    [
        new(224, 96, 90),
        new(79, 143, 224),
        new(247, 215, 116),
        new(158, 217, 181),
        new(195, 166, 224),
        new(250, 250, 250),
        new(59, 51, 69),
    ];
}
