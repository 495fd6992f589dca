using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tweens;

/// <summary>
/// One running animation of a value from where it stands when the tween starts (after its delay)
/// to an end value. Configured fluently right after creation; advanced by the world's tween runner.
/// </summary>
public abstract class Tween
{
    private readonly SceneObject? targetObject;
    private readonly SceneComponent? targetComponent;
    private Action? onComplete;
    private Action? onUpdate;
    private double delayLeft;
    private double elapsed;
    private bool begun;
    private Phase phase;

    private protected Tween(object? target, double duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        Target = target;
        Duration = duration;
        (targetObject, targetComponent) = target switch
        {
            SceneComponent component => (null, component),
            Transform transform => (transform.SceneObject, null),
            SceneObject obj => (obj, null),
            _ => ((SceneObject?)null, (SceneComponent?)null),
        };
    }

    private enum Phase
    {
        Playing,
        Complete,
        Killed,
    }

    /// <summary>What the tween animates, for killing by target; null for a free-standing value.</summary>
    public object? Target { get; }

    /// <summary>Seconds of one pass.</summary>
    public double Duration { get; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Passes to play: 1 plays once, −1 loops forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public double Delay { get; private set; }

    /// <summary>Advances with real time, so it keeps running while the game is paused.</summary>
    public bool IsRealTime { get; private set; }

    public int CompletedLoops { get; private set; }

    /// <summary>Scheduled (waiting out its delay or playing) and neither complete, killed nor on a destroyed target.</summary>
    public bool IsPlaying => phase == Phase.Playing && !IsTargetDestroyed;

    public bool IsComplete => phase == Phase.Complete;

    internal bool IsFinished => phase != Phase.Playing;

    internal bool IsTargetDestroyed => targetComponent?.IsDestroyed == true || targetObject?.IsDestroyed == true;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (loops is 0 or < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are 1 or more, or −1 for forever.");
        }

        Loops = loops;
        LoopType = type;
        return this;
    }

    /// <summary>Seconds to wait before the first pass; later passes follow each other at once. No effect once started.</summary>
    public Tween SetDelay(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        if (!begun)
        {
            Delay = seconds;
            delayLeft = seconds;
        }

        return this;
    }

    public Tween SetRealTime(bool realTime = true)
    {
        IsRealTime = realTime;
        return this;
    }

    /// <summary>Called once, after the final value is set; never for a killed tween.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Called after every value the tween sets.</summary>
    public Tween OnUpdate(Action callback)
    {
        onUpdate = callback;
        return this;
    }

    /// <summary>Stops where the value stands now, without the completion callback.</summary>
    public void Kill()
    {
        if (phase == Phase.Playing)
        {
            phase = Phase.Killed;
        }
    }

    internal void Advance(double delta)
    {
        if (delayLeft > 0)
        {
            delayLeft -= delta;
            if (delayLeft > 0)
            {
                return;
            }

            delta = -delayLeft;
            delayLeft = 0;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        elapsed += delta;
        while (elapsed >= Duration)
        {
            CompletedLoops++;
            if (Loops != -1 && CompletedLoops >= Loops)
            {
                phase = Phase.Complete;
                SetAt(1, CompletedLoops - 1);
                onUpdate?.Invoke();
                onComplete?.Invoke();
                return;
            }

            if (LoopType == LoopType.Incremental)
            {
                ShiftByOnePass();
            }

            if (Duration <= 0)
            {
                // An endless zero-length tween plays one pass per frame rather than spinning here.
                elapsed = 0;
                SetAt(1, CompletedLoops - 1);
                onUpdate?.Invoke();
                return;
            }

            elapsed -= Duration;
        }

        SetAt(elapsed / Duration, CompletedLoops);
        onUpdate?.Invoke();
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Sets the value at eased progress between the start and end values.</summary>
    private protected abstract void Set(double easedProgress);

    /// <summary>Moves start and end on by one pass's change, for incremental loops.</summary>
    private protected abstract void ShiftByOnePass();

    private void SetAt(double progress, int pass)
    {
        // A yoyo's odd passes play the forward pass backwards in time.
        var backwards = LoopType == LoopType.Yoyo && pass % 2 == 1;
        Set(Easing.Evaluate(Ease, backwards ? 1 - progress : progress));
    }
}
