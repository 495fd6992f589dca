/*
 * Drives iterator bodies one MoveNext at a time: Start runs a body to its first yield at once,
 * Advance turns the yielded object into a wait stored on the Routine, and ResumeFrame or
 * ResumeFixedStep calls Advance again when that wait is over. Stop only marks a routine done and
 * detaches it from its owner; the entry leaves the running list in the sweep that ends
 * ResumeFrame. ResumeFixedStep handles fixed-step waits alone and does not sweep, so both loops
 * must skip done entries.
 */
using System.Collections;
using Homeday.Engine.Platform;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Timing;

/// <summary>
/// Resumes timed routines in start order once their waits are over. Every wait costs at least
/// one frame; a routine stops for good when its owner's object goes inactive or is destroyed.
/// </summary>
public sealed class RoutineScheduler
{
    /// <summary>Sums of frame deltas land a hair short of round deadlines (12 × 1/60 &lt; 0.2); this lets them count.</summary>
    private const double TimeEpsilon = 1e-9;

    private readonly GameClock clock;
    private readonly GameLog log;
    private readonly List<Routine> running = [];
    private bool needsSweep;

    internal RoutineScheduler(GameClock clock, GameLog log)
    {
        this.clock = clock;
        this.log = log;
    }

    /// <summary>
    /// Returns null when refused. Otherwise the body has already run to its first yield, so the
    /// returned routine is already done if it never yielded.
    /// </summary>
    internal Routine? Start(SceneComponent owner, IEnumerator body)
    {
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            log.Warning($"Routine {body.GetType().Name} refused: '{owner.Name}' is not active.");
            return null;
        }

        var routine = new Routine(owner, body);
        // Tracking and listing come before Advance because the body may finish or be stopped
        // inside it, and Stop then calls ForgetRoutine on the owner.
        owner.TrackRoutine(routine);
        running.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        if (routine.Done)
        {
            return;
        }

        routine.Done = true;
        routine.Owner.ForgetRoutine(routine);
        // Removing the entry here would shift the indexes under a resume loop that is still
        // running.
        needsSweep = true;
    }

    /// <summary>Frame step 8: resume every routine whose wait is over.</summary>
    internal void ResumeFrame()
    {
        var frame = clock.FrameCount;
        // Routines started during this pass are appended past this count, so they are not visited
        // until a later pass.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            // A wait set in frame 10 has WaitFrame 10, so frame 11 is the earliest it can end,
            // even for zero seconds.
            if (routine.Done || routine.WaitFrame >= frame)
            {
                continue;
            }

            // FixedStep falls to the default and stays asleep here. A nested child sits after its
            // parent in the list, so when it finishes in this loop the parent resumes one frame
            // later.
            var ready = routine.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.GameTime => clock.FrameTime + TimeEpsilon >= routine.Until,
                WaitKind.RealTime => clock.RealTimeSinceStartup + TimeEpsilon >= routine.Until,
                WaitKind.Condition => Check(routine),
                WaitKind.Routine => routine.Awaited!.Done,
                _ => false,
            };
            if (ready)
            {
                Advance(routine);
            }
        }

        Sweep();
    }

    /// <summary>Right after a fixed step: resume routines waiting for it.</summary>
    internal void ResumeFixedStep()
    {
        var frame = clock.FrameCount;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (!routine.Done && routine.Kind == WaitKind.FixedStep && routine.WaitFrame < frame)
            {
                Advance(routine);
            }
        }
    }

    private bool Check(Routine routine)
    {
        try
        {
            return routine.Condition!();
        }
        catch (Exception e)
        {
            log.Exception($"Routine condition on '{routine.Owner.Name}'", e);
            Stop(routine);
            return false;
        }
    }

    private void Advance(Routine routine)
    {
        bool more;
        try
        {
            more = routine.Body.MoveNext();
        }
        catch (Exception e)
        {
            log.Exception($"Routine {routine.Body.GetType().Name} on '{routine.Owner.Name}'", e);
            more = false;
        }

        // The body may have been stopped while it ran; the wait it yielded is then dropped.
        if (routine.Done)
        {
            return;
        }

        if (!more)
        {
            Stop(routine);
            return;
        }

        routine.WaitFrame = clock.FrameCount;
        routine.Awaited = null;
        routine.Condition = null;
        switch (routine.Body.Current)
        {
            case WaitForSeconds wait:
                routine.Kind = WaitKind.GameTime;
                routine.Until = clock.FrameTime + wait.Seconds;
                break;
            case WaitForRealSeconds wait:
                routine.Kind = WaitKind.RealTime;
                routine.Until = clock.RealTimeSinceStartup + wait.Seconds;
                break;
            case WaitUntil wait:
                routine.Kind = WaitKind.Condition;
                routine.Condition = wait.Condition;
                break;
            case WaitForFixedStep:
                routine.Kind = WaitKind.FixedStep;
                break;
            case Routine awaited:
                routine.Kind = WaitKind.Routine;
                routine.Awaited = awaited;
                break;
            case IEnumerator nested:
                var child = Start(routine.Owner, nested);
                // A refused child leaves nothing to await, so the parent simply goes on next
                // frame.
                routine.Kind = child is null ? WaitKind.NextFrame : WaitKind.Routine;
                routine.Awaited = child;
                break;
            default:
                routine.Kind = WaitKind.NextFrame;
                break;
        }
    }

    private void Sweep()
    {
        if (needsSweep)
        {
            running.RemoveAll(static r => r.Done);
            needsSweep = false;
        }
    }
}
