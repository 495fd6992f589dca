using System.Globalization;

namespace Homeday.LocalServices.RemoteConfig;

/// <summary>
/// One remote value, kept as text and converted on reading: bool is true for "1", "true", "t",
/// "yes", "y" or "on" (any case) and false otherwise; numbers that do not parse read as 0, and a
/// decimal read as an integer drops its fraction.
/// </summary>
public readonly record struct ConfigValue(string StringValue, ValueSource Source)
{
    public bool BooleanValue => StringValue.Trim().ToLowerInvariant() is "1" or "true" or "t" or "yes" or "y" or "on";

    public long LongValue
    {
        get
        {
            if (long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            {
                return whole;
            }

            var number = DoubleValue;
            return number is >= long.MinValue and < long.MaxValue ? (long)number : 0;
        }
    }

    public double DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : 0;
}
