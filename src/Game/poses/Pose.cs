using System.Numerics;

namespace Homeday.Game.poses;

/// <summary>
/// A whole-body pose: joint rotations as Euler degrees in each part's parent space, and a shift
/// of the hips in units of the character's hip height, so one pose fits a parent and a baby alike.
/// Conventions, all parts hanging at rest: arms and legs with negative X swing forward, positive Z
/// swings a limb towards +X (out for the right side, in for the left); the body and head lean
/// forward with positive X and turn with Y.
/// </summary>
public struct Pose
{
    public Vector3 HipsShift;
    public Vector3 HipsTurn;
    public Vector3 Body;
    public Vector3 Head;
    public Vector3 ArmL;
    public Vector3 ArmR;
    public Vector3 LegL;
    public Vector3 LegR;

    public static Pose Blend(in Pose from, in Pose to, float weight) => new()
    {
        HipsShift = Vector3.Lerp(from.HipsShift, to.HipsShift, weight),
        HipsTurn = Vector3.Lerp(from.HipsTurn, to.HipsTurn, weight),
        Body = Vector3.Lerp(from.Body, to.Body, weight),
        Head = Vector3.Lerp(from.Head, to.Head, weight),
        ArmL = Vector3.Lerp(from.ArmL, to.ArmL, weight),
        ArmR = Vector3.Lerp(from.ArmR, to.ArmR, weight),
        LegL = Vector3.Lerp(from.LegL, to.LegL, weight),
        LegR = Vector3.Lerp(from.LegR, to.LegR, weight),
    };

    /// <summary>Both arms mirrored: the right arm as given, the left with its sideways and twist angles flipped.</summary>
    public void Arms(float forward, float outward, float twist = 0f)
    {
        ArmR = new Vector3(forward, twist, outward);
        ArmL = new Vector3(forward, -twist, -outward);
    }

    /// <summary>Both legs swung together.</summary>
    public void Legs(float forward)
    {
        LegL = new Vector3(forward, 0f, 0f);
        LegR = LegL;
    }
}
