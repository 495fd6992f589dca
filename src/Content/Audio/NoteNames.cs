namespace Homeday.Content.Audio;

/// <summary>Note names ("C4", "F#3", "Bb2"; C4 = MIDI 60) and equal-temperament pitch with A4 = 440 Hz.</summary>
public static class NoteNames
{
    private static readonly string[] SharpNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>MIDI number of a note name: letter, optional # or b, octave (may be −1).</summary>
    public static int ToMidi(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length < 2)
        {
            throw new FormatException($"'{name}' is not a note name.");
        }

        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name."),
        };
        var octaveStart = 1;
        if (name[1] is '#' or 'b')
        {
            semitone += name[1] == '#' ? 1 : -1;
            octaveStart = 2;
        }

        if (!int.TryParse(name.AsSpan(octaveStart), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' is not a note name.");
        }

        var midi = ((octave + 1) * 12) + semitone;
        ArgumentOutOfRangeException.ThrowIfNegative(midi, nameof(name));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(midi, 127, nameof(name));
        return midi;
    }

    /// <summary>The sharp spelling of a MIDI note: 61 is "C#4".</summary>
    public static string FromMidi(int midi)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(midi);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(midi, 127);
        return SharpNames[midi % 12] + ((midi / 12) - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Frequency in Hz of a MIDI note: 69 (A4) is 440.</summary>
    public static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);
}
