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
    public void AddTone(double start, double frequency, double length, float amplitude, Timbre timbre)
    {
        var first = Frames(start);
        var count = Math.Min(Frames(length), Samples.Length - first);
        var releaseFrames = Math.Min(Frames(timbre.Release), count);
        var harmonics = timbre.Harmonics;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleRate;
            var envelope = Math.Min(1, t / timbre.Attack) * Math.Exp(-timbre.Decay * t);
            var left = count - i;
            if (left < releaseFrames)
            {
                envelope *= (double)left / releaseFrames;
            }

            var sum = 0.0;
            for (var k = 0; k < harmonics.Length; k++)
            {
                var f = frequency * (k + 1);
                if (f >= SampleRate / 2.0)
                {
                    break;
                }

                sum += harmonics[k] * Math.Exp(-timbre.Decay * timbre.HarmonicDamping * k * t) * Math.Sin(2 * Math.PI * f * t);
            }

            Samples[first + i] += (float)(amplitude * envelope * sum);
        }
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
