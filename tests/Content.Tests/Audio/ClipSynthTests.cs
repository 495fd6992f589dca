/*
 * Checks the synthesized clips by measuring their samples, without playing them. The theories take
 * clip names from the data properties, and Build turns each name into a fresh call to ClipSynth.
 * One group checks format, level and repeatability, another the point where a loop wraps round,
 * and the last checks piano notes, whose pitch ZeroCrossingPitch measures from the waveform. A new
 * clip needs a row in Clips and an arm in Build, and a looping one also belongs in Loops.
 */
using Homeday.Content.Audio;
using Homeday.Engine.Audio;

namespace Homeday.Content.Tests.Audio;

public sealed class ClipSynthTests
{
    /// <summary>
    /// Each row holds a name, which must equal the built clip's own Name, then the shortest and
    /// longest duration allowed in seconds.
    /// </summary>
    public static TheoryData<string, double, double> Clips => new()
    {
        { "click", 0.01, 0.1 },
        { "level-complete", 1, 3 },
        { "level-failed", 1, 3 },
        { "menu-music", 4, 12 },
        { "gameplay-music", 4, 12 },
        { "engine-hum", 1, 4 },
        { "vacuum", 1, 4 },
        { "water", 1, 4 },
        { "piano-C4", 1, 3 },
        { "guitar-strum", 1, 3 },
        { "footstep", 0.03, 0.2 },
        { "pick-up", 0.1, 0.4 },
        { "put-down", 0.1, 0.4 },
        { "garden-ambience", 4, 12 },
    };

    public static TheoryData<string> Names => [.. Clips.Select(row => (string)row[0])];

    public static TheoryData<string> MusicLoops => ["menu-music", "gameplay-music"];

    public static TheoryData<string> Loops => ["menu-music", "gameplay-music", "engine-hum", "vacuum", "water", "garden-ambience"];

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipsAreMonoAudibleAndInRange(string name, double minSeconds, double maxSeconds)
    {
        var clip = Build(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Duration, minSeconds, maxSeconds);
        var peak = 0f;
        foreach (var s in clip.Samples)
        {
            Assert.True(float.IsFinite(s));
            peak = Math.Max(peak, Math.Abs(s));
        }

        // The lower bound rejects a clip that is silent or very faint, the upper one a sample
        // beyond full scale.
        Assert.InRange(peak, 0.3f, 1f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ClipsAreTheSameEveryTime(string name) =>
        Assert.True(Build(name).Samples.SequenceEqual(Build(name).Samples));

    [Theory]
    [MemberData(nameof(Loops))]
    public void LoopSeamIsNoBiggerAStepThanTheClipTakesElsewhere(string name)
    {
        var samples = Build(name).Samples;
        var largestStep = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        }

        // A loop plays its first sample straight after its last, so that jump is held to the
        // largest step between neighbours inside the clip; a bigger one could be heard as a click.
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= largestStep, $"seam {Math.Abs(samples[0] - samples[^1])}, largest step {largestStep}");
    }

    [Theory]
    [MemberData(nameof(MusicLoops))]
    public void MusicLoopsStartAndEndInSilence(string name)
    {
        var samples = Build(name).Samples;

        Assert.InRange(Math.Abs(samples[0]), 0, 0.005f);
        Assert.InRange(Math.Abs(samples[^1]), 0, 0.005f);
    }

    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("C4", 261.63)]
    [InlineData("A3", 220.0)]
    [InlineData("C#5", 554.37)]
    [InlineData("E2", 82.41)]
    public void PianoNoteSoundsAtItsEqualTemperamentPitch(string note, double hertz)
    {
        var measured = ZeroCrossingPitch(ClipSynth.PianoNote(note));

        // One percent around 440 Hz is 435.6 to 444.4, while a semitone is about 6 percent, so a
        // neighbouring note fails.
        Assert.InRange(measured, hertz * 0.99, hertz * 1.01);
    }

    [Fact]
    public void PianoNoteByNumberMatchesByName() =>
        Assert.True(ClipSynth.PianoNote(69).Samples.SequenceEqual(ClipSynth.PianoNote("A4").Samples));

    [Theory]
    [InlineData(-1)]
    [InlineData(128)]
    public void PianoNoteOutsideTheMidiRangeIsRefused(int midi) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ClipSynth.PianoNote(midi));

    private static SoundClip Build(string name) => name switch
    {
        "click" => ClipSynth.Click(),
        "level-complete" => ClipSynth.LevelCompleteJingle(),
        "level-failed" => ClipSynth.LevelFailedJingle(),
        "menu-music" => ClipSynth.MenuMusicLoop(),
        "gameplay-music" => ClipSynth.GameplayMusicLoop(),
        "engine-hum" => ClipSynth.EngineHum(),
        "vacuum" => ClipSynth.VacuumNoise(),
        "water" => ClipSynth.WaterNoise(),
        "piano-C4" => ClipSynth.PianoNote("C4"),
        "guitar-strum" => ClipSynth.GuitarStrum(),
        "footstep" => ClipSynth.Footstep(),
        "pick-up" => ClipSynth.PickUp(),
        "put-down" => ClipSynth.PutDown(),
        "garden-ambience" => ClipSynth.GardenAmbience(),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>Rising zero crossings between 0.1 s and 0.8 s, placed between samples by interpolation.</summary>
    private static double ZeroCrossingPitch(SoundClip clip)
    {
        var samples = clip.Samples;
        double? first = null;
        double last = 0;
        var crossings = 0;
        // Starting 0.1 s in passes over the note's onset and keeps i - 1 a valid index; the clip
        // must last at least 0.8 s.
        for (var i = (int)(0.1 * clip.SampleRate); i < (int)(0.8 * clip.SampleRate); i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                // The crossing lies where a straight line between the two samples meets zero: from
                // -0.1 to 0.3 it is 0.1 / 0.4 = 0.25 of a sample after i - 1.
                var at = (i - 1 + (samples[i - 1] / (samples[i - 1] - samples[i]))) / clip.SampleRate;
                first ??= at;
                last = at;
                crossings++;
            }
        }

        // Crossings mark the ends of periods, so 5 of them span 4 periods; dividing by the time
        // from first to last gives hertz.
        return (crossings - 1) / (last - first!.Value);
    }
}
