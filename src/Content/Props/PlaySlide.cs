/*
 * Builds a slide whose climbing end is at +X and whose chute descends to -X, then turns the whole
 * by the given yaw. One box collider covers the ladder and platform only. The two public points
 * let other code place a child at either end, but they are local: the slide's rotation and
 * position must be applied first.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>
/// A children's slide running along local −X: a ladder with rungs at +X, a small platform with
/// rails, and the chute down to the foot. The ladder and platform are solid; the chute's foot is open.
/// </summary>
public static class PlaySlide
{
    /// <summary>
    /// Rails, posts, guards, roof and collider follow this height, but the five rungs and the
    /// chute's length and tilt do not, so changing it means reworking those too.
    /// </summary>
    private const float PlatformHeight = 1.5f;

    /// <summary>The foot of the ladder and the end of the chute, from the slide's origin (local).</summary>
    public static Vector3 LadderFoot => new(1.75f, 0, 0);

    /// <summary>
    /// With a yaw of 90 degrees this local point lies towards +Z from the slide's position, not -X.
    /// </summary>
    public static Vector3 ChuteEnd => new(-2.1f, 0, 0);

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, float yawDegrees)
    {
        var slide = kit.Node(name, parent, at);
        slide.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var steel = SceneKit.Paint(Palette.SoftBlue);
        var chute = SceneKit.Paint(Palette.Coral);
        // Runs twice, for side -1 and 1, mirroring each part across z = 0.
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Shape(side < 0 ? "LadderRailSouth" : "LadderRailNorth", slide, MeshShape.Cylinder, new Vector3(0.07f, PlatformHeight + 0.9f, 0.07f), new Vector3(1.3f, (PlatformHeight + 0.9f) / 2, 0.35f * side), steel);
            kit.Shape(side < 0 ? "PostSouth" : "PostNorth", slide, MeshShape.Cylinder, new Vector3(0.07f, PlatformHeight + 0.9f, 0.07f), new Vector3(0.7f, (PlatformHeight + 0.9f) / 2, 0.35f * side), steel);
            kit.Shape(side < 0 ? "GuardSouth" : "GuardNorth", slide, MeshShape.Box, new Vector3(0.6f, 0.06f, 0.05f), new Vector3(1f, PlatformHeight + 0.6f, 0.35f * side), steel);
            kit.Shape(side < 0 ? "ChuteSideSouth" : "ChuteSideNorth", slide, MeshShape.Box, new Vector3(2.9f, 0.14f, 0.05f), new Vector3(-0.7f, (PlatformHeight / 2) + 0.17f, 0.3f * side), chute)
                .Transform.LocalRotation = ChuteTilt;
        }

        for (var i = 0; i < 5; i++)
        {
            // Rungs are 0.3 apart, from y 0.3 to 1.5, so the last is level with the platform. Laid
            // along Z, their 0.7 length just spans the rails at z -0.35 and 0.35.
            kit.Shape("Rung" + i, slide, MeshShape.Cylinder, new Vector3(0.05f, 0.7f, 0.05f), new Vector3(1.3f, 0.3f * (i + 1), 0), SceneKit.Paint(Palette.Butter))
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        }

        kit.Shape("Platform", slide, MeshShape.Box, new Vector3(0.7f, 0.08f, 0.75f), new Vector3(1f, PlatformHeight, 0), SceneKit.Paint(Palette.Butter));
        kit.Shape("Roof", slide, MeshShape.Cone, new Vector3(1f, 0.5f, 1f), new Vector3(1f, PlatformHeight + 1.15f, 0), SceneKit.Paint(Palette.Mint));
        // The tilted centre line runs from about (0.59, 1.52) beside the platform down to (-1.99,
        // 0.18), where the flat lip takes over.
        kit.Shape("Chute", slide, MeshShape.Box, new Vector3(2.9f, 0.06f, 0.6f), new Vector3(-0.7f, (PlatformHeight / 2) + 0.1f, 0), chute)
            .Transform.LocalRotation = ChuteTilt;
        kit.Shape("Lip", slide, MeshShape.Box, new Vector3(0.4f, 0.06f, 0.6f), new Vector3(-1.95f, 0.12f, 0), chute);
        slide.AddComponent<BoxCollider>(c =>
        {
            // Covers x 0.6 to 1.4, so the ladder foot at 1.75 stays outside the solid part and can
            // be stood on.
            c.Size = new Vector3(0.8f, PlatformHeight + 1f, 0.9f);
            c.Center = new Vector3(1f, (PlatformHeight + 1f) / 2, 0);
        });
        return slide;
    }

    /// <summary>
    /// About 27.5 degrees, raising the +X end. The chute and its sides share it so that they stay
    /// parallel.
    /// </summary>
    private static Quaternion ChuteTilt => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.48f);
}
