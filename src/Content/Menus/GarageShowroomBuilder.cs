/*
 * Assembles the whole vehicle set under a single inactive root and hands its movable pieces back
 * in a GarageShowroom. One pass over VehicleCatalogue.All builds each turntable, vehicle, paint
 * and engine sound, so index i means the same vehicle in the Engines and Paints arrays as in the
 * catalogue. The camera and both backdrops follow, and City and Mountains receive the row length
 * so that they stretch with the catalogue. Positions are relative to the root unless Origin is
 * added explicitly.
 */
using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Vehicles;
using Homeday.Engine.Audio;
using Homeday.Engine.Kits;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Menus;

/// <summary>
/// The garage showroom, away from the menu's room: the vehicles in a row, each turning slowly on
/// its turntable with its engine beside it (only the first one's switched on), a city and a
/// mountain backdrop behind them, and the camera rig that glides from vehicle to vehicle.
/// </summary>
public sealed class GarageShowroomBuilder(SceneKit kit, GameAssets assets)
{
    public static readonly Vector3 Origin = new(80, 0, 0);
    /// <summary>
    /// Vehicle i stands at i times this offset. The floor and backdrops are sized from X alone, so
    /// a row laid along another axis would leave them behind.
    /// </summary>
    public static readonly Vector3 Spacing = new(7, 0, 0);
    /// <summary>
    /// Relative to the root, and right for the first vehicle; the same view of vehicle i needs
    /// Spacing * i added.
    /// </summary>
    public static readonly Vector3 CameraStop = new(0, 2.7f, -9.6f);

    public GarageShowroom Build()
    {
        // While the root is inactive nothing below it shows or sounds, not even the first engine,
        // whose own object is active.
        var root = kit.Node("VehicleShowroom", at: Origin, active: false);
        var vehicles = VehicleCatalogue.All;
        // Measures first centre to last centre, so it counts gaps, not vehicles: four vehicles
        // give 21, a single one gives 0.
        var rowLength = Spacing.X * (vehicles.Count - 1);
        // Centred on the row and reaching 15 past each end. At 0.2 thick and centred on -0.1, its
        // top lies at y = 0, the height the other pieces are placed from.
        kit.Shape("ShowroomFloor", root, MeshShape.Box, new Vector3(rowLength + 30, 0.2f, 40), new Vector3(rowLength / 2f, -0.1f, 8), SceneKit.Paint(Color.FromHex("#B8C4A8")));

        var builder = new VehicleBuilder(kit);
        var engines = new SceneObject[vehicles.Count];
        var paints = new Material[vehicles.Count];
        for (var i = 0; i < vehicles.Count; i++)
        {
            var model = vehicles[i];
            var spot = Spacing * i;
            kit.Shape("Turntable" + i, root, MeshShape.Cylinder, new Vector3(5.2f, 0.12f, 5.2f), spot + new Vector3(0, 0.06f, 0), SceneKit.Paint(Palette.Cream));
            // The disc is 0.12 thick, so this node sits exactly on its top. Only the node and the
            // vehicle below it rotate; the disc stays still.
            var turn = kit.Node("Turn" + i, root, spot + new Vector3(0, 0.12f, 0));
            turn.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.6f);
            // 12 degrees a second makes a full turn in 30 seconds, starting from about -34
            // degrees.
            turn.AddComponent<ConstantRotation>(r => r.DegreesPerSecond = 12);
            paints[i] = SceneKit.Paint(model.Paint);
            builder.Build("Vehicle" + i, turn, Vector3.Zero, model.Kind, paints[i]);
            engines[i] = Engine(root, i, model);
        }

        var camera = kit.Node("ShowroomCamera", root, CameraStop);
        // The camera's position is local but LookAt takes a world point, hence the added Origin.
        // From 2.7 high and 9.6 back, this tilts the view down by about 14 degrees.
        camera.Transform.LookAt(Origin + new Vector3(0, 0.3f, 0));
        camera.AddComponent<Camera>(c => c.FieldOfView = 42);

