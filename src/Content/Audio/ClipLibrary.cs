using System.Collections.Concurrent;
using Homeday.Content.Vehicles;
using Homeday.Engine.Audio;

namespace Homeday.Content.Audio;

/// <summary>
/// The synthesized clips, each built once. Clips are immutable and the synthesis is
/// deterministic, so one process-wide cache serves every run: a new run (a test, a restart)
/// does not pay for synthesizing the music loops again.
/// <para>
/// StartMaking queues every clip the menu, the garage and the levels can ask for, in the order
/// they are first needed, and a few pool threads work through the queue while the game starts.
/// Synthesis never runs on the thread that asks: a clip that is asked for before it is ready is
/// made at once on a thread of its own, and the caller waits for that clip alone.
/// </para>
/// </summary>
public sealed class ClipLibrary
{
    private static readonly ConcurrentDictionary<string, PendingClip> Clips = new();
    [ThreadStatic]
    private static bool guardedThread;

    private static int madeOnGuardedThreads;

    /// <summary>The piano's keys (C4 to C5 with the sharps), the story's chimes, the touch and the result notes.</summary>
    private static readonly int[] PlannedNotes = [.. Enumerable.Range(60, 13), 74, 76, 79, 81, 84, 88, 91];

    private readonly ConcurrentDictionary<string, byte> unplanned = new();

    /// <summary>Clips asked for that the start-up did not queue: each may cost a frame a wait.</summary>
    public IReadOnlyCollection<string> UnplannedRequests => [.. unplanned.Keys];

    /// <summary>Clips synthesized on a thread while it was guarded: the game's own thread must make none.</summary>
    public static int MadeOnGuardedThreads => Volatile.Read(ref madeOnGuardedThreads);

    /// <summary>Marks the calling thread as the game's own until the scope ends, so that a clip made on it is counted.</summary>
    public static IDisposable GuardCallingThread() => new ThreadGuard();

    /// <summary>Queues every clip of the game in the order it is first needed and starts making them; returns at once.</summary>
    public void StartMaking()
    {
        var queue = new ConcurrentQueue<PendingClip>();
        foreach (var (key, build) in Plan())
        {
            queue.Enqueue(Clips.GetOrAdd(key, _ => new PendingClip(key, build, planned: true)));
        }

        var workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        for (var i = 0; i < workers; i++)
        {
            _ = Task.Run(() =>
            {
                while (queue.TryDequeue(out var clip))
                {
                    clip.TryMake();
                }
            });
        }
    }

    public SoundClip Click() => Get("click", ClipSynth.Click);

    public SoundClip Footstep() => Get("footstep", ClipSynth.Footstep);

    public SoundClip PickUp() => Get("pick-up", ClipSynth.PickUp);

    public SoundClip PutDown() => Get("put-down", ClipSynth.PutDown);

    public SoundClip RowDone() => Get("row-done", ClipSynth.RowDone);

    public SoundClip LevelCompleteJingle() => Get("level-complete", ClipSynth.LevelCompleteJingle);

    public SoundClip LevelFailedJingle() => Get("level-failed", ClipSynth.LevelFailedJingle);

    /// <summary>The sound of a level's end shot.</summary>
    public SoundClip Result(ResultSound sound) => Get(ClipSynth.ResultKey(sound), () => ClipSynth.Result(sound));

    public SoundClip MenuMusicLoop() => Get("menu-music", ClipSynth.MenuMusicLoop);

    public SoundClip GameplayMusicLoop() => Get("gameplay-music", ClipSynth.GameplayMusicLoop);

    public SoundClip EngineHum() => Engine(EngineVoice.Hum);

    /// <summary>A vehicle's own engine, cached by the voice's name.</summary>
    public SoundClip Engine(EngineVoice voice) => Get(voice.Name, () => ClipSynth.Engine(voice));

    public SoundClip VacuumNoise() => Get("vacuum", ClipSynth.VacuumNoise);

    public SoundClip GardenAmbience() => Get("garden-ambience", ClipSynth.GardenAmbience);

