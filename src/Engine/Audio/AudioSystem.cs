namespace Homeday.Engine.Audio;

/// <summary>The world's sound: the backend every source plays through and the listener volume over them all.</summary>
public sealed class AudioSystem
{
    private float listenerVolume = 1;

    public AudioSystem(ISoundBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        Backend = backend;
    }

    public ISoundBackend Backend { get; }

    /// <summary>Global listener volume, clamped to 0..1; scales every source through the backend's master volume.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            listenerVolume = Math.Clamp(value, 0, 1);
            Backend.SetMasterVolume(listenerVolume);
        }
    }
}
