namespace Homeday.Engine.Audio;

/// <summary>Placeholder: the listener volume and the backend sources play through.</summary>
public sealed class AudioSystem(ISoundBackend backend)
{
    public ISoundBackend Backend { get; set; } = backend;
}
