namespace Homeday.Engine.Animation;

/// <summary>What makes an animation transition fire.</summary>
public enum TransitionCondition
{
    /// <summary>A trigger is set; the transition consumes it.</summary>
    Trigger,

    /// <summary>A flag holds the given value.</summary>
    Flag,

    /// <summary>A non-looping state has played to its end.</summary>
    ExitTime,
}
