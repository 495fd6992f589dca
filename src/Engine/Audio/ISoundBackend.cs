namespace Homeday.Engine.Audio;

/// <summary>
/// Where sound sources are heard: nothing (null), a record (tests) or a host's device. Whether a
/// source is playing is decided by the engine from real time, never asked of the backend, so every
/// backend gives the game the same answers.
/// </summary>
public interface ISoundBackend : IDisposable
{
    /// <summary>Starts a clip from its beginning. Volume 0..1 (before the master volume); pitch is a playback-rate factor.</summary>
    ISoundVoice Play(SoundClip clip, float volume, float pitch, bool loop);

    /// <summary>The listener volume, 0..1, applied on top of every voice.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Called by the host once per frame, for backends that feed streams.</summary>
    void Update();
}
