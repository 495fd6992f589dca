using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Content.Markers;

/// <summary>A small glowing arrow hovering over an object the player is to pick up; it goes as the pick-up starts.</summary>
public sealed class PickArrow(SceneKit kit)
{
    private readonly Material paint = new(Palette.Butter) { EmissionColor = Color.FromHex("#E0A020") };

    /// <summary>The arrow points down at the parent's origin from a little above it.</summary>
    public SceneObject Build(SceneObject parent, float above = 0.45f)
    {
        var arrow = kit.Node("PickArrow", parent, new Vector3(0, above, 0));
        var head = kit.Shape("Head", arrow, MeshShape.Cone, new Vector3(0.2f, 0.22f, 0.2f), new Vector3(0, 0.11f, 0), paint);
        head.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        kit.Shape("Shaft", arrow, MeshShape.Cylinder, new Vector3(0.08f, 0.2f, 0.08f), new Vector3(0, 0.32f, 0), paint);
        arrow.AddComponent<PickArrowDismiss>();
        return arrow;
    }
}
