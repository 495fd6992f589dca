namespace Homeday.Engine.Audio;

/// <summary>One playing instance of a clip in a backend. Calls after the sound has ended do nothing.</summary>
public interface ISoundVoice
{
    void Stop();

    void SetVolume(float volume);

    void SetPitch(float pitch);
}
