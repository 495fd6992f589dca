namespace Homeday.Engine.Animation;

/// <summary>
/// A named state graph shared by any number of controllers: states, an entry state (the first
/// one added unless set), transitions on triggers, flags or the end of a state, and events.
/// Built fluently; states must be added before transitions and events name them.
/// </summary>
public sealed class AnimationControllerAsset
{
    private readonly List<AnimationState> states = [];
    private readonly Dictionary<string, AnimationState> statesByName = new(StringComparer.Ordinal);
    private readonly List<AnimationTransition> anyStateTransitions = [];

    public AnimationControllerAsset(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimationState> States => states;

    public AnimationState? EntryState { get; private set; }

    /// <summary>Transitions tried from every state, before the current state's own.</summary>
    public IReadOnlyList<AnimationTransition> AnyStateTransitions => anyStateTransitions;

    public AnimationState? FindState(string name) => statesByName.GetValueOrDefault(name);

    public AnimationControllerAsset AddState(string name, double length, bool loop = false)
    {
        var state = new AnimationState(name, length, loop);
        if (!statesByName.TryAdd(name, state))
        {
            throw new ArgumentException($"'{Name}' already has a state '{name}'.", nameof(name));
        }

        states.Add(state);
        EntryState ??= state;
        return this;
    }

    public AnimationControllerAsset SetEntry(string state)
    {
        EntryState = Require(state);
        return this;
    }

    /// <summary>From a state, or from any state when <paramref name="from"/> is null, on a trigger.</summary>
    public AnimationControllerAsset AddTriggerTransition(string? from, string to, string trigger, double fade = AnimationTransition.DefaultFade)
    {
        ArgumentException.ThrowIfNullOrEmpty(trigger);
        return Add(from, to, TransitionCondition.Trigger, trigger, false, fade);
    }

    /// <summary>From a state, or from any state when <paramref name="from"/> is null, while a flag holds a value.</summary>
    public AnimationControllerAsset AddFlagTransition(string? from, string to, string flag, bool value, double fade = AnimationTransition.DefaultFade)
    {
        ArgumentException.ThrowIfNullOrEmpty(flag);
        return Add(from, to, TransitionCondition.Flag, flag, value, fade);
    }

    /// <summary>From a non-looping state, when it has played to its end.</summary>
    public AnimationControllerAsset AddExitTransition(string from, string to, double fade = AnimationTransition.DefaultFade)
    {
        ArgumentNullException.ThrowIfNull(from);
        return Add(from, to, TransitionCondition.ExitTime, null, false, fade);
    }

    public AnimationControllerAsset AddEvent(string state, double normalizedTime, string eventName)
    {
        Require(state).AddEvent(new AnimationEventMark(normalizedTime, eventName));
        return this;
    }

    public override string ToString() => Name;

    private AnimationControllerAsset Add(string? from, string to, TransitionCondition condition, string? parameter, bool value, double fade)
    {
        var source = from is null ? null : Require(from);
        var transition = new AnimationTransition(source, Require(to), condition, parameter, value, fade);
        if (source is null)
        {
            anyStateTransitions.Add(transition);
        }
        else
        {
            source.AddTransition(transition);
        }

        return this;
    }

    private AnimationState Require(string state) =>
        statesByName.GetValueOrDefault(state) ?? throw new ArgumentException($"'{Name}' has no state '{state}'.", nameof(state));
}
