namespace Homeday.Engine.Platform;

/// <summary>Placeholder: seedable random draws.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public int Range(int min, int maxExclusive) => random.Next(min, maxExclusive);
}
