using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.poses;

/// <summary>
/// A character's hand point: counts what it holds (its shown children other than the hand's own
/// parts: a carried object shown there, or parented to it) and curls the fingers round it while it
/// holds anything, opening them again when it is put down. Allocates nothing per frame.
/// </summary>
public sealed class HandHold : SceneComponent
{
    /// <summary>How far the fingers turn forward round a held object, in degrees.</summary>
    public const float GripDegrees = -115f;

    private const float Ease = 14f;

    private Transform? fingers;
    private float curl;

    /// <summary>How many things the hand holds, as of this frame's late update.</summary>
    public int Held { get; private set; }

    protected override void Start() => fingers = Transform.Find(CharacterParts.Fingers);

    protected override void LateUpdate()
    {
        var held = 0;
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.ActiveSelf && !IsOwnPart(child.Name))
            {
                held++;
            }
        }

        Held = held;
        if (fingers is not null)
        {
            var target = held > 0 ? GripDegrees : 0f;
            curl = float.Lerp(curl, target, 1f - MathF.Exp(-Ease * (float)World.Clock.DeltaTime));
            fingers.LocalRotation = EulerAngles.ToQuaternion(new Vector3(curl, 0, 0));
        }
    }

    private static bool IsOwnPart(string name) => name is CharacterParts.Palm or CharacterParts.Fingers;
}
