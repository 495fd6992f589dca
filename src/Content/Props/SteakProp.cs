/*
 * Assembles a steak from three primitive shapes under one new node and returns that node, so a
 * caller moves, shows or hides the whole steak through it. The cooked flag changes colours and the
 * meat's texture, not geometry.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A steak lying flat at its origin: raw and pink, or browned with grill marks and its fat rim.</summary>
public static class SteakProp
{
    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, bool cooked, bool active = true)
    {
        var steak = kit.Node(name, parent, at, active);
        var meat = cooked
            ? new ProceduralTexture(TexturePattern.Stripes, Color.FromHex("#7A3E22"), Color.FromHex("#4A2412"), 4)
            : ProceduralTexture.Solid(Color.FromHex("#D9586A"));
        kit.Shape("Meat", steak, MeshShape.RoundedBox, new Vector3(0.26f, 0.05f, 0.18f), new Vector3(0, 0.025f, 0), SceneKit.Paint(meat));
        // Centred at x 0.13, exactly the meat's side edge (half of 0.26), so half of the rim
        // sticks out.
        kit.Shape("Fat", steak, MeshShape.Capsule, new Vector3(0.05f, 0.045f, 0.2f), new Vector3(0.13f, 0.025f, 0), SceneKit.Paint(cooked ? Palette.Butter : Palette.Cream));
        kit.Shape("Bone", steak, MeshShape.Cylinder, new Vector3(0.04f, 0.055f, 0.04f), new Vector3(-0.05f, 0.028f, 0.02f), SceneKit.Paint(Palette.White));
        return steak;
    }
}
