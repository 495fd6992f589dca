/*
 * Logs plays and master volume changes to one list, which voices can also reach through Record, so
 * the order holds across voices.
 */
namespace Homeday.Engine.Audio;

/// <summary>Plays nothing and keeps every call, in order, for tests to read back.</summary>
public sealed class RecordingSoundBackend : ISoundBackend
{
    private readonly List<SoundCall> calls = [];
    private readonly List<RecordedVoice> voices = [];

    public IReadOnlyList<SoundCall> Calls => calls;

    /// <summary>Every voice ever played, in play order.</summary>
    public IReadOnlyList<RecordedVoice> Voices => voices;

    public float MasterVolume { get; private set; } = 1;

    public ISoundVoice Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        // Counted before the voice is added, so the first id is 1 and 0 stays free for master
        // volume calls.
        var voice = new RecordedVoice(this, voices.Count + 1, clip, volume, pitch, loop);
        voices.Add(voice);
        Record(SoundCallKind.Play, voice);
        return voice;
    }

    public void SetMasterVolume(float volume)
    {
        MasterVolume = volume;
        calls.Add(new SoundCall(SoundCallKind.MasterVolume, 0, null, volume, 1, false));
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// Reads the voice's values at this moment, so a changed setting must be stored on the voice
    /// before it is recorded.
    /// </summary>
    internal void Record(SoundCallKind kind, RecordedVoice voice) =>
        calls.Add(new SoundCall(kind, voice.Id, voice.Clip.Name, voice.Volume, voice.Pitch, voice.Loop));
}
