using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// The neighbours' houses across the town's street from the garden, behind the far pavement and
/// facing the house, between the market's and the hospital's car parks. Scenery only: nothing
/// leads there, so nothing here is solid.
/// </summary>
public sealed class Neighbours(Props props)
{
    /// <summary>The far pavement's outer edge; the houses' front yards start here.</summary>
    public const float FarPavementZ = TownLayout.StreetZ - TownLayout.RoadHalfWidth - TownLayout.PavementWidth;

    public SceneObject Build(SceneObject parent)
    {
        var side = props.Scene.Node("Neighbours", parent);
        Color[] fronts = [Palette.Butter, Palette.Mint, Palette.Coral, Palette.Lilac, Palette.SoftBlue];
        for (var i = 0; i < fronts.Length; i++)
        {
            House(side, new Vector3(-24f + (i * 12f), 0, FarPavementZ - 4f), fronts[i]);
        }

        return side;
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
