using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Environments;

/// <summary>
/// The street in front of the garden: two lanes with a dashed centre line, pavements behind kerbs
/// (with gaps where drives and car parks meet it), zebra crossings, street lamps and trees, and the
/// invisible edge of the world. Its traffic (cars looping along the lanes, each waiting while the
/// player is in front of it) is a hidden template that a level copies in.
/// </summary>
public sealed class Traffic(Props props)
{
    private const int CarCount = 6;
    private const float TrafficSpeed = 4.5f;
    private const float TurnRadius = TownLayout.WestboundZ - TownLayout.StreetZ;

    private static readonly IReadOnlyList<Color> CarColours = [Palette.Coral, Palette.Butter, Palette.Mint, Palette.Lilac, Palette.White, Palette.ButtonBlue];

    private readonly Material asphalt = new(Color.White, new ProceduralTexture(TexturePattern.Dots, Color.FromHex("#55525C"), Color.FromHex("#4B4851"), 16)) { TextureScale = new(40, 2) };
    private readonly Material paving = new(Color.White, new ProceduralTexture(TexturePattern.Checks, Color.FromHex("#D8D2C8"), Color.FromHex("#CBC4B8"), 8)) { TextureScale = new(80, 1) };
    private readonly Material kerbStone = SceneKit.Paint(Color.FromHex("#BDB7AE"));
    private readonly Material marking = new(Palette.White) { EmissionColor = Color.FromHex("#303030") };

    private SceneObject? template;

    /// <summary>The traffic cars with their path, hidden; copy them into a level with <see cref="CopyInto"/>.</summary>
    public SceneObject Template => template ?? throw new InvalidOperationException("Build the street first.");

    public SceneObject Build(SceneObject parent)
    {
        var street = props.Scene.Node("traffic", parent);
        var ground = new Material(Color.White, new ProceduralTexture(TexturePattern.Checks, Color.FromHex("#8CC472"), Color.FromHex("#84BC6A"), 16)) { TextureScale = new(60, 30) };
        var min = TownLayout.WorldMin;
        var max = TownLayout.WorldMax;
        props.Floor("Ground", street, min, max, ground, lift: -0.01f);
        Road(street);
        Pavements(street);
        foreach (var x in new[] { -20f, 20f, 62f })
        {
            Crossing(street, x);
        }

        for (var x = TownLayout.StreetWest + 10; x < TownLayout.StreetEast; x += 20)
        {
            Lamp(street, new Vector3(x, 0, TownLayout.StreetZ + TownLayout.RoadHalfWidth + 1.6f));
            Lamp(street, new Vector3(x + 10, 0, TownLayout.StreetZ - TownLayout.RoadHalfWidth - 1.6f));
        }

        WorldEdge(street);
        template = TrafficCars(street);
        return street;
    }

    /// <summary>A live copy of the traffic under the level object, so it runs only while that level is shown.</summary>
    public SceneObject CopyInto(SceneObject level)
    {
        var copy = props.Scene.World.Instantiate(Template, level);
        copy.SetActive(true);
        return copy;
    }

    private void Road(SceneObject street)
    {
        var length = TownLayout.StreetEast - TownLayout.StreetWest;
        var centreX = (TownLayout.StreetEast + TownLayout.StreetWest) / 2;
        props.Scene.Shape("Road", street, MeshShape.Plane, new Vector3(length, 1, TownLayout.RoadHalfWidth * 2), new Vector3(centreX, 0.01f, TownLayout.StreetZ), asphalt);
        for (var x = TownLayout.StreetWest + 2; x < TownLayout.StreetEast; x += 6)
        {
            props.Scene.Shape("Dash", street, MeshShape.Box, new Vector3(3f, 0.01f, 0.18f), new Vector3(x, 0.02f, TownLayout.StreetZ), marking);
        }

        foreach (var side in new[] { 1f, -1f })
        {
            props.Scene.Shape("EdgeLine", street, MeshShape.Box, new Vector3(length, 0.01f, 0.12f), new Vector3(centreX, 0.02f, TownLayout.StreetZ + (side * (TownLayout.RoadHalfWidth - 0.3f))), marking);
        }
    }

