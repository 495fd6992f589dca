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

    /// <summary>
    /// A summer garden heard through open windows: a breeze of slow-swelling soft noise, and now and
    /// then a bird's chirp, a few quick falling whistles, at fixed moments so the loop is the same every run.
    /// </summary>
    public static SoundClip GardenAmbience()
    {
        var breeze = new OnePoleLowPass(400);
        var swell = new OnePoleLowPass(0.5);
        var noise = new Noise(29);
        var slow = new Noise(31);
        (double At, double Pitch)[] chirps = [(0.6, 3400), (0.75, 3600), (2.3, 2900), (2.42, 3100), (2.54, 3000), (4.1, 3800), (5.6, 3300), (5.72, 3500)];
        return AmbientLoop("garden-ambience", 7.0, 0.35f, t =>
        {
            var air = breeze.Process(noise.Next()) * (0.5f + Math.Clamp(swell.Process(slow.Next()) * 40f, -0.3f, 0.3f));
            var song = 0.0;
            foreach (var (at, pitch) in chirps)
            {
                var dt = t - at;
                if (dt is >= 0 and < 0.09)
                {
                    song += Math.Sin(2 * Math.PI * (pitch - (9000 * dt)) * dt) * Math.Sin(Math.PI * dt / 0.09) * 0.25;
                }
            }

            return (air * 1.5f) + (float)song;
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
