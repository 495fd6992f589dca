using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

public static partial class ClipSynth
{
    /// <summary>A bright rising arpeggio landing on a held C major chord.</summary>
    public static SoundClip LevelCompleteJingle()
    {
        var buffer = new SynthBuffer(1.6);
        buffer.AddTone(0.00, NoteNames.Frequency(72), 0.5, 0.6f, Timbre.Bell);
        buffer.AddTone(0.11, NoteNames.Frequency(76), 0.5, 0.6f, Timbre.Bell);
        buffer.AddTone(0.22, NoteNames.Frequency(79), 0.5, 0.6f, Timbre.Bell);
        buffer.AddTone(0.36, NoteNames.Frequency(84), 1.24, 0.7f, Timbre.Bell);
        buffer.AddChord(0.36, [72, 76, 79], 1.24, 0.25f, Timbre.Soft);
        return buffer.ToClip("level-complete", 0.8f);
    }

    /// <summary>A gentle falling line settling on A minor: disappointed, not harsh.</summary>
    public static SoundClip LevelFailedJingle()
    {
        var buffer = new SynthBuffer(1.96);
        buffer.AddTone(0.00, NoteNames.Frequency(67), 0.4, 0.6f, Timbre.Soft);
        buffer.AddTone(0.32, NoteNames.Frequency(66), 0.4, 0.6f, Timbre.Soft);
        buffer.AddTone(0.64, NoteNames.Frequency(65), 0.4, 0.6f, Timbre.Soft);
        buffer.AddTone(0.96, NoteNames.Frequency(64), 1.0, 0.6f, Timbre.Soft);
        buffer.AddChord(0.96, [45, 57, 60], 1.0, 0.3f, Timbre.Soft);
        return buffer.ToClip("level-failed", 0.75f);
    }

    /// <summary>Calm loop: Cmaj7, Am7, Fmaj7, G under a slow keys arpeggio.</summary>
    public static SoundClip MenuMusicLoop() => Arrange("menu-music", new LoopArrangement(
        Bpm: 96,
        Chords: [[60, 64, 67, 71], [57, 60, 64, 67], [53, 57, 60, 64], [55, 59, 62, 67]],
        BassRoots: [36, 33, 29, 31],
        Pattern: [0, 1, 2, 3, 4, 3, 2, 1],
        Lead: Timbre.Keys,
        LeadBeats: 0.9,
        PadLevel: 0.12f,
        OffbeatHats: false));

    /// <summary>Livelier loop: F, G, Em, Am, plucked, with off-beat hats.</summary>
    public static SoundClip GameplayMusicLoop() => Arrange("gameplay-music", new LoopArrangement(
        Bpm: 124,
        Chords: [[53, 57, 60, 65], [55, 59, 62, 67], [52, 55, 59, 64], [57, 60, 64, 69]],
        BassRoots: [41, 43, 40, 45],
        Pattern: [0, 2, 1, 3, 4, 2, 3, 1],
        Lead: Timbre.Pluck,
        LeadBeats: 0.45,
        PadLevel: 0.06f,
        OffbeatHats: true));

    /// <summary>
    /// Renders the four bars. Every note ends inside the loop with its release, and the first ones
    /// rise from silence, so the loop starts and ends at zero and repeats without a click.
    /// </summary>
    private static SoundClip Arrange(string name, LoopArrangement loop)
    {
        var beat = 60.0 / loop.Bpm;
        var bar = 4 * beat;
        var buffer = new SynthBuffer(loop.Chords.Length * bar);
        var hatNoise = new Noise(11);
        for (var b = 0; b < loop.Chords.Length; b++)
        {
            var chord = loop.Chords[b];
            var barStart = b * bar;
            buffer.AddChord(barStart, chord, bar, loop.PadLevel, Timbre.Pad);
            buffer.AddTone(barStart, NoteNames.Frequency(loop.BassRoots[b]), bar, 0.35f, Timbre.Bass);
            for (var step = 0; step < loop.Pattern.Length; step++)
            {
                var index = loop.Pattern[step];
                var note = index < chord.Length ? chord[index] : chord[0] + 12;
                buffer.AddTone(barStart + (step * beat / 2), NoteNames.Frequency(note), loop.LeadBeats * beat, 0.3f, loop.Lead);
                if (loop.OffbeatHats && step % 2 == 1)
                {
                    AddHat(buffer, barStart + (step * beat / 2), hatNoise);
                }
            }
        }

        return buffer.ToClip(name, 0.7f);
    }

    /// <summary>A closed hi-hat: a few milliseconds of high-passed noise.</summary>
    private static void AddHat(SynthBuffer buffer, double start, Noise noise)
    {
        var first = SynthBuffer.Frames(start);
        var count = Math.Min(SynthBuffer.Frames(0.04), buffer.Samples.Length - first);
        var low = new OnePoleLowPass(6000);
        for (var i = 0; i < count; i++)
        {
            var x = noise.Next();
            var envelope = (float)Math.Exp(-i / (0.008 * SampleRate)) * (count - i) / count;
            buffer.Samples[first + i] += 0.08f * envelope * (x - low.Process(x));
        }
    }
}
