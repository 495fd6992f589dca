namespace Homeday.Content.Audio;

/// <summary>
/// A four-chord music loop: one bar per chord, an eighth-note arpeggio walking Pattern (indexes
/// into the chord, +4 meaning the root an octave up), a pad, a bass root and optional off-beat hats.
/// </summary>
internal sealed record LoopArrangement(
    double Bpm,
    int[][] Chords,
    int[] BassRoots,
    int[] Pattern,
    Timbre Lead,
    double LeadBeats,
    float PadLevel,
    bool OffbeatHats);