    public SoundClip WaterNoise() => Get("water", ClipSynth.WaterNoise);

    public SoundClip GuitarStrum() => Get("guitar-strum", ClipSynth.GuitarStrum);

    public SoundClip Horn() => Get("horn", ClipSynth.Horn);

    public SoundClip PianoNote(int midiNote) => Get(NoteKey(midiNote), () => ClipSynth.PianoNote(midiNote));

    /// <summary>A piano note by name: "C4", "F#3", "Bb2".</summary>
    public SoundClip PianoNote(string noteName) => PianoNote(NoteNames.ToMidi(noteName));

    /// <summary>
    /// Every clip, in the order the game first needs it: the menu's music and click and the
    /// garage's engines, then the level's music, the garden, steps and hands, the results and the
    /// end shots' sounds, the tools and the notes.
    /// </summary>
    private static IEnumerable<(string Key, Func<SoundClip> Build)> Plan()
    {
        yield return ("menu-music", ClipSynth.MenuMusicLoop);
        yield return ("click", ClipSynth.Click);
        foreach (var vehicle in VehicleCatalogue.All)
        {
            var voice = vehicle.Engine;
            yield return (voice.Name, () => ClipSynth.Engine(voice));
        }

        yield return ("gameplay-music", ClipSynth.GameplayMusicLoop);
        yield return ("garden-ambience", ClipSynth.GardenAmbience);
        yield return ("footstep", ClipSynth.Footstep);
        yield return ("pick-up", ClipSynth.PickUp);
        yield return ("put-down", ClipSynth.PutDown);
        yield return ("row-done", ClipSynth.RowDone);
        yield return ("level-complete", ClipSynth.LevelCompleteJingle);
        yield return ("level-failed", ClipSynth.LevelFailedJingle);
        foreach (var sound in Enum.GetValues<ResultSound>())
        {
            yield return (ClipSynth.ResultKey(sound), () => ClipSynth.Result(sound));
        }

        yield return ("vacuum", ClipSynth.VacuumNoise);
        yield return ("water", ClipSynth.WaterNoise);
        yield return ("guitar-strum", ClipSynth.GuitarStrum);
        yield return ("horn", ClipSynth.Horn);
        foreach (var note in PlannedNotes)
        {
            yield return (NoteKey(note), () => ClipSynth.PianoNote(note));
        }
    }

    private static string NoteKey(int midiNote) => "piano-" + midiNote.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private SoundClip Get(string key, Func<SoundClip> build)
    {
        var clip = Clips.GetOrAdd(key, _ => new PendingClip(key, build, planned: false));
        if (!clip.Planned)
        {
            unplanned.TryAdd(key, 0);
        }

        return clip.Await();
    }

    /// <summary>One clip, made once by whichever thread starts it first; never by the one that waits for it.</summary>
    private sealed class PendingClip(string key, Func<SoundClip> build, bool planned)
    {
        private readonly TaskCompletionSource<SoundClip> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int started;

        public bool Planned => planned;

        public void TryMake()
        {
            if (Interlocked.Exchange(ref started, 1) == 1)
            {
                return;
            }

            try
            {
                if (guardedThread)
                {
                    Interlocked.Increment(ref madeOnGuardedThreads);
                }

                done.SetResult(build());
            }
            catch (Exception e)
            {
                done.SetException(new InvalidOperationException($"The clip '{key}' could not be made.", e));
            }
        }

        /// <summary>The clip, made now on a pool thread if no one has started it yet.</summary>
        public SoundClip Await()
        {
            if (!done.Task.IsCompleted && Volatile.Read(ref started) == 0)
            {
                _ = Task.Run(TryMake);
            }

            return done.Task.GetAwaiter().GetResult();
        }
    }

    private sealed class ThreadGuard : IDisposable
    {
        private readonly bool before = guardedThread;

        public ThreadGuard() => guardedThread = true;

        public void Dispose() => guardedThread = before;
    }
}
