/*
 * Mixes notes into a SynthBuffer over what it already holds, drawing on the caller's Noise, so
 * call order decides each string's burst.
 */
namespace Homeday.Content.Audio;

/// <summary>Plucked strings: a burst of noise circulating in a delay line that averages itself quieter.</summary>
internal static class KarplusStrong
{
    public static void AddPluck(SynthBuffer buffer, double start, double frequency, double length, float amplitude, Noise noise)
    {
        // One period of samples sets the pitch: 196 Hz gives 44100 / 196 = 225.
        var line = new float[Math.Max(2, (int)Math.Round(SynthBuffer.SampleRate / frequency))];
        var soften = new OnePoleLowPass(4000);
        for (var i = 0; i < line.Length; i++)
        {
            line[i] = soften.Process(noise.Next());
        }

        var samples = buffer.Samples;
        var first = SynthBuffer.Frames(start);
        var count = Math.Min(SynthBuffer.Frames(length), samples.Length - first);
        // Ramps the ending down, so a still-ringing string stops without a click.
        var fade = Math.Min(SynthBuffer.Frames(0.05), count);
        for (var i = 0; i < count; i++)
        {
            var j = i % line.Length;
            var next = line[(j + 1) % line.Length];
            var output = line[j];
            // Averaging neighbours dulls high harmonics first; 0.498 rather than 0.5 makes low
            // ones fade too.
            line[j] = 0.498f * (output + next);
            var gain = count - i < fade ? (float)(count - i) / fade : 1f;
            samples[first + i] += amplitude * output * gain;
        }
    }
}
