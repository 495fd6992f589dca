using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

/// <summary>A mono 44.1 kHz mixing buffer that notes are added into, then turned into a clip.</summary>
internal sealed class SynthBuffer
{
    public const int SampleRate = 44100;

    public SynthBuffer(double seconds) => Samples = new float[Frames(seconds)];

    public SynthBuffer(float[] samples) => Samples = samples;

    public float[] Samples { get; }

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds a note; it is cut to the buffer's end, its release ending there instead.</summary>
    /// <remarks>
    /// Each harmonic's sine and every exponential decay advance by one multiplication per sample
    /// (a rotating phasor, a constant decay factor) instead of a sin and an exp call: the clips are
    /// made while the game starts, and the calls were most of its start-up time.
    /// </remarks>
    public void AddTone(double start, double frequency, double length, float amplitude, Timbre timbre)
    {
        var first = Frames(start);
        var count = Math.Min(Frames(length), Samples.Length - first);
        if (count <= 0)
        {
            return;
        }

        var releaseFrames = Math.Min(Frames(timbre.Release), count);
        var harmonics = AudibleHarmonics(frequency, timbre.Harmonics.Length);
        Span<double> sine = stackalloc double[harmonics];
        Span<double> cosine = stackalloc double[harmonics];
        Span<double> stepSin = stackalloc double[harmonics];
        Span<double> stepCos = stackalloc double[harmonics];
        Span<double> level = stackalloc double[harmonics];
        Span<double> levelStep = stackalloc double[harmonics];
        for (var k = 0; k < harmonics; k++)
        {
            var step = 2 * Math.PI * frequency * (k + 1) / SampleRate;
            (stepSin[k], stepCos[k]) = Math.SinCos(step);
            (sine[k], cosine[k]) = (0, 1);
            level[k] = timbre.Harmonics[k];
            levelStep[k] = Math.Exp(-timbre.Decay * timbre.HarmonicDamping * k / SampleRate);
        }

        var decay = 1.0;
        var decayStep = Math.Exp(-timbre.Decay / SampleRate);
        var attackFrames = timbre.Attack * SampleRate;
        for (var i = 0; i < count; i++)
        {
            var envelope = Math.Min(1, i / attackFrames) * decay;
            var left = count - i;
            if (left < releaseFrames)
            {
                envelope *= (double)left / releaseFrames;
            }

            var sum = 0.0;
            for (var k = 0; k < harmonics; k++)
            {
                sum += level[k] * sine[k];
                var s = sine[k];
                sine[k] = (s * stepCos[k]) + (cosine[k] * stepSin[k]);
                cosine[k] = (cosine[k] * stepCos[k]) - (s * stepSin[k]);
                level[k] *= levelStep[k];
            }

            Samples[first + i] += (float)(amplitude * envelope * sum);
            decay *= decayStep;
        }
    }

    /// <summary>Harmonics below the Nyquist frequency; the ones above would fold back as noise.</summary>
    private static int AudibleHarmonics(double frequency, int available)
    {
        var k = 0;
        while (k < available && frequency * (k + 1) < SampleRate / 2.0)
        {
            k++;
        }

        return k;
    }

    /// <summary>Adds a chord: every MIDI note at once.</summary>
    public void AddChord(double start, int[] midiNotes, double length, float amplitude, Timbre timbre)
    {
        foreach (var note in midiNotes)
        {
            AddTone(start, NoteNames.Frequency(note), length, amplitude, timbre);
        }
    }

    /// <summary>The buffer as a clip, scaled so its loudest sample is at the given peak.</summary>
    public SoundClip ToClip(string name, float peak)
    {
        var loudest = 0f;
        foreach (var s in Samples)
        {
            loudest = Math.Max(loudest, Math.Abs(s));
        }

        if (loudest > 0)
        {
            var gain = peak / loudest;
            for (var i = 0; i < Samples.Length; i++)
            {
                Samples[i] *= gain;
            }
        }

        return new SoundClip(name, Samples, SampleRate);
    }
}
