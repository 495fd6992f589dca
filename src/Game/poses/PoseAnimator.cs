using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.poses;

/// <summary>
/// Shows a character's animation controller on its limbs. Each late update it reads the
/// controller's pose channel (current and previous state, their progress and the blend weight),
/// shapes both states' poses from the catalogue, blends them and sets the parts' local rotations
/// and the hips' offset. The parts are found by name once, when first updated; a missing part
/// is left out. Allocates nothing per frame.
/// </summary>
public sealed class PoseAnimator : SceneComponent
{
    private AnimationController? controller;
    private Transform? hips;
    private Transform? body;
    private Transform? head;
    private Transform? armL;
    private Transform? armR;
    private Transform? legL;
    private Transform? legR;
    private Vector3 hipsRest;
    private float hipHeight;
    private double walkPhase;
    private PoseClip current = PoseCatalog.Rest;
    private PoseClip previous = PoseCatalog.Rest;

    protected override void Start()
    {
        controller = SceneObject.GetComponent<AnimationController>();
        hips = Transform.Find(CharacterParts.Hips);
        body = hips?.Find(CharacterParts.Body);
        head = body?.Find(CharacterParts.Head);
        armL = body?.Find(CharacterParts.ArmL);
        armR = body?.Find(CharacterParts.ArmR);
        legL = hips?.Find(CharacterParts.LegL);
        legR = hips?.Find(CharacterParts.LegR);
        if (hips is not null)
        {
            hipsRest = hips.LocalPosition;
            hipHeight = hipsRest.Y;
        }
    }

    protected override void LateUpdate()
    {
        if (controller is null)
        {
            return;
        }

        current = Resolve(controller.CurrentState, current);
        var pose = default(Pose);
        current.Apply((float)controller.NormalizedTime, ref pose);
        var weight = controller.BlendWeight;
        if (weight < 1f && controller.PreviousState is { } previousState)
        {
            previous = Resolve(previousState, previous);
            var from = default(Pose);
            previous.Apply((float)controller.PreviousNormalizedTime, ref from);
            pose = Pose.Blend(from, pose, weight);
        }

        if (current.UpperBody && controller.GetBool(PoseCatalog.Walking))
        {
            walkPhase = (walkPhase + (World.Clock.DeltaTime * controller.Speed / PoseCatalog.Walk.Length)) % 1.0;
            CharacterPoses.WalkingLegs((float)walkPhase, ref pose);
        }

        Show(in pose);
    }

    /// <summary>The clip of a state name; the last one is kept while the name stays, so no lookup runs on most frames.</summary>
    private static PoseClip Resolve(string? state, PoseClip last) =>
        ReferenceEquals(state, last.Name) ? last : PoseCatalog.Find(state);

    private static void Turn(Transform? part, Vector3 degrees)
    {
        if (part is not null)
        {
            part.LocalRotation = EulerAngles.ToQuaternion(degrees);
        }
    }

    private void Show(in Pose pose)
    {
        if (hips is not null)
        {
            hips.LocalPosition = hipsRest + (pose.HipsShift * hipHeight);
            hips.LocalRotation = EulerAngles.ToQuaternion(pose.HipsTurn);
        }

        Turn(body, pose.Body);
        Turn(head, pose.Head);
        Turn(armL, pose.ArmL);
        Turn(armR, pose.ArmR);
        Turn(legL, pose.LegL);
        Turn(legR, pose.LegR);
    }
}
