namespace Homeday.Content.Vehicles;

/// <summary>The body a vehicle is built with.</summary>
public enum VehicleKind
{
    Hatchback,
    Pickup,
    Coupe,
    Camper,
}
