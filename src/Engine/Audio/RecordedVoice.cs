namespace Homeday.Engine.Audio;

/// <summary>A voice of the recording backend: its settings as last set, and whether it was stopped.</summary>
public sealed class RecordedVoice : ISoundVoice
{
    private readonly RecordingSoundBackend backend;

    internal RecordedVoice(RecordingSoundBackend backend, int id, SoundClip clip, float volume, float pitch, bool loop)
    {
        this.backend = backend;
        Id = id;
        Clip = clip;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
    }

    /// <summary>1 for the first voice played, counting up.</summary>
    public int Id { get; }

    public SoundClip Clip { get; }

    public float Volume { get; private set; }

    public float Pitch { get; private set; }

    public bool Loop { get; }

    public bool IsStopped { get; private set; }

    public void Stop()
    {
        IsStopped = true;
        backend.Record(SoundCallKind.Stop, this);
    }

    public void SetVolume(float volume)
    {
        Volume = volume;
        backend.Record(SoundCallKind.Volume, this);
    }

    public void SetPitch(float pitch)
    {
        Pitch = pitch;
        backend.Record(SoundCallKind.Pitch, this);
    }
}
