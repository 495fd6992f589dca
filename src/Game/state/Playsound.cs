using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Game.state;

/// <summary>Lets a button play the sound source on this component's own object.</summary>
public sealed class Playsound : SceneComponent
{
    public void Clicky() => GetComponent<SoundSource>()?.Play();
}
