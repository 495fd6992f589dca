namespace Homeday.Game.state;

/// <summary>
/// The best stars and the best time of every level finished in this run, and which level was
/// finished last, per mode. Kept in memory only: each launch (each new game world) starts with none,
/// and nothing of it is ever saved.
/// </summary>
public sealed class RunProgress
{
    private readonly Dictionary<(int Mode, int Level), (int Stars, double Seconds)> best = [];
    private readonly Dictionary<int, int> lastFinished = [];

    /// <summary>Keeps the better stars and the shorter time of this finish and the earlier ones.</summary>
    public void Record(int mode, int level, FinishScore result)
    {
        var stars = Math.Clamp(result.Stars, 1, 3);
        var seconds = double.IsFinite(result.Seconds) ? Math.Max(0, result.Seconds) : double.MaxValue;
        best[(mode, level)] = best.TryGetValue((mode, level), out var earlier)
            ? (Math.Max(earlier.Stars, stars), Math.Min(earlier.Seconds, seconds))
            : (stars, seconds);
        lastFinished[mode] = level;
    }

    /// <summary>The run's best stars and time at a level, or null where it was not finished this run.</summary>
    public (int Stars, double Seconds)? Best(int mode, int level) =>
        best.TryGetValue((mode, level), out var found) ? found : null;

    /// <summary>How many levels of the mode were finished this run.</summary>
    public int FinishedCount(int mode) => best.Keys.Count(k => k.Mode == mode);

    /// <summary>The best stars of the mode's levels, added up.</summary>
    public int StarTotal(int mode) => best.Where(p => p.Key.Mode == mode).Sum(p => p.Value.Stars);

    /// <summary>The level after the one finished last this run, if the mode has one; none before a first finish.</summary>
    public int? NextToPlay(int mode, int levelCount) =>
        lastFinished.TryGetValue(mode, out var last) && last + 1 < levelCount && last + 1 >= 0 ? last + 1 : null;
}
