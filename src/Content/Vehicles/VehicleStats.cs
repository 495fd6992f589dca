namespace Homeday.Content.Vehicles;

/// <summary>What the statistics panel shows of a vehicle: three ratings out of 10 and its seats.</summary>
public sealed record VehicleStats(int Speed, int Acceleration, int Handling, int Seats);
