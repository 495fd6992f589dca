using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

public static partial class ClipSynth
{
    /// <summary>A soft footfall: a short low thump of filtered noise with a little scuff on top.</summary>
    public static SoundClip Footstep()
    {
        var body = new OnePoleLowPass(260);
        var scuff = new OnePoleLowPass(2400);
        var noise = new Noise(17);
        return Shot("footstep", 0.12, 0.45f, t =>
        {
            var x = noise.Next();
            var thump = body.Process(x) * 6f * (float)Math.Exp(-t * 55);
            var top = (x - scuff.Process(x)) * 0.25f * (float)Math.Exp(-t * 90);
            return thump + top;
        });
    }

    /// <summary>Taking something in hand: a quick rising two-note pop.</summary>
    public static SoundClip PickUp()
    {
        var buffer = new SynthBuffer(0.22);
        buffer.AddTone(0, NoteNames.Frequency(76), 0.1, 0.7f, Timbre.Pluck);
        buffer.AddTone(0.06, NoteNames.Frequency(83), 0.16, 0.7f, Timbre.Pluck);
        return buffer.ToClip("pick-up", 0.6f);
    }

    /// <summary>Setting something down: a soft falling knock.</summary>
    public static SoundClip PutDown()
    {
        var knock = new OnePoleLowPass(500);
        var noise = new Noise(23);
        return Shot("put-down", 0.18, 0.55f, t =>
        {
            var tone = Math.Sin(2 * Math.PI * (330 - (600 * t)) * t) * Math.Exp(-t * 30);
            return (float)tone + (knock.Process(noise.Next()) * 3f * (float)Math.Exp(-t * 60));
        });
    }

    /// <summary>A one-off sound from a per-sample function of time, faded out over its last few milliseconds.</summary>
    private static SoundClip Shot(string name, double seconds, float peak, Func<double, float> sampleAt)
    {
        var samples = new float[SynthBuffer.Frames(seconds)];
        var fade = SynthBuffer.Frames(0.01);
        for (var i = 0; i < samples.Length; i++)
        {
            var left = samples.Length - i;
            samples[i] = sampleAt((double)i / SampleRate) * (left < fade ? (float)left / fade : 1f);
        }

        return new SynthBuffer(samples).ToClip(name, peak);
    }
}
