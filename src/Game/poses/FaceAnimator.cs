using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.poses;

/// <summary>
/// Gives a character's face its life: the eyes blink every few seconds, and the mouth and brows
/// show a mood. The mood is the character's own (<see cref="mood"/>, set by the scene: a crying or
/// a sleepy baby) unless its animation says otherwise: "happy", "clap" and "cheer" laugh,
/// "giving" smiles, "WakeUp" is sleepy and then surprised, "no" frowns, "Talking" moves the mouth.
/// Works by scaling and turning the face parts found by name once; allocates nothing per frame.
/// </summary>
public sealed class FaceAnimator : SceneComponent
{
    private const double BlinkSeconds = 0.13;

    /// <summary>The mood shown while no animation calls for another.</summary>
    public FaceMood mood = FaceMood.Smile;

    private AnimationController? controller;
    private Transform? eyeL;
    private Transform? eyeR;
    private Transform? mouth;
    private Transform? browL;
    private Transform? browR;
    private Vector3 browLRest;
    private Vector3 browRRest;
    private double blinkPeriod;
    private double clock;

    /// <summary>The mood showing now, after the animation has had its say.</summary>
    public FaceMood Showing { get; private set; }

    protected override void Start()
    {
        controller = SceneObject.GetComponent<AnimationController>();
        var head = Transform.Find(CharacterParts.Hips)?.Find(CharacterParts.Body)?.Find(CharacterParts.Head);
        eyeL = head?.Find(CharacterParts.EyeL);
        eyeR = head?.Find(CharacterParts.EyeR);
        mouth = head?.Find(CharacterParts.Mouth);
        browL = head?.Find(CharacterParts.BrowL);
        browR = head?.Find(CharacterParts.BrowR);
        browLRest = browL?.LocalPosition ?? default;
        browRRest = browR?.LocalPosition ?? default;

        // Each character blinks on its own beat (from its name, so runs stay alike).
        var beat = 0;
        foreach (var c in SceneObject.Name)
        {
            beat = (beat * 31) + c;
        }

        blinkPeriod = 2.8 + ((beat & 0xFF) / 255.0 * 1.6);
        clock = (beat >> 8 & 0xFF) / 255.0 * blinkPeriod;
    }

    protected override void LateUpdate()
    {
        clock += World.Clock.DeltaTime;
        Showing = MoodNow();
        var talking = controller?.CurrentState == "Talking";
        var open = Showing switch
        {
            FaceMood.Laugh => new Vector2(1.15f, 1.7f),
            FaceMood.Surprise => new Vector2(0.55f, 1.5f),
            FaceMood.Cry => new Vector2(1.0f, 1.4f),
            FaceMood.Sleepy => new Vector2(0.5f, 0.4f),
            FaceMood.Frown => new Vector2(0.8f, 0.45f),
            _ => new Vector2(1, talking && Math.Sin(clock * 18) > 0 ? 1.4f : 0.6f),
        };
        if (mouth is not null)
        {
            mouth.LocalScale = new Vector3(open.X, open.Y, 1);
        }

        var lids = Showing == FaceMood.Sleepy ? 0.3f : Showing is FaceMood.Laugh or FaceMood.Cry ? 0.55f : 1f;
        if (clock % blinkPeriod < BlinkSeconds)
        {
            lids = 0.1f;
        }

        Scale(eyeL, lids);
        Scale(eyeR, lids);

        // Brows: raised in surprise, inner ends up when crying, down when frowning.
        var (lift, tilt) = Showing switch
        {
            FaceMood.Surprise => (0.035f, 0f),
            FaceMood.Cry => (0.01f, 22f),
            FaceMood.Frown => (-0.01f, -20f),
            FaceMood.Laugh => (0.02f, 0f),
            _ => (0f, 0f),
        };
        Brow(browL, browLRest, lift, tilt);
        Brow(browR, browRRest, lift, -tilt);
    }

    private FaceMood MoodNow()
    {
        if (controller is null)
        {
            return mood;
        }

        if (controller.GetBool("clap") || controller.GetBool("happy"))
        {
            return FaceMood.Laugh;
        }

        return controller.CurrentState switch
        {
            "cheer" => FaceMood.Laugh,
            "giving" => FaceMood.Smile,
            "no" => FaceMood.Frown,
            "WakeUp" => controller.NormalizedTime < 0.5 ? FaceMood.Sleepy : FaceMood.Surprise,
            _ => mood,
        };
    }

    private static void Scale(Transform? eye, float lids)
    {
        if (eye is not null)
        {
            eye.LocalScale = new Vector3(1, lids, 1);
        }
    }

    private void Brow(Transform? brow, Vector3 rest, float lift, float tiltDegrees)
    {
        if (brow is null)
        {
            return;
        }

        brow.LocalPosition = rest + new Vector3(0, lift * HeadSize(), 0);
        brow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tiltDegrees * MathF.PI / 180f);
    }

    /// <summary>Brow lifts are in head sizes: the brows sit about 0.17 head sizes to each side.</summary>
    private float HeadSize() => MathF.Abs(browLRest.X) / 0.17f;
}
