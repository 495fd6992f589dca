namespace Homeday.Game.tuning;

/// <summary>Resolution arithmetic in whole pixels.</summary>
public static class Resolution
{
    /// <summary>The largest whole number of pixels not above <paramref name="side"/> × percent / 100, exactly.</summary>
    public static int Percent(float side, int percent) => (int)MathF.Floor(side * percent / 100f);
}
