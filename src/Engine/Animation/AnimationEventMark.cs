namespace Homeday.Engine.Animation;

/// <summary>A named moment in a state, at a normalised time 0..1, reported once per pass.</summary>
public readonly record struct AnimationEventMark(double NormalizedTime, string Name);
