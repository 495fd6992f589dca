using Homeday.Engine.Scenes;

namespace Homeday.Engine.Audio;

/// <summary>
/// Plays clips through the world's sound backend. Whether it is playing is worked out from real
/// time (a non-looping clip lasts Duration / Pitch real seconds), so it does not depend on the
/// backend and keeps playing at time scale 0. Disabling or destroying it stops all its voices.
/// </summary>
public sealed class SoundSource : SceneComponent
{
    /// <summary>Lowest playback rate; a rate of zero or below would never end.</summary>
    public const float MinPitch = 0.01f;

    private float volume = 1;
    private float pitch = 1;
    private bool mute;

    // Running state, cleared in Awake so that a copy of a playing source starts silent.
    private ISoundVoice? voice;
    private SoundClip? playingClip;
    private bool playingLoop;
    private double startedAt;
    private double startPosition;
    private List<OneShotVoice>? oneShots;

    /// <summary>The clip Play starts. Changing it does not change what is already playing.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>0..1, clamped; applies at once to everything this source is playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    }

    /// <summary>Playback rate (1 = as recorded), at least MinPitch; applies at once to the main clip.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            var newPitch = Math.Max(value, MinPitch);
            if (voice is not null)
            {
                // Rebase so the position so far keeps the old rate and the rest runs at the new one.
                var now = Now;
                startPosition = Position(now);
                startedAt = now;
                voice.SetPitch(newPitch);
            }

            pitch = newPitch;
        }
    }

    /// <summary>Read when Play starts the clip.</summary>
    public bool Loop { get; set; }

    /// <summary>Play the clip whenever the source becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the main clip or any one-shot is still sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            DropEndedOneShots();
            return IsMainPlaying() || oneShots is { Count: > 0 };
        }
    }

    /// <summary>Seconds into the main clip (wrapped for a loop); 0 when it is not playing.</summary>
    public double Time
    {
        get
        {
            if (!IsMainPlaying())
            {
                return 0;
            }

            var position = Position(Now);
            return playingLoop ? position % playingClip!.Duration : position;
        }
    }

    private double Now => World.Clock.RealTimeSinceStartup;

    private float EffectiveVolume => mute ? 0 : volume;

    /// <summary>Starts the clip from the beginning, replacing the main clip if it is playing; one-shots go on.</summary>
    public void Play()
    {
        if (!CanPlay(Clip, nameof(Play)))
        {
            return;
        }

        voice?.Stop();
        playingClip = Clip;
        playingLoop = Loop;
        startedAt = Now;
        startPosition = 0;
        voice = World.Audio.Backend.Play(playingClip!, EffectiveVolume, pitch, playingLoop);
    }

    /// <summary>Plays a clip once on top of whatever this source is playing, at Volume × volumeScale.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        if (!CanPlay(clip, nameof(PlayOneShot)))
        {
            return;
        }

        DropEndedOneShots();
        volumeScale = Math.Max(volumeScale, 0);
        var oneShot = World.Audio.Backend.Play(clip!, EffectiveVolume * volumeScale, pitch, false);
        (oneShots ??= []).Add(new OneShotVoice(oneShot, volumeScale, Now + (clip!.Duration / pitch)));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        voice?.Stop();
        voice = null;
        playingClip = null;
        if (oneShots is null)
        {
            return;
        }

        for (var i = 0; i < oneShots.Count; i++)
        {
            oneShots[i].Voice.Stop();
        }

        oneShots.Clear();
    }

    protected internal override void Awake()
    {
        voice = null;
        playingClip = null;
        oneShots = null;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    private bool CanPlay(SoundClip? clip, string call)
    {
        if (clip is null)
        {
            World.Log.Warning($"SoundSource on '{Name}': {call} without a clip.");
            return false;
        }

        if (!IsActiveAndEnabled)
        {
            World.Log.Warning($"SoundSource on '{Name}': {call} refused, the source is not active and enabled.");
            return false;
        }

        return true;
    }

    private double Position(double now) => voice is null ? 0 : startPosition + ((now - startedAt) * pitch);

    /// <summary>Lets go of the main voice once a non-looping clip has run its length.</summary>
    private bool IsMainPlaying()
    {
        if (voice is null)
        {
            return false;
        }

        if (playingLoop || Position(Now) < playingClip!.Duration)
        {
            return true;
        }

        voice = null;
        playingClip = null;
        return false;
    }

    private void DropEndedOneShots()
    {
        if (oneShots is null)
        {
            return;
        }

        var now = Now;
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].EndsAt <= now)
            {
                oneShots[i] = oneShots[^1];
                oneShots.RemoveAt(oneShots.Count - 1);
            }
        }
    }

    private void ApplyVolume()
    {
        var effective = EffectiveVolume;
        voice?.SetVolume(effective);
        if (oneShots is null)
        {
            return;
        }

        for (var i = 0; i < oneShots.Count; i++)
        {
            oneShots[i].Voice.SetVolume(effective * oneShots[i].VolumeScale);
        }
    }
}
