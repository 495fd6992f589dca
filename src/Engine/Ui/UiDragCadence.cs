namespace Homeday.Engine.Ui;

/// <summary>
/// Paces a gesture's drag events by game time: so many a second while the drag goes on, whatever
/// the frame rate and whether a mouse, held keys or a stick drags. A frame owes the events its
/// time has earned, at most a few, so a stalled frame does not burst.
/// </summary>
public sealed class UiDragCadence
{
    private const int MostPerFrame = 4;

    // Sixty a second at sixty frames a second is one a frame; the tolerance keeps float sums from dropping one.
    private const double Tolerance = 1e-6;
    private double owed;

    /// <summary>How many events the time since the last call has earned at the rate.</summary>
    public int Take(double seconds, float perSecond)
    {
        owed += seconds * perSecond;
        var due = Math.Min((int)Math.Floor(owed + Tolerance), MostPerFrame);
        owed = due == MostPerFrame ? 0 : owed - due;
        return due;
    }

    /// <summary>The drag paused: time without movement earns nothing.</summary>
    public void Reset() => owed = 0;
}
