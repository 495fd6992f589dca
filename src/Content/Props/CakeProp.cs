/*
 * Builds the cake in layers from the board up, then places cherries, candles and flames in one
 * loop so that they line up. Flames hang under their own child node, which the longer overload
 * returns, and activating that node lights all the candles at once. The shorter overload is for
 * callers that want a lit cake and no handle on the flames.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A two-layer birthday cake with icing, cherries and candles, standing at its origin; its flames are a child of their own, to light them later.</summary>
public static class CakeProp
{
    /// <summary>
    /// Also sets the number of cherries, since both rings come from the same loop.
    /// </summary>
    public const int Candles = 5;

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, bool active = true) =>
        Build(kit, name, parent, at, out _, lit: true, active);

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, out SceneObject flames, bool lit, bool active = true)
    {
        var cake = kit.Node(name, parent, at, active);
        // An unlit cake still gets all its flames; they are only inactive until the caller
        // activates this node.
        flames = kit.Node("Flames", cake, active: lit);
        kit.Shape("Board", cake, MeshShape.Cylinder, new Vector3(0.62f, 0.03f, 0.62f), new Vector3(0, 0.015f, 0), SceneKit.Paint(Palette.White));
        kit.Shape("Bottom", cake, MeshShape.Cylinder, new Vector3(0.5f, 0.18f, 0.5f), new Vector3(0, 0.12f, 0), SceneKit.Paint(new ProceduralTexture(TexturePattern.Stripes, Palette.Coral, Palette.Cream, 6)));
        kit.Shape("Icing", cake, MeshShape.Cylinder, new Vector3(0.52f, 0.03f, 0.52f), new Vector3(0, 0.22f, 0), SceneKit.Paint(Palette.Cream));
        kit.Shape("Top", cake, MeshShape.Cylinder, new Vector3(0.34f, 0.14f, 0.34f), new Vector3(0, 0.3f, 0), SceneKit.Paint(Palette.Lilac));
        kit.Shape("TopIcing", cake, MeshShape.Cylinder, new Vector3(0.36f, 0.025f, 0.36f), new Vector3(0, 0.37f, 0), SceneKit.Paint(Palette.White));
        var cherry = SceneKit.Paint(Palette.ButtonRed);
        var wax = SceneKit.Paint(Palette.SoftBlue);
        var flame = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFB030") };
        for (var i = 0; i < Candles; i++)
        {
            // Even steps round the circle, 72 degrees for five candles. For i = 1 the direction is
            // about (0.31, 0, 0.95).
            var angle = i * 2 * MathF.PI / Candles;
            var ring = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            // Radius 0.22 falls on the ledge between the top layer's edge at 0.17 and the icing's
            // at 0.26.
            kit.Shape("Cherry" + i, cake, MeshShape.Sphere, new Vector3(0.05f), (ring * 0.22f) + new Vector3(0, 0.25f, 0), cherry);
            var candle = (ring * 0.11f) + new Vector3(0, 0.44f, 0);
            kit.Shape("Candle" + i, cake, MeshShape.Cylinder, new Vector3(0.025f, 0.12f, 0.025f), candle, wax);
            // Centred 0.09 above the candle's centre, so its base meets the candle's top at y
            // 0.50. Reusing the candle position relies on the flames node sharing the cake's
            // origin.
            kit.Shape("Flame" + i, flames, MeshShape.Cone, new Vector3(0.035f, 0.06f, 0.035f), candle + new Vector3(0, 0.09f, 0), flame);
        }

        return cake;
    }
}
