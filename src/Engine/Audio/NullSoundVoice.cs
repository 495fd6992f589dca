namespace Homeday.Engine.Audio;

/// <summary>The voice of the null backend; one instance serves every play.</summary>
internal sealed class NullSoundVoice : ISoundVoice
{
    public void Stop()
    {
    }

    public void SetVolume(float volume)
    {
    }

    public void SetPitch(float pitch)
    {
    }
}
