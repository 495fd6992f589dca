namespace Homeday.Engine.Ui;

/// <summary>
/// Paces a gesture's drag events by game time: so many a second while the drag goes on, whatever
/// the frame rate and whether a mouse, held keys or a stick drags. A slow frame owes the events its
/// time has earned; the clock's own delta cap keeps a stalled frame from owing many.
/// </summary>
public sealed class UiDragCadence
{
    // Sixty a second at sixty frames a second is one a frame; the tolerance keeps float sums from dropping one.
    private const double Tolerance = 1e-6;
    private double owed;

    /// <summary>How many events the time since the last call has earned at the rate.</summary>
    public int Take(double seconds, float perSecond)
    {
        owed += seconds * perSecond;
        var due = (int)Math.Floor(owed + Tolerance);
        owed -= due;
        return due;
    }

    /// <summary>The drag paused: time without movement earns nothing.</summary>
    public void Reset() => owed = 0;
}
