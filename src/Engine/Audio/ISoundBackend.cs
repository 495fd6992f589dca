namespace Homeday.Engine.Audio;

/// <summary>Placeholder: where sound sources are played (null, recording, or a host's device).</summary>
public interface ISoundBackend
{
}
