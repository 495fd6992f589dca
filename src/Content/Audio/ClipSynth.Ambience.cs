using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

public static partial class ClipSynth
{
    private const double SeamSeconds = 0.25;

    /// <summary>A car engine idling: a 55 Hz growl with a slow throb and a rumble.</summary>
    public static SoundClip EngineHum()
    {
        var rumble = new OnePoleLowPass(150);
        var noise = new Noise(3);
        float[] harmonics = [1f, 0.6f, 0.4f, 0.25f, 0.15f];
        return AmbientLoop("engine-hum", 2.0, 0.7f, t =>
        {
            var tone = 0.0;
            for (var k = 0; k < harmonics.Length; k++)
            {
                tone += harmonics[k] * Math.Sin(2 * Math.PI * 55 * (k + 1) * t);
            }

            var throb = 1 + (0.15 * Math.Sin(2 * Math.PI * 6 * t));
            return (float)(0.6 * tone * throb) + (2.4f * rumble.Process(noise.Next()));
        });
    }

    /// <summary>A vacuum cleaner: band-limited hiss over a motor whine.</summary>
    public static SoundClip VacuumNoise()
    {
        var highPassBase = new OnePoleLowPass(700);
        var top = new OnePoleLowPass(5000);
        var noise = new Noise(5);
        return AmbientLoop("vacuum", 2.0, 0.6f, t =>
        {
            var x = noise.Next();
            var hiss = top.Process(x - highPassBase.Process(x));
            var whine = (0.15 * Math.Sin(2 * Math.PI * 420 * t)) + (0.08 * Math.Sin(2 * Math.PI * 840 * t));
            return hiss + (float)whine;
        });
    }

    /// <summary>Running water: mid-band noise whose level bubbles slowly.</summary>
    public static SoundClip WaterNoise()
    {
        var top = new OnePoleLowPass(1200);
        var bottom = new OnePoleLowPass(200);
        var bubbling = new OnePoleLowPass(8);
        var noise = new Noise(9);
        var slowNoise = new Noise(13);
        return AmbientLoop("water", 3.0, 0.6f, _ =>
        {
            var band = top.Process(noise.Next());
            band -= bottom.Process(band);
            var level = 0.6f + Math.Clamp(bubbling.Process(slowNoise.Next()) * 8, -0.4f, 0.4f);
            return band * level;
        });
    }

    /// <summary>Outdoors by day: a soft breeze with a bird's two-note chirp now and then.</summary>
    public static SoundClip GardenAmbience()
    {
        var breeze = new OnePoleLowPass(400);
        var gusts = new OnePoleLowPass(0.5);
        var noise = new Noise(21);
        var slowNoise = new Noise(23);
        // Chirp start times in the 8 s loop, and each one's pitch.
        (double At, double Hz)[] chirps = [(0.7, 3200), (0.85, 3900), (3.1, 2900), (3.22, 3500), (5.6, 3400), (5.7, 4100), (5.8, 3400)];
        return AmbientLoop("garden-ambience", 8.0, 0.35f, t =>
        {
            var wind = breeze.Process(noise.Next()) * (0.5f + Math.Clamp(gusts.Process(slowNoise.Next()) * 20, -0.4f, 0.4f));
            var song = 0f;
            foreach (var (at, hz) in chirps)
            {
                var age = t - at;
                if (age is > 0 and < 0.08)
                {
                    var envelope = (float)Math.Sin(Math.PI * age / 0.08);
                    song += envelope * 0.5f * (float)Math.Sin(Math.Tau * (hz + (age * 6000)) * age);
                }
            }

            return wind + song;
        });
    }

    /// <summary>Renders a loop plus an overhang from a per-sample function of time, then closes the seam.</summary>
    private static SoundClip AmbientLoop(string name, double seconds, float peak, Func<double, float> sampleAt)
    {
        var fade = SynthBuffer.Frames(SeamSeconds);
        var render = new float[SynthBuffer.Frames(seconds) + fade];
        for (var i = 0; i < render.Length; i++)
        {
            render[i] = sampleAt((double)i / SampleRate);
        }

        return new SynthBuffer(LoopSeam.Close(render, fade)).ToClip(name, peak);
    }
}
