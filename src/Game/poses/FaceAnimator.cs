using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.poses;

/// <summary>
/// Gives a character's face its life: the eyes blink now and then, and eyes, brows and mouth ease
/// into the look of the move the animation controller is playing (a cheer smiles, clapping laughs,
/// waking up is sleepy), or into <see cref="Resting"/> while the move has no look of its own. The
/// parts are found by name when first updated; a character without a face is left alone.
/// Allocates nothing per frame.
/// </summary>
public sealed class FaceAnimator : SceneComponent
{
    private const double BlinkLength = 0.14;
    private const float Ease = 12f;

    private AnimationController? controller;
    private Transform? eyeL;
    private Transform? eyeR;
    private Transform? browL;
    private Transform? browR;
    private Transform? mouth;
    private Vector3 browLRest;
    private Vector3 browRRest;
    private float headSize;
    private FaceShape shown = FaceShape.Of(FaceExpression.Neutral);
    private double untilBlink;
    private double blinkTime = -1;

    /// <summary>The look while the playing move has none of its own (a crying baby cries until something cheers her).</summary>
    public FaceExpression Resting { get; set; }

    /// <summary>The look the face is easing into this frame.</summary>
    public FaceExpression Target => controller is null
        ? Resting
        : PoseCatalog.Find(controller.CurrentState).Face is var face && face != FaceExpression.Neutral ? face : Resting;

    /// <summary>Whether the eyes are in a blink.</summary>
    public bool IsBlinking => blinkTime >= 0;

    protected override void Start()
    {
        controller = SceneObject.GetComponent<AnimationController>();
        var head = Transform.Find(CharacterParts.Hips)?.Find(CharacterParts.Body)?.Find(CharacterParts.Head);
        eyeL = head?.Find(CharacterParts.EyeL);
        eyeR = head?.Find(CharacterParts.EyeR);
        browL = head?.Find(CharacterParts.BrowL);
        browR = head?.Find(CharacterParts.BrowR);
        mouth = head?.Find(CharacterParts.Mouth);
        headSize = head?.SceneObject.GetComponent<MeshRenderer>()?.Size.Y ?? 0f;
        browLRest = browL?.LocalPosition ?? Vector3.Zero;
        browRRest = browR?.LocalPosition ?? Vector3.Zero;
        untilBlink = NextBlink();
    }

    protected override void LateUpdate()
    {
        var dt = World.Clock.DeltaTime;
        shown = FaceShape.Lerp(shown, FaceShape.Of(Target), 1f - MathF.Exp(-Ease * (float)dt));
        var open = shown.EyeOpen * Blink(dt);
        if (eyeL is not null)
        {
            eyeL.LocalScale = FaceShape.EyeScale(open);
        }

        if (eyeR is not null)
        {
            eyeR.LocalScale = FaceShape.EyeScale(open);
        }

        if (mouth is not null)
        {
            mouth.LocalScale = new Vector3(shown.MouthWidth, shown.MouthOpen, 1f);
        }

        var lift = new Vector3(0, shown.BrowLift * headSize, 0);
        if (browL is not null)
        {
            browL.LocalPosition = browLRest + lift;
            browL.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 0, shown.BrowTilt));
        }

        if (browR is not null)
        {
            browR.LocalPosition = browRRest + lift;
            browR.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 0, -shown.BrowTilt));
        }
    }

    /// <summary>How open the lids are for the blink: 1 between blinks, down to shut and back within one.</summary>
    private float Blink(double dt)
    {
        if (blinkTime < 0)
        {
            untilBlink -= dt;
            if (untilBlink > 0)
            {
                return 1f;
            }

            blinkTime = 0;
        }

        blinkTime += dt;
        if (blinkTime >= BlinkLength)
        {
            blinkTime = -1;
            untilBlink = NextBlink();
            return 1f;
        }

        return MathF.Abs((float)((blinkTime / BlinkLength * 2.0) - 1.0));
    }

    // Irregular gaps, so a room of characters never blinks in step.
    private double NextBlink() => World.Dice.Range(2.2f, 5.5f);
}
