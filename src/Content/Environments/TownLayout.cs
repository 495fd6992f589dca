using System.Numerics;

namespace Homeday.Content.Environments;

/// <summary>
/// Where the town lies around the house: one street running east–west in front of the garden,
/// the car wash and the dress shop on its north side, the hospital (east) and the market (west)
/// on its south side, each with a car park. Levels place their spots from these figures.
/// </summary>
public static class TownLayout
{
    /// <summary>Centre line of the street.</summary>
    public const float StreetZ = -30f;

    public const float RoadHalfWidth = 4.5f;
    public const float PavementWidth = 2.5f;
    public const float StreetWest = -100f;
    public const float StreetEast = 120f;

    /// <summary>Lane centres, keeping to the right: westbound on the garden's side, eastbound on the far side.</summary>
    public const float WestboundZ = StreetZ + 2.25f;
    public const float EastboundZ = StreetZ - 2.25f;

    /// <summary>Traffic turns round at these ends of the street, beyond the market and the hospital where no errand leads.</summary>
    public const float TrafficWest = -92f;
    public const float TrafficEast = 112f;

    /// <summary>The garden gate and the home driveway, between the garden fence and the street.</summary>
    public const float GateWest = 3f;
    public const float GateEast = 9f;
    public static Vector3 HomeParking => new(6f, 0, -19f);
    public static Vector3 Driveway => new(6f, 0, -24f);

    public const float HospitalX = 87f;
    public static Vector3 HospitalParking => new(76f, 0, -44f);
    public static Vector3 HospitalDoor => new(HospitalX, 0, -54f);
    public static Vector3 Reception => new(HospitalX, 0, -58.5f);
    public static Vector3 DoctorsRoom => new(HospitalX + 4f, 0, -65f);

    public const float MarketX = -70f;
    public static Vector3 MarketParking => new(-64f, 0, -44f);
    public static Vector3 CashMachine => new(-62f, 0, -53.2f);
    public static Vector3 ScannerDoor => new(MarketX, 0, -54f);

    /// <summary>Shop sections inside the market, in the order the list leads through them.</summary>
    public static Vector3 ClothesSection => new(MarketX - 8f, 0, -59f);
    public static Vector3 CosmeticsSection => new(MarketX + 8f, 0, -59f);
    public static Vector3 GrocerySection => new(MarketX + 8f, 0, -68f);
    public static Vector3 ToysSection => new(MarketX - 8f, 0, -68f);

    public static Vector3 CarWash => new(35f, 0, -17f);

    /// <summary>Car park entrances: gaps in the south kerb.</summary>
    public static (float West, float East) HospitalEntrance => (72f, 80f);
    public static (float West, float East) MarketEntrance => (-68f, -60f);
    public static (float West, float East) CarWashEntrance => (30f, 40f);

    /// <summary>The edge of the world: nothing drives or walks past it.</summary>
    public static Vector2 WorldMin => new(StreetWest - 5f, -80f);
    public static Vector2 WorldMax => new(StreetEast + 5f, 12f);
}
