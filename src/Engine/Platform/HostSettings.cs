namespace Homeday.Engine.Platform;

/// <summary>
/// What a host adds to the game's settings panel: its preference rows, grouped by section in the
/// order they were added. A headless world has none, and the panel shows only the game's own rows.
/// </summary>
public sealed class HostSettings
{
    private readonly List<HostSetting> settings = [];
    private readonly List<string> sections = [];

    public IReadOnlyList<HostSetting> All => settings;

    /// <summary>Section names in the order their first row was added.</summary>
    public IReadOnlyList<string> Sections => sections;

    public void Add(HostSetting setting)
    {
        if (settings.Exists(s => s.Name == setting.Name))
        {
            throw new ArgumentException($"A setting named '{setting.Name}' is already there.", nameof(setting));
        }

        settings.Add(setting);
        if (!sections.Contains(setting.Section))
        {
            sections.Add(setting.Section);
        }
    }

    public IEnumerable<HostSetting> In(string section) => settings.Where(s => s.Section == section);
}
