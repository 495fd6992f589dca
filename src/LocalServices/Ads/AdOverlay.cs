namespace Homeday.LocalServices.Ads;

/// <summary>
/// The full-screen sponsored video while a rewarded ad shows. It runs on real time, so it keeps
/// going while the game is paused: the window host draws it and forwards the player's clicks, a
/// headless host drives it. The reward is earned when the countdown ends; the player closes it.
/// </summary>
public sealed class AdOverlay
{
    /// <summary>Length of the video in real seconds.</summary>
    public const double Duration = 5;

    private readonly Lock gate = new();
    private readonly double startedAt;
    private readonly Action onRewardEarned;
    private readonly Action onClicked;
    private readonly Action<AdOverlay> onClosed;
    private double elapsed;

    internal AdOverlay(double startedAt, Action onRewardEarned, Action onClicked, Action<AdOverlay> onClosed)
    {
        this.startedAt = startedAt;
        this.onRewardEarned = onRewardEarned;
        this.onClicked = onClicked;
        this.onClosed = onClosed;
    }

    /// <summary>Real seconds left of the countdown; 0 once the reward is earned.</summary>
    public double Remaining
    {
        get
        {
            lock (gate)
            {
                return Duration - elapsed;
            }
        }
    }

    /// <summary>How much of the video has played, 0 to 1.</summary>
    public double Progress
    {
        get
        {
            lock (gate)
            {
                return elapsed / Duration;
            }
        }
    }

    public bool IsRewardEarned { get; private set; }

    public bool WasClicked { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Moves the countdown to the given real time (seconds on the clock the overlay started on).</summary>
    public void Update(double realNow)
    {
        lock (gate)
        {
            if (IsClosed || IsRewardEarned)
            {
                return;
            }

            elapsed = Math.Clamp(realNow - startedAt, 0, Duration);
            if (elapsed < Duration)
            {
                return;
            }

            IsRewardEarned = true;
        }

        onRewardEarned();
    }

    /// <summary>The player taps the video; reported once per showing.</summary>
    public void ClickVideo()
    {
        lock (gate)
        {
            if (IsClosed || WasClicked)
            {
                return;
            }

            WasClicked = true;
        }

        onClicked();
    }

    /// <summary>The player closes the video; before the countdown ends this earns nothing.</summary>
    public void Close()
    {
        lock (gate)
        {
            if (IsClosed)
            {
                return;
            }

            IsClosed = true;
        }

        onClosed(this);
    }
}
