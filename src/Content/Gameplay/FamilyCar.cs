using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Content.Environments;
using Homeday.Content.Markers;
using Homeday.Engine.Audio;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The family's van on the drive by the garden gate, facing the street: it drives with the car
/// kit (sliding along kerbs, walls and traffic), hums with its speed and rolls its wheels. It
/// carries the marker at the driver's door, the passenger seat, and the partner standing by the
/// passenger door (a child of the van, so he rides along once seated). Two chase cameras follow it.
/// </summary>
public sealed class FamilyCar(SceneKit kit, GameAssets assets)
{
    /// <summary>The driver's door, on the van's left, where the parent gets in and out (local to the van).</summary>
    public static Vector3 DriverDoor => new(-2.1f, 0, 0.3f);

    /// <summary>Where the van stands at the start of a level: on the home drive, nose to the street.</summary>
    public static Vector3 HomeSpot => TownLayout.HomeParking;

    public static Quaternion HomeFacing => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public void Build(SceneObject parent, Gameplay_Script_Handler driver)
    {
        var car = kit.Node("playerCar", parent, HomeSpot);
        car.Transform.LocalRotation = HomeFacing;
        Shapes(car);
        var wheels = CarShapes.Wheels(kit, car, halfTrack: 0.9f, halfBase: 1.3f);
        car.AddComponent<CharacterMotor>(m =>
        {
            m.UseInput = false;
            m.FaceMoveDirection = false;
            m.StayOnGround = true;
            // One upright capsule for a long van: a little wider than the body, so its nose and tail stay clear of most walls.
            m.Radius = 1.3f;
            m.Height = 2.6f;
            m.Center = new Vector3(0, 1.3f, 0);
        });
        car.AddComponent<CarController>(c =>
        {
            c.MaxSpeed = 13f;
            c.Acceleration = 6.5f;
            c.SteerDegreesPerSecond = 85f;

            // The nose and tail reach 2.1 m from the middle, past the motor's round shape.
            c.EndReach = 1.2f;
        });
        car.AddComponent<PlayerCarTag>();
        car.AddComponent<RollingWheels>(r => r.Wheels = wheels);
        car.AddComponent<SoundSource>(s => s.Clip = new ClipLibrary().EngineHum());
        car.AddComponent<CarEngineSound>();

        driver.playerCar = car;
        driver.carcam = Camera("carcam", car, distance: 6.5f, height: 2.8f);
        driver.vehicleCam = Camera("vehicleCam", car, distance: 8.5f, height: 4f);
        driver.AI_position = kit.Node("AI_position", car, new Vector3(0.45f, 0.05f, 0.2f));
        var marker = kit.Node("playerCarEnter", car, DriverDoor, active: false);
        new SpotRing(kit).Build(marker);
        driver.playerCarEnter = marker;

        var partner = new CharacterFactory(kit, assets).Partner("Legacy_dad", car, new Vector3(1.7f, 0, 0.3f));
        partner.SetActive(false);
        driver.Legacy_dad = partner;
    }

    /// <summary>A rounded van: body, tall glass cabin, lights front and back, bumpers.</summary>
    private void Shapes(SceneObject car)
    {
        var paint = SceneKit.Paint(Palette.SoftBlue);
        kit.Shape("Body", car, MeshShape.RoundedBox, new Vector3(1.9f, 0.85f, 4.2f), new Vector3(0, 0.7f, 0), paint);
        kit.Shape("Cabin", car, MeshShape.RoundedBox, new Vector3(1.8f, 0.95f, 2.9f), new Vector3(0, 1.55f, -0.3f), new Material(Color.FromHex("#CFE6F2C0")) { EmissionColor = Color.FromHex("#102030") });
        kit.Shape("Roof", car, MeshShape.RoundedBox, new Vector3(1.85f, 0.12f, 3f), new Vector3(0, 2.05f, -0.3f), paint);
        kit.Shape("Headlights", car, MeshShape.Box, new Vector3(1.5f, 0.2f, 0.06f), new Vector3(0, 0.85f, 2.11f), new Material(Palette.White) { EmissionColor = Color.FromHex("#FFF4C8") });
        kit.Shape("TailLights", car, MeshShape.Box, new Vector3(1.5f, 0.16f, 0.06f), new Vector3(0, 0.85f, -2.11f), new Material(Palette.ButtonRed) { EmissionColor = Color.FromHex("#A02020") });
        kit.Shape("Bumper", car, MeshShape.RoundedBox, new Vector3(1.95f, 0.25f, 0.3f), new Vector3(0, 0.35f, 2.05f), SceneKit.Paint(Color.FromHex("#C8CCD2")));
    }

    private SceneObject Camera(string name, SceneObject car, float distance, float height)
    {
        var camera = kit.Node(name, car.Transform.Parent?.SceneObject, active: false);
        camera.Tag = Tags.MainCamera;
        camera.AddComponent<Camera>(c => c.FieldOfView = 60);
        camera.AddComponent<ChaseCamera>(c =>
        {
            c.Target = car.Transform;
            c.Distance = distance;
            c.Height = height;
        });
        return camera;
    }
}
