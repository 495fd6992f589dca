/*
 * Builds a spatula whose origin is the centre of the blade, with the neck and handle reaching back
 * to about z -0.57. Placing the node therefore places the blade.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A kitchen spatula lying along +Z at its origin: a slotted steel blade and a wooden handle.</summary>
public static class SpatulaProp
{
    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, bool active = true)
    {
        var spatula = kit.Node(name, parent, at, active);
        // The slots are only a stripe texture on a solid blade. Half its 0.015 thickness lies
        // below the origin, so resting it on a surface needs a lift of 0.0075.
        kit.Shape("Blade", spatula, MeshShape.RoundedBox, new Vector3(0.3f, 0.015f, 0.24f), Vector3.Zero, SceneKit.Paint(new ProceduralTexture(TexturePattern.Stripes, Color.FromHex("#C9CED6"), Color.FromHex("#8E949C"), 5)));
        kit.Shape("Neck", spatula, MeshShape.Cylinder, new Vector3(0.025f, 0.16f, 0.025f), new Vector3(0, 0.02f, -0.2f), SceneKit.Paint(Color.FromHex("#8E949C"))).Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2.4f);
        kit.Shape("Handle", spatula, MeshShape.Capsule, new Vector3(0.05f, 0.05f, 0.3f), new Vector3(0, 0.07f, -0.42f), SceneKit.Paint(Palette.DarkWood));
        return spatula;
    }
}
