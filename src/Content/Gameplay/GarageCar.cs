using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Vehicles;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The garage copy's car: the family hatchback on its driveway in the front garden, facing the gate,
/// in the paint the vehicle screen's colours last put on the run's garage paint.
/// </summary>
public sealed class GarageCar(SceneKit kit, GameAssets assets)
{
    public static Vector3 Spot => new(10f, 0, -13f);

    public SceneObject Build(SceneObject parent)
    {
        kit.Shape("Driveway", parent, MeshShape.Box, new Vector3(3f, 0.04f, 5.2f), Spot + new Vector3(0, 0.02f, 0), SceneKit.Paint(Color.FromHex("#C9C2CC")));
        var car = new VehicleBuilder(kit).Build("GarageCar", parent, Spot, VehicleKind.Hatchback, assets.GarageCarPaint);
        car.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        car.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(1.9f, 1.6f, 3.7f);
            c.Center = new Vector3(0, 0.8f, 0);
        });
        return car;
    }
}
