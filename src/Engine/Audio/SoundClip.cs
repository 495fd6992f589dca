namespace Homeday.Engine.Audio;

/// <summary>
/// A piece of sound in memory: PCM float samples in −1..1, interleaved when there is more than
/// one channel. Clips are immutable, so a backend may upload one once and keep it by reference.
/// </summary>
public sealed class SoundClip
{
    private readonly float[] samples;

    public SoundClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"{samples.Length} samples do not make whole frames of {channels} channels.", nameof(samples));
        }

        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>All samples, channels interleaved.</summary>
    public ReadOnlySpan<float> Samples => samples;

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public double Duration => (double)FrameCount / SampleRate;

    public override string ToString() => $"{Name} ({Duration:0.###} s, {SampleRate} Hz, {Channels} ch)";
}