        var city = City(root, rowLength);
        var mountains = Mountains(root, rowLength);
        var citySky = new SkyMaterial { Top = Color.FromHex("#7FA6D6"), Horizon = Color.FromHex("#F3D9C2") };
        var mountainSky = new SkyMaterial { Top = Color.FromHex("#5FA3E8"), Horizon = Color.FromHex("#E4F1FA") };
        return new GarageShowroom(root, camera, engines, paints, city, mountains, citySky, mountainSky);
    }

    /// <summary>A looping engine that starts from the beginning whenever its object is switched on.</summary>
    private SceneObject Engine(SceneObject root, int i, VehicleModel model)
    {
        // Parented to the root, not the turning node, so the sound stays in place. Whoever moves
        // to another vehicle must switch the previous engine off, or both loops play together.
        var engine = kit.Node("EngineSound" + i, root, Spacing * i, active: i == 0);
        engine.AddComponent<SoundSource>(s =>
        {
            s.Clip = assets.Clips.Engine(model.Engine);
            s.Loop = true;
            s.PlayOnAwake = true;
            s.Volume = 0.7f;
        });
        return engine;
    }

    /// <summary>Blocks of flats and towers in soft colours with lit windows, along a pavement.</summary>
    private SceneObject City(SceneObject root, float rowLength)
    {
        var city = kit.Node("City", root, new Vector3(0, 0, 16));
        Color[] walls = [Palette.Coral, Palette.Butter, Palette.SoftBlue, Palette.Lilac, Palette.Mint, Palette.Cream];
        var window = new Material(Color.FromHex("#FFF3C4")) { EmissionColor = Color.FromHex("#40381A") };
        var x = -14f;
        // The loop ends on distance, not on a block count. Widths cycle through 3.5, 4.5 and 5.5
        // with 0.6 between blocks, so three blocks advance x by 15.3; a row length of 21 gives ten
        // blocks.
        for (var i = 0; x < rowLength + 14; i++)
        {
            var width = 3.5f + (i % 3);
            // Scatters heights between 6 and 16 without randomness, so each build looks the same:
            // 6, 13, 9, 16, 12, and no repeat within eleven blocks.
            var height = 6f + ((i * 7) % 11);
            // x is the block's left edge, so half the width is added to reach its centre. Odd
            // blocks stand 3 further back.
            var block = kit.Shape("Block" + i, city, MeshShape.Box, new Vector3(width, height, 4), new Vector3(x + (width / 2f), height / 2f, (i % 2) * 3f), SceneKit.Paint(walls[i % walls.Length]));
            for (var floor = 1; floor < height / 2.2f; floor++)
            {
                // Measured from the block's centre: a block 6 high gets strips at -0.8 and 1.4.
                // The front face is at z = -2, so -2.02 lets the strip stand just proud of it.
                kit.Shape("Windows", block, MeshShape.Box, new Vector3(width * 0.8f, 0.6f, 0.05f), new Vector3(0, (floor * 2.2f) - (height / 2f), -2.02f), window);
            }

            x += width + 0.6f;
        }

        kit.Shape("Pavement", city, MeshShape.Box, new Vector3(rowLength + 40, 0.1f, 3), new Vector3(rowLength / 2f, 0.05f, -3.5f), SceneKit.Paint(Color.FromHex("#B9B3BE")));
        return city;
    }

    /// <summary>Snow-capped peaks behind a row of pines.</summary>
    private SceneObject Mountains(SceneObject root, float rowLength)
    {
        var range = kit.Node("mountains", root, new Vector3(0, 0, 30));
        var rock = SceneKit.Paint(Color.FromHex("#8C8FA8"));
        var snow = SceneKit.Paint(Palette.White);
        var pine = SceneKit.Paint(Color.FromHex("#4F8F5A"));
        for (var i = 0; i < 7; i++)
        {
            var height = 14f + ((i * 5) % 9);
            var width = 16f + ((i * 3) % 7);
            // The count is fixed at seven, so a longer row widens the gaps instead of adding
            // peaks. They run from -20 to rowLength + 20 in six equal steps.
            var at = new Vector3(-20 + (i * ((rowLength + 40) / 6f)), height / 2f, (i % 2) * 6f);
            var peak = kit.Shape("Peak" + i, range, MeshShape.Cone, new Vector3(width, height, width), at, rock);
            // A little wider than the rock at every height and with its tip just above, so the two never fight.
            kit.Shape("Snow", peak, MeshShape.Cone, new Vector3(width * 0.42f, height * 0.4f, width * 0.42f), new Vector3(0, height * 0.31f, 0), snow);
        }

        for (var i = 0; i < 12; i++)
        {
            // These trees stand 16 to 19 behind the row, the same depth as the city's blocks, so
            // the two backdrops overlap whenever both are active.
            kit.Shape("Pine" + i, range, MeshShape.Cone, new Vector3(2.2f, 4.5f, 2.2f), new Vector3(-12 + (i * ((rowLength + 24) / 11f)), 2.25f, -14 + ((i % 3) * 1.5f)), pine);
        }

        return range;
    }
}
