using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

/// <summary>The synthesized clips of one game, each built on first use and kept for the library's life.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, SoundClip> clips = [];
    private readonly Dictionary<int, SoundClip> pianoNotes = [];

    public SoundClip Click() => Get("click", ClipSynth.Click);

    public SoundClip LevelCompleteJingle() => Get("level-complete", ClipSynth.LevelCompleteJingle);

    public SoundClip LevelFailedJingle() => Get("level-failed", ClipSynth.LevelFailedJingle);

    public SoundClip MenuMusicLoop() => Get("menu-music", ClipSynth.MenuMusicLoop);

    public SoundClip GameplayMusicLoop() => Get("gameplay-music", ClipSynth.GameplayMusicLoop);

    public SoundClip EngineHum() => Get("engine-hum", ClipSynth.EngineHum);

    public SoundClip VacuumNoise() => Get("vacuum", ClipSynth.VacuumNoise);

    public SoundClip WaterNoise() => Get("water", ClipSynth.WaterNoise);

    public SoundClip GuitarStrum() => Get("guitar-strum", ClipSynth.GuitarStrum);

    public SoundClip PianoNote(int midiNote)
    {
        if (!pianoNotes.TryGetValue(midiNote, out var clip))
        {
            clip = ClipSynth.PianoNote(midiNote);
            pianoNotes[midiNote] = clip;
        }

        return clip;
    }

    /// <summary>A piano note by name: "C4", "F#3", "Bb2".</summary>
    public SoundClip PianoNote(string noteName) => PianoNote(NoteNames.ToMidi(noteName));

    private SoundClip Get(string key, Func<SoundClip> build)
    {
        if (!clips.TryGetValue(key, out var clip))
        {
            clip = build();
            clips[key] = clip;
        }

        return clip;
    }
}
