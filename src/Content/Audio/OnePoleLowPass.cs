namespace Homeday.Content.Audio;

/// <summary>A gentle 6 dB/octave low-pass; x minus its output is the matching high-pass.</summary>
internal sealed class OnePoleLowPass(double cutoffHz)
{
    private readonly float coefficient = (float)(1 - Math.Exp(-2 * Math.PI * cutoffHz / SynthBuffer.SampleRate));
    private float value;

    public float Process(float input) => value += coefficient * (input - value);
}
