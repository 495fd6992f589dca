/*
 * Builds a gift box whose paper, ribbon colour and edge length the caller picks. Box and ribbon
 * lengths follow the size, while the ribbon's width and the bow stay fixed, so very small gifts
 * look mostly ribbon.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A wrapped gift: a box in patterned paper, a ribbon both ways and a bow on top, standing at its origin.</summary>
public static class GiftProp
{
    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, Color paper, Color ribbon, float size = 0.34f, bool active = true)
    {
        var gift = kit.Node(name, parent, at, active);
        var half = size / 2;
        kit.Shape("Box", gift, MeshShape.Box, new Vector3(size), new Vector3(0, half, 0), SceneKit.Paint(new ProceduralTexture(TexturePattern.Dots, paper, Palette.White, 3)));
        var band = SceneKit.Paint(ribbon);
        // Each ribbon is a thin slab through the whole box, 0.01 larger, so only a band 0.005
        // proud of the paper shows.
        kit.Shape("RibbonX", gift, MeshShape.Box, new Vector3(size + 0.01f, size + 0.01f, 0.05f), new Vector3(0, half, 0), band);
        kit.Shape("RibbonZ", gift, MeshShape.Box, new Vector3(0.05f, size + 0.01f, size + 0.01f), new Vector3(0, half, 0), band);
        // The bow's halves overlap at the centre and dip 0.005 below the box top, so they sit in
        // the ribbon without a gap.
        kit.Shape("BowLeft", gift, MeshShape.Sphere, new Vector3(0.12f, 0.07f, 0.07f), new Vector3(-0.05f, size + 0.03f, 0), band);
        kit.Shape("BowRight", gift, MeshShape.Sphere, new Vector3(0.12f, 0.07f, 0.07f), new Vector3(0.05f, size + 0.03f, 0), band);
        return gift;
    }
}
