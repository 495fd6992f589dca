namespace Homeday.Engine.Audio;

/// <summary>Placeholder: plays nothing.</summary>
public sealed class NullSoundBackend : ISoundBackend
{
}
