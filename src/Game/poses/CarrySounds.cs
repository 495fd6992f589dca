using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Game.poses;

/// <summary>
/// Beside a hand's <see cref="HandHold"/>: a pick-up sound when the hand comes to hold more, a
/// put-down sound when it holds less, on this object's sound source. It hears every way of
/// carrying without the scenario scripts telling it. Allocates nothing per frame.
/// </summary>
public sealed class CarrySounds : SceneComponent
{
    public SoundClip? pickUp;

    public SoundClip? putDown;

    private SoundSource? source;
    private HandHold? hand;

    // What the hand held after the last frame; -1 until the first, which only takes the count.
    private int held = -1;

    protected override void Start()
    {
        source = SceneObject.GetComponent<SoundSource>();
        hand = SceneObject.GetComponent<HandHold>();
    }

    // After the hand's own late update has counted: it was attached first.
    protected override void LateUpdate()
    {
        if (hand is null)
        {
            return;
        }

        var now = hand.Held;
        if (held >= 0 && now != held && source is not null)
        {
            source.Clip = now > held ? pickUp : putDown;
            source.Play();
        }

        held = now;
    }
}
