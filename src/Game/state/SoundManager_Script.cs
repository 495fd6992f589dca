using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.state;

/// <summary>
/// The one sound manager of a run: music, clicks and result jingles play through its child
/// sources whatever scene is open, and it owns the overall and music volumes. The first one
/// created survives every load; a copy that a later scene brings along removes itself.
/// </summary>
public sealed class SoundManager_Script : SceneComponent
{
    private const int MusicChild = 0;
    private const int ClickChild = 2;
    private const int ResultChild = 3;

    /// <summary>The surviving sound manager.</summary>
    public static SoundManager_Script? _instance;

    /// <summary>Overall volume slider; the main menu hands it over each time it opens.</summary>
    public UiSlider? volumeSilder;

    /// <summary>Music volume slider; the main menu hands it over each time it opens.</summary>
    public UiSlider? musicSilder;

    public SoundClip? mmSound;

    public SoundClip? gpSound;

    public SoundClip? buttonClick;

    public SoundClip? levelFail;

    public SoundClip? levelComplete;

    /// <summary>The sound listener on the manager's object; the level driver switches it.</summary>
    public bool listenerEnabled = true;

    /// <summary>Whether a live sound manager exists; every sound call of the game is skipped otherwise.</summary>
    public static bool IsPresent => _instance is { IsDestroyed: false };

    private SoundSource MusicSource => Source(MusicChild);

    private SoundSource ClickSource => Source(ClickChild);

    private SoundSource ResultSource => Source(ResultChild);

    /// <summary>The click of a button handler: played only when the sound manager exists.</summary>
    public static void ClickIfPresent()
    {
        if (IsPresent)
        {
            _instance!.buttonClickSound();
        }
    }

    /// <summary>Puts the clip on the music source and plays it, looping, from its start.</summary>
    public void playMusic_Sound(SoundClip? clip)
    {
        var music = MusicSource;
        music.Clip = clip;
        music.Loop = true;
        music.Play();
    }

    public void gp_Sound_Stop() => MusicSource.Stop();

    /// <summary>Plays the music source again, from the start of its clip.</summary>
    public void gp_Sound_Resume() => MusicSource.Play();

    public void buttonClickSound()
    {
        var click = ClickSource;
        click.Clip = buttonClick;
        click.Play();
    }

    public void levelFail_Or_CompleteSound(SoundClip? clip)
    {
        var result = ResultSource;
        result.Clip = clip;
        result.Play();
    }

    public void Stop_levelFail_Or_CompleteSound() => ResultSource.Stop();

    /// <summary>The volume slider's change: the listener volume follows the slider and is saved.</summary>
    public void changeVolume()
    {
        if (volumeSilder is null)
        {
            return;
        }

        World.Audio.ListenerVolume = volumeSilder.Value;
        World.Store.SetFloat(SaveKeys.SavedVolume, volumeSilder.Value);
    }

    /// <summary>The music slider's change: the music source follows the slider and is saved.</summary>
    public void changeMusic_Vol()
    {
        if (musicSilder is null)
        {
            return;
        }

        MusicSource.Volume = musicSilder.Value;
        World.Store.SetFloat(SaveKeys.SavedMusicVolume, musicSilder.Value);
    }

    /// <summary>Sets the listener volume and shows it on the volume slider, if one has been handed over.</summary>
    public void set_AudioListinerVolume(float volume)
    {
        World.Audio.ListenerVolume = volume;
        volumeSilder?.Value = volume;
    }

    /// <summary>Sets the music volume and shows it on the music slider, if one has been handed over.</summary>
    public void set_AudioListinerMusic(float volume)
    {
        MusicSource.Volume = volume;
        musicSilder?.Value = volume;
    }

    internal static void ResetStatics() => _instance = null;

    protected override void Awake()
    {
        if (_instance is null)
        {
            _instance = this;
        }
        else
        {
            World.Destroy(SceneObject);
        }

        World.Scenes.Persist(SceneObject);
    }

    private SoundSource Source(int child) =>
        SceneObject.GetChild(child).GetComponent<SoundSource>()
        ?? throw new InvalidOperationException($"Sound manager '{Name}': child {child} has no sound source.");
}
