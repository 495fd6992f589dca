using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>On a thing carried in the hands: a pick-up sound when it is shown in the hand, a put-down sound when it leaves it (not when the scene closes).</summary>
public sealed class CarrySounds : SceneComponent
{
    /// <summary>The carrier's source: it keeps playing after the carried thing is hidden.</summary>
    public SoundSource? source;

    public SoundClip? pickUp;

    public SoundClip? putDown;

    protected override void OnEnable() => source?.PlayOneShot(pickUp);

    protected override void OnDisable()
    {
        if (!World.Scenes.IsLoadPending && source is { IsActiveAndEnabled: true })
        {
            source.PlayOneShot(putDown);
        }
    }
}
