using System.Collections;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>
/// The on-screen keyboard: each key object carries a sound source with its note. The keys of one
/// colour share a slot for the key pressed last, and a key of one colour cuts the other colour's
/// last note shortly after it is pressed.
/// </summary>
public sealed class piano : SceneComponent
{
    private const double CutSeconds = 0.04;

    /// <summary>The sound source of the black key pressed last.</summary>
    public SoundSource? audioSource;

    /// <summary>The sound source of the white key pressed last.</summary>
    public SoundSource? audioSource1;

    public void blackkeyspressed(SceneObject key)
    {
        audioSource = Play(key);
        StartRoutine(StopSoundWhite());
    }

    public void Whitekeyspressed(SceneObject key)
    {
        audioSource1 = Play(key);
        StartRoutine(StopSoundBlack());
    }

    public IEnumerator StopSoundWhite()
    {
        yield return new WaitForSeconds(CutSeconds);
        StopIfPlaying(audioSource1);
    }

    public IEnumerator StopSoundBlack()
    {
        yield return new WaitForSeconds(CutSeconds);
        StopIfPlaying(audioSource);
    }

    private static SoundSource? Play(SceneObject key)
    {
        var source = key.GetComponent<SoundSource>();
        source?.Play();
        return source;
    }

    private static void StopIfPlaying(SoundSource? source)
    {
        if (source is { IsPlaying: true })
        {
            source.Stop();
        }
    }
}
