namespace Homeday.Engine.Animation;

/// <summary>One state of a controller asset: a named clip length, looping or not, with its outgoing transitions and events.</summary>
public sealed class AnimationState
{
    private readonly List<AnimationTransition> transitions = [];
    private readonly List<AnimationEventMark> events = [];

    internal AnimationState(string name, double length, bool loop)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public double Length { get; }

    public bool Loop { get; }

    /// <summary>Trigger and flag transitions leaving this state, in the order they are tried.</summary>
    public IReadOnlyList<AnimationTransition> Transitions => transitions;

    /// <summary>Where a non-looping state goes when it has played to its end; null to hold its last pose.</summary>
    public AnimationTransition? ExitTransition { get; private set; }

    /// <summary>Events in order of their normalised time.</summary>
    public IReadOnlyList<AnimationEventMark> Events => events;

    public override string ToString() => Name;

    internal void AddTransition(AnimationTransition transition)
    {
        if (transition.Condition == TransitionCondition.ExitTime)
        {
            if (Loop)
            {
                throw new ArgumentException($"State '{Name}' loops, so it has no end to leave at.");
            }

            ExitTransition = transition;
        }
        else
        {
            transitions.Add(transition);
        }
    }

    internal void AddEvent(AnimationEventMark mark)
    {
        if (mark.NormalizedTime is < 0 or > 1)
        {
            throw new ArgumentOutOfRangeException(nameof(mark), mark.NormalizedTime, "Event times are normalised, 0..1.");
        }

        var index = events.Count;
        while (index > 0 && events[index - 1].NormalizedTime > mark.NormalizedTime)
        {
            index--;
        }

        events.Insert(index, mark);
    }
}
