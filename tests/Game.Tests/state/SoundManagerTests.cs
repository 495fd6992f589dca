/*
 * Checks the sound manager's lifetime, playback, volumes and sliders against a backend that
 * records each voice started. The constructor starts one host with that backend, and most tests
 * then let SoundRig build a manager in its world and call the manager directly. Results are read
 * from three places: the child sources for play state, the recorded voices for what was started
 * and how loud, and the world's audio and store for the volumes. The manager is also reachable
 * through a static instance, which is why the lifetime tests care about copies and destruction.
 */
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.Tests.state;

[Collection(GameWorldCollection.Name)]
public sealed class SoundManagerTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly RecordingSoundBackend sound = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// The backend must be handed over when the host starts, as it is one of the world's options.
    /// Field initialisers run first, so both run and sound exist here.
    /// </summary>
    public SoundManagerTests() => host = run.Start(sound);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstManagerOutlivesLoadsAndKeepsItsMusic(bool nextSceneBringsACopy)
    {
        // Stays null unless the second scene builds its own manager. The closure below fills it in
        // during the load, so it may be read only after that.
        SoundManager_Script? copy = null;
        host.World.Scenes.Register(0, "first", scene => SoundRig.Build(scene.World));
        host.World.Scenes.Register(1, "second", scene =>
        {
            if (nextSceneBringsACopy)
            {
                copy = SoundRig.Build(scene.World, "SoundManager copy");
            }
        });
        host.LoadScene(0);
        var first = SoundManager_Script._instance!;
        first.playMusic_Sound(first.mmSound);
        // Taken before the scene change, so the later check is on the very source that was playing
        // and not on one looked up again.
        var music = SoundRig.Source(first, 0);

        host.World.Scenes.Load(1);
        // Gives the load and the removal of a second manager a few frames to finish before the
        // checks.
        host.Step(3);

        Assert.Same(first, SoundManager_Script._instance);
        Assert.False(first.IsDestroyed);
        Assert.True(host.World.Scenes.IsPersistent(first.SceneObject));
        Assert.True(music.IsPlaying);
        // A single voice that is not stopped proves the music ran on. Restarting it after the load
        // would have recorded a second voice.
        var voice = Assert.Single(sound.Voices);
        Assert.Equal("menu music", voice.Clip.Name);
        Assert.False(voice.IsStopped);
        if (nextSceneBringsACopy)
        {
            Assert.True(copy!.SceneObject.IsDestroyed);
        }
    }

    [Fact]
    public void ResumeStartsTheGameplayMusicFromItsBeginning()
    {
        var manager = SoundRig.Build(host.World);
        var music = SoundRig.Source(manager, 0);
        manager.playMusic_Sound(manager.gpSound);
        host.RunFor(2);
        // The range leaves room for frame-sized steps in the clock. The clip lasts 10 seconds, so
        // two seconds in it has not looped yet.
        Assert.InRange(music.Time, 1.9, 2.1);

        manager.gp_Sound_Stop();
        Assert.False(music.IsPlaying);
        host.RunFor(1);
        manager.gp_Sound_Resume();

        // Play had reached about 2 seconds before the stop, so 0 tells a restart from a
        // continuation.
        Assert.Equal(0, music.Time);
        Assert.True(music.IsPlaying);
        // Resuming starts a new voice, so the last one recorded is the resumed music and the first
        // stays stopped.
        var resumed = sound.Voices[^1];
        Assert.Equal(("gameplay music", true), (resumed.Clip.Name, resumed.Loop));
        Assert.True(sound.Voices[0].IsStopped);
    }

    [Fact]
    public void MusicAtZeroLeavesClicksAndJinglesAtTheOverallVolume()
    {
        var manager = SoundRig.Build(host.World);
        manager.set_AudioListinerVolume(0.6f);
        // Music has its own volume on its source, while the 0.6 set above goes to the listener and
        // the backend's master volume.
        manager.set_AudioListinerMusic(0);

        manager.playMusic_Sound(manager.mmSound);
        manager.buttonClickSound();
        manager.levelFail_Or_CompleteSound(manager.levelComplete);

        Assert.Equal(0.6f, sound.MasterVolume);
        Assert.Equal(0.6f, host.World.Audio.ListenerVolume);
        var volumes = sound.Voices.Select(v => (v.Clip.Name, v.Volume));
        // The music voice is still started, only at volume 0. Clicks and jingles stay at 1 because
        // the 0.6 is applied as master volume and not multiplied into each voice.
        Assert.Equal([("menu music", 0f), ("click", 1f), ("complete", 1f)], volumes);
    }

    [Fact]
    public void ResultSoundStopsWithoutTouchingTheMusic()
    {
        var manager = SoundRig.Build(host.World);
        manager.playMusic_Sound(manager.gpSound);
        manager.levelFail_Or_CompleteSound(manager.levelFail);

        manager.Stop_levelFail_Or_CompleteSound();

        // Child 3 carries the result sounds and child 0 the music, so stopping one leaves the
        // other playing.
        Assert.False(SoundRig.Source(manager, 3).IsPlaying);
        Assert.True(SoundRig.Source(manager, 0).IsPlaying);
    }

    [Fact]
    public void FirstRunShowsBothVolumesAtOneOnTheSliders()
    {
        var manager = WithSliders(SoundRig.Build(host.World));
        var store = host.World.Store;

        // The store is fresh, so both reads give VolumeDefault. The sliders are attached
        // beforehand because the setters are expected to move them too.
        manager.set_AudioListinerVolume(store.GetFloat(SaveKeys.SavedVolume, SaveKeys.VolumeDefault));
        manager.set_AudioListinerMusic(store.GetFloat(SaveKeys.SavedMusicVolume, SaveKeys.VolumeDefault));

        Assert.Equal(1f, manager.volumeSilder!.Value);
        Assert.Equal(1f, manager.musicSilder!.Value);
        Assert.Equal(1f, host.World.Audio.ListenerVolume);
        Assert.Equal(1f, SoundRig.Source(manager, 0).Volume);
    }

    [Fact]
    public void SliderChangesApplyAndAreSavedForTheNextRun()
    {
        var manager = WithSliders(SoundRig.Build(host.World));

        // Setting Value fires OnValueChanged, which calls the manager's change method. No direct
        // call is made, so the wiring is part of what is tested.
        manager.volumeSilder!.Value = 0.25f;
        manager.musicSilder!.Value = 0.75f;

        Assert.Equal(0.25f, host.World.Audio.ListenerVolume);
        Assert.Equal(0.75f, SoundRig.Source(manager, 0).Volume);
        // A second host on the same data directory must find both values, so the change handlers
        // have to save as well as apply.
        var next = run.Start().World.Store;
        Assert.Equal(0.25f, next.GetFloat(SaveKeys.SavedVolume, SaveKeys.VolumeDefault));
        Assert.Equal(0.75f, next.GetFloat(SaveKeys.SavedMusicVolume, SaveKeys.VolumeDefault));
    }

    [Fact]
    public void ButtonClicksPlayOnlyWhileAManagerExists()
    {
        // With no manager the static call must do nothing rather than throw.
        SoundManager_Script.ClickIfPresent();
        Assert.Empty(sound.Voices);

        var manager = SoundRig.Build(host.World);
        SoundManager_Script.ClickIfPresent();
        Assert.Equal("click", Assert.Single(sound.Voices).Clip.Name);

        manager.SceneObject.Destroy();
        // A frame passes after Destroy before the next click, so the manager is gone by then.
        host.Step();
        SoundManager_Script.ClickIfPresent();
        // Still the one voice from the click above; the last call added none.
        Assert.Single(sound.Voices);
    }

    [Fact]
    public void PlaysoundPlaysTheSourceOnItsOwnObject()
    {
        var button = host.World.CreateObject("button");
        var source = button.AddComponent<SoundSource>(s => s.Clip = new SoundClip("tick", new float[100], 1000));
        var playsound = button.AddComponent<Playsound>();

        playsound.Clicky();

        Assert.True(source.IsPlaying);
        Assert.Equal("tick", Assert.Single(sound.Voices).Clip.Name);
    }

    /// <summary>Hands the manager two sliders wired as the menu wires them.</summary>
    private SoundManager_Script WithSliders(SoundManager_Script manager)
    {
        var volume = host.World.CreateObject("volume slider").AddComponent<UiSlider>();
        var music = host.World.CreateObject("music slider").AddComponent<UiSlider>();
        volume.OnValueChanged.AddListener(_ => manager.changeVolume());
        music.OnValueChanged.AddListener(_ => manager.changeMusic_Vol());
        manager.volumeSilder = volume;
        manager.musicSilder = music;
        return manager;
    }
}
