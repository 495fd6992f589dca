using System.Numerics;

namespace Homeday.Game.poses;

/// <summary>
/// How far each part of a face is from its resting shape: the eyes' openness (1 open, 0 shut),
/// the mouth's width and opening as shares of its resting size, the brows' lift (in head sizes) and
/// their tilt in degrees (positive lifts the inner ends, a worried or crying look).
/// </summary>
public readonly record struct FaceShape(float EyeOpen, float MouthWidth, float MouthOpen, float BrowLift, float BrowTilt)
{
    /// <summary>The eyes' least openness: a shut eye still shows as a line.</summary>
    public const float Blinked = 0.08f;

    public static FaceShape Of(FaceExpression expression) => expression switch
    {
        FaceExpression.Smile => new(0.85f, 1.5f, 1.6f, 0.02f, 0f),
        FaceExpression.Laugh => new(0.2f, 1.6f, 3.4f, 0.04f, 0f),
        FaceExpression.Surprise => new(1.3f, 0.7f, 3.6f, 0.045f, 0f),
        FaceExpression.Crying => new(0.1f, 1.6f, 4.4f, 0.03f, 22f),
        FaceExpression.Sleepy => new(0.3f, 0.7f, 0.8f, -0.03f, -6f),
        FaceExpression.Frown => new(0.9f, 0.8f, 0.7f, -0.02f, -20f),
        _ => new(1f, 1f, 1f, 0f, 0f),
    };

    public static FaceShape Lerp(in FaceShape from, in FaceShape to, float t) => new(
        float.Lerp(from.EyeOpen, to.EyeOpen, t),
        float.Lerp(from.MouthWidth, to.MouthWidth, t),
        float.Lerp(from.MouthOpen, to.MouthOpen, t),
        float.Lerp(from.BrowLift, to.BrowLift, t),
        float.Lerp(from.BrowTilt, to.BrowTilt, t));

    /// <summary>The eye's scale for an openness: the lids close top to bottom, so only the height shrinks.</summary>
    public static Vector3 EyeScale(float open) => new(1f, MathF.Max(open, Blinked), 1f);
}
