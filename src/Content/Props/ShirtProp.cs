/*
 * Builds a hanging shirt entirely below its origin, so the caller places the hook point, for
 * instance on a rail, and the cloth falls to about y -0.62. Body and sleeves share one material
 * made from the caller's texture.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A shirt hanging on a hanger at its origin (the hook), facing -Z, in the given cloth.</summary>
public static class ShirtProp
{
    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, ProceduralTexture cloth, bool active = true)
    {
        var shirt = kit.Node(name, parent, at, active);
        var fabric = SceneKit.Paint(cloth);
        kit.Shape("Hook", shirt, MeshShape.Cylinder, new Vector3(0.02f, 0.08f, 0.02f), new Vector3(0, -0.04f, 0), SceneKit.Paint(Palette.ButtonGray));
        kit.Shape("Hanger", shirt, MeshShape.Capsule, new Vector3(0.46f, 0.03f, 0.03f), new Vector3(0, -0.09f, 0), SceneKit.Paint(Palette.DarkWood));
        kit.Shape("Body", shirt, MeshShape.RoundedBox, new Vector3(0.42f, 0.52f, 0.06f), new Vector3(0, -0.36f, 0), fabric);
        foreach (var side in new[] { -1f, 1f })
        {
            var sleeve = kit.Shape("Sleeve", shirt, MeshShape.Capsule, new Vector3(0.11f, 0.3f, 0.06f), new Vector3(side * 0.26f, -0.26f, 0), fabric);
            // The angle changes sign with the side, so both sleeves flare outwards at the bottom
            // while their tops, near x 0.19, tuck into the body's edge at 0.21.
            sleeve.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.5f);
        }

        kit.Shape("Collar", shirt, MeshShape.Box, new Vector3(0.16f, 0.05f, 0.065f), new Vector3(0, -0.12f, -0.002f), SceneKit.Paint(Palette.White));
        // Pushed towards -Z so that its front, at z -0.0355, clears the body's at -0.03, while its
        // back stays inside the cloth.
        kit.Shape("Buttons", shirt, MeshShape.Box, new Vector3(0.02f, 0.4f, 0.065f), new Vector3(0, -0.38f, -0.003f), SceneKit.Paint(Palette.White));
        return shirt;
    }
}
