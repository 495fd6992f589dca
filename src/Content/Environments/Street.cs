using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// The street past the front fence: a pavement, the road with its centre line, the far pavement
/// with its lamps (out of the way of the camera behind a player at the fence) and the neighbours'
/// houses across it. Scenery only: the fence keeps the player in the
/// garden, so nothing here is solid.
/// </summary>
public sealed class Street(Props props)
{
    private const float HalfLength = 36f;

    /// <summary>The road's centre line, along x.</summary>
    public const float RoadZ = Garden.FrontZ - 5.3f;

    private const float RoadWidth = 6f;
    private const float PavementWidth = 2f;

    public SceneObject Build(SceneObject parent)
    {
        var street = props.Scene.Node("Street", parent);
        var paving = new Material(Color.White, new ProceduralTexture(TexturePattern.Grain, Color.FromHex("#D8D0C4"), Color.FromHex("#C6BDB0"), 8)) { TextureScale = new(24, 1) };
        var asphalt = new Material(Color.White, new ProceduralTexture(TexturePattern.Grain, Color.FromHex("#6E6A72"), Color.FromHex("#5C5862"), 8)) { TextureScale = new(24, 2) };
        var nearKerb = RoadZ + (RoadWidth / 2);
        var farKerb = RoadZ - (RoadWidth / 2);
        Strip("PavementNear", street, nearKerb, nearKerb + PavementWidth, 0.03f, paving);
        Strip("Road", street, farKerb, nearKerb, 0.02f, asphalt);
        Strip("PavementFar", street, farKerb - PavementWidth, farKerb, 0.03f, paving);

        // One long plane with dashes in its texture, rather than an object per dash.
        var dashes = new Material(Color.White, new ProceduralTexture(TexturePattern.Stripes, Palette.White, Color.FromHex("#66626A"), 1, 16)) { TextureScale = new(24, 1) };
        props.Scene.Shape("CentreLine", street, MeshShape.Plane, new Vector3(HalfLength * 2, 1, 0.16f), new Vector3(0, 0.035f, RoadZ), dashes);
        var kerb = SceneKit.Paint(Color.FromHex("#B9B1A6"));
        props.Scene.Shape("KerbNear", street, MeshShape.Box, new Vector3(HalfLength * 2, 0.1f, 0.2f), new Vector3(0, 0.05f, nearKerb), kerb);
        props.Scene.Shape("KerbFar", street, MeshShape.Box, new Vector3(HalfLength * 2, 0.1f, 0.2f), new Vector3(0, 0.05f, farKerb), kerb);

        for (var x = -24f; x <= 24f; x += 12f)
        {
            Lamp(street, new Vector3(x + 6f, 0, farKerb - 0.5f));
        }

        Color[] fronts = [Palette.Butter, Palette.Mint, Palette.Coral, Palette.Lilac, Palette.SoftBlue];
        for (var i = 0; i < fronts.Length; i++)
        {
            Neighbour(street, new Vector3(-24f + (i * 12f), 0, farKerb - PavementWidth - 4f), fronts[i]);
        }

        return street;
    }

    private void Strip(string name, SceneObject street, float fromZ, float toZ, float lift, Material material) =>
        props.Floor(name, street, new Vector2(-HalfLength, fromZ), new Vector2(HalfLength, toZ), material, lift);

    private void Lamp(SceneObject street, Vector3 at)
    {
        var lamp = props.Scene.Node("StreetLamp", street, at);
        props.Scene.Shape("Pole", lamp, MeshShape.Cylinder, new Vector3(0.12f, 3.2f, 0.12f), new Vector3(0, 1.6f, 0), SceneKit.Paint(Palette.Ink));
        props.Scene.Shape("Light", lamp, MeshShape.Sphere, new Vector3(0.42f), new Vector3(0, 3.3f, 0), new Material(Color.FromHex("#FFF3C4")) { EmissionColor = Color.FromHex("#8A7A40") });
    }

    /// <summary>A house across the road, facing the garden: walls, a pitched roof, a door and two windows.</summary>
    private void Neighbour(SceneObject street, Vector3 at, Color front)
    {
        var house = props.Scene.Node("Neighbour", street, at);
        props.Scene.Shape("Walls", house, MeshShape.Box, new Vector3(7f, 3.2f, 5f), new Vector3(0, 1.6f, 0), SceneKit.Paint(front));
        var roof = SceneKit.Paint(Color.FromHex("#B4645A"));
        foreach (var side in new[] { -1f, 1f })
        {
            var slab = props.Scene.Shape("Roof", house, MeshShape.Box, new Vector3(7.6f, 0.25f, 3.4f), new Vector3(0, 4.0f, side * 1.35f), roof);
            slab.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, side * 0.6f);
        }

        var glass = new Material(Color.FromHex("#FBE7B0")) { EmissionColor = Color.FromHex("#4A3A18") };
        props.Scene.Shape("Door", house, MeshShape.Box, new Vector3(1.1f, 2f, 0.1f), new Vector3(0, 1f, 2.5f), SceneKit.Paint(Palette.DarkWood));
        props.Scene.Shape("Window", house, MeshShape.Box, new Vector3(1.3f, 1f, 0.1f), new Vector3(-2.2f, 1.8f, 2.5f), glass);
        props.Scene.Shape("Window", house, MeshShape.Box, new Vector3(1.3f, 1f, 0.1f), new Vector3(2.2f, 1.8f, 2.5f), glass);
    }
}
