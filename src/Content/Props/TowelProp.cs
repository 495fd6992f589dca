/*
 * Stacks two flat boxes and two stripe bands under one scaled node and returns it.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A folded bath towel about 0.3 m wide lying on the origin: white folds with a blue stripe along each end.</summary>
public static class TowelProp
{
    public static SceneObject Build(SceneKit scene, string name, SceneObject parent, Vector3 at, float scale = 1f, bool active = true)
    {
        var towel = scene.Node(name, parent, at, active);
        towel.Transform.LocalScale = new Vector3(scale);
        var cloth = SceneKit.Paint(Palette.White);
        scene.Shape("Fold", towel, MeshShape.RoundedBox, new Vector3(0.3f, 0.04f, 0.2f), new Vector3(0, 0.02f, 0), cloth);
        // Spans 0.035 to 0.075, overlapping the lower fold by 5 mm so no gap shows, and is 1 cm
        // smaller to leave a step.
        scene.Shape("Fold", towel, MeshShape.RoundedBox, new Vector3(0.29f, 0.04f, 0.19f), new Vector3(0, 0.055f, 0), cloth);
        foreach (var side in new[] { -1f, 1f })
        {
            // Slightly taller and deeper than the folds, so the band shows on top and at the edges
            // instead of coinciding with the cloth's faces.
            scene.Shape("Stripe", towel, MeshShape.Box, new Vector3(0.03f, 0.082f, 0.202f), new Vector3(0.11f * side, 0.038f, 0), SceneKit.Paint(Palette.SoftBlue));
        }

        return towel;
    }
}
