/*
 * Selects which test RoutineScheduler applies before resuming a waiting routine.
 */
namespace Homeday.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    FixedStep,
    Routine,
}
