using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Markers;

/// <summary>
/// The yellow glowing ring on the floor that marks the place to go next. It is drawn over walls, so
/// it is found through them, and under the figures, so the parent standing in front of it covers it
/// and her feet are seen inside it only when she really is; it pops when the player arrives in its spot and gathers in while she
/// stays there. With shapes besides colours (on by default) a pulsing arrowhead hangs over it.
/// </summary>
public sealed class SpotRing(SceneKit kit)
{
    public const float Diameter = 1.3f;

    /// <summary>
    /// Radius of a ring spot's walk-in volume: with the parent's own radius (0.4 m) added it reaches
    /// a little past the ring's edge, so the spot answers when she stands on the ring, not before she
    /// reaches it. From the follow camera her body hides the near half of the ring, so she looks on
    /// it while her feet are still at its near edge: that counts too.
    /// </summary>
    public const float CatchRadius = (Diameter / 2) - 0.2f;
    private readonly Material ring = new(Palette.Butter) { EmissionColor = Color.FromHex("#FFC830"), DrawOnTop = true };
    private readonly Material glow = new(Palette.Butter with { A = 0.35f }) { EmissionColor = Color.FromHex("#806010") };

    /// <summary>
    /// A ring with a faint glowing disc inside it, lying just above the floor at the spot's origin;
    /// the spot, whose volume the player walks into, gets the cue that pops it.
    /// </summary>
    public SceneObject Build(SceneObject spot, bool active = true)
    {
        var marker = kit.Node("SpotRing", spot, active: active);
        kit.Shape("Ring", marker, MeshShape.Ring, new Vector3(Diameter, 1, Diameter), new Vector3(0, 0.05f, 0), ring);
        kit.Shape("Glow", marker, MeshShape.Cylinder, new Vector3(Diameter * 0.8f, 0.01f, Diameter * 0.8f), new Vector3(0, 0.04f, 0), glow);
        // For players who cannot tell the yellow from the floor: an arrowhead over the ring that pulses.
        var chevron = kit.Shape("Chevron", marker, MeshShape.Cone, new Vector3(0.4f, 0.45f, 0.4f), new Vector3(0, 1.3f, 0), ring);
        chevron.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        marker.AddComponent<ShapeCue>(c => c.cue = chevron);
        spot.AddComponent<SpotArrivalCue>(c => c.marker = marker);
        return marker;
    }

    /// <summary>The round walk-in volume that matches the ring: a standing capsule the parent's body meets at the ring's edge.</summary>
    public static void Catch(SceneObject spot) =>
        spot.AddComponent<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = CatchRadius;
            c.Height = 2f;
            c.Center = new Vector3(0, 1f, 0);
        });
}
