using Homeday.Engine.Storage;

namespace Homeday.Game.state;

/// <summary>Additions to the saved coin balance, read and written in one step.</summary>
public static class CoinBalance
{
    /// <summary>
    /// Adds to "total_coins" and returns the new balance. A sum past the 32-bit range stops at
    /// int.MaxValue, so a large balance never wraps round to a negative one.
    /// </summary>
    public static int Add(SaveStore store, int amount)
    {
        ArgumentNullException.ThrowIfNull(store);
        var sum = (long)store.GetInt(SaveKeys.TotalCoins, 0) + amount;
        var balance = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        store.SetInt(SaveKeys.TotalCoins, balance);
        return balance;
    }
}