    /// <summary>Both pavements with their kerbs; the kerbs leave gaps for the drives and car parks.</summary>
    private void Pavements(SceneObject street)
    {
        var north = TownLayout.StreetZ + TownLayout.RoadHalfWidth;
        var south = TownLayout.StreetZ - TownLayout.RoadHalfWidth;
        Pavement(street, "North", north, +1, [(TownLayout.GateWest, TownLayout.GateEast), TownLayout.CarWashEntrance]);
        Pavement(street, "South", south, -1, [TownLayout.MarketEntrance, TownLayout.HospitalEntrance]);
    }

    private void Pavement(SceneObject street, string side, float edgeZ, int outward, (float West, float East)[] gaps)
    {
        var length = TownLayout.StreetEast - TownLayout.StreetWest;
        var centreX = (TownLayout.StreetEast + TownLayout.StreetWest) / 2;
        var paveZ = edgeZ + (outward * TownLayout.PavementWidth / 2);
        props.Scene.Shape("Pavement" + side, street, MeshShape.Box, new Vector3(length, Props.KerbHeight, TownLayout.PavementWidth), new Vector3(centreX, (Props.KerbHeight / 2) - 0.01f, paveZ), paving);
        var from = TownLayout.StreetWest;
        foreach (var (west, east) in gaps.OrderBy(g => g.West))
        {
            props.Kerb("Kerb" + side, street, from, west, edgeZ + (outward * 0.15f), 0.3f, kerbStone);
            props.Scene.Shape("Drive" + side, street, MeshShape.Plane, new Vector3(east - west, 1, TownLayout.PavementWidth), new Vector3((west + east) / 2, Props.KerbHeight + 0.005f, paveZ), asphalt);
            from = east;
        }

        props.Kerb("Kerb" + side, street, from, TownLayout.StreetEast, edgeZ + (outward * 0.15f), 0.3f, kerbStone);
    }

    private void Crossing(SceneObject street, float x)
    {
        for (var i = 0; i < 7; i++)
        {
            var z = TownLayout.StreetZ - TownLayout.RoadHalfWidth + 0.9f + (i * 1.2f);
            props.Scene.Shape("Zebra", street, MeshShape.Box, new Vector3(2.6f, 0.01f, 0.6f), new Vector3(x, 0.025f, z), marking);
        }
    }

