using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// What the driving and ladder scripts find through the driver: the family car by the garden gate,
/// its two cameras, the partner and the spot a driver takes. Driving itself is built with those levels.
/// </summary>
public sealed class DrivingPlaceholders(SceneKit kit, GameAssets assets)
{
    /// <summary>
    /// Holds the same figures as TownLayout.HomeParking but is written out separately, so moving
    /// one leaves the other behind.
    /// </summary>
    public static Vector3 CarSpot => new(6f, 0, -19f);

    public void Build(SceneObject parent, Gameplay_Script_Handler driver)
    {
        var car = kit.Node("playerCar", parent, CarSpot);
        var paint = SceneKit.Paint(Palette.SoftBlue);
        kit.Shape("Body", car, MeshShape.RoundedBox, new Vector3(1.8f, 0.7f, 3.6f), new Vector3(0, 0.65f, 0), paint);
        kit.Shape("Cabin", car, MeshShape.RoundedBox, new Vector3(1.6f, 0.6f, 1.8f), new Vector3(0, 1.25f, -0.2f), SceneKit.Paint(Palette.White));
        var tyre = SceneKit.Paint(Palette.Ink);
        // The quarter turn about z lays each cylinder's 0.25 height along the axle; the centre
        // height of 0.3 is half the 0.6 diameter, so the tyres just touch the ground.
        foreach (var (x, z) in new[] { (-0.9f, 1.2f), (0.9f, 1.2f), (-0.9f, -1.2f), (0.9f, -1.2f) })
        {
            kit.Shape("Wheel", car, MeshShape.Cylinder, new Vector3(0.6f, 0.25f, 0.6f), new Vector3(x, 0.3f, z), tyre)
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        }

        driver.playerCar = car;
        driver.carcam = CarCamera("carcam", car, new Vector3(0, 3.2f, -7f));
        driver.vehicleCam = CarCamera("vehicleCam", car, new Vector3(0, 5f, -9f));
        driver.AI_position = kit.Node("AI_position", car, new Vector3(-0.45f, 0.6f, 0));

        var partnerShirt = SceneKit.Paint(Palette.ButtonBlue);
        // Stands 2 to the side of the car's centre, 1.1 clear of the body, whose half width is
        // 0.9.
        var partner = new CharacterFactory(kit, assets).Parent("Legacy_dad", parent, CarSpot + new Vector3(-2f, 0, 1f), partnerShirt, SceneKit.Paint(Palette.Ink));
        partner.SetActive(false);
        driver.Legacy_dad = partner;
    }

    private SceneObject CarCamera(string name, SceneObject car, Vector3 offset)
    {
        var camera = kit.Node(name, car, offset, active: false);
        camera.AddComponent<Camera>(c => c.FieldOfView = 60);
        // The target is offset along world axes, which matches the car's forward +z only while the
        // car is unturned, as it is here.
        camera.Transform.LookAt(car.Transform.Position + new Vector3(0, 1, 2));
        return camera;
    }
}
