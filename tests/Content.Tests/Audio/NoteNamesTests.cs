/*
 * Pins the mapping between note names, MIDI numbers and frequencies. A malformed name must give a
 * FormatException, and a well-formed one outside 0 to 127 an ArgumentOutOfRangeException.
 */
using Homeday.Content.Audio;

namespace Homeday.Content.Tests.Audio;

public sealed class NoteNamesTests
{
    /// <summary>
    /// The octave number belongs to the letter before the accidental applies: Cb4 is 60 - 1 = 59,
    /// the same note as B3.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("c#4", 61)]
    [InlineData("Db4", 61)]
    [InlineData("B3", 59)]
    [InlineData("Cb4", 59)]
    [InlineData("C-1", 0)]
    [InlineData("G9", 127)]
    public void NamesMapToMidiNumbers(string name, int midi) => Assert.Equal(midi, NoteNames.ToMidi(name));

    [Theory]
    [InlineData("")]
    [InlineData("C")]
    [InlineData("H4")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    [InlineData("C4.5")]
    public void MalformedNamesAreRefused(string name) => Assert.Throws<FormatException>(() => NoteNames.ToMidi(name));

    /// <summary>
    /// These parse but land outside the range: G#9 is 128, Cb-1 is -1 and A10 is 141.
    /// </summary>
    [Theory]
    [InlineData("G#9")]
    [InlineData("Cb-1")]
    [InlineData("A10")]
    public void NamesOutsideTheMidiRangeAreRefused(string name) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => NoteNames.ToMidi(name));

    [Fact]
    public void EveryMidiNoteRoundTripsThroughItsName()
    {
        for (var midi = 0; midi <= 127; midi++)
        {
            Assert.Equal(midi, NoteNames.ToMidi(NoteNames.FromMidi(midi)));
        }
    }

    [Theory]
    [InlineData(69, 440.0)]
    [InlineData(60, 261.626)]
    [InlineData(57, 220.0)]
    [InlineData(81, 880.0)]
    public void FrequencyIsEqualTemperedFromA440(int midi, double hertz) =>
        Assert.Equal(hertz, NoteNames.Frequency(midi), 3);
}
