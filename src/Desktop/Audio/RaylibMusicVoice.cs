using Homeday.Engine.Audio;
using Raylib_cs;

namespace Homeday.Desktop.Audio;

/// <summary>A looping play: a Raylib music stream over the clip's WAV, which loops without a gap.</summary>
internal sealed class RaylibMusicVoice : ISoundVoice
{
    private Music music;

    public RaylibMusicVoice(Music music, float volume, float pitch)
    {
        this.music = music;
        this.music.Looping = true;
        Raylib.SetMusicVolume(this.music, volume);
        Raylib.SetMusicPitch(this.music, pitch);
        Raylib.PlayMusicStream(this.music);
    }

    public bool IsStopped { get; private set; }

    /// <summary>Refills the stream's buffers; once a frame.</summary>
    public void Feed() => Raylib.UpdateMusicStream(music);

    public void Stop()
    {
        if (IsStopped)
        {
            return;
        }

        IsStopped = true;
        Raylib.StopMusicStream(music);
        Raylib.UnloadMusicStream(music);
    }

    public void SetVolume(float volume)
    {
        if (!IsStopped)
        {
            Raylib.SetMusicVolume(music, volume);
        }
    }

    public void SetPitch(float pitch)
    {
        if (!IsStopped)
        {
            Raylib.SetMusicPitch(music, pitch);
        }
    }
}
