/*
 * Shapes a teddy bear from overlapping spheres and capsules under one node, which is returned.
 * Parts are sunk into one another so that no joints are needed, and the paler or darker details
 * reach slightly further towards +Z than the fur behind them.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A sitting teddy bear about 0.3 m tall, its base at the origin, facing +Z: body, head, ears, snout and arms.</summary>
public static class TeddyProp
{
    public static SceneObject Build(SceneKit scene, string name, SceneObject parent, Vector3 at, float scale = 1f, bool active = true)
    {
        var bear = scene.Node(name, parent, at, active);
        // Scaling the root resizes parts and offsets alike while the base stays at the origin: the
        // ears end at 0.36 for scale 1 and at 0.18 for 0.5.
        bear.Transform.LocalScale = new Vector3(scale);
        var fur = SceneKit.Paint(Palette.Wood);
        var light = SceneKit.Paint(Palette.Cream);
        scene.Shape("Body", bear, MeshShape.Sphere, new Vector3(0.2f, 0.2f, 0.17f), new Vector3(0, 0.1f, 0), fur);
        // Its front reaches z 0.095 against the body's 0.085, so a pale patch shows.
        scene.Shape("Tummy", bear, MeshShape.Sphere, new Vector3(0.12f, 0.13f, 0.05f), new Vector3(0, 0.1f, 0.07f), light);
        scene.Shape("Head", bear, MeshShape.Sphere, new Vector3(0.15f), new Vector3(0, 0.26f, 0), fur);
        scene.Shape("Snout", bear, MeshShape.Sphere, new Vector3(0.07f, 0.05f, 0.05f), new Vector3(0, 0.245f, 0.065f), light);
        scene.Shape("Nose", bear, MeshShape.Sphere, new Vector3(0.025f), new Vector3(0, 0.26f, 0.09f), SceneKit.Paint(Palette.Ink));
        // Mirrors the paired parts across x. Both sides get the same name, so a lookup by name
        // can't tell left from right.
        foreach (var side in new[] { -1f, 1f })
        {
            scene.Shape("Ear", bear, MeshShape.Sphere, new Vector3(0.06f, 0.06f, 0.03f), new Vector3(0.06f * side, 0.33f, 0), fur);
            scene.Shape("Eye", bear, MeshShape.Sphere, new Vector3(0.02f), new Vector3(0.035f * side, 0.285f, 0.065f), SceneKit.Paint(Palette.Ink));
            scene.Shape("Arm", bear, MeshShape.Capsule, new Vector3(0.05f, 0.11f, 0.05f), new Vector3(0.1f * side, 0.12f, 0.02f), fur);
            scene.Shape("Leg", bear, MeshShape.Sphere, new Vector3(0.07f, 0.06f, 0.09f), new Vector3(0.06f * side, 0.03f, 0.06f), fur);
        }

        return bear;
    }
}
