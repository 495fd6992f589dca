namespace Homeday.Engine.Storage;

/// <summary>
/// What save.json holds: one section per value type, so an int never comes back as a float.
/// A key lives in one section at a time.
/// </summary>
internal sealed class SaveData
{
    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Strings { get; set; } = [];

    /// <summary>False when a section is missing or holds a null string; such a file is not ours.</summary>
    public bool IsWellFormed()
    {
        if (Ints is null || Floats is null || Strings is null)
        {
            return false;
        }

        foreach (var value in Strings.Values)
        {
            if (value is null)
            {
                return false;
            }
        }

        return true;
    }
}
