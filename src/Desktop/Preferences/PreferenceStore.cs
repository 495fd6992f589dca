using Homeday.Engine.Platform;

namespace Homeday.Desktop.Preferences;

/// <summary>The preferences in force, written to preferences.json at every change (nowhere when the game runs on memory).</summary>
public sealed class PreferenceStore
{
    private readonly string? directory;
    private readonly GameLog log;

    private PreferenceStore(string? directory, GameLog log, DesktopPreferences current)
    {
        this.directory = directory;
        this.log = log;
        Current = current;
    }

    public DesktopPreferences Current { get; private set; }

    /// <summary>Raised after a change has been applied and written.</summary>
    public event Action? Changed;

    /// <param name="directory">The data directory, or null to keep the preferences for this run only.</param>
    public static PreferenceStore Load(string? directory, GameLog log) => new(directory, log, PreferencesFile.Load(directory, log));

    public void Change(Func<DesktopPreferences, DesktopPreferences> edit)
    {
        var next = edit(Current);
        if (next == Current)
        {
            return;
        }

        Current = next;
        PreferencesFile.Save(directory, next, log);
        Changed?.Invoke();
    }
}
