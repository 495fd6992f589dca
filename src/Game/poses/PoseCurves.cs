namespace Homeday.Game.poses;

/// <summary>Shapes over a pass's normalised time that the pose functions are written with.</summary>
public static class PoseCurves
{
    /// <summary>A sine with a whole number of cycles per pass, so a looping pose joins up with itself.</summary>
    public static float Wave(float t, int cycles, float phase = 0f) => MathF.Sin(((t * cycles) + phase) * MathF.Tau);

    /// <summary>0 at both ends, 1 in the middle.</summary>
    public static float Bell(float t) => MathF.Sin(Math.Clamp(t, 0f, 1f) * MathF.PI);

    /// <summary>Rises over the first <paramref name="rise"/> of the pass, holds at 1, falls over the last <paramref name="fall"/>.</summary>
    public static float Envelope(float t, float rise, float fall) =>
        MathF.Min(Smooth(0f, rise, t), 1f - Smooth(1f - fall, 1f, t));

    /// <summary>An angle brought into -180..180, so a turning joint blends the short way round.</summary>
    public static float WrapDegrees(float degrees)
    {
        var wrapped = degrees % 360f;
        return wrapped > 180f ? wrapped - 360f : wrapped <= -180f ? wrapped + 360f : wrapped;
    }

    /// <summary>Smooth step from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Smooth(float from, float to, float t)
    {
        var x = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return x * x * (3f - (2f * x));
    }
}
