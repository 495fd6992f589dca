using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

/// <summary>
/// The game's sounds, synthesized: deterministic 44.1 kHz mono clips, each built fresh on every
/// call (ClipLibrary keeps them). Effects and instruments here; music and ambience in the partial files.
/// </summary>
public static partial class ClipSynth
{
    public const int SampleRate = SynthBuffer.SampleRate;

    /// <summary>A short soft tick for buttons.</summary>
    public static SoundClip Click()
    {
        var buffer = new SynthBuffer(0.035);
        buffer.AddTone(0, 1800, 0.035, 1, new Timbre([1f, 0.3f], 0.0008, 120, 1, 0.01));
        return buffer.ToClip("click", 0.7f);
    }

    /// <summary>A soft low footfall, quiet enough to repeat every step.</summary>
    public static SoundClip Footstep()
    {
        var buffer = new SynthBuffer(0.09);
        buffer.AddTone(0, 95, 0.09, 1, new Timbre([1f, 0.6f, 0.35f, 0.2f], 0.002, 40, 0.5, 0.02));
        return buffer.ToClip("footstep", 0.45f);
    }

    /// <summary>Two quick rising notes: something taken into the hands.</summary>
    public static SoundClip PickUp()
    {
        var buffer = new SynthBuffer(0.2);
        buffer.AddTone(0, 660, 0.09, 1, Timbre.Bell);
        buffer.AddTone(0.07, 990, 0.13, 0.9f, Timbre.Bell);
        return buffer.ToClip("pick-up", 0.55f);
    }

    /// <summary>Two falling notes: something put down.</summary>
    public static SoundClip PutDown()
    {
        var buffer = new SynthBuffer(0.2);
        buffer.AddTone(0, 587, 0.09, 1, Timbre.Soft);
        buffer.AddTone(0.07, 392, 0.13, 0.9f, Timbre.Soft);
        return buffer.ToClip("put-down", 0.55f);
    }

    /// <summary>A bright high chime, short: a task row done.</summary>
    public static SoundClip RowDone()
    {
        var buffer = new SynthBuffer(0.3);
        buffer.AddTone(0, 1319, 0.12, 0.8f, Timbre.Bell);
        buffer.AddTone(0.08, 1760, 0.22, 1, Timbre.Bell);
        return buffer.ToClip("row-done", 0.5f);
    }

    /// <summary>A piano-like note at the note's equal-temperament pitch (A4 = MIDI 69 = 440 Hz).</summary>
    public static SoundClip PianoNote(int midiNote)
    {
        var name = NoteNames.FromMidi(midiNote);
        var buffer = new SynthBuffer(1.6);
        buffer.AddTone(0, NoteNames.Frequency(midiNote), 1.6, 1, Timbre.Piano);
        return buffer.ToClip("piano-" + name, 0.8f);
    }

    /// <summary>A piano note by name: "C4", "F#3", "Bb2".</summary>
    public static SoundClip PianoNote(string noteName) => PianoNote(NoteNames.ToMidi(noteName));

    /// <summary>An open G major chord strummed downwards on plucked strings.</summary>
    public static SoundClip GuitarStrum()
    {
        int[] strings = [43, 47, 50, 55, 59, 67];
        var buffer = new SynthBuffer(2.1);
        var noise = new Noise(7);
        for (var i = 0; i < strings.Length; i++)
        {
            KarplusStrong.AddPluck(buffer, i * 0.012, NoteNames.Frequency(strings[i]), 2.0, 0.3f, noise);
        }

        return buffer.ToClip("guitar-strum", 0.8f);
    }

    /// <summary>The van's horn: two reedy tones a third apart, held for a short honk.</summary>
    public static SoundClip Horn()
    {
        var buffer = new SynthBuffer(0.5);
        var reed = new Timbre([1f, 0.8f, 0.6f, 0.45f, 0.3f, 0.2f], 0.01, 0.4, 1.0, 0.06);
        buffer.AddTone(0, 415, 0.45, 0.6f, reed);
        buffer.AddTone(0, 523, 0.45, 0.5f, reed);
        return buffer.ToClip("horn", 0.6f);
    }
}