    private void Lamp(SceneObject street, Vector3 at)
    {
        var lamp = props.Scene.Node("StreetLamp", street, at);
        props.Solid("Pole", lamp, MeshShape.Cylinder, new Vector3(0.16f, 4.2f, 0.16f), new Vector3(0, 2.1f, 0), SceneKit.Paint(Color.FromHex("#5C6470")));
        props.Scene.Shape("Light", lamp, MeshShape.Sphere, new Vector3(0.55f, 0.4f, 0.55f), new Vector3(0, 4.3f, 0), new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFD27A") });
    }

    /// <summary>A wooden fence round the whole town over high walls: whatever the driver does, the car stays in, and it shows where the town ends.</summary>
    private void WorldEdge(SceneObject street)
    {
        var min = TownLayout.WorldMin;
        var max = TownLayout.WorldMax;
        var edge = props.Scene.Node("WorldEdge", street);
        (Vector3 At, Vector3 Size)[] walls =
        [
            (new Vector3((min.X + max.X) / 2, 3, min.Y), new Vector3(max.X - min.X, 6, 1)),
            (new Vector3((min.X + max.X) / 2, 3, max.Y), new Vector3(max.X - min.X, 6, 1)),
            (new Vector3(min.X, 3, (min.Y + max.Y) / 2), new Vector3(1, 6, max.Y - min.Y)),
            (new Vector3(max.X, 3, (min.Y + max.Y) / 2), new Vector3(1, 6, max.Y - min.Y)),
        ];
        var wood = SceneKit.Paint(Palette.Wood);
        foreach (var (at, size) in walls)
        {
            props.Scene.Node("Edge", edge, at).AddComponent<BoxCollider>(c => c.Size = size);
            var along = size.X > size.Z ? Vector3.UnitX : Vector3.UnitZ;
            var length = MathF.Max(size.X, size.Z);
            var rail = along == Vector3.UnitX ? new Vector3(length, 0.16f, 0.12f) : new Vector3(0.12f, 0.16f, length);
            foreach (var height in new[] { 0.5f, 1.1f })
            {
                props.Scene.Shape("Rail", edge, MeshShape.Box, rail, at with { Y = height }, wood);
            }

            for (var d = -length / 2; d <= length / 2; d += 4f)
            {
                props.Scene.Shape("FencePost", edge, MeshShape.Box, new Vector3(0.18f, 1.4f, 0.18f), (at with { Y = 0.7f }) + (along * d), wood);
            }
        }
    }

    /// <summary>The loop the traffic drives: east along the far lane, a U-turn, west along the near lane, a U-turn.</summary>
    private List<Transform> Loop(SceneObject parent)
    {
        var path = props.Scene.Node("TrafficPath", parent);
        var points = new List<Vector3>();
        for (var x = TownLayout.TrafficWest; x <= TownLayout.TrafficEast; x += 10)
        {
            points.Add(new Vector3(x, 0, TownLayout.EastboundZ));
        }

        points.AddRange(Turn(TownLayout.TrafficEast, TownLayout.EastboundZ, 1));
        for (var x = TownLayout.TrafficEast; x >= TownLayout.TrafficWest; x -= 10)
        {
            points.Add(new Vector3(x, 0, TownLayout.WestboundZ));
        }

        points.AddRange(Turn(TownLayout.TrafficWest, TownLayout.WestboundZ, -1));
        return [.. points.Select((p, i) => props.Scene.Node("Waypoint" + i, path, p).Transform)];
    }

    /// <summary>A half circle across the road at an end of the traffic stretch, from one lane to the other, bulging outward (+1 east, -1 west).</summary>
    private static IEnumerable<Vector3> Turn(float x, float fromZ, int outward)
    {
        for (var i = 1; i < 6; i++)
        {
            var angle = i / 6f * MathF.PI;
            var z = TownLayout.StreetZ + (MathF.Cos(angle) * (fromZ - TownLayout.StreetZ));
            yield return new Vector3(x + (outward * MathF.Sin(angle) * TurnRadius), 0, z);
        }
    }

    private SceneObject TrafficCars(SceneObject street)
    {
        var traffic = props.Scene.Node("TrafficCars", street, active: false);
        var loop = Loop(street);
        for (var i = 0; i < CarCount; i++)
        {
            var start = i * loop.Count / CarCount;
            var car = TrafficCar("TrafficCar" + i, traffic, CarColours[i % CarColours.Count]);
            car.Transform.Position = loop[start].Position;
            List<Transform> path = [.. loop.Skip(start + 1), .. loop.Take(start + 1)];
            car.Transform.LookAt(path[0].Position);
            car.AddComponent<PathMover>(m =>
            {
                m.Waypoints = path;
                m.Speed = TrafficSpeed;
                m.Loop = true;
            });
        }

        return traffic;
    }

    /// <summary>A small car: body, cabin and lights (children 0 to 3), four turning wheels (4 to 7), and the volume just ahead of it.</summary>
    private SceneObject TrafficCar(string name, SceneObject parent, Color colour)
    {
        var car = props.Scene.Node(name, parent);
        var body = props.Scene.Shape("Body", car, MeshShape.RoundedBox, new Vector3(1.7f, 0.7f, 3.4f), new Vector3(0, 0.6f, 0), SceneKit.Paint(colour));
        // Up to the cabin's roof, so that nothing (the chase camera least of all) gets inside it.
        body.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(1.7f, 1.8f, 3.4f);
            c.Center = new Vector3(0, 0.2f, 0);
        });
        props.Scene.Shape("Cabin", car, MeshShape.RoundedBox, new Vector3(1.5f, 0.6f, 1.7f), new Vector3(0, 1.2f, -0.2f), SceneKit.Paint(Color.FromHex("#DDEBF5")));
        props.Scene.Shape("Headlights", car, MeshShape.Box, new Vector3(1.3f, 0.16f, 0.05f), new Vector3(0, 0.7f, 1.71f), new Material(Palette.White) { EmissionColor = Color.FromHex("#FFF4C8") });
        props.Scene.Shape("TailLights", car, MeshShape.Box, new Vector3(1.3f, 0.14f, 0.05f), new Vector3(0, 0.7f, -1.71f), new Material(Palette.ButtonRed) { EmissionColor = Color.FromHex("#A02020") });
        CarShapes.Wheels(props.Scene, car);
        car.AddComponent<Body>(b => b.IsKinematic = true);
        car.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            // From a little ahead of its bumper: it stops before it touches the van in front.
            c.Size = new Vector3(1.8f, 2f, 5f);
            c.Center = new Vector3(0, 1f, 6f);
        });
        car.AddComponent<TrafficScript>();
        car.AddComponent<TrafficSpacing>();
        return car;
    }
}
