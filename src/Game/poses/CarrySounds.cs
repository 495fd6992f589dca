using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Game.poses;

/// <summary>
/// On a character's hand point: a pick-up sound when something more shows in the hand (a carried
/// object shown there, or parented to it), a put-down sound when something leaves it. It counts the
/// hand's shown children after every frame, so it hears every way of carrying without the scenario
/// scripts telling it. Allocates nothing per frame.
/// </summary>
public sealed class CarrySounds : SceneComponent
{
    public SoundClip? pickUp;

    public SoundClip? putDown;

    private SoundSource? source;

    // What the hand held after the last frame; -1 until the first, which only takes the count.
    private int held = -1;

    protected override void Start() => source = SceneObject.GetComponent<SoundSource>();

    protected override void LateUpdate()
    {
        var now = 0;
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).ActiveSelf)
            {
                now++;
            }
        }

        if (held >= 0 && now != held && source is not null)
        {
            source.Clip = now > held ? pickUp : putDown;
            source.Play();
        }

        held = now;
    }
}
