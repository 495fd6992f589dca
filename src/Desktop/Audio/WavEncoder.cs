/*
 * Serialises a clip into one contiguous buffer, a 44-byte header followed by the samples in their
 * given order. RaylibClip calls SizeOf first, allocates that many bytes and passes them to Write,
 * which throws if the span is shorter.
 */
using System.Buffers.Binary;
using Homeday.Engine.Audio;

namespace Homeday.Desktop.Audio;

/// <summary>Writes a clip as an in-memory WAV file (32-bit float), the form Raylib's music streams read.</summary>
internal static class WavEncoder
{
    private const int HeaderSize = 44;
    /// <summary>
    /// The WAV format code for IEEE floating-point samples.
    /// </summary>
    private const short FloatFormat = 3;
    private const short BitsPerSample = 32;

    public static int SizeOf(SoundClip clip) => HeaderSize + (clip.Samples.Length * sizeof(float));

    public static void Write(SoundClip clip, Span<byte> target)
    {
        var dataSize = clip.Samples.Length * sizeof(float);
        var blockAlign = (short)(clip.Channels * sizeof(float));
        "RIFF"u8.CopyTo(target);
        // RIFF counts only the bytes after this field, 8 fewer than the whole: 200 samples give
        // 800 data bytes, 836 here and 844 from SizeOf.
        BinaryPrimitives.WriteInt32LittleEndian(target[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(target[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(target[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(target[20..], FloatFormat);
        BinaryPrimitives.WriteInt16LittleEndian(target[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(target[24..], clip.SampleRate);
        // Bytes per second: stereo at 48000 Hz gives 48000 * 8 = 384000.
        BinaryPrimitives.WriteInt32LittleEndian(target[28..], clip.SampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(target[32..], blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(target[34..], BitsPerSample);
        "data"u8.CopyTo(target[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(target[40..], dataSize);
        var data = target[HeaderSize..];
        var samples = clip.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(data[(i * sizeof(float))..], samples[i]);
        }
    }
}
