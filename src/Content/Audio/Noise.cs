namespace Homeday.Content.Audio;

/// <summary>Seeded white noise (xorshift32), so the same seed always gives the same clip.</summary>
internal sealed class Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next sample, uniform in −1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (float)((state / (double)uint.MaxValue * 2) - 1);
    }
}
