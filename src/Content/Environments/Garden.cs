/*
 * Lays out the outdoor ground around the house as scene objects under one "Garden" node. Build
 * runs the private helpers in turn; most only add shapes, while BuildFlowerBed and BuildFireSpot
 * also hand back their nodes, which Build publishes through HoseTargets. Positions share the
 * house's coordinates, with negative Z leading away from its front wall, so the garden's parent
 * needs the same origin as the house's. The gate's edges come from TownLayout and the path's start
 * from House, so changes there move the fence and stones too.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// The garden in front of the house: lawn, a stone path from the front door, flower beds, trees,
/// a fence, and the fire spot by the trees. The hose aims at the fire spot, or at the flower bed.
/// </summary>
public sealed class Garden(Props props)
{
    /// <summary>
    /// Z of the front fence. The border clumps along it use a literal -21.2, 0.8 inside this line,
    /// so moving the fence means moving them as well.
    /// </summary>
    public const float FrontZ = -22f;

    public static Vector3 FireSpot => new(-5f, 0, -15f);

    public static Vector3 FlowerBed => new(5f, 0, -11f);

    /// <summary>
    /// A spot on the grass, not the centre of the lawn plane, which Build puts at z = -6.
    /// </summary>
    public static Vector3 Lawn => new(0, 0, -12f);

    /// <summary>What the hose points at: entry 0 the fire spot, entry 1 the flower bed.</summary>
    public IReadOnlyList<SceneObject> HoseTargets { get; private set; } = [];

    /// <summary>
    /// HoseTargets is empty until this has run, so build the garden before anything indexes that
    /// list.
    /// </summary>
    public SceneObject Build(SceneObject parent)
    {
        var garden = props.Scene.Node("Garden", parent);
        var grass = new Material(Color.White, new ProceduralTexture(TexturePattern.Speckle, Palette.Grass, Color.FromHex("#7DB45E"), 12, 128)) { TextureScale = new(6, 6) };
        // Centred at z = -6 and 60 deep, the plane spans z -36 to 24 and x -35 to 35, so grass
        // continues well past the fence on each side.
        props.Scene.Shape("Lawn", garden, MeshShape.Plane, new Vector3(70, 1, 60), new Vector3(0, 0, -6), grass);
        BuildPath(garden);
        BuildFence(garden);
        var bed = BuildFlowerBed(garden);
        var fire = BuildFireSpot(garden);
        Tree(garden, new Vector3(-9f, 0, -17f), 1.3f);
        Tree(garden, new Vector3(-11.5f, 0, -12f), 1f);
        Tree(garden, new Vector3(10.5f, 0, -18f), 1.15f);
        Tree(garden, new Vector3(11f, 0, -3f), 0.9f);
        Bush(garden, new Vector3(-10f, 0, -4f));
        Bush(garden, new Vector3(9.5f, 0, -8f));
        Tree(garden, new Vector3(-11f, 0, 4.5f), 1.1f);
        Tree(garden, new Vector3(11.5f, 0, 5f), 1.2f);
        BuildBorders(garden);
        // The order is a contract: callers pick a target by index, so swapping the two would send
        // the hose to the wrong place.
        HoseTargets = [fire, bed];
        return garden;
    }

    private void BuildPath(SceneObject garden)
    {
        var stone = SceneKit.Paint(Color.FromHex("#D9D2C5"));
        // Out of the front door, round the corner of the house and down to the lawn.
        for (var i = 0; i < 10; i++)
        {
            // Ten stones divide a quarter turn into nine equal steps, so i = 0 gives 0 and i = 9
            // gives exactly 90 degrees.
            var angle = i / 9f * MathF.PI / 2;
            // Sine carries the stones west while the cosine term and the extra 0.45 per stone
            // carry them south. The first lies at (-8.2, -3), just outside the door, and the last
            // at about (-10.4, -12.05).
            var at = new Vector3(-House.HalfWidth - 0.2f - (2.2f * MathF.Sin(angle)), 0.02f, House.DoorZ - (5f * (1 - MathF.Cos(angle))) - (i * 0.45f));
            props.Scene.Shape("Stone" + i, garden, MeshShape.Cylinder, new Vector3(0.75f, 0.04f, 0.6f), at, stone);
        }
    }

    private void BuildFence(SceneObject garden)
    {
        var paint = SceneKit.Paint(Palette.White);
        const float half = 13f;
        // The front fence leaves the gate open for the drive to the street.
        props.Wall("FenceFrontWest", garden, new Vector2(-half, FrontZ), new Vector2(TownLayout.GateWest, FrontZ), 0.8f, paint, 0.12f);
        props.Wall("FenceFrontEast", garden, new Vector2(TownLayout.GateEast, FrontZ), new Vector2(half, FrontZ), 0.8f, paint, 0.12f);
        props.Wall("FenceWest", garden, new Vector2(-half, FrontZ), new Vector2(-half, 7f), 0.8f, paint, 0.12f);
        props.Wall("FenceEast", garden, new Vector2(half, FrontZ), new Vector2(half, 7f), 0.8f, paint, 0.12f);
        props.Wall("FenceBack", garden, new Vector2(-half, 7f), new Vector2(half, 7f), 0.8f, paint, 0.12f);
        for (var x = -half; x <= half; x += 1.3f)
        {
            // Skips posts that would stand in the gateway, using the same two edges that end the
            // front fence walls above.
            if (x < TownLayout.GateWest || x > TownLayout.GateEast)
            {
                props.Scene.Shape("Post", garden, MeshShape.Box, new Vector3(0.16f, 1f, 0.16f), new Vector3(x, 0.5f, FrontZ), paint);
            }
        }
    }

    private SceneObject BuildFlowerBed(SceneObject garden)
    {
        var bed = props.Scene.Node("FlowerBed", garden, FlowerBed);
        props.Solid("Soil", bed, MeshShape.RoundedBox, new Vector3(4f, 0.25f, 1.4f), new Vector3(0, 0.125f, 0), SceneKit.Paint(Palette.DarkWood));
        Color[] petals = [Palette.Coral, Palette.Butter, Palette.Lilac, Palette.White, Palette.SoftBlue];
        for (var i = 0; i < 10; i++)
        {
            // Five columns 0.85 apart run from -1.7 to 1.7, within the 4-wide soil; the first five
            // flowers form the front row and the rest the back.
            var at = new Vector3(-1.7f + (i % 5 * 0.85f), 0, i < 5 ? -0.3f : 0.35f);
            // Centred at 0.45 and 0.5 tall, the stem starts at 0.2, just below the soil's top at
            // 0.25, so no gap shows.
            props.Scene.Shape("Stem" + i, bed, MeshShape.Cylinder, new Vector3(0.05f, 0.5f, 0.05f), at + new Vector3(0, 0.45f, 0), SceneKit.Paint(Palette.Grass));
            props.Scene.Shape("Flower" + i, bed, MeshShape.Sphere, new Vector3(0.26f), at + new Vector3(0, 0.75f, 0), SceneKit.Paint(petals[i % petals.Length]));
        }

        return bed;
    }

    /// <summary>Clumps of flowers along the front fence and by the side fences, for colour; nothing to bump into.</summary>
    private void BuildBorders(SceneObject garden)
    {
        Vector3[] clumps = [new(-11f, 0, -21.2f), new(-2.5f, 0, -21.2f), new(2.5f, 0, -21.2f), new(11f, 0, -21.2f), new(-12.2f, 0, -8f), new(12.2f, 0, -12f)];
        Color[] petals = [Palette.Coral, Palette.Butter, Palette.Lilac, Palette.White];
        var stem = SceneKit.Paint(Color.FromHex("#5E9E4B"));
        for (var c = 0; c < clumps.Length; c++)
        {
            var clump = props.Scene.Node("Flowers", garden, clumps[c]);
            // Six clumps share four colours, so the last two repeat coral and butter.
            var bloom = SceneKit.Paint(petals[c % petals.Length]);
            for (var i = 0; i < 4; i++)
            {
                var at = new Vector3((i - 1.5f) * 0.35f, 0, (i % 2) * 0.25f);
                // Adding the clump index shifts the pattern between neighbours: clump 0 has
                // heights 0.30, 0.38, 0.46, 0.30 and clump 1 has 0.38, 0.46, 0.30, 0.38.
                var height = 0.3f + (0.08f * ((i + c) % 3));
                props.Scene.Shape("Stem", clump, MeshShape.Cylinder, new Vector3(0.04f, height, 0.04f), at + new Vector3(0, height / 2, 0), stem);
                props.Scene.Shape("Bloom", clump, MeshShape.Sphere, new Vector3(0.2f, 0.14f, 0.2f), at + new Vector3(0, height, 0), bloom);
            }
        }
    }

    private SceneObject BuildFireSpot(SceneObject garden)
    {
        var spot = props.Scene.Node("FireSpot", garden, FireSpot);
        var stone = SceneKit.Paint(Color.FromHex("#8E8A86"));
        for (var i = 0; i < 9; i++)
        {
            // Nine stones at 40-degree steps close the ring without doubling the first.
            var angle = i * MathF.Tau / 9;
            props.Scene.Shape("Stone" + i, spot, MeshShape.Sphere, new Vector3(0.35f, 0.25f, 0.35f), new Vector3(MathF.Cos(angle) * 0.8f, 0.1f, MathF.Sin(angle) * 0.8f), stone);
        }

        props.Scene.Shape("LogA", spot, MeshShape.Cylinder, new Vector3(0.16f, 1f, 0.16f), new Vector3(0, 0.12f, 0), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0, MathF.PI / 2);
        // The quarter-turn roll lays each log flat, and the opposite yaws cross them; this one
        // sits 0.08 higher so it rests over the other.
        props.Scene.Shape("LogB", spot, MeshShape.Cylinder, new Vector3(0.16f, 1f, 0.16f), new Vector3(0, 0.2f, 0), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(-0.6f, 0, MathF.PI / 2);
        // A low glow under the logs, not a flame: with the fire put out, the pit must not look alight.
        props.Scene.Shape("Embers", spot, MeshShape.Cylinder, new Vector3(0.6f, 0.06f, 0.6f), new Vector3(0, 0.04f, 0), new Material(Color.FromHex("#B8643A")) { EmissionColor = Color.FromHex("#5A2810") });
        return spot;
    }

    private void Tree(SceneObject garden, Vector3 at, float scale)
    {
        var tree = props.Scene.Node("Tree", garden, at);
        props.Solid("Trunk", tree, MeshShape.Cylinder, new Vector3(0.4f, 1.6f, 0.4f) * scale, new Vector3(0, 0.8f * scale, 0), SceneKit.Paint(Palette.DarkWood));
        // The crown's centre height scales with the trunk, so its underside at 1.2 times the scale
        // stays below the trunk's top at 1.6 times, and the two overlap at any size.
        props.Scene.Shape("Crown", tree, MeshShape.Sphere, new Vector3(2.2f) * scale, new Vector3(0, 2.3f * scale, 0), SceneKit.Paint(Color.FromHex("#6FB35A")));
        props.Scene.Shape("CrownTop", tree, MeshShape.Sphere, new Vector3(1.5f) * scale, new Vector3(0.3f, 3.1f * scale, 0.2f), SceneKit.Paint(Color.FromHex("#7FC46A")));
    }

    private void Bush(SceneObject garden, Vector3 at)
    {
        // Raised 0.45 with a half height of 0.5, the bush sinks slightly into the grass instead of
        // touching it at a point.
        props.Solid("Bush", garden, MeshShape.Sphere, new Vector3(1.4f, 1f, 1.4f), at + new Vector3(0, 0.45f, 0), SceneKit.Paint(Color.FromHex("#79B85F")));
    }
}
