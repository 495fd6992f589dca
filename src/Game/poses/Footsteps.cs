using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Game.poses;

/// <summary>
/// A footfall on this object's sound source for every step of the character's walk: two per
/// pass of the walk cycle, at the controller's speed, while its "walking" flag is on. The first
/// step sounds as she sets off. Allocates nothing per frame.
/// </summary>
public sealed class Footsteps : SceneComponent
{
    /// <summary>The walking character's controller.</summary>
    public AnimationController? anim;

    public SoundClip? step;

    private SoundSource? source;
    private double untilStep;

    protected override void Start() => source = SceneObject.GetComponent<SoundSource>();

    protected override void Update()
    {
        if (anim is null || source is null || !anim.GetBool(PoseCatalog.Walking))
        {
            untilStep = 0;
            return;
        }

        untilStep -= World.Clock.DeltaTime * anim.Speed;
        if (untilStep > 0)
        {
            return;
        }

        untilStep += PoseCatalog.Walk.Length / 2;
        source.Clip = step;
        source.Play();
    }
}
