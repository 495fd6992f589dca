/*
 * Builds the animation graph that the controller and event tests share. Each call returns a new
 * asset, and the tests' expected times follow from the lengths, fade and event positions given
 * here.
 */
using Homeday.Engine.Animation;

namespace Homeday.Engine.Tests.Animation;

/// <summary>A small graph with one of each kind of transition, and events on two states.</summary>
internal static class KidAnimations
{
    /// <summary>
    /// A null source lets the sit transition start from whichever state is current. Event times are
    /// fractions of the state's length, so thud at 1 comes 0.5 s into Fall.
    /// </summary>
    public static AnimationControllerAsset Create() =>
        new AnimationControllerAsset("Kid")
            .AddState("Idle", 2, loop: true)
            .AddState("Wave", 1)
            .AddState("Walk", 1, loop: true)
            .AddState("Sit", 1, loop: true)
            .AddState("Fall", 0.5)
            .AddTriggerTransition("Idle", "Wave", "wave", fade: 0.5)
            .AddExitTransition("Wave", "Idle")
            .AddFlagTransition("Idle", "Walk", "walking", true)
            .AddFlagTransition("Walk", "Idle", "walking", false)
            .AddTriggerTransition(null, "Sit", "sit")
            .AddTriggerTransition("Sit", "Fall", "fall")
            .AddEvent("Walk", 0.25, "stepLeft")
            .AddEvent("Walk", 0.75, "stepRight")
            .AddEvent("Wave", 0.5, "hand")
            .AddEvent("Fall", 1, "thud");
}
