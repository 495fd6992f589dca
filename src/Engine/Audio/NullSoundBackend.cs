namespace Homeday.Engine.Audio;

/// <summary>Plays nothing: headless runs and machines without a sound device.</summary>
public sealed class NullSoundBackend : ISoundBackend
{
    private readonly NullSoundVoice voice = new();

    public ISoundVoice Play(SoundClip clip, float volume, float pitch, bool loop) => voice;

    public void SetMasterVolume(float volume)
    {
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
