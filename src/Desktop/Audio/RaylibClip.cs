using System.Runtime.InteropServices;
using Homeday.Engine.Audio;
using Raylib_cs;

namespace Homeday.Desktop.Audio;

/// <summary>
/// A clip uploaded to Raylib once: a sound with a pool of aliases for overlapping one-off plays,
/// and, for loops, the clip as WAV bytes in native memory that music streams read from.
/// </summary>
internal sealed unsafe class RaylibClip : IDisposable
{
    private readonly SoundClip clip;
    private readonly Sound sound;
    private readonly List<AliasSlot> slots = [];
    private byte* wav;
    private int wavSize;

    public RaylibClip(SoundClip clip)
    {
        this.clip = clip;
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };

            // Raylib converts the wave into its own buffer, so the samples need not outlive this call.
            sound = Raylib.LoadSoundFromWave(wave);
        }
    }

    public ISoundVoice Play(float volume, float pitch)
    {
        var slot = FreeSlot();
        return new RaylibSoundVoice(slot, slot.Start(volume, pitch));
    }

    /// <summary>A new music stream over the clip, or null if Raylib could not open one.</summary>
    public Music? OpenStream()
    {
        if (wav is null)
        {
            wavSize = WavEncoder.SizeOf(clip);
            wav = (byte*)NativeMemory.Alloc((nuint)wavSize);
            WavEncoder.Write(clip, new Span<byte>(wav, wavSize));
        }

        fixed (byte* fileType = ".wav\0"u8)
        {
            var music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, wav, wavSize);
            return Raylib.IsMusicValid(music) ? music : null;
        }
    }

    public void Dispose()
    {
        foreach (var slot in slots)
        {
            Raylib.UnloadSoundAlias(slot.Alias);
        }

        slots.Clear();
        Raylib.UnloadSound(sound);
        if (wav is not null)
        {
            NativeMemory.Free(wav);
            wav = null;
        }
    }

    private AliasSlot FreeSlot()
    {
        foreach (var slot in slots)
        {
            if (slot.IsFree)
            {
                return slot;
            }
        }

        var added = new AliasSlot(Raylib.LoadSoundAlias(sound));
        slots.Add(added);
        return added;
    }
}
