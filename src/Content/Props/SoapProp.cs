/*
 * Builds a soap bar with three foam bubbles under one node; the bar's underside is at y = 0, so
 * scaling keeps it on its surface.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A bar of soap about 0.12 m long lying on the origin, with a few bubbles of foam on top.</summary>
public static class SoapProp
{
    public static SceneObject Build(SceneKit scene, string name, SceneObject parent, Vector3 at, float scale = 1f, bool active = true)
    {
        var soap = scene.Node(name, parent, at, active);
        soap.Transform.LocalScale = new Vector3(scale);
        scene.Shape("Bar", soap, MeshShape.RoundedBox, new Vector3(0.12f, 0.045f, 0.075f), new Vector3(0, 0.0225f, 0), SceneKit.Paint(Palette.Mint));
        var foam = SceneKit.Paint(Palette.White);
        (Vector3 At, float Size)[] bubbles = [(new Vector3(-0.03f, 0.05f, 0), 0.035f), (new Vector3(0.01f, 0.055f, 0.01f), 0.03f), (new Vector3(0.035f, 0.05f, -0.01f), 0.025f)];
        // Each bubble's underside lies below the bar's top at 0.045, so it looks stuck on: the
        // first reaches down to 0.0325.
        foreach (var (bubbleAt, size) in bubbles)
        {
            scene.Shape("Bubble", soap, MeshShape.Sphere, new Vector3(size), bubbleAt, foam);
        }

        return soap;
    }
}
