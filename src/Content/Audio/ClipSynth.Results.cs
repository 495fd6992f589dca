using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

public static partial class ClipSynth
{
    /// <summary>The clip of an end shot's sound.</summary>
    public static SoundClip Result(ResultSound sound) => sound switch
    {
        ResultSound.Applause => Applause(),
        ResultSound.Giggle => Giggle(),
        ResultSound.Lullaby => Lullaby(),
        ResultSound.SteamHiss => SteamHiss(),
        ResultSound.Sparkle => Sparkle(),
        _ => Cheer(),
    };

    /// <summary>The key an end shot's clip is kept under.</summary>
    public static string ResultKey(ResultSound sound) => "result-" + sound.ToString().ToLowerInvariant();

    /// <summary>Four voices rising together on a bright vowel ("yay!"), a little apart in pitch and time, with claps under them.</summary>
    private static SoundClip Cheer()
    {
        const double Length = 1.4;
        var buffer = new SynthBuffer(Length);
        (double At, double Hz)[] voices = [(0, 330), (0.04, 415), (0.02, 494), (0.07, 587)];
        float[] vowel = [1f, 0.7f, 0.55f, 0.4f, 0.3f, 0.2f, 0.12f];
        foreach (var (at, hz) in voices)
        {
            var phase = 0.0;
            var first = SynthBuffer.Frames(at);
            var count = SynthBuffer.Frames(1.0);
            for (var i = 0; i < count && first + i < buffer.Samples.Length; i++)
            {
                var t = i / (double)SynthBuffer.SampleRate;
                // Up a fourth over the first fifth of a second, then a wobble as the voice holds.
                var glide = 1 + (0.33 * Math.Min(1, t / 0.2)) + (0.015 * Math.Sin(2 * Math.PI * 6 * t));
                phase += 2 * Math.PI * hz * glide / SynthBuffer.SampleRate;
                var tone = 0.0;
                for (var k = 0; k < vowel.Length; k++)
                {
                    tone += vowel[k] * Math.Sin((k + 1) * phase);
                }

                var envelope = Math.Min(1, t / 0.04) * Math.Exp(-2.2 * t) * Math.Min(1, (1.0 - t) / 0.15);
                buffer.Samples[first + i] += (float)(0.22 * tone * envelope);
            }
        }

        Claps(buffer, [0.15, 0.5, 0.82, 1.1], 31, 0.5f);
        return buffer.ToClip(ResultKey(ResultSound.Cheer), 0.75f);
    }

    /// <summary>Quick uneven claps, the way children clap.</summary>
    private static SoundClip Applause()
    {
        var buffer = new SynthBuffer(1.4);
        Claps(buffer, [0, 0.17, 0.31, 0.5, 0.63, 0.8, 0.95, 1.12], 37, 1f);
        return buffer.ToClip(ResultKey(ResultSound.Applause), 0.7f);
    }

    /// <summary>Five little "ha"s, each a high voiced pulse that falls a touch, faster and higher as she laughs.</summary>
    private static SoundClip Giggle()
    {
        var buffer = new SynthBuffer(1.0);
        var timbre = new Timbre([1f, 0.5f, 0.3f, 0.12f], 0.01, 9, 0.8, 0.04);
        for (var i = 0; i < 5; i++)
        {
            var at = (i * 0.15) - (i * i * 0.006);
            buffer.AddTone(at, 620 + (i * 35), 0.12, 1f - (i * 0.1f), timbre);
            buffer.AddTone(at + 0.03, 560 + (i * 35), 0.09, 0.5f, timbre);
        }

        return buffer.ToClip(ResultKey(ResultSound.Giggle), 0.6f);
    }

    /// <summary>A soft falling phrase (G, E, C) over a long breathed-out sigh.</summary>
    private static SoundClip Lullaby()
    {
        const double Length = 1.8;
        var buffer = new SynthBuffer(Length);
        buffer.AddTone(0, NoteNames.Frequency(67), 0.6, 0.8f, Timbre.Soft);
        buffer.AddTone(0.45, NoteNames.Frequency(64), 0.6, 0.7f, Timbre.Soft);
        buffer.AddTone(0.9, NoteNames.Frequency(60), 0.9, 0.65f, Timbre.Soft);
        var breath = new OnePoleLowPass(900);
        var floor = new OnePoleLowPass(150);
        var noise = new Noise(41);
        for (var i = 0; i < buffer.Samples.Length; i++)
        {
            var t = i / (double)SynthBuffer.SampleRate;
            var x = breath.Process(noise.Next());
            x -= floor.Process(x);
            // Swells in, then fades out over the phrase: one long sigh.
            var envelope = Math.Sin(Math.PI * Math.Min(1, t / Length));
            buffer.Samples[i] += (float)(0.5 * x * envelope * envelope);
        }

        return buffer.ToClip(ResultKey(ResultSound.Lullaby), 0.5f);
    }

    /// <summary>High hiss that bursts and dies away slowly, with a crackle or two as the embers cool.</summary>
    private static SoundClip SteamHiss()
    {
        const double Length = 1.6;
        var buffer = new SynthBuffer(Length);
        var low = new OnePoleLowPass(2500);
        var top = new OnePoleLowPass(9000);
        var noise = new Noise(43);
        for (var i = 0; i < buffer.Samples.Length; i++)
        {
            var t = i / (double)SynthBuffer.SampleRate;
            var x = noise.Next();
            var hiss = top.Process(x) - low.Process(x);
            var envelope = Math.Min(1, t / 0.05) * Math.Exp(-1.6 * t) * Math.Min(1, (Length - t) / 0.2);
            buffer.Samples[i] += (float)(hiss * envelope);
        }

        Claps(buffer, [0.35, 0.9], 47, 0.25f);
        return buffer.ToClip(ResultKey(ResultSound.SteamHiss), 0.55f);
    }

    /// <summary>Bell notes up a major arpeggio to a high twinkle.</summary>
    private static SoundClip Sparkle()
    {
        var buffer = new SynthBuffer(1.3);
        int[] notes = [72, 76, 79, 84, 88];
        for (var i = 0; i < notes.Length; i++)
        {
            buffer.AddTone(i * 0.08, NoteNames.Frequency(notes[i]), 1.3 - (i * 0.08), 0.8f, Timbre.Bell);
        }

        return buffer.ToClip(ResultKey(ResultSound.Sparkle), 0.55f);
    }

    /// <summary>Short band-passed noise bursts: claps, or crackles at a low level.</summary>
    private static void Claps(SynthBuffer buffer, double[] times, uint seed, float level)
    {
        var noise = new Noise(seed);
        var body = new OnePoleLowPass(2200);
        var floor = new OnePoleLowPass(600);
        var length = SynthBuffer.Frames(0.05);
        foreach (var at in times)
        {
            var first = SynthBuffer.Frames(at);
            for (var i = 0; i < length && first + i < buffer.Samples.Length; i++)
            {
                var x = body.Process(noise.Next());
                x -= floor.Process(x);
                buffer.Samples[first + i] += (float)(level * 2.5 * x * Math.Exp(-i / (double)SynthBuffer.SampleRate / 0.012));
            }
        }
    }
}
