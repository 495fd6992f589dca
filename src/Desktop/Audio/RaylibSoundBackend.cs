using Homeday.Engine.Audio;
using Homeday.Engine.Platform;
using Raylib_cs;

namespace Homeday.Desktop.Audio;

/// <summary>
/// Sound through Raylib's audio device. Each clip is uploaded on its first play and kept; one-off
/// plays use pooled sound aliases so they overlap, loops use music streams fed by Update.
/// </summary>
public sealed class RaylibSoundBackend : ISoundBackend
{
    private readonly Dictionary<SoundClip, RaylibClip> clips = [];
    private readonly List<RaylibMusicVoice> loops = [];
    private readonly GameLog log;
    private bool disposed;

    private RaylibSoundBackend(GameLog log) => this.log = log;

    /// <summary>Opens the audio device; without one, logs one line and returns a backend that plays nothing.</summary>
    public static ISoundBackend TryCreate(GameLog log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibSoundBackend(log);
        }

        log.Warning("No sound device could be opened; the game goes on without sound.");
        return new NullSoundBackend();
    }

    public ISoundVoice Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!clips.TryGetValue(clip, out var uploaded))
        {
            uploaded = new RaylibClip(clip);
            clips[clip] = uploaded;
        }

        if (!loop)
        {
            return uploaded.Play(volume, pitch);
        }

        if (uploaded.OpenStream() is not { } music)
        {
            log.Warning($"Could not stream '{clip.Name}' as a loop; it plays once.");
            return uploaded.Play(volume, pitch);
        }

        var voice = new RaylibMusicVoice(music, volume, pitch);
        loops.Add(voice);
        return voice;
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    /// <summary>Feeds the loops' streams and lets go of stopped ones; call once per frame.</summary>
    public void Update()
    {
        for (var i = loops.Count - 1; i >= 0; i--)
        {
            if (loops[i].IsStopped)
            {
                loops.RemoveAt(i);
            }
            else
            {
                loops[i].Feed();
            }
        }
    }

    /// <summary>Stops everything, frees every uploaded clip and closes the device.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var loop in loops)
        {
            loop.Stop();
        }

        loops.Clear();
        foreach (var clip in clips.Values)
        {
            clip.Dispose();
        }

        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
