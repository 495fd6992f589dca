namespace Homeday.Engine.Platform;

/// <summary>
/// What a host adds to the game's settings panel: its preference rows, grouped by section in the
/// order they were added. A headless world has none, and the panel shows only the game's own rows.
/// </summary>
public sealed class HostSettings
{
    private readonly List<HostSetting> settings = [];
    private readonly List<HostBinding> bindings = [];
    private readonly List<HostCommand> commands = [];
    private readonly List<string> sections = [];

    public IReadOnlyList<HostBinding> Bindings => bindings;

    public IReadOnlyList<HostCommand> Commands => commands;

    /// <summary>A line the host has to say on its pages (why a key was refused), or null; the host keeps it up to date.</summary>
    public Func<string>? Status { get; set; }

    /// <summary>Section names in the order their first row was added.</summary>
    public IReadOnlyList<string> Sections => sections;

    public void Add(HostSetting setting)
    {
        if (settings.Exists(s => s.Name == setting.Name))
        {
            throw new ArgumentException($"A setting named '{setting.Name}' is already there.", nameof(setting));
        }

        settings.Add(setting);
        AddSection(setting.Section);
    }

    public void Add(HostBinding binding)
    {
        bindings.Add(binding);
        AddSection(binding.Section);
    }

    public void Add(HostCommand command)
    {
        commands.Add(command);
        AddSection(command.Section);
    }

    public IEnumerable<HostSetting> In(string section) => settings.Where(s => s.Section == section);

    public IEnumerable<HostBinding> BindingsIn(string section) => bindings.Where(b => b.Section == section);

    public IEnumerable<HostCommand> CommandsIn(string section) => commands.Where(c => c.Section == section);

    private void AddSection(string section)
    {
        if (!sections.Contains(section))
        {
            sections.Add(section);
        }
    }
}
