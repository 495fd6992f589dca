namespace Homeday.Content.Audio;

/// <summary>
/// How a synthesized note sounds: harmonic amplitudes (fundamental first), attack time, an
/// exponential decay rate per second (higher harmonics die faster by HarmonicDamping per step)
/// and a release that brings the note to silence at its end.
/// </summary>
internal sealed record Timbre(float[] Harmonics, double Attack, double Decay, double HarmonicDamping, double Release)
{
    public static Timbre Piano => new([1f, 0.45f, 0.25f, 0.12f, 0.08f, 0.04f], 0.004, 2.2, 0.6, 0.05);

    /// <summary>A round electric-piano tone for arpeggios.</summary>
    public static Timbre Keys => new([1f, 0.3f, 0.08f], 0.006, 3.0, 1.0, 0.08);

    /// <summary>Slow-rising chord bed.</summary>
    public static Timbre Pad => new([1f, 0.2f, 0.1f], 0.35, 0.2, 0.5, 0.3);

    public static Timbre Bass => new([1f, 0.5f, 0.15f], 0.01, 1.2, 0.8, 0.06);

    /// <summary>A short, bright note for the busier gameplay loop.</summary>
    public static Timbre Pluck => new([1f, 0.5f, 0.3f, 0.15f], 0.003, 7.0, 0.7, 0.03);

    public static Timbre Bell => new([1f, 0.35f, 0.2f, 0.1f], 0.003, 2.5, 0.9, 0.1);

    public static Timbre Soft => new([1f, 0.25f, 0.05f], 0.03, 1.0, 1.0, 0.12);
}
