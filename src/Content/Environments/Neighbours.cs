using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// The far side of the street past the front fence: lamps along the far kerb and the neighbours'
/// houses facing the garden. Scenery only: the fence keeps the player in, so nothing here is solid.
/// </summary>
public sealed class Neighbours(Props props)
{
    /// <summary>The far kerb's outer edge, where the garden's street ends.</summary>
    public const float FarKerbZ = Garden.FrontZ - 8.6f;

    public SceneObject Build(SceneObject parent)
    {
        var side = props.Scene.Node("Neighbours", parent);
        for (var x = -18f; x <= 30f; x += 12f)
        {
            Lamp(side, new Vector3(x, 0, FarKerbZ + 0.5f));
        }

        Color[] fronts = [Palette.Butter, Palette.Mint, Palette.Coral, Palette.Lilac, Palette.SoftBlue];
        for (var i = 0; i < fronts.Length; i++)
        {
            House(side, new Vector3(-24f + (i * 12f), 0, FarKerbZ - 4f), fronts[i]);
        }

        return side;
    }

    private void Lamp(SceneObject side, Vector3 at)
    {
        var lamp = props.Scene.Node("StreetLamp", side, at);
        props.Scene.Shape("Pole", lamp, MeshShape.Cylinder, new Vector3(0.12f, 3.2f, 0.12f), new Vector3(0, 1.6f, 0), SceneKit.Paint(Palette.Ink));
        props.Scene.Shape("Light", lamp, MeshShape.Sphere, new Vector3(0.42f), new Vector3(0, 3.3f, 0), new Material(Color.FromHex("#FFF3C4")) { EmissionColor = Color.FromHex("#8A7A40") });
    }

    /// <summary>A house facing the garden: walls, a pitched roof, a door and two lit windows.</summary>
    private void House(SceneObject side, Vector3 at, Color front)
    {
        var house = props.Scene.Node("Neighbour", side, at);
        props.Scene.Shape("Walls", house, MeshShape.Box, new Vector3(7f, 3.2f, 5f), new Vector3(0, 1.6f, 0), SceneKit.Paint(front));
        var roof = SceneKit.Paint(Color.FromHex("#B4645A"));
        foreach (var slope in new[] { -1f, 1f })
        {
            var slab = props.Scene.Shape("Roof", house, MeshShape.Box, new Vector3(7.6f, 0.25f, 3.4f), new Vector3(0, 4.0f, slope * 1.35f), roof);
            slab.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, slope * 0.6f);
        }

        var glass = new Material(Color.FromHex("#FBE7B0")) { EmissionColor = Color.FromHex("#4A3A18") };
        props.Scene.Shape("Door", house, MeshShape.Box, new Vector3(1.1f, 2f, 0.1f), new Vector3(0, 1f, 2.5f), SceneKit.Paint(Palette.DarkWood));
        props.Scene.Shape("Window", house, MeshShape.Box, new Vector3(1.3f, 1f, 0.1f), new Vector3(-2.2f, 1.8f, 2.5f), glass);
        props.Scene.Shape("Window", house, MeshShape.Box, new Vector3(1.3f, 1f, 0.1f), new Vector3(2.2f, 1.8f, 2.5f), glass);
    }
}
