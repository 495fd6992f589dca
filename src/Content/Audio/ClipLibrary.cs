using System.Collections.Concurrent;
using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

/// <summary>
/// The synthesized clips, each built once. Clips are immutable and the synthesis is
/// deterministic, so one process-wide cache serves every run: a new run (a test, a restart)
/// does not pay for synthesizing the music loops again. StartMaking builds the clips the first
/// scenes need side by side on pool threads while the game starts; asking for a clip that is
/// still being made waits for that one clip only.
/// </summary>
public sealed class ClipLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<SoundClip>> Clips = new();
    private static readonly ConcurrentDictionary<int, SoundClip> PianoNotes = new();

    /// <summary>Starts making every named clip in parallel, the first scenes' music first; returns at once.</summary>
    public void StartMaking()
    {
        Func<SoundClip>[] all = [MenuMusicLoop, GameplayMusicLoop, Click, LevelCompleteJingle, LevelFailedJingle, EngineHum, VacuumNoise, WaterNoise, GuitarStrum];
        foreach (var clip in all)
        {
            _ = Task.Run(clip);
        }
    }

    public SoundClip Click() => Get("click", ClipSynth.Click);

    public SoundClip Footstep() => Get("footstep", ClipSynth.Footstep);

    public SoundClip PickUp() => Get("pick-up", ClipSynth.PickUp);

    public SoundClip PutDown() => Get("put-down", ClipSynth.PutDown);

    public SoundClip RowDone() => Get("row-done", ClipSynth.RowDone);

    public SoundClip LevelCompleteJingle() => Get("level-complete", ClipSynth.LevelCompleteJingle);

    public SoundClip LevelFailedJingle() => Get("level-failed", ClipSynth.LevelFailedJingle);

    public SoundClip MenuMusicLoop() => Get("menu-music", ClipSynth.MenuMusicLoop);

    public SoundClip GameplayMusicLoop() => Get("gameplay-music", ClipSynth.GameplayMusicLoop);

    public SoundClip EngineHum() => Get("engine-hum", ClipSynth.EngineHum);

    /// <summary>A vehicle's own engine, cached by the voice's name.</summary>
    public SoundClip Engine(EngineVoice voice) => Get(voice.Name, () => ClipSynth.Engine(voice));

    public SoundClip VacuumNoise() => Get("vacuum", ClipSynth.VacuumNoise);

    public SoundClip GardenAmbience() => Get("garden-ambience", ClipSynth.GardenAmbience);

    public SoundClip WaterNoise() => Get("water", ClipSynth.WaterNoise);

    public SoundClip GuitarStrum() => Get("guitar-strum", ClipSynth.GuitarStrum);

    public SoundClip PianoNote(int midiNote) => PianoNotes.GetOrAdd(midiNote, ClipSynth.PianoNote);

    /// <summary>A piano note by name: "C4", "F#3", "Bb2".</summary>
    public SoundClip PianoNote(string noteName) => PianoNote(NoteNames.ToMidi(noteName));

    private static SoundClip Get(string key, Func<SoundClip> build) =>
        Clips.GetOrAdd(key, _ => new Lazy<SoundClip>(build, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
}
