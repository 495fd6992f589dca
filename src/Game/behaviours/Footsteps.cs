using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>A footfall on every step while the character's "walking" flag is on, in time with its walk and its speed.</summary>
public sealed class Footsteps : SceneComponent
{
    /// <summary>Seconds between footfalls at the controller's normal speed: two per walk cycle.</summary>
    public float stepSeconds = 0.4f;

    public SoundClip? step;

    private AnimationController? controller;
    private SoundSource? source;
    private double untilNext;

    protected override void Start()
    {
        controller = SceneObject.GetComponent<AnimationController>();
        source = SceneObject.GetComponent<SoundSource>();
    }

    protected override void Update()
    {
        if (controller is null || source is null || !controller.GetBool("walking"))
        {
            // The first step falls as soon as she sets off.
            untilNext = 0;
            return;
        }

        untilNext -= World.Clock.DeltaTime * Math.Max(controller.Speed, 0.1);
        if (untilNext <= 0)
        {
            untilNext += stepSeconds;
            source.PlayOneShot(step, 0.6f);
        }
    }
}
