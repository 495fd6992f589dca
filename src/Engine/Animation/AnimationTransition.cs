namespace Homeday.Engine.Animation;

/// <summary>An edge of a controller asset's state graph.</summary>
public sealed class AnimationTransition
{
    /// <summary>Seconds of cross-fade when none is given.</summary>
    public const double DefaultFade = 0.1;

    internal AnimationTransition(AnimationState? from, AnimationState to, TransitionCondition condition, string? parameter, bool flagValue, double fade)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(fade);
        From = from;
        To = to;
        Condition = condition;
        Parameter = parameter;
        FlagValue = flagValue;
        FadeSeconds = fade;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public AnimationState? From { get; }

    public AnimationState To { get; }

    public TransitionCondition Condition { get; }

    /// <summary>The trigger or flag name; null for an exit-time transition.</summary>
    public string? Parameter { get; }

    /// <summary>The value a flag must hold for a flag transition.</summary>
    public bool FlagValue { get; }

    public double FadeSeconds { get; }
}
