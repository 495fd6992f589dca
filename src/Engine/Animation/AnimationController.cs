using Homeday.Engine.Scenes;

namespace Homeday.Engine.Animation;

/// <summary>
/// Plays a controller asset's state graph on an object, driven by triggers and flags. Its pose
/// channel (current and previous state, normalised time, blend weight, flags, last trigger) is
/// what a renderer shows and tests read. Advanced by the world's animation system after the
/// frame's routines, by scaled time × Speed.
/// </summary>
public sealed class AnimationController : SceneComponent
{
    private readonly Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private AnimationControllerAsset? asset;
    private AnimationState? current;
    private AnimationState? previous;
    private double stateTime;
    private double speed = 1;
    private double previousTime;
    private double fadeElapsed;
    private double fadeDuration;
    private int nextEvent;
    private int stateChanges;

    /// <summary>The state graph; assigning one starts over at its entry state and clears pending triggers.</summary>
    public AnimationControllerAsset? Asset
    {
        get => asset;
        set
        {
            asset = value;
            Rewind();
        }
    }

    /// <summary>Multiplier of playback; 0 (or less) freezes the pose and holds transitions back. It must be finite: an endless step would never finish a frame.</summary>
    public double Speed
    {
        get => speed;
        set
        {
            if (!double.IsFinite(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Animation speed must be a finite number.");
            }

            speed = value;
        }
    }

    /// <summary>Named events of the states as they are passed; each fires once per pass.</summary>
    public SceneEvent<string> OnAnimationEvent { get; } = new();

    /// <summary>Null while there is no asset.</summary>
    public string? CurrentState => current?.Name;

    /// <summary>The state left by the last transition; null after a rewind.</summary>
    public string? PreviousState => previous?.Name;

    /// <summary>Progress through the current state, 0..1; wraps for looping states, holds at 1 for others.</summary>
    public double NormalizedTime => current is null ? 0 : stateTime / current.Length;

    /// <summary>Progress of the previous state as it fades out.</summary>
    public double PreviousNormalizedTime => previous is null ? 0 : Normalize(previous, previousTime);

    /// <summary>Weight of the current state against the previous one: rises from 0 to 1 over a transition's fade.</summary>
    public float BlendWeight => fadeElapsed >= fadeDuration ? 1f : (float)(fadeElapsed / fadeDuration);

    public bool IsInTransition => BlendWeight < 1f;

    /// <summary>The trigger most recently set, whether or not a transition has used it yet.</summary>
    public string? LastTrigger { get; private set; }

    /// <summary>Every flag set so far, known to the asset or not.</summary>
    public IReadOnlyDictionary<string, bool> Flags => flags;

    public IReadOnlyDictionary<string, float> Floats => floats;

    /// <summary>Triggers set and not yet used by a transition or reset.</summary>
    public IReadOnlyCollection<string> PendingTriggers => triggers;

    internal bool Registered { get; set; }

    internal bool Listed { get; set; }

    public bool IsInState(string state) => current is not null && current.Name == state;

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        triggers.Add(name);
        LastTrigger = name;
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetBool(string name, bool value) => flags[name] = value;

    /// <summary>False for a flag never set.</summary>
    public bool GetBool(string name) => flags.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    protected internal override void Awake()
    {
        // A copied controller carries its source's bookkeeping; it has joined no system yet.
        Registered = false;
        Listed = false;
        ResetPose();
    }

    protected internal override void OnEnable() => World.Animation.Register(this);

    protected internal override void OnDisable()
    {
        World.Animation.Unregister(this);
        Rewind();
    }

    protected internal override void OnDestroy() => World.Animation.Unregister(this);

    internal void Advance(double delta)
    {
        var step = delta * Speed;
        if (current is null || !(step > 0))
        {
            return;
        }

        TakeConditionTransition();
        if (fadeElapsed < fadeDuration)
        {
            fadeElapsed += step;
            previousTime += step;
        }

        Play(step);
    }

    private static double Normalize(AnimationState state, double time) =>
        state.Loop ? time % state.Length / state.Length : Math.Min(time / state.Length, 1);

    private void Rewind()
    {
        triggers.Clear();
        ResetPose();
    }

    private void ResetPose()
    {
        previous = null;
        current = asset?.EntryState;
        stateTime = 0;
        previousTime = 0;
        fadeElapsed = 0;
        fadeDuration = 0;
        nextEvent = 0;
        stateChanges++;
    }

    private void TakeConditionTransition()
    {
        if (!TryTransitions(asset!.AnyStateTransitions))
        {
            TryTransitions(current!.Transitions);
        }
    }

    private bool TryTransitions(IReadOnlyList<AnimationTransition> transitions)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (transition.Condition == TransitionCondition.Trigger)
            {
                if (triggers.Remove(transition.Parameter!))
                {
                    Enter(transition);
                    return true;
                }
            }
            else if (transition.To != current && GetBool(transition.Parameter!) == transition.FlagValue)
            {
                // A flag that keeps holding must not restart its target state every frame.
                Enter(transition);
                return true;
            }
        }

        return false;
    }

    private void Enter(AnimationTransition transition)
    {
        previous = current;
        previousTime = stateTime;
        current = transition.To;
        stateTime = 0;
        nextEvent = 0;
        fadeElapsed = 0;
        fadeDuration = transition.FadeSeconds;
        stateChanges++;
    }

    private void Play(double step)
    {
        var state = current!;
        var changes = stateChanges;
        stateTime += step;
        if (state.Loop)
        {
            while (stateTime >= state.Length)
            {
                if (!FireEventsUpTo(1, changes))
                {
                    return;
                }

                stateTime -= state.Length;
                nextEvent = 0;
            }

            FireEventsUpTo(stateTime / state.Length, changes);
            return;
        }

        if (stateTime < state.Length)
        {
            FireEventsUpTo(stateTime / state.Length, changes);
            return;
        }

        stateTime = state.Length;
        if (FireEventsUpTo(1, changes) && state.ExitTransition is { } exit)
        {
            Enter(exit);
        }
    }

    /// <summary>Fires the current pass's events up to a normalised time; false if a listener changed the state.</summary>
    private bool FireEventsUpTo(double normalizedTime, int changes)
    {
        var events = current!.Events;
        while (nextEvent < events.Count && events[nextEvent].NormalizedTime <= normalizedTime)
        {
            var name = events[nextEvent++].Name;
            try
            {
                OnAnimationEvent.Invoke(name);
            }
            catch (Exception e)
            {
                World.Log.Exception($"Animation event '{name}' on '{Name}'", e);
            }

            if (changes != stateChanges)
            {
                return false;
            }
        }

        return true;
    }
}
