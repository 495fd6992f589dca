/*
 * Builds a pump bottle from four shapes stacked up from y = 0, under a node whose uniform scale
 * resizes it without lifting it off its surface.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A shampoo bottle about 0.22 m tall, standing on the origin: a coral bottle with a white label and a pump cap.</summary>
public static class ShampooProp
{
    public static SceneObject Build(SceneKit scene, string name, SceneObject parent, Vector3 at, float scale = 1f, bool active = true)
    {
        var bottle = scene.Node(name, parent, at, active);
        bottle.Transform.LocalScale = new Vector3(scale);
        scene.Shape("Bottle", bottle, MeshShape.RoundedBox, new Vector3(0.1f, 0.17f, 0.06f), new Vector3(0, 0.085f, 0), SceneKit.Paint(Palette.Coral));
        // Slightly deeper than the bottle, 0.062 against 0.06, so the label stands 0.001 proud at
        // front and back instead of being hidden inside.
        scene.Shape("Label", bottle, MeshShape.Box, new Vector3(0.08f, 0.07f, 0.062f), new Vector3(0, 0.08f, 0), SceneKit.Paint(Palette.White));
        scene.Shape("Cap", bottle, MeshShape.Cylinder, new Vector3(0.04f, 0.03f, 0.04f), new Vector3(0, 0.185f, 0), SceneKit.Paint(Palette.White));
        // Shifted 0.015 along +X so that it reaches x 0.04, past the cap's edge at 0.02, and reads
        // as a spout.
        scene.Shape("Pump", bottle, MeshShape.Box, new Vector3(0.05f, 0.015f, 0.015f), new Vector3(0.015f, 0.205f, 0), SceneKit.Paint(Palette.White));
        return bottle;
    }
}
